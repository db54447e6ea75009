namespace Quaverly.Playtest.Shots;

public sealed class BulkDownloadTour : Tour
{
    public override void Walk(Album album)
    {
        using var game = album.Start(ScreenName.LoaderScenario);
        game.WaitForText("2/6");
        album.TakeNow(game, nameof(ScreenName.LoaderScenario));
        game.WaitForText("ダウンロードが完了しました。");
        album.Take(game, ScreenName.LoaderScenario, "done");
    }
}
