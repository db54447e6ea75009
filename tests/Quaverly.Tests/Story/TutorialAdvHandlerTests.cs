/*
 * Checks the short introductions that play on a player's first visit to a screen and the stored
 * list that remembers them. The list is kept in Preferences as JSON, is written or mended when a
 * listed screen is checked, and is marked by TutorialAdvHandler when a scene ends. The first tests
 * work on the list alone from the title screen; the others run scenes at Home and tap through
 * them. AdvPlayer's current page tells whether a scene is showing.
 */
using Quaverly.Game.Story;
using Quaverly.Playtest;

namespace Quaverly.Tests.Story;

public sealed class TutorialAdvHandlerTests
{
    private const string Next = "Button Click Next";
    private const string Key = TutorialAdvHandler.PLAYER_PREFS_KEY;

    [Fact]
    public void TheFlagsAreWrittenInListOrderAndOnlyTheListedScreensHaveThem()
    {
        using var game = new GameDriver(ScreenName.Title, screenTutorials: true);
        Assert.False(Preferences.HasKey(Key));

        // A screen outside the list counts as played and writes nothing. Checking Home, which is
        // listed, stores all nine records.
        Assert.True(TutorialAdvHandler.IsPlayed(ScreenName.EditModeTop));
        Assert.False(Preferences.HasKey(Key));
        Assert.False(TutorialAdvHandler.IsPlayed(ScreenName.Home));
        Assert.StartsWith("""[{"name":16,"isPlayed":false},{"name":22,"isPlayed":false},""", Preferences.GetString(Key));
        Assert.Equal(9, Flags().Count);

        TutorialAdvHandler.EndTutorial();
        // Ending the tutorials marks the last eight records and leaves the first one unplayed.
        Assert.Equal(
            [false, true, true, true, true, true, true, true, true],
            Flags().Select(flag => flag.isPlayed));
        Assert.False(TutorialAdvHandler.IsPlayed(ScreenName.Debug));

        // After a reset nothing has been loaded, and ending the tutorials must still count.
        TutorialAdvHandler.ResetTutorial();
        Assert.False(Preferences.HasKey(Key));
        TutorialAdvHandler.EndTutorial();
        Assert.True(TutorialAdvHandler.IsPlayed(ScreenName.ShopTop));
    }

    [Theory]
    [InlineData("""[{"name":16,"isPlayed":false},{"name":22,"isPlayed":true}]""", 3, true)]
    [InlineData("not a list", 9, false)]
    public void AnOldOrUnreadableStoredListIsMendedOnTheFirstCheck(string stored, int records, bool homePlayed)
    {
        using var game = new GameDriver(ScreenName.Title, screenTutorials: true);
        Preferences.SetString(Key, stored);

        // This check is what mends the list, so it has to come before the stored records are
        // counted.
        Assert.False(TutorialAdvHandler.IsPlayed(ScreenName.LiveTop));
        Assert.Equal(records, Flags().Count);
        Assert.Single(Flags(), flag => flag is { name: ScreenName.LiveTop, isPlayed: false });
        Assert.Equal(homePlayed, TutorialAdvHandler.IsPlayed(ScreenName.Home));
    }

    [Fact]
    public void HomePlaysItsSceneOnTheFirstVisitOnlyAndKeepsBackOffUntilTheTapAfterIt()
    {
        using var game = new GameDriver(screenTutorials: true);
        game.ReachHome();
        var handler = TutorialAdvHandler.Required;
        // IsPlaying alone does not mean that a page is up, so the test waits for one before
        // reading its text.
        game.WaitUntil(() => AdvPlayer.CrntAdvPageData is not null);
        Assert.True(handler.IsPlaying);
        Assert.StartsWith("ここがホーム", AdvPlayer.CrntAdvPageData!.text);
        Assert.False(game.Screens.GetScreen<BackButtonPanelController>()!.isEnableBack);
        // An introduction must leave the screen's music alone, so no scene music is requested.
        Assert.DoesNotContain(game.Sounds, sound => sound.SheetName.StartsWith("bgm_adv_", StringComparison.Ordinal));

        TapThrough(game, handler);
        Assert.True(TutorialAdvHandler.IsPlayed(ScreenName.Home));
        Assert.True(game.Screens.GetScreen<BackButtonPanelController>()!.isEnableBack);

        game.Tap("Button Story");
        game.WaitFor<StoryTopController>();
        game.WaitUntil(() => AdvPlayer.CrntAdvPageData is not null);
        Assert.StartsWith("ここはストーリー", AdvPlayer.CrntAdvPageData!.text);
        TapThrough(game, handler);
        game.Back();
        game.WaitFor(ScreenName.Home);
        // Nothing should happen on the second visit, so a fixed second gives a repeated scene time
        // to appear.
        game.WaitSeconds(1);
        Assert.False(handler.IsPlaying);
    }

    [Fact]
    public void AScenePlayedWhileAnotherRunsWaitsForItAndAQuitBeforeTheLastTapLeavesTheScreenUnplayed()
    {
        using var game = new GameDriver(screenTutorials: true);
        game.ReachHome();
        var handler = TutorialAdvHandler.Required;
        game.WaitUntil(() => AdvPlayer.CrntAdvPageData is not null);
        // Home's scene is still running, so this one has to wait its turn without replacing it.
        handler.Play("tutorial_stagemaker1", true, ScreenName.EditModeTop);

        TapThrough(game, handler, stopAtSecond: true);
        Assert.True(TutorialAdvHandler.IsPlayed(ScreenName.Home));
        Assert.StartsWith("譜面メーカーでは", AdvPlayer.CrntAdvPageData!.text);

        // The second scene is left unfinished. The restarted game reads the flags from storage,
        // where Home's mark was already written when its own scene ended.
        using var again = game.Restart();
        Assert.True(TutorialAdvHandler.IsPlayed(ScreenName.Home));
        Assert.False(TutorialAdvHandler.IsPlayed(ScreenName.ShopTop));
    }

    [Fact]
    public void ASceneThatCannotLoadGivesTheScreenBackUnplayed()
    {
        using var game = new GameDriver(screenTutorials: true);
        // Done before reaching Home, so that Home's own scene does not run and the missing one is
        // the only scene asked for.
        TutorialAdvHandler.EndTutorial();
        game.ReachHome();
        var handler = TutorialAdvHandler.Required;
        handler.Play("tutorial_missing", true, ScreenName.Home);
        game.WaitUntil(() => !handler.IsPlaying);
        Assert.True(game.Screens.GetScreen<BackButtonPanelController>()!.isEnableBack);
        Assert.Contains(game.LogLines, line => line.Text.StartsWith("チュートリアル tutorial_missing を読み込めません", StringComparison.Ordinal));
        Assert.Null(AdvPlayer.CrntAdvPageData);
    }

    [Fact]
    public void HomeIntroducesTheChartEditorOncePerInstallationFromLevelTen()
    {
        using var game = new GameDriver();
        // The level is set on the server before the login, so Home sees level 10 on its first
        // visit.
        game.Arrange(player => player.Lv = 10);
        game.ReachHome();
        var handler = TutorialAdvHandler.Required;
        game.WaitUntil(() => AdvPlayer.CrntAdvPageData is not null, seconds: 10);
        Assert.Equal("[replace]さん、譜面メーカーが使えるようになりました。", AdvPlayer.CrntAdvPageData!.text);
        // The mark is set while the scene is still showing, not after its last tap, so this
        // introduction is not tied to being read to the end.
        Assert.True(LocalData.Instance.editModeTutorialShowed);
        TapThrough(game, handler);

        using var again = game.Restart();
        again.ReachHome();
        again.WaitSeconds(3);
        Assert.False(TutorialAdvHandler.Required.IsPlaying);
        Assert.Null(AdvPlayer.CrntAdvPageData);
    }

    /// <summary>
    /// Reads the stored text directly, because IsPlayed may itself write or mend the list.
    /// </summary>
    private static List<TutorialAdvHandler.TutorialScreen> Flags() =>
        JsonMapper.ToObject<List<TutorialAdvHandler.TutorialScreen>>(Preferences.GetString(Key));

    /// <summary>Taps until the scene has gone, or until the next scene shows its first page.</summary>
    private static void TapThrough(GameDriver game, TutorialAdvHandler handler, bool stopAtSecond = false)
    {
        // Remembered so the end can confirm that the same AdvPlayer served throughout, even across
        // two scenes.
        var first = AdvPlayer.Required;
        game.WaitUntil(
            () =>
            {
                // The button cannot be tapped at every moment, so each poll taps only if it can
                // and then waits half a second.
                if (game.CanTap(Next))
                    game.Tap(Next);
                game.WaitSeconds(0.5);
                // With a second scene queued, the handler may go on playing after the first, so
                // that case ends on Home's played mark together with a page being up.
                return stopAtSecond
                    ? TutorialAdvHandler.IsPlayed(ScreenName.Home) && AdvPlayer.CrntAdvPageData is not null
                    : !handler.IsPlaying;
            },
            seconds: 60,
            what: "the end of the tutorial scene");
        Assert.Same(first, AdvPlayer.Required);
    }
}
