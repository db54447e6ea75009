using Quaverly.Game.Story;

namespace Quaverly.Playtest.Shots;

/// <summary>The first visits of home and of the story top, each with its tutorial scene over it.</summary>
public sealed class ScreenTutorialTour : Tour
{
    private const string Next = "Button Click Next";

    public override void Walk(Album album)
    {
        using var game = album.Start(screenTutorials: true);
        game.ReachHome();
        game.WaitUntil(() => AdvPlayer.CrntAdvPageData is not null);
        album.Take(game, ScreenName.Home, "tutorial", settleSeconds: 2.5);
        var handler = TutorialAdvHandler.Required;
        game.WaitUntil(
            () =>
            {
                if (game.CanTap(Next))
                    game.Tap(Next);
                game.WaitSeconds(0.5);
                return !handler.IsPlaying;
            },
            seconds: 60,
            what: "the end of home's tutorial");

        game.Tap("Button Story");
        game.WaitUntil(() => AdvPlayer.CrntAdvPageData is not null);
        album.Take(game, ScreenName.StoryTop, "tutorial", settleSeconds: 2.5);
    }
}
