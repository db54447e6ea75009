/*
 * Drives whole lives through the screens by tapping named buttons, then compares the client's
 * models with what the server stored. Play swaps the chosen chart for two notes and taps them at
 * set delays, and Skip ends the live early. Choices travel between screens in ScreenManager's
 * data, while judgements and the running live sit in static fields of Common. The steps therefore
 * depend on order: a screen has to be reached before its data is read or its buttons are tapped.
 */
using Quaverly.Game.Home.Friends;
using Quaverly.Game.Live;
using Quaverly.Game.Live.Charts;
using Quaverly.Game.Live.Play;
using Quaverly.Game.Live.Rules;
using Quaverly.Game.Live.Screens;
using Quaverly.Game.LiveFlow.Model;
using Quaverly.Game.LiveFlow.Result;
using Quaverly.Game.LiveFlow.Start;
using Quaverly.Game.LiveFlow.Top;
using Quaverly.Game.Screens.Productions;
using Quaverly.Playtest;

namespace Quaverly.Tests.LiveFlow;

/// <summary>The whole road of a live, on the real screens and the real local server.</summary>
public sealed class LiveJourneyTests
{
    private const int Song = 1;
    /// <summary>
    /// A stage id is the song's id times ten plus the difficulty's number.
    /// </summary>
    private const int HardStage = Song * 10 + (int)StageDifficulty.Hard;
    private const int ExpertStage = Song * 10 + (int)StageDifficulty.Expert;
    /// <summary>
    /// The time to spend minimised for one AP to come back.
    /// </summary>
    private const double ApPoint = 300;

    /// <summary>The milliseconds by which the timing setting moves the notes at either end.</summary>
    private const float ShiftReach = 200;

    private static LiveUnitSelectionController.Data Selection => ScreenManager.Data<LiveUnitSelectionController.Data>();

    /// <summary>
    /// Evaluated anew on each enumeration, so it shows the log as it stands then; copy it to keep a
    /// live's result.
    /// </summary>
    private static IEnumerable<HitKind> Judgements => Common.noteHitRankLog.Select(rank => (HitKind)rank);

    /// <summary>
    /// One long story over three runs of the game: a cleared live with its rewards, a refusal for
    /// lack of AP followed by calibration, and a last start that checks what was kept.
    /// </summary>
    [Fact]
    public void APlayerGoesFromHomeThroughALiveAndItsRewardsAndFindsItAllAfterARestart()
    {
        using var game = new GameDriver(ScreenName.Home);
        game.Arrange(player =>
        {
            foreach (var difficulty in Enum.GetValues<StageDifficulty>())
            {
                var record = player.Stages.Find(Song * 10 + (int)difficulty)!;
                // Difficulties below Hard count as cleared and the rest do not, so Hard is open
                // and clearing it is what unlocks Expert.
                player.Stages.Save(record with { Clear = difficulty < StageDifficulty.Hard ? 1 : 0 });
            }
        });
        game.WaitFor(ScreenName.Home);
        // The player must follow nobody, or the guest might already be followed and the follow
        // step at the end would not appear.
        game.Arrange(player => player.Db.Execute("DELETE FROM Follows WHERE FollowerId = @Id", new { player.Id }));
        // Leaves the experience just short of the next level, so that this one live brings the
        // level-up production.
        game.JustBelowLevel(Player.Model.lv + 1);
        var level = Player.Model.lv;

        game.Tap("Button Live");
        game.CentreSong(Song);
        var top = game.WaitForSongs();
        Assert.False(top.DifficultyChoice.Toggles[(int)StageDifficulty.Expert].Interactable);
        game.Tap("Toggle Hard");
        if (LocalData.Instance.yutoriMode)
            game.Tap("Toggle Practice");
        Assert.Equal((HardStage, true), (Selection.masterStage!.id, Selection.flagChallengeUnlock));
        game.Tap("Button LiveItem");
        game.WaitFor(ScreenName.LiveItemSelect);
        // Taken before the booster is chosen; after the live exactly one must be gone.
        var boosters = Player.Model.liveItems.GetItemNum(LIVE_ITEM_KIND.PLAYER_EXP);
        game.Tap("Toggle PLAYER_EXP");
        game.Tap("Button OK");
        game.WaitForSongs();
        game.Tap("Button OK");

        game.WaitFor(ScreenName.LiveFriendSelection);
        game.WaitUntil(() => game.CanTap("Button Guest"));
        game.ChooseGuest();
        var guest = ScreenManager.Data<LiveStageController.Data>().friendModel;
        Assert.NotNull(guest);
        var ap = Player.Model.stamina.Value;
        // Worked out from the current selection, so it has to be read before the live replaces
        // these screens.
        var cost = LiveUnitSelectionController.StageUseStamina();
        // The first note is tapped on time and the second 150 ms late, to show what an
        // uncalibrated game makes of a late tap.
        Play(game, 0, 150);

        var uncalibrated = Judgements.ToList();
        Assert.Equal(HitKind.PikaPerfect, uncalibrated[0]);
        Assert.NotEqual(HitKind.PikaPerfect, uncalibrated[1]);
        Assert.Equal(ap - cost, Player.Model.stamina.Value);
        Skip(game);

        var result = game.WaitFor<LiveResultController>(60);
        game.Tap("Button Next");
        // The late tap costs the best judgement but not the combo.
        Assert.Equal("2", result.Sheet.TextCombo.Text);
        game.WaitSeconds(0.6);
        var reward = game.LeaveResult();
        game.Tap("Button Next");
        Assert.Equal(Player.Model.lv, reward.Sheet.PlayerGauge.level);
        Assert.True(Player.Model.lv > level);
        // From here on level means the level reached, which the production, the song screen and
        // the restarted game must all show.
        level = Player.Model.lv;
        game.WaitSeconds(0.6);
        game.Tap("Button Next");
        game.WaitUntil(() => ProductionPlayer.CrntProduction is ProductionLevelup { Node.IsActive: true });
        var levelup = (ProductionLevelup)ProductionPlayer.CrntProduction!;
        Assert.Equal($"{level}", levelup.Level.TextAfter.Text);
        // A single tap may not close the production, so it is tapped until its node is inactive.
        game.WaitUntil(() =>
        {
            game.Tap("Button Levelup");
            game.WaitSeconds(0.4);
            return !levelup.Node.IsActive;
        });
        game.WaitSeconds(0.6);
        game.Tap("Button Next");
        game.WaitForText("ゲスト確認");
        game.Tap("Button Follow");
        game.WaitForText("フォローしました。");

        game.WaitForText("Expertがプレイ可能になりました");
        game.Tap("O K");
        top = game.WaitForSongs();
        Assert.True(top.DifficultyChoice.Toggles[(int)StageDifficulty.Expert].Interactable);
        Assert.Equal(level, Player.Model.lv);
        Assert.Equal(boosters - 1, Player.Model.liveItems.GetItemNum(LIVE_ITEM_KIND.PLAYER_EXP));

        var expertCost = QuorinMasterData.Tables.stage.Single(stage => stage.id == ExpertStage).stamina;
        // One AP too few for Expert, so the first attempt is refused and a single recovered AP is
        // enough for the second.
        game.Arrange(player => player.Ap = expertCost - 1);

        using var again = game.Restart(ScreenName.LiveTop);
        top = again.WaitForSongs();
        Assert.Equal((1, level), (Player.Model.liveStage.FindByStageId(HardStage)!.clear, Player.Model.lv));
        Assert.True(top.DifficultyChoice.Toggles[(int)StageDifficulty.Expert].Interactable);
        Assert.Equal(boosters - 1, Player.Model.liveItems.GetItemNum(LIVE_ITEM_KIND.PLAYER_EXP));

        // Out of AP, the server refuses the live, and the clock brings AP back.
        again.Tap("Toggle Expert");
        again.Tap("Button OK");
        again.WaitFor(ScreenName.LiveFriendSelection);
        again.WaitUntil(() => again.CanTap("Button Guest"));
        // Asks the server again, which proves that the follow was stored and not just shown.
        var guests = again.Await(new FriendCollection().ApiManager.FriendLivestagelist());
        Assert.True(guests.Single(friend => friend.user_id == guest.user_id).is_follow.Value);
        again.ChooseGuest();
        // Choosing a guest costs nothing; the AP is still one short when Play is tapped.
        Assert.Equal(expertCost - 1, Player.Model.stamina.Value);
        again.Tap("Button Play");
        again.WaitForText("APが不足しています。");
        again.Tap("O K");
        again.WaitFor(ScreenName.LiveUnitSelection);
        again.Minimise(ApPoint);
        again.WaitSeconds(2);
        // Client and server have to agree on the recovered AP, or the next start could be refused
        // again.
        Assert.Equal((expertCost, expertCost), (Player.Model.stamina.Value, again.OnServer(player => player.Ap)));

        // Calibrated to taps that come late, the live judges them as on time.
        again.Tap("Button LiveSettings");
        var screen = TimingTests.OpenTest(again);
        TimingTests.TapAlong(again, screen, lateBy: 150);
        again.WaitForText("おすすめの設定は");
        again.Tap("Button OK");
        var calibration = LocalData.Instance.soundShiftAdjustment;
        again.WaitUntil(() => again.CanTap("Button Close"));
        again.Tap("Button Close");
        again.WaitUntil(() => again.CanTap("Button Play"));
        // Turns the saved setting into milliseconds. About 150 is expected from the taps, with
        // some room on either side.
        var shift = (int)NoteTiming.Shift(calibration, ShiftReach);
        Assert.InRange(shift, 100, 160);
        // Both notes are tapped late by exactly the calibrated shift, so both should now get the
        // best judgement, unlike the second note of the first live.
        Play(again, shift, shift);
        Skip(again);
        Assert.Equal([HitKind.PikaPerfect, HitKind.PikaPerfect], Judgements);
        // The AP matched Expert's cost exactly, so starting the live leaves none.
        Assert.Equal(0, Player.Model.stamina.Value);
        again.WaitFor<LiveResultController>(60);

        using var last = again.Restart(ScreenName.LiveTop);
        last.WaitForSongs();
        Assert.Equal(calibration, LocalData.Instance.soundShiftAdjustment);
        Assert.Equal(1, Player.Model.liveStage.FindByStageId(ExpertStage)!.clear);
    }

    /// <summary>
    /// The server counts a live's guest only when it offered that player for the live: the one chosen on the friend
    /// selection is, in the live and in its retry, and the guest and the player both earn friend points.
    /// </summary>
    [Fact]
    public void TheGuestChosenOnTheFriendSelectionTakesPartInARetriedLive()
    {
        using var game = new GameDriver(ScreenName.LiveTop);
        game.WaitForSongs();
        game.Tap("Button OK");
        game.WaitFor(ScreenName.LiveFriendSelection);
        game.WaitUntil(() => game.CanTap("Button Guest"));
        game.ChooseGuest();
        var guest = ScreenManager.Data<LiveStageController.Data>().friendModel;
        // Read before the live, because the guest may already have unclaimed points; only the
        // increase is compared.
        var before = game.OnServer(player => player.Db.FindPlayer(guest.user_id)!.UnclaimedFriendPoints);

        Play(game, 0, 0);
        // Kept to tell the retried live from this one: Skip must wait for the new object or it
        // would act on the old live.
        var first = Common.liveStageGame;
        game.Tap(first.ButtonPause);
        game.WaitFor(ScreenName.Dialog);
        game.Screens.GetScreen<LiveStageController>()!.Retry();
        game.WaitUntil(() => Common.liveStageGame != first);
        Skip(game);
        game.WaitFor<LiveResultController>(60);

        var calls = game.Requests.Where(call => call.Path.StartsWith("livestage/", StringComparison.Ordinal)).ToList();
        Assert.Equal(["livestage/playgame", "livestage/retrygame"], calls[..2].Select(call => call.Path));
        // The third call, after the start and the retry, still names the guest, so the retry has
        // not lost the choice.
        Assert.Equal($"{guest.user_id}", calls[2].Fields["friend_id"]);
        var (mine, theirs) = game.OnServer(player =>
            (player.UnclaimedFriendPoints, player.Db.FindPlayer(guest.user_id)!.UnclaimedFriendPoints - before));
        Assert.InRange(mine, 1, int.MaxValue);
        // The player's side is a total and the guest's an increase, so they match only when the
        // player began with no unclaimed points.
        Assert.Equal(mine, theirs);
    }

    /// <summary>
    /// From the unit selection, plays the chosen stage with two notes on the first lanes instead of its own, tapping
    /// each late by so many milliseconds.
    /// </summary>
    private static void Play(GameDriver game, int firstLateBy, int secondLateBy)
    {
        var label = Selection.masterStage!.stage_label;
        var chart = game.Await(AssetBundleLoader.LoadAssetAndDecrypt<LiveStageGameStageData>(label, label, 30))!;
        var colours = Enum.GetValues<LiveStageColor>();
        // The loaded chart is changed in place and passed to nobody, so the live has to receive
        // this same object. That is why the edit comes before Play is tapped.
        chart.notesData = [Note(5000, 0), Note(6000, 1)];
        chart.ButtonColors = [.. colours.Take(DEFINE.LaneCount)];
        game.Tap("Button Play");
        game.WaitFor<LiveStageController>(60);

        // Stops one frame short of the wanted time, given in milliseconds, to allow for the frame
        // that the tap itself takes.
        game.WaitForSongTime(5000 + firstLateBy - (float)(EngineDriver.FrameTime * 1000));
        game.Tap(game.LanePoint(0));
        game.WaitForSongTime(6000 + secondLateBy - (float)(EngineDriver.FrameTime * 1000));
        game.Tap(game.LanePoint(1));

        // Takes its colour by lane from the same list as the buttons, so each note matches the
        // button it falls on.
        LiveStageGameStageData.Notes Note(int time, int lane) => new()
        {
            milliSeconds = time,
            position = lane,
            color = colours[lane],
            attribute = NoteAttribute.Pack(true, NoteEffect.Plain),
        };
    }

    private static void Skip(GameDriver game)
    {
        // The button is not active from the start, so tapping without this wait could miss it.
        game.WaitUntil(() => Common.liveStageGame.SkipButton.Node.IsActive);
        game.Tap(Common.liveStageGame.SkipButton);
    }
}
