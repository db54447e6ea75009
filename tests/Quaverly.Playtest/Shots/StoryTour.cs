/*
 * Opens one story of the main set and pages through it to a speaker and then the back log. The
 * story is put into the screen's data before Story is opened, and the first shot waits until the
 * player has page data.
 */
using Quaverly.Game.Story;

namespace Quaverly.Playtest.Shots;

public sealed class StoryTour : Tour
{
    private const string Next = "Button Click Next";

    public override void Walk(Album album)
    {
        using var game = album.Start();
        game.ReachHome();
        var record = ScreenManager.Data<StoryController.Data>();
        record.storyModel = Player.Model.storyMain[1001][1];
        // The tuple assignment fits two changes into one expression: the level becomes 5, 401
        // joins the read stories, and the result of Add is discarded.
        game.Arrange(player => (player.Lv, _) = (5, player.StoryReads.Add(401)));
        game.Open(ScreenName.Story);
        game.WaitUntil(() => AdvPlayer.CrntAdvPageData is not null);
        album.Take(game, ScreenName.Story, "title", settleSeconds: 1);
        game.WaitSeconds(2.5);
        album.Take(game, ScreenName.Story, settleSeconds: 0.1);
        // Two taps a turn, six in all.
        for (var page = 0; page < 3; page++)
        {
            game.Tap(Next);
            game.WaitSeconds(0.2);
            game.Tap(Next);
            game.WaitSeconds(0.6);
        }

        album.Take(game, ScreenName.Story, "speaker", settleSeconds: 2);
        game.Tap("Button Back Log");
        album.Take(game, ScreenName.StoryBackLog, settleSeconds: 0.6);
    }
}
