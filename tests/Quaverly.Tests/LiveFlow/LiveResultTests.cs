/*
 * Checks what a finished live leaves behind: the figures on the result screen, the player's
 * records and presents, the reward screen after it, and the level-up panel. The constructor logs
 * in and each test brings up a result through ShowResult with a chosen score, combo and judgement
 * counts. A result can be stored, end with no life left, or be refused by the server, and the
 * tests compare these ends through the player's model, the data that ScreenManager holds and the
 * sheets' texts. Counts such as the presents must be read before ShowResult, because the result
 * changes them.
 */
using Quaverly.Game.Home.Friends;
using Quaverly.Game.Live;
using Quaverly.Game.LiveFlow.Result;
using Quaverly.Game.LiveFlow.Start;
using Quaverly.Game.Screens.Productions;
using Quaverly.Playtest;

namespace Quaverly.Tests.LiveFlow;

public sealed class LiveResultTests : IDisposable
{
    /// <summary>
    /// Stage ids are ten times the song's id plus the difficulty from 0, so 10 is song 1 at the
    /// lowest difficulty.
    /// </summary>
    private const int StageId = 10;

    private readonly GameDriver game = new(GameDriver.NoScreen);

    public LiveResultTests() => game.LogIn();

    /// <summary>
    /// Single makes a missing or doubled goal row fail the test at once, before any threshold is
    /// taken from it.
    /// </summary>
    private static MasterStageGoal Goal => QuorinMasterData.Tables.stageGoal.Single(row => row.stage_id == StageId);

    private static LiveUnitSelectionController.Data Selection => ScreenManager.Data<LiveUnitSelectionController.Data>();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The first two counts add up to the perfects, and the first alone makes the ratio, whose
    /// fraction is lost: 3 of 1000 gives 0 and 1 of 3 gives 33. In the third row 30 of 40 gives 75,
    /// and the single count in the last place breaks the full combo. A live with no judgements
    /// divides by nothing and is no full combo, although its combo of 0 equals its 0 notes.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 40, 2, 0, 0, 0 }, 42, 0, 40, true)]
    [InlineData(new[] { 3, 997, 0, 0, 0, 0 }, 1000, 0, 1000, true)]
    [InlineData(new[] { 30, 10, 0, 0, 0, 1 }, 40, 75, 40, false)]
    [InlineData(new[] { 1, 2, 0, 0, 0, 0 }, 3, 33, 3, true)]
    [InlineData(new[] { 53, 47, 0, 0, 0, 0 }, 100, 53, 100, true)]
    [InlineData(new[] { 0, 0, 0, 0, 0, 0 }, 0, 0, 0, false)]
    public void TheFiguresComeFromTheJudgements(int[] counts, int maxCombo, int ratio, int perfects, bool fullCombo) =>
        Assert.Equal(
            (ratio, perfects, fullCombo),
            (ResultFigures.PikaRatio(counts), ResultFigures.PerfectCount(counts), ResultFigures.IsFullCombo(counts, maxCombo)));

    [Fact]
    public void AFirstClearKeepsTheRecordCountsTheGoalsReachedAndATapShowsTheEndAtOnce()
    {
        Selection.flagChallengeUnlock = true;
        // These two checks pin the goal row that the present count below rests on: one clear
        // reaches goal C and not yet goal B.
        Assert.Equal(1, Goal.clear_c);
        Assert.True(Goal.clear_b > 1);
        // The score passes goal B by 10 and the combo just meets goal C, so the two ranks shown
        // later must differ.
        var (score, combo) = (Goal.score_b + 10, Goal.combo_c);
        var presents = Player.Model.countPresentBox.Value;

        var result = game.ShowResult(StageId, score, combo, [0, combo, 5, 0, 0, 1]);

        var reply = ScreenManager.Data<LiveRewardController.Data>().responseData!;
        // Besides the live's own rewards there are four goal presents: two for score (C and B),
        // one for combo (C) and one for the first clear (C).
        Assert.Equal(presents + reply.rewards.Count + 2 + 1 + 1, Player.Model.countPresentBox.Value);
        var record = Player.Model.liveStage.FindByStageId(StageId)!;
        Assert.Equal((score, combo, 1), (record.score, record.combo, record.clear));
        Assert.True(Selection.flagSuccessUnlock);

        // The tap comes with no wait before it, so the final texts and the full opacity checked
        // below can only come from the tap cutting the display short. It must not leave the screen
        // as well.
        game.Tap("Button Next");
        var sheet = result.Sheet;
        // With four digits or more, the plain score text below also proves that no thousands
        // separator is put in.
        Assert.True(score >= 1000);
        Assert.Equal(
            ($"{score}", $"{score}", $"{combo}", $"{combo}", "0%"),
            (sheet.TextScore.Text, sheet.TextBestScore.Text, sheet.TextCombo.Text, sheet.TextPerfect.Text,
                sheet.TextPikaRatio.Text));
        // The single count in the last place of the judgements keeps the full combo mark off,
        // while the first clear still sets a new record.
        Assert.Equal((true, false), (sheet.NewRecord.Node.IsActive, sheet.FullCombo.Node.IsActive));
        Assert.Equal([sheet.RankSprites[1], sheet.RankSprites[0]], [sheet.ScoreRank.Sprite, sheet.ComboRank.Sprite]);
        Assert.Equal(1, sheet.ScoreRank.Node.Get<CanvasGroup>()!.Alpha);
        Assert.True(game.Shows(ScreenName.LiveResult));

        game.WaitSeconds(0.6);
        game.LeaveResult();
    }

    [Fact]
    public void ALiveThatRanOutOfLifeChangesNoRecordYetShowsItsBest()
    {
        var presents = Player.Model.countPresentBox.Value;
        Selection.flagChallengeUnlock = true;

        // The figures would reach the S goal for score, so goal presents or a stored clear would
        // show up if the lost life were ignored.
        var result = game.ShowResult(StageId, Goal.score_s, Goal.combo_c, [0, Goal.combo_c, 0, 0, 0, 0], lostAllLife: true);

        var reply = ScreenManager.Data<LiveRewardController.Data>().responseData!;
        // A stage without a record counts as zero clears, so the check holds whether the record is
        // absent or merely uncleared.
        Assert.Equal(0, Player.Model.liveStage.FindByStageId(StageId)?.clear ?? 0);
        // Only the live's own rewards arrive as presents, with none for goals.
        Assert.Equal(presents + reply.rewards.Count, Player.Model.countPresentBox.Value);
        Assert.False(Selection.flagSuccessUnlock);
        // No tap is made here, so the figures have to reach their end by themselves within this
        // time.
        game.WaitSeconds(2.6);
        var sheet = result.Sheet;
        Assert.Equal(
            ($"{Goal.score_s}", $"{Goal.score_s}", true, true),
            (sheet.TextScore.Text, sheet.TextBestScore.Text, sheet.NewRecord.Node.IsActive,
                sheet.FullCombo.Node.IsActive));

        var reward = game.LeaveResult();
        Assert.All(reward.Sheet.LifeZeroMarks, mark => Assert.True(mark.IsActive));
        // The text for no items must be on exactly when the reply holds no rewards, so the test
        // does not depend on what the live happens to give.
        Assert.Equal((reply.rewards.Count, reply.rewards.Count == 0),
            (reward.Sheet.RewardSlots.Count(slot => slot.Node.IsActive), reward.Sheet.TextNoItems.Node.IsActive));
    }

    [Fact]
    public void ARefusedFinishStoresNothingShowsNoGainsAndStillLeadsOn()
    {
        Selection.flagChallengeUnlock = true;
        // With no items in use, the later check that the booster icons are off would prove little.
        Selection.useLiveItem = [1, 1, 1, 1, 0];
        var presents = Player.Model.countPresentBox.Value;
        var (exp, money) = (Player.Model.exp.Value, Player.Model.money.Value);
        // The server knows no user with this id, which makes it refuse the finish.
        var nobody = new FriendModel { user_id = 999_999 };

        game.ShowResult(StageId, Goal.score_s, Goal.combo_s, [0, Goal.combo_s, 0, 0, 0, 0], guest: nobody);
        game.Tap("O K");

        Assert.Null(ScreenManager.Data<LiveRewardController.Data>().responseData);
        Assert.Equal(0, Player.Model.liveStage.FindByStageId(StageId)?.clear ?? 0);
        Assert.Equal((presents, false), (Player.Model.countPresentBox.Value, Selection.flagSuccessUnlock));

        game.WaitSeconds(2.6);
        game.Tap("Button Next");
        var reward = game.WaitFor<LiveRewardController>();
        var sheet = reward.Sheet;
        // Without a reply the gains read zero and the money is the amount held before the live.
        Assert.Equal(("(+0)", "(+0)", $"{money:#,0}"), (sheet.TextExpGain.Text, sheet.TextMoneyGain.Text, sheet.TextMoney.Text));
        Assert.Equal(exp, sheet.PlayerGauge.crntExp);
        Assert.Empty(sheet.Characters.Children);
        Assert.All(sheet.BoosterIcons, icon => Assert.False(icon.Node.IsActive));
        Assert.All(sheet.RewardSlots, slot => Assert.False(slot.Node.IsActive || slot.View.ItemView.Node.IsActive || slot.View.CardView.Node.IsActive));
        Assert.True(sheet.TextNoItems.Node.IsActive);

        game.Tap("Button Next");
        game.WaitForText("ゲスト確認");
        game.Tap("閉じる");
        game.WaitFor(ScreenName.LiveTop);
    }

    /// <summary>A song that the server gave since the last login is played before the list has its records.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AResultThatStoresNothingAddsNoRecordThatTheServerLacks(bool lostAllLife)
    {
        // The record is taken out of the game's own list only, so the server still has it while
        // the client does not. Both cases then store nothing, one through the lost life and the
        // other through the unknown guest.
        game.LogIn();
        Player.Model.liveStage.Remove(Player.Model.liveStage.FindByStageId(StageId)!);
        var guest = lostAllLife ? null : new FriendModel { user_id = 999_999 };

        game.ShowResult(StageId, Goal.score_s, Goal.combo_c, [0, Goal.combo_c, 0, 0, 0, 0], lostAllLife, guest);

        Assert.Null(Player.Model.liveStage.FindByStageId(StageId));
    }

    /// <summary>
    /// The message depends on the level reached and not on a rise: 10 to 10 still shows it, while
    /// 10 to 11 does not.
    /// </summary>
    [Theory]
    [InlineData(9, 10, 200, 200, true)]
    [InlineData(10, 11, 200, 210, false)]
    [InlineData(10, 10, 200, 210, true)]
    public void TheLevelUpShowsWhatChangedAndTheChartMakerAtLevelTen(
        int lvBefore, int lvAfter, int boxBefore, int boxAfter, bool opensChartMaker)
    {
        var levelup = (ProductionLevelup)game.Await(ProductionPlayer.Add(ProductionType.ProductionLevelup));
        levelup.Render(Player.LeaderPlayerCardModel!.card_id, lvBefore, lvAfter, boxBefore, boxAfter, 13, 13);

        Assert.Equal(opensChartMaker, levelup.TextMessage.Text.Contains("譜面メーカー"));
        // The new value and its arrow show only for a pair that changed. For 10 to 11 with a box
        // of 200 to 210, both of those pairs show them, and the accessory box, 13 on both sides,
        // never does.
        foreach (var (pair, changed) in new[] { (levelup.Level, lvAfter != lvBefore), (levelup.CharaBox, boxAfter != boxBefore), (levelup.AcceBox, false) })
            Assert.Equal((changed, changed), (pair.TextAfter.Node.IsActive, pair.Arrow.Node.IsActive));
        Assert.Equal($"{boxBefore}", levelup.CharaBox.TextBefore.Text);
    }
}
