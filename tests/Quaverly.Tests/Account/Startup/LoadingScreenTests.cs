/*
 * Checks the cover that hides a change of screen: when it blocks taps, when it lets the change
 * happen and when it fades. The constructor brings a game to the title, loads its data and keeps
 * the loading controller, whose visibility, alpha and progress texts the tests read. They call the
 * static LoadingScreen directly and then let game time pass, so the waits are part of what is
 * checked.
 */
using Quaverly.Playtest;

namespace Quaverly.Tests.Account;

public sealed class LoadingScreenTests : IDisposable
{
    private readonly GameDriver game = new(ScreenName.Title);
    private readonly LoadingController loading;

    public LoadingScreenTests()
    {
        game.WaitFor(ScreenName.Title);
        game.Await(GameData.InitializeData());
        loading = game.Screens.GetScreen<LoadingController>()!;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void CoversBeforeItMakesTheFirstCallersChangeAndFadesWhenTheScreenHasCome()
    {
        LoadingScreen.Show(ScreenName.Title, ScreenName.Preload);
        // Asked for while the first change is pending, this one is dropped: Preload comes, not the
        // splash screen.
        LoadingScreen.Show(ScreenName.Title, ScreenName.SplashScreen);

        // After one second the cover already blocks the title's button, but the new screen does
        // not exist yet.
        game.WaitSeconds(1);
        Assert.False(game.CanTap("Button Start"));
        Assert.Null(game.Screens.GetScreen(ScreenName.Preload));

        game.WaitFor(ScreenName.Preload, seconds: 1);
        Assert.True(loading.IsVisible);
        game.WaitSeconds(1.2);
        Assert.False(loading.IsVisible || loading.Screen.IsActive);
    }

    [Fact]
    public void AShowDuringTheFadeIsNotLost()
    {
        LoadingScreen.Show();
        game.WaitForText("Loading...");
        LoadingScreen.Hide();
        // Half a second falls within the fade, which the tests allow 1.2 seconds to finish.
        game.WaitSeconds(0.5);

        LoadingScreen.Show(ScreenName.Title, ScreenName.Preload);
        game.WaitSeconds(1);

        // Full alpha shows that the new Show stopped the fade and did not merely wait behind it.
        Assert.Equal(1, loading.CanvasGroup.Alpha);
        game.WaitFor(ScreenName.Preload, seconds: 1);
    }

    [Fact]
    public void LiftsItselfWhenTheChangeFails()
    {
        LoadingScreen.Show(ScreenName.Title, ScreenName.Stroy);

        // Nobody calls Hide here; the failed change alone has to lift the cover.
        game.WaitUntil(() => !loading.IsVisible, seconds: 3);

        Assert.True(game.CanTap("Button Start"));
    }

    [Fact]
    public void StaysUpWhenTheScreenSendsThePlayerOnToAnother()
    {
        // With today's stamp already given, the login bonus has nothing to show and passes the
        // player on to Home.
        game.Arrange(player => player.LoginSheets.StampToday());
        LoadingScreen.Show(ScreenName.Title, ScreenName.LoginBonus);

        game.WaitUntil(() => game.Screens.IsCrntScreen(ScreenName.Home));
        // A few frames after Home has become current the cover must still be at full alpha, or the
        // player would see the screen in between.
        game.Step(5);

        Assert.Equal(1, loading.CanvasGroup.Alpha);
        game.WaitUntil(() => !loading.IsVisible, seconds: 3);
    }

    [Fact]
    public void ShowsABarOnlyForAMovieThatIsDownloaded()
    {
        var movie = QuorinMasterData.Required.Data<MasterStageMovie>()[0];
        LoadingScreen.Show();
        LoadingScreen.MovieDownloadProgress(movie);
        game.Await(MovieStreamManager.Load(movie.mv_label));
        game.WaitForText("動画ダウンロード完了", seconds: 1);

        LoadingScreen.Hide();
        game.WaitSeconds(1.2);
        // The movie was loaded above, so the same call that showed a bar the first time must now
        // leave it hidden.
        LoadingScreen.MovieDownloadProgress(movie);
        Assert.False(loading.MvProgressContainer.IsActive);
    }

    [Fact]
    public void CountsTheSongsOfAMedleyAndShowsNoBarForOne()
    {
        var songs = QuorinMasterData.Required.Data<MasterStageMedley>()[0].StageMedleyDetailIds.Take(2).ToList();
        LoadingScreen.MusicDownloadProgress(songs.Take(1));
        Assert.False(loading.MvProgressContainer.IsActive);

        LoadingScreen.MusicDownloadProgress(songs);
        // Select is lazy, so nothing is downloaded until ToList runs in the assertion. Each text
        // is then read straight after its own song: one of two gives 50.0%, two of two 100.0%.
        var shown = AssetBundleVersionLoader.GetCheckMusicCueSheetNames(songs).Select(song =>
        {
            game.Await(QuorinCueAudioLoader.PrepareACB(song.Name));
            return $"{loading.TextProgressMessage.Text} {loading.TextProgress.Text}";
        });

        Assert.Equal(["楽曲ダウンロード中... 50.0%", "楽曲ダウンロード完了 100.0%"], shown.ToList());
    }
}
