/*
 * Covers the ways a live can stop: clearing, pausing, retiring, game over, continuing, retrying
 * and a refused finish. LiveRig starts a live from a list of notes and moves it to a song time in
 * milliseconds, and the tests then act through the dialogs or the stage controller. What happened
 * is read from the static state in Common, from the data kept by ScreenManager and from the names
 * of the server calls, whose order tells a retired live from a finished or retried one.
 */
using Quaverly.Game.Live;
using Quaverly.Game.Live.Charts;
using Quaverly.Game.Live.Screens;
using Quaverly.Game.LiveFlow.GameOver;
using Quaverly.Game.LiveFlow.Model;
using Quaverly.Game.LiveFlow.Result;
using Quaverly.Game.LiveFlow.Start;
using Quaverly.Playtest;
using Quaverly.SampleContent.Master;
using static Quaverly.Game.Live.HitKind;
using static Quaverly.Game.Live.LiveStageColor;
using static Quaverly.Tests.Live.LiveRig;

namespace Quaverly.Tests.Live;

public sealed class LiveEndingTests : IDisposable
{
    /// <summary>Three missed damage notes cost 48 each, so life runs out at 8000.</summary>
    private static readonly LiveStageGameStageData.Notes[] Fatal =
    [
        Tap(5000, 0, blue, NoteEffect.Damage), Tap(6000, 0, blue, NoteEffect.Damage),
        Tap(7000, 0, blue, NoteEffect.Damage), Tap(7500, 1, green),
    ];

    private readonly LiveRig rig = new();

    private GameDriver Game => rig.Game;
    private IEnumerable<string> Paths => rig.CallNames;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ALiveClearedAwayBeforeItsFiguresFadeInLeavesNothingBehindToFail()
    {
        rig.Start(Fatal);
        // Clears while the figures are still fading in; the wait then gives a leftover animation
        // time to touch what is gone.
        Common.liveStageGame.Clean();
        Game.WaitSeconds(2);
        Assert.All(Common.sdCharacterObj, Assert.Null);
    }

    [Fact]
    public void ALiveThatGoesInTheMiddleOfItsSongIsInPlayNoMore()
    {
        rig.Start(Fatal);
        Game.WaitUntil(() => Common.stateMusicGame == DEFINE.STATE_MUSIC_GAME_PLAY);
        // Destroying the node skips the normal endings, so one frame later the shared state must
        // have been reset by the removal itself.
        rig.Live.Node.Destroy();
        Game.Step();
        Assert.Equal(DEFINE.STATE_MUSIC_GAME_NONE, Common.stateMusicGame);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void APauseHoldsTheSongAndAContinueRewindsItWithFullLife(int movieId)
    {
        rig.Start(Fatal, movieId: movieId);
        rig.At(4000).Minimise();
        Game.WaitForText("PAUSE!");
        // Five seconds pass in the pause, yet the song must resume between 4000 and 4200, so the
        // pause may not count as song time.
        Game.WaitSeconds(5);
        Game.Tap("再開");
        Game.WaitUntil(() => Common.stateMusicGame == DEFINE.STATE_MUSIC_GAME_PLAY);
        Assert.InRange(rig.Live.BgmPlayTime, 4000, 4200);
        var failed = rig.Live.FailedEffect;
        Assert.Equal((false, 0f), (failed.IsPlaying, failed.Node.Get<CanvasGroup>()!.Alpha));

        Game.WaitFor(ScreenName.LiveGameOver);
        // The last note, due at 7500, is still unjudged because life runs out at 8000, before it
        // counts as missed.
        Assert.Equal([Miss, Miss, Miss, HitKind.None], rig.Judgements);
        Game.Await(Game.Screens.ChangeScreen(ScreenName.LiveGameOver, ScreenName.None));
        // The game over screen is closed first, and the continue is then called directly on the
        // live it kept.
        ScreenManager.Data<LiveGameOverController.Data>().liveStageGame!.GameRestartStone();
        Game.WaitSeconds(0.3);
        // The song goes back to about 3000, before the first note.
        Assert.InRange(rig.Live.BgmPlayTime, 3000, 3400);
        Assert.Equal(100, Common.lifePoint);

        rig.At(7500).Tap(Game.LanePoint(1));
        // The three misses stay judged after the rewind and do not cost life a second time, so the
        // live can reach its result.
        Assert.Equal([Miss, Miss, Miss, PikaPerfect], rig.Judgements);
        rig.SkipToTheEnd();
        Game.WaitFor(ScreenName.LiveResult);
        Assert.Equal($"{movieId}", rig.Calls.First().Fields["movie_id"]);
        Assert.Null(ScreenManager.Data<LiveStageController.Data>().masterStageMovie);
    }

    [Fact]
    public void TheSamePauseDialogOpensAgainAfterEachResume()
    {
        // The only note lies at 20000, well after the last pause, so no judgement interferes.
        rig.Start([Colour(20000, 0, blue)]);

        foreach (var time in (int[])[4000, 6000, 8000])
        {
            rig.At(time);
            // Before each pause, the dialog and its buttons must be gone from the last one.
            Assert.False(rig.Live.DialogPause.Node.IsActiveInHierarchy || Game.Sees("リタイア"));
            rig.Pause("再開");
            Game.WaitUntil(() => Common.stateMusicGame == DEFINE.STATE_MUSIC_GAME_PLAY);
        }

        Game.Tap(rig.Live.ButtonPause);
        Game.Tap("リタイア");
        Game.WaitFor(ScreenName.LiveTop);
        Assert.Equal(["playgame", "gameover"], Paths);
    }

    [Fact]
    public void APauseWhileADialogIsOpenWaitsForItAndLeavesItsButtons()
    {
        rig.Start([Colour(20000, 0, blue)]);
        rig.At(4000);
        // The song stops at once when the game is minimised, but the pause dialog has to wait
        // until this one is answered.
        Dialog.Show("アプリケーション終了", "終了してよろしいですか？", "はい", "いいえ");
        Game.WaitForText("いいえ");

        Game.Minimise();
        Game.WaitSeconds(1);
        Assert.Equal(DEFINE.STATE_MUSIC_GAME_PAUSE, Common.stateMusicGame);
        Assert.False(Game.Sees("PAUSE!"));

        Game.Tap("いいえ");
        Game.WaitForText("PAUSE!");
        Game.WaitSeconds(0.5);
        Game.Tap("再開");
        Game.WaitUntil(() => Common.stateMusicGame == DEFINE.STATE_MUSIC_GAME_PLAY);
    }

    [Fact]
    public void InRelaxedModeLifeRunsOutAndTheSongStillEndsInAClear()
    {
        rig.Start(Fatal, relaxed: true);

        // Life has run out by 8000, so being in play at 9000 shows that the live went on.
        rig.At(9000);
        Assert.True(rig.Live.LifeHeartYutori.Node.IsActive);

        // The song is left to play out by itself, hence the longer wait.
        Game.WaitFor(ScreenName.LiveResult, seconds: 120);
        Assert.Equal(["playgame", "finishpractice"], Paths);
        // The life sent is 1 although it ran out, and the live is reported as practice.
        Assert.Equal("1", rig.Calls.Last().Fields["life"]);
    }

    [Fact]
    public void RetiringGivesTheLiveUpAndItsApAndBoostersStaySpent()
    {
        // Must be set before the start, which spends one each of the first, third and fifth
        // boosters.
        ScreenManager.Data<LiveUnitSelectionController.Data>().useLiveItem = [1, 0, 1, 0, 1];
        rig.Start([Colour(5000, 0, blue)]);

        rig.At(5500);
        rig.Pause("リタイア");

        Game.WaitFor(ScreenName.LiveTop);
        Assert.Equal(["playgame", "gameover"], Paths);
        Assert.False(World.IsLoaded(nameof(ScreenName.LiveStage)));
        // The kinds that were used stay one lower after retiring, and the untouched ones still
        // read 5.
        Assert.Equal([4, 5, 4, 5, 2], Enum.GetValues<LIVE_ITEM_KIND>().Select(Player.Model.liveItems.GetItemNum));
        Assert.Equal(2, Game.OnServer(player => player.Items[ItemIds.EventBonusTicket]));
        Assert.Equal(Game.OnServer(player => player.Ap), Player.Model.stamina.Value);
    }

    [Fact]
    public void ASongThatNeverPlaysEndsTheLiveAsRetired()
    {
        rig.Start(Fatal);

        // Stopped right after the start, before the song gets going, the live must end by itself
        // and not wait for ever.
        CueAudioManager.StopBGM();

        Game.WaitFor(ScreenName.LiveTop);
        Assert.Equal(["playgame", "gameover"], Paths);
    }

    [Fact]
    public void ARetryStartsTheLiveAfreshAndOneThatIsRefusedLeadsToTheLiveTop()
    {
        rig.Start([Colour(5000, 0, blue)]);
        // Kept so that the wait below can tell the new live from the old one.
        var first = rig.Live;
        rig.At(5500);
        rig.Pause("リトライ");
        Game.WaitFor(ScreenName.LiveRetry);
        Game.Await(Game.Screens.ChangeScreen(ScreenName.LiveRetry, ScreenName.None));

        Game.Screens.GetScreen<LiveStageController>()!.Retry();
        Game.WaitUntil(() => rig.Live != first);
        rig.At(4000);
        // The first live had run past its note at 5000, so zeros here show that score and combo
        // were reset.
        Assert.Equal((0, 0), (Common.gameScore, Common.combos));
        Assert.True(Input.MultiTouchEnabled);

        // Without AP on the server the next retry is refused.
        Game.Arrange(player => player.Ap = 0);
        Game.Tap(rig.Live.ButtonPause);
        Game.WaitFor(ScreenName.Dialog);
        Game.Screens.GetScreen<LiveStageController>()!.Retry();
        Game.WaitFor(ScreenName.LiveTop);
        Dialog.Close();

        // With AP again, a normal start must work after the refusal. The refused retry still
        // counts as a call, so retrygame appears twice below.
        Game.Arrange(player => player.Ap = 50);
        Game.WaitSeconds(2);
        rig.Start(Fatal);
        Assert.Equal(["playgame", "retrygame", "retrygame", "playgame"], Paths);
    }

    [Fact]
    public void ARetryAfterAGameOverClosesThatScreenAndCanBePlayedAndPaused()
    {
        rig.Start(Fatal);
        var lost = rig.Live;
        Game.WaitFor(ScreenName.LiveGameOver);

        // Retries with the game over screen still open, so the retry itself has to close it.
        Game.Screens.GetScreen<LiveStageController>()!.Retry();
        Game.WaitUntil(() => rig.Live != lost);
        rig.At(4000);

        Assert.False(Game.Shows(ScreenName.LiveGameOver));
        Assert.Equal((false, Common.lifePointMax), (Common.isGameOver, Common.lifePoint));
        // Pausing proves that the new live really is in play and not still marked as lost.
        rig.Pause("リタイア");
        Game.WaitFor(ScreenName.LiveTop);
        Assert.Equal(["playgame", "retrygame", "gameover"], Paths);
    }

    [Fact]
    public void ARefusedFinishLeavesNoRewardsOfAnEarlierLive()
    {
        var reward = ScreenManager.Data<LiveRewardController.Data>();
        // Stands for the rewards of an earlier live, which the result must not show again.
        reward.responseData = new ResponseLivestageFinishgame();
        rig.Start([Colour(5000, 0, blue)]);
        // The friend is changed only after the start was accepted, so that it is the finish that
        // gets refused.
        ScreenManager.Data<LiveStageController.Data>().friendModel.user_id = 1;

        rig.SkipToTheEnd();

        Game.WaitFor(ScreenName.LiveResult);
        Assert.Null(reward.responseData);
        // Only the start event is logged; a refused finish adds none.
        Assert.Equal([AppSettings.Current.EventTokens.LiveStart], Analytics.Current.Events);
    }
}
