/*
 * Starts the loader scenario and shoots the question if it comes up, then the download at "2/",
 * then the message that it is done.
 */
namespace Quaverly.Playtest.Shots;

public sealed class BulkDownloadTour : Tour
{
    public override void Walk(Album album)
    {
        using var game = album.Start(ScreenName.LoaderScenario);
        game.WaitUntil(() => game.Sees("はい") || game.Sees("2/"), seconds: 60);
        // Either text ends the wait above, so the question is answered only if it is the one
        // showing.
        if (game.Sees("はい"))
        {
            album.Take(game, ScreenName.LoaderScenario, "question");
            game.Tap("はい");
        }
        game.WaitForText("2/", seconds: 60);
        album.TakeNow(game, nameof(ScreenName.LoaderScenario));
        game.WaitForText("ダウンロードが完了しました。", seconds: 120);
        album.Take(game, ScreenName.LoaderScenario, "done");
    }
}
