/*
 * Uses three games in turn, one for each dialog. The first two install Withhold, so that chosen
 * downloads get an error status, and call Expect on the game before taking the shot. The third
 * leaves the network alone and only walks to the question in the settings.
 */
using System.Net;
using Quaverly.Game.Account;
using Quaverly.Game.Assets;

namespace Quaverly.Playtest.Shots;

/// <summary>
/// The start-up and the downloads when they go wrong or ask: the title's data that cannot be fetched, the loader's
/// connection error, and the settings' question before a bulk download.
/// </summary>
public sealed class StartupFailuresTour : Tour
{
    public override void Walk(Album album)
    {
        using (var title = album.Start())
        {
            // Installed before the title is started, so the requests that follow already meet the
            // 502.
            Withhold(title, "Android2/", HttpStatusCode.BadGateway);
            title.StartFromTitle();
            title.WaitForText("データ取得に失敗しました。", seconds: 40);
            album.Expect(title);
            album.Take(title, ScreenName.Dialog, "title-data-failed");
        }

        using (var loader = album.Start(ScreenName.LoaderScenario))
        {
            ScreenManager.Data<LoaderScenarioController.Data>().loadType = LoaderScenarioController.Type.ScenarioOrigin;
            Withhold(loader, "audio/origin_", HttpStatusCode.NotFound);
            // Either text may come first. If it is "はい" without the resume question, the tap
            // accepts and the next wait covers the download up to its failure; if the resume
            // question is already there, nothing is tapped.
            loader.WaitUntil(() => loader.Sees("ダウンロードを再開しますか？") || loader.Sees("はい"), seconds: 120);
            if (!loader.Sees("ダウンロードを再開しますか？"))
                loader.Tap("はい");
            loader.WaitForText("ダウンロードを再開しますか？", seconds: 120);
            album.Expect(loader);
            album.Take(loader, ScreenName.Dialog, "loader-failed");
        }

        using var game = album.Start(ScreenName.Home);
        game.Arrange(player => player.LoginSheets.StampToday());
        game.WaitFor(ScreenName.Home, 60);
        game.Open(ScreenName.GameSettings);
        game.Tap("Tab Download");
        game.WaitSeconds(0.5);
        game.Tap("Button Download Cards");
        game.WaitForText("カードのダウンロード開始しますか？");
        album.Take(game, ScreenName.Dialog, "settings-download");
    }

    /// <summary>
    /// Matches the text anywhere in the request path. A match is answered at once without being
    /// forwarded; other requests go through unchanged.
    /// </summary>
    private static void Withhold(GameDriver game, string files, HttpStatusCode status) =>
        game.Network.Intercept = (request, forward, _) =>
            request.Path.Contains(files) ? Task.FromResult(new HttpResponseMessage(status)) : forward();
}
