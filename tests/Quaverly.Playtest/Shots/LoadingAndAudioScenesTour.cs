/*
 * Opens two debug scenes, each in its own session over the background screen, taps their load
 * buttons and photographs them after two seconds.
 */
using Quaverly.Game.Debug.TestScenes;

namespace Quaverly.Playtest.Shots;

/// <summary>The picture loading test and the voice browser, each with something loaded.</summary>
public sealed class LoadingAndAudioScenesTour : Tour
{
    public override void Walk(Album album)
    {
        using (var game = album.Start(ScreenName.Background))
        {
            TestScene.Open("TestLoadImage");
            // Lets the opened scene run for three steps before its buttons are tapped.
            game.Step(3);
            foreach (var button in new[] { "Button Load", "Button Load2", "Button Load Multiple", "Button Other Manifest 1", "Button Test Variant" })
                game.Tap(button);
            game.WaitSeconds(2);
            // Test scenes are opened by a plain name and not a ScreenName, so the shot is named by
            // hand.
            album.TakeNow(game, "TestLoadImage");
        }

        using (var game = album.Start(ScreenName.Background))
        {
            TestScene.Open("TestVoice");
            game.Step(3);
            game.Tap("Button xxx load");
            game.WaitSeconds(2);
            album.TakeNow(game, "TestVoice");
        }
    }
}
