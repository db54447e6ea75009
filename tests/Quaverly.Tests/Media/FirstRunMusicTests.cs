using Quaverly.Engine.Audio;
using Quaverly.Playtest;

namespace Quaverly.Tests.Media;

/// <summary>The music of the first run, which the practices and the name input pass through.</summary>
public sealed class FirstRunMusicTests
{
    /// <summary>
    /// The name input's title music waits a moment, and another screen shown meanwhile drops it: on the way in from
    /// the practices, nothing is shown over the name input so soon, and its music plays.
    /// </summary>
    [Fact]
    public void TheNameInputPlaysTheTitleMusicAfterThePractices()
    {
        using var game = new GameDriver(firstRunTutorial: true);
        game.StartFromTitle();
        game.EnterTutorial();
        game.ReadTutorialScene();
        game.WaitFor(ScreenName.LiveStageTutorial, 60);
        game.PlayPracticeLive();
        for (game.ReadTutorialScene(); Player.CurrentTutorial != TutorialProgress.End; game.ReadTutorialScene())
            game.PlayPracticeLive();

        game.WaitFor(ScreenName.InputName, 60);
        game.WaitSeconds(1);
        Assert.Equal(["titleBgm/music"], game.MusicPlaying);
        Assert.Empty(game.LoggedErrors);
    }
}
