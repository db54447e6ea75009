/*
 * Follows one game from the splash screens through the title and consent to the preload, then
 * shows the loading screen by direct calls. Several shots share a screen and differ only in their
 * settle time, so the order and the delays decide which phase each one catches.
 */
namespace Quaverly.Playtest.Shots;

public sealed class StartupTour : Tour
{
    public override void Walk(Album album)
    {
        using var game = album.Start();
        album.Take(game, ScreenName.SplashScreen);
        album.Take(game, ScreenName.SplashScreen, "developer", settleSeconds: 3);
        album.Take(game, ScreenName.SplashScreen, "sound", settleSeconds: 3);
        album.Take(game, ScreenName.Title, "entrance", settleSeconds: 0.2);
        album.Take(game, ScreenName.Title, settleSeconds: 2.5);

        game.Tap("Button Support List");
        album.Take(game, ScreenName.Dialog, "support");
        game.Tap("閉じる");
        game.Tap("Button Start");
        album.Take(game, ScreenName.Consent);

        game.Tap("Button Agree");
        game.WaitFor(ScreenName.Preload);
        game.WaitSeconds(0.8);
        // Taken before FinishPreload, which moves the screen on to the state of the next shot.
        album.TakeNow(game, "Preload-start");
        game.FinishPreload();
        album.Take(game, ScreenName.Preload);

        LoadingScreen.Show();
        LoadingScreen.MovieDownloadProgress(QuorinMasterData.Required.Data<MasterStageMovie>()[0]);
        album.Take(game, ScreenName.Loading, "opening", settleSeconds: 0.55);
        album.Take(game, ScreenName.Loading, settleSeconds: 2.7);
    }
}
