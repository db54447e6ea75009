using Quaverly.Game.Story;

namespace Quaverly.Playtest.Shots;

/// <summary>
/// The first visits of home and of the story top, each with its tutorial scene over it, and the chart maker's scene
/// over home at its level.
/// </summary>
public sealed class ScreenTutorialTour : Tour
{
    private const string Next = "Button Click Next";

    public override void Walk(Album album)
    {
        using var game = album.Start(screenTutorials: true);
        game.ReachHome();
        game.WaitUntil(() => AdvPlayer.CrntAdvPageData is not null);
        album.Take(game, ScreenName.Home, "tutorial", settleSeconds: 2.5);
        TapThrough(game, album, "tutorial-chart-maker");

        game.Tap("Button Story");
        game.WaitUntil(() => AdvPlayer.CrntAdvPageData is not null);
        album.Take(game, ScreenName.StoryTop, "tutorial", settleSeconds: 2.5);

        // The chart maker's own scene, which plays over home once the player has reached its level.
        using var later = album.Start();
        later.Arrange(player => player.Lv = 10);
        later.ReachHome();
        later.WaitUntil(() => AdvPlayer.CrntAdvPageData is not null, seconds: 10);
        TapThrough(later, album, "chart-maker");
    }

    /// <summary>Reads the scene over home to its end, and takes the page that tells when the chart maker opens.</summary>
    private static void TapThrough(GameDriver game, Album album, string state)
    {
        var handler = TutorialAdvHandler.Required;
        game.WaitUntil(
            () =>
            {
                if (AdvPlayer.CrntAdvPageData?.text.Contains("イベントの開催中", StringComparison.Ordinal) is true
                    && !album.Names.Contains($"{ScreenName.Home}-{state}"))
                {
                    game.WaitSeconds(2.5);
                    album.TakeNow(game, $"{ScreenName.Home}-{state}");
                }

                if (game.CanTap(Next))
                    game.Tap(Next);
                game.WaitSeconds(0.5);
                return !handler.IsPlaying;
            },
            seconds: 60,
            what: "the end of home's scene");
    }
}
