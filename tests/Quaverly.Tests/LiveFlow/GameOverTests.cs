using System.Net;
using Quaverly.Game.Editor.Live;
using Quaverly.Game.Live;
using Quaverly.Game.Live.Charts;
using Quaverly.Game.Live.Rules;
using Quaverly.Game.Live.Screens;
using Quaverly.Game.LiveFlow.GameOver;
using Quaverly.Game.LiveFlow.Model;
using Quaverly.Game.LiveFlow.Result;
using Quaverly.Game.LiveFlow.Retry;
using Quaverly.Game.LiveFlow.Start;
using Quaverly.Playtest;
using Quaverly.SampleContent.Master;
using Quaverly.Tests.Home;
using Quaverly.Tests.Live;
using static Quaverly.Game.Live.LiveStageColor;
using static Quaverly.Tests.Live.LiveRig;

namespace Quaverly.Tests.LiveFlow;

public sealed class GameOverTests : IDisposable
{
    /// <summary>Three missed damage notes empty life by 8000, and one more note is left to play.</summary>
    private static readonly LiveStageGameStageData.Notes[] Fatal =
    [
        Tap(5000, 0, blue, NoteEffect.Damage), Tap(6000, 0, blue, NoteEffect.Damage),
        Tap(7000, 0, blue, NoteEffect.Damage), Colour(20000, 1, green),
    ];

    private readonly LiveRig rig = new(withPopups: true);

    private GameDriver Game => rig.Game;
    private IEnumerable<string> Paths => rig.CallNames;
    private static int Price => QuorinMasterData.ContinueJewel();

    public void Dispose() => rig.Dispose();

    private LiveGameOverController Lose(int freeJewels, int paidJewels = 0)
    {
        Game.Arrange(player => (player.FreeJewels, player.PaidJewels) = (freeJewels, paidJewels));
        rig.Start(Fatal);
        Player.Model.UpdatePoint(paidJewels, freeJewels);
        return Game.WaitFor<LiveGameOverController>();
    }

    [Theory]
    [InlineData(0, true, "0")]
    [InlineData(1, false, "-1")]
    public void TheContinueIsOfferedOnlyToThoseWhoCanPay(int shortBy, bool offered, string after)
    {
        var gameOver = Lose(Price - shortBy);

        Assert.Equal(offered, gameOver.ButtonRestartStone.Interactable);
        Assert.Equal((after, $"(-{Price})"), (gameOver.TextJewelAfter.Text, gameOver.TextPrice.Text));
        Assert.Equal($"（ジュエルを{Price}個消費します）", gameOver.TextMessage.Text);
        Assert.Equal("ジュエルを消費", gameOver.ButtonRestartStone.Caption);
    }

    [Fact]
    public void AContinueSpendsJewelsOnTheServerAndLocksTheOtherWaysUntilItIsPaid()
    {
        var gameOver = Lose(freeJewels: 10, paidJewels: Price);
        var stageId = ScreenManager.Data<LiveStageController.Data>().masterStage.id;
        var clears = (Local: LocalClears(stageId), Server: ServerClears(stageId));
        var reply = new TaskCompletionSource();
        Game.Network.Intercept = async (request, forward, _) =>
        {
            if (request.Path == "livestage/stonecontinue")
                await Jobs.LetFramesPassUntil(reply.Task);

            return await forward();
        };

        Game.Tap(gameOver.ButtonRestartStone);
        Game.WaitSeconds(0.5);
        Assert.False(gameOver.ButtonGameEnd.Interactable || gameOver.ButtonRetry.Interactable);
        gameOver.CloseRetry();
        Assert.False(Game.Shows(ScreenName.LiveRetry));
        reply.SetResult();

        Game.WaitUntil(() => !Game.Shows(ScreenName.LiveGameOver));
        Game.WaitSeconds(0.5);
        Assert.Equal((false, Common.lifePointMax), (Common.isGameOver, Common.lifePoint));
        Assert.Equal(10, Player.Model.point.Value);
        Assert.Equal((0, 10), Game.OnServer(player => (player.FreeJewels, player.PaidJewels)));
        Assert.Contains(AppSettings.Current.EventTokens.LiveContinue, Analytics.Current.Events);

        rig.At(20000).Tap(Game.LanePoint(1));
        rig.SkipToTheEnd();
        Game.WaitFor(ScreenName.LiveResult);
        Assert.Equal(["playgame", "stonecontinue", "finishgame"], Paths);

        // Life ran out once: as on the server, the player's own record of the stage counts no clear.
        Assert.True(ScreenManager.Data<LiveResultController.Data>().liveStageResultData.hasExperienceLifeZero);
        Assert.Equal(clears, (LocalClears(stageId), ServerClears(stageId)));
    }

    private static int LocalClears(int stageId) =>
        Player.Model.liveStage.FirstOrDefault(record => record.stage_id == stageId)?.clear ?? 0;

    private int ServerClears(int stageId) => Game.OnServer(player => player.Stages.Find(stageId)?.Clear ?? 0);

    [Fact]
    public void ALostLiveOfAPlayersChartContinuesFreeOnTheChartServerAndCountsTheContinue()
    {
        Game.Arrange(player => (player.FreeJewels, player.PaidJewels) = (0, 0));
        rig.Start(Fatal);
        ScreenManager.Data<LiveStageController.Data>().previousScreen = ScreenName.EditModeSearch;
        ScreenManager.Data<EditModeLiveResultController.Data>().continueCnt = 0;
        Game.Network.Intercept = (request, forward, _) => request.Path == "maker/continue"
            ? Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK)
            {
                Content = new StringContent($$"""{"code":200,"token":"{{request.Token}}"}"""),
            })
            : forward();
        var gameOver = Game.WaitFor<LiveGameOverController>();
        Assert.Equal(("(-0)", "コンティニュー"), (gameOver.TextPrice.Text, gameOver.ButtonRestartStone.Caption));

        Game.Tap(gameOver.ButtonRestartStone);
        Game.WaitUntil(() => !Game.Shows(ScreenName.LiveGameOver));
        Game.WaitSeconds(0.5);

        var call = Assert.Single(Game.Requests, request => request.Path == "maker/continue");
        Assert.Equal((true, 0), (call.IsCall, call.Fields.Count));
        Assert.NotEqual("", call.Token);
        Assert.Equal(1, ScreenManager.Data<EditModeLiveResultController.Data>().continueCnt);
        Assert.Equal((false, Common.lifePointMax), (Common.isGameOver, Common.lifePoint));
        Assert.Equal(["playgame"], Paths);
    }

    [Fact]
    public void TheBackKeyLeavesALostLiveItsChoicesAndTheEndGivesItUp()
    {
        var gameOver = Lose(freeJewels: 0);

        Game.Back();
        Game.WaitSeconds(1);
        Assert.True(Game.Shows(ScreenName.LiveGameOver));

        Game.Tap(gameOver.ButtonGameEnd);
        Game.WaitFor(ScreenName.LiveTop);
        Assert.Equal(["playgame", "gameover"], Paths);
        Assert.False(LiveGameOverController.Hide());
    }

    [Fact]
    public void ARetryFromTheGameOverShowsTheChosenBoostersAndPlaysAgain()
    {
        ScreenManager.Data<LiveUnitSelectionController.Data>().useLiveItem = [1, 0, 1, 0, 0];
        var gameOver = Lose(freeJewels: 0);

        Game.Tap(gameOver.ButtonRetry);
        Game.Tap(Game.WaitFor<LiveRetryController>().ButtonClose);
        Game.WaitUntil(() => !Game.Shows(ScreenName.LiveRetry));
        Assert.True(Game.CanTap(gameOver.ButtonRetry));

        Game.WaitSeconds(0.5);
        Game.Tap(gameOver.ButtonRetry);
        var retry = Game.WaitFor<LiveRetryController>();
        Assert.Equal(
            [true, false, true, false, false],
            retry.Toggles.Select(toggle => toggle.Toggle.IsOn));

        var lost = rig.Live;
        Game.Tap(retry.ButtonRetry);
        Game.WaitUntil(() => rig.Live != lost);
        rig.At(4000);
        Assert.False(Game.Shows(ScreenName.LiveGameOver) || Game.Shows(ScreenName.LiveRetry));
        Assert.Equal(["playgame", "retrygame"], Paths);
        Assert.Equal("1", rig.Calls.Last().Fields["exp_bonus_item_num"]);
        Assert.Equal(
            [3, 5, 3, 5],
            Enum.GetValues<LIVE_ITEM_KIND>().Take(4).Select(Player.Model.liveItems.GetItemNum));
    }

    /// <summary>
    /// The server has opened the live again and taken its AP, but the retry's reply cannot be read, whole or in part:
    /// the live plays again all the same, and the AP held stays rather than take the figure as it came; an AP that can be
    /// read is taken.
    /// </summary>
    /// <param name="member">The member of the reply's data that is altered, or "data" for the whole of it.</param>
    [Theory]
    [InlineData("data", "7")]
    [InlineData("stamina", "-5")]
    [InlineData("stamina", "9e12")]
    [InlineData("status", "\"七\"")]
    public void ARetryWhoseReplyCannotBeReadPlaysAgainAndKeepsTheApHeld(string member, string value)
    {
        var gameOver = Lose(freeJewels: 0);
        Game.Network.Intercept = async (request, forward, cancellation) =>
        {
            if (request.Path != "livestage/retrygame")
                return await forward();
            using var reply = await forward();
            var envelope = JsonNode.Parse(await reply.Content.ReadAsStringAsync(cancellation))!;
            if (member == "data")
                envelope["data"] = JsonNode.Parse(value);
            else
                envelope["data"]![member] = JsonNode.Parse(value);
            return new HttpResponseMessage(reply.StatusCode) { Content = new StringContent(envelope.ToJsonString()) };
        };
        var ap = Player.Model.stamina.Value;

        var lost = rig.Live;
        Game.Tap(gameOver.ButtonRetry);
        Game.Tap(Game.WaitFor<LiveRetryController>().ButtonRetry);
        Game.WaitUntil(() => rig.Live != lost, 10, "the live again");
        rig.At(4000);
        Assert.False(Game.Shows(ScreenName.LiveGameOver) || Game.Shows(ScreenName.LiveRetry));
        Assert.Equal(["playgame", "retrygame"], Paths);
        Assert.Equal(member == "status" ? Game.OnServer(player => player.Ap) : ap, Player.Model.stamina.Value);
    }

    [Fact]
    public void ARetryChosenInThePauseIsConfirmedOverThePauseDialog()
    {
        rig.Start([Colour(20000, 1, green)]);
        rig.At(4000);
        rig.Pause("リトライ");
        var retry = Game.WaitFor<LiveRetryController>();
        Game.WaitSeconds(0.5);

        Game.Tap(retry.ButtonClose);
        Game.WaitUntil(() => !Game.Shows(ScreenName.LiveRetry));
        Game.WaitSeconds(0.5);
        Game.Tap("リトライ");
        Game.WaitFor(ScreenName.LiveRetry);
        Game.WaitSeconds(0.5);

        var paused = rig.Live;
        Game.Tap(retry.ButtonRetry);
        Game.WaitUntil(() => rig.Live != paused);
        rig.At(4000);
        Assert.False(Dialog.IsShow || Game.Shows(ScreenName.LiveRetry));
        Assert.Equal(["playgame", "retrygame"], Paths);
    }

    /// <summary>A live is left one way: the retire taken while the retry's pop-up comes up, or the retry.</summary>
    [Fact]
    public void ARetireChosenWhileTheRetryOpensLeavesTheLiveOnceAndTheRetryIsRefused()
    {
        rig.Start([Colour(20000, 1, green)]);
        rig.At(4000);

        // The retry's pop-up is still on its way over the pause dialog, whose retire can still be reached.
        rig.Pause("リトライ");
        Game.Tap("リタイア");
        Game.Tap(Game.WaitFor<LiveRetryController>().ButtonRetry);

        Game.WaitFor(ScreenName.LiveTop);
        Game.WaitSeconds(3);
        Assert.Equal(["playgame", "gameover"], Paths);
        Assert.True(Game.IsSettledOn(ScreenName.LiveTop));
        Assert.False(Game.Shows(ScreenName.LiveRetry));
    }

    [Fact]
    public void ARetryPopUpLeftOpenGoesWithTheLiveThatIsLeft()
    {
        rig.Start([Colour(20000, 1, green)]);
        rig.At(4000);
        rig.Pause("リトライ");
        Game.Tap("リタイア");

        Game.WaitFor(ScreenName.LiveTop);
        Game.WaitSeconds(1);
        Assert.False(Game.Shows(ScreenName.LiveRetry));
        Assert.Equal(["playgame", "gameover"], Paths);
    }

    /// <summary>
    /// A resume leaves the retry's pop-up over the song, and its retry leaves the song playing under the loading screen:
    /// a return to the app then pauses nothing, so no pause dialog outlives the live over the next one or its result.
    /// </summary>
    [Theory]
    [InlineData(false, "finishgame")]
    [InlineData(true, "finishpractice")]
    public void ALiveThatIsBeingLeftTakesNoPause(bool relaxed, string finish)
    {
        rig.Start([Colour(5000, 1, green)], relaxed);
        rig.At(4000);
        rig.Pause("リトライ");
        Game.Tap("再開");
        var retry = Game.WaitFor<LiveRetryController>();
        Game.WaitUntil(() => Common.stateMusicGame == DEFINE.STATE_MUSIC_GAME_PLAY);
        Game.WaitSeconds(0.5);

        var left = rig.Live;
        Game.Tap(retry.ButtonRetry);
        Game.Minimise();
        Assert.Equal((DEFINE.STATE_MUSIC_GAME_PLAY, false), (Common.stateMusicGame, Dialog.IsShow));
        Game.WaitUntil(() => rig.Live != left);
        rig.At(4000);
        Assert.False(Dialog.IsShow);

        rig.SkipToTheEnd();
        Game.WaitUntil(() => Common.stateMusicGame == DEFINE.STATE_MUSIC_GAME_END);
        Game.Minimise();
        Game.WaitFor(ScreenName.LiveResult);
        Assert.False(Dialog.IsShow);
        Assert.Equal(["playgame", "retrygame", finish], Paths);
    }

    /// <summary>
    /// A song that ends while its live is being left for a retry, in the moment between the choice and the live's end,
    /// is not cleared: the player neither sees nor hears a clear under the loading screen, and the server hears of
    /// the retry alone. A clear that has begun keeps its way, and the retry's pop-up left open over it retries nothing.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASongThatEndsAsTheRetryIsChosenIsLeftTheWayThatWasTakenFirst(bool retryFirst)
    {
        rig.Start([Colour(5000, 1, green)]);
        var song = QuorinCueAudioLoader.GetCueSheetName(ScreenManager.Data<LiveStageController.Data>().masterStage);
        var end = CueAudioManager.GetAcbCueSoundTime(song, QuorinCueAudioLoader.MUSIC_CUE_NAME) * 1000;
        rig.At(4000);
        rig.Pause("リトライ");
        Game.Tap("再開");
        var retry = Game.WaitFor<LiveRetryController>();

        var first = rig.Live;
        if (retryFirst)
        {
            rig.At((int)end - 300);
            Game.Tap(retry.ButtonRetry);
            Game.WaitUntil(() => rig.Live != first);
            rig.At(4000);
            Assert.Equal(["playgame", "retrygame"], Paths);
            Assert.False(Game.Shows(ScreenName.LiveResult) || Game.Shows(ScreenName.LiveRetry));
            Assert.Equal((0, 0), (Game.Heard("SE_result_success"), Game.Heard("SE_applause")));
            return;
        }

        Game.WaitUntil(() => first.IsLeaving, end / 1000 + 10, "the clear");
        Game.WaitSeconds(0.3);
        Game.Tap(retry.ButtonRetry);
        Game.WaitFor(ScreenName.LiveResult);
        Game.WaitSeconds(2);
        Assert.Equal(["playgame", "finishgame"], Paths);
        Assert.False(Game.Shows(ScreenName.LiveRetry) || World.IsLoaded(nameof(ScreenName.LiveStage)));
        Assert.Equal(1, Game.Heard("SE_result_success"));
    }

    /// <summary>
    /// A miss that empties life in the moment between a retry's choice and the live's end finds the live already left:
    /// it fails nothing under the loading screen, and the retry has the live.
    /// </summary>
    [Fact]
    public void AMissThatEmptiesLifeAsTheRetryIsChosenFailsNothing()
    {
        rig.Start([Tap(6000, 0, blue, NoteEffect.Damage), Colour(20000, 1, green)]);
        rig.At(4000);
        rig.Pause("リトライ");
        Game.Tap("再開");
        var retry = Game.WaitFor<LiveRetryController>();
        rig.At(6000 + (int)Judgement.LatestHit - 300);
        Common.lifePoint = 0.01f;

        var (first, missed, failed) = (rig.Live, false, false);
        Game.Tap(retry.ButtonRetry);
        Game.WaitUntil(() =>
        {
            if (rig.Live != first)
                return true;
            missed |= Common.lifePoint == 0;
            failed |= Common.isGameOver;
            return false;
        });
        Assert.Equal((true, false), (missed, failed));
        rig.At(4000);
        Assert.False(Game.Shows(ScreenName.LiveGameOver));
        Assert.Equal(["playgame", "retrygame"], Paths);
    }

    /// <summary>
    /// The retry's pop-up turns the back key on, so that the key can close it; closed, it leaves the live without back,
    /// and the key does not go back through the history out of the running live, the server never told of its end.
    /// </summary>
    [Fact]
    public void TheBackKeyDoesNotLeaveALiveOnceTheRetryHasBeenClosed()
    {
        rig.Start([Colour(20000, 1, green)]);
        // A live started from the song list has a way back through the history.
        ScreenManager.Required.PushHistory(ScreenName.LiveTop, ScreenName.LiveStage, "", isForce: true);
        rig.At(4000);
        rig.Pause("リトライ");
        Game.Tap("再開");
        Game.WaitFor<LiveRetryController>();
        Game.WaitUntil(() => Common.stateMusicGame == DEFINE.STATE_MUSIC_GAME_PLAY);
        Game.WaitUntil(() => !ScreenManager.Required.IsDuringTransition());
        Game.Back();
        Game.WaitUntil(() => !Game.Shows(ScreenName.LiveRetry));
        Game.WaitUntil(() => !ScreenManager.Required.IsDuringTransition());

        var live = rig.Live;
        Game.Back();
        Game.WaitSeconds(1);
        Assert.Equal((ScreenName.LiveStage, live), (ScreenManager.Required.CrntScreenName, rig.Live));
        Assert.Equal(DEFINE.STATE_MUSIC_GAME_PLAY, Common.stateMusicGame);
        Assert.Equal(["playgame"], Paths);
    }

    /// <summary>A live whose screen is left while it is paused takes its pause dialog with it.</summary>
    [Fact]
    public void ThePauseDialogGoesWithTheLivesScreen()
    {
        rig.Start([Colour(20000, 1, green)]);
        rig.At(4000);
        Game.Tap(rig.Live.ButtonPause);
        Game.WaitUntil(() => Dialog.IsShow);

        ScreenManager.Required.ChangeScreen(ScreenName.LiveStage, ScreenName.LiveTop).Forget();
        Game.WaitFor(ScreenName.LiveTop);
        Game.WaitSeconds(1);
        Assert.False(Dialog.IsShow);
    }

    [Fact]
    public void AGiveUpAfterTheRetryHasBeenChosenIsRefused()
    {
        var gameOver = Lose(freeJewels: 0);
        var lost = rig.Live;

        Game.Tap(gameOver.ButtonRetry);
        Game.Tap(Game.WaitFor<LiveRetryController>().ButtonRetry);
        gameOver.CloseGameEnd();

        Game.WaitUntil(() => rig.Live != lost);
        rig.At(4000);
        Assert.Equal(["playgame", "retrygame"], Paths);
    }

    /// <summary>A refused continue leaves the lost live where it was, with every way out still open.</summary>
    [Fact]
    public void AContinueThatTheServerRefusesLeavesTheRetryToPlayTheLiveAgain()
    {
        var gameOver = Lose(freeJewels: Price);
        Game.Network.Intercept = async (request, forward, cancellation) =>
        {
            if (request.Path != "livestage/stonecontinue")
                return await forward();
            using var reply = await forward();
            var envelope = JsonNode.Parse(await reply.Content.ReadAsStringAsync(cancellation))!;
            envelope["data"]!["status"] = false;
            return new HttpResponseMessage(reply.StatusCode) { Content = new StringContent(envelope.ToJsonString()) };
        };

        Game.Tap(gameOver.ButtonRestartStone);
        Game.WaitUntil(() => gameOver.ButtonRetry.Interactable, 5, "the game over's buttons");
        Game.WaitSeconds(0.5);
        Assert.True(Game.Shows(ScreenName.LiveGameOver) && Common.isGameOver);
        Assert.False(Dialog.IsShow);

        var lost = rig.Live;
        Game.Tap(gameOver.ButtonRetry);
        Game.Tap(Game.WaitFor<LiveRetryController>().ButtonRetry);
        Game.WaitUntil(() => rig.Live != lost);
        rig.At(4000);
        Assert.False(Game.Shows(ScreenName.LiveGameOver) || Game.Shows(ScreenName.LiveRetry));
        Assert.Equal(["playgame", "stonecontinue", "retrygame"], Paths);
    }

    [Fact]
    public void AnAdvertisementPaysForOneContinueOfALiveAndNoMore()
    {
        var gameOver = Lose(freeJewels: 0);

        Game.Await(gameOver.CloseRestartAds().DefaultIfEmpty());
        Game.WaitUntil(() => Common.stateMusicGame == DEFINE.STATE_MUSIC_GAME_PLAY);
        rig.Live.GameOver();
        gameOver = Game.WaitFor<LiveGameOverController>();
        Game.Await(gameOver.CloseRestartAds().DefaultIfEmpty());
        Game.WaitSeconds(1);

        Assert.True(Common.isGameOver);
        Assert.True(Game.Shows(ScreenName.LiveGameOver));
        Assert.Equal(["playgame", "adscontinue", "adscontinue"], Paths);
    }
}
