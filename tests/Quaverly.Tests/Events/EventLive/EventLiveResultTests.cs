/*
 * Checks what the event live's result screen shows and when a tap leaves it, on a GameDriver that
 * runs without a screen. The constructor defines the event top and logs in, then each test opens
 * the result through Show, lets game time pass and reads the controls on screen.Sheet. The
 * expected bonuses come from an EventLiveOutcome built from the result data stored for that same
 * screen, so Show has to run first.
 */
using Quaverly.Game.Events.EventLive;
using Quaverly.Game.Live;
using Quaverly.Playtest;
using Quaverly.Tests.Screens;

namespace Quaverly.Tests.Events.EventLive;

public sealed class EventLiveResultTests : IDisposable
{
    private const int Stage = 30;

    /// <summary>23 ms gives a technique coefficient and a life of 85 % a life coefficient, both above nothing.</summary>
    private const float Average = 23, RatioLife = 0.85f;

    private readonly GameDriver game = new(GameDriver.NoScreen);

    public EventLiveResultTests()
    {
        FrameworkRun.Define(ScreenName.Event02Top, ScreenRole.History);
        game.LogIn();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnEarlyTapShowsEverythingAndTheNextLeavesForTheTop()
    {
        // The counts add up to 6, equal to the combo, so this is a full combo, and with a best of
        // 0 the score is also a record.
        var screen = Show(highScore: 0, counts: [1, 2, 3, 0, 0, 0], maxCombo: 6);
        var outcome = new EventLiveOutcome(ScreenManager.Data<Event02LiveResultController.Data>().liveStageResultData);
        // One second falls within the reveal, so this tap completes the sheet and does not leave
        // it.
        game.WaitSeconds(1);
        game.Tap(screen.Sheet.Button);

        var sheet = screen.Sheet;
        // The percentage is the first count's share of the first two: 1 / (1 + 2) gives 33%, and
        // their sum gives the 3 beside it.
        Assert.Equal(
            ("33%", "3", "(23ms)", $"+{outcome.TechniqueBonus}", $"{outcome.EventScore}"),
            (sheet.TextPikaPerfect.Text, sheet.TextPerfect.Text, sheet.TextTechnique.Text, sheet.TextTechniqueAddScore.Text,
                sheet.TextScore.Text));
        Assert.True(sheet.TechniqueRow.IsActive && sheet.LifeRow.IsActive && sheet.AverageLabel.Node.IsActive);
        Assert.True(sheet.NewRecord.Node.IsActive && sheet.FullCombo.Node.IsActive);
        Assert.Equal("85.0%", sheet.TextLife.Text);
        Assert.True(outcome.TechniqueBonus > 0 && outcome.LifeBonus > 0);

        game.WaitSeconds(0.6);
        game.Tap(screen.Sheet.Button);
        game.WaitFor(ScreenName.Event02Top);
    }

    [Fact]
    public void TheRevealWritesTheSignedDeviationAndALateTapLeavesAtOnce()
    {
        // Six notes with a combo of 5, so the full combo mark must stay off.
        var screen = Show(highScore: 0, counts: [0, 5, 0, 0, 0, 1], maxCombo: 5);
        var outcome = new EventLiveOutcome(ScreenManager.Data<Event02LiveResultController.Data>().liveStageResultData);
        // Six seconds let the reveal run to its end, which is why the single tap below already
        // leaves.
        game.WaitSeconds(6);

        // The scores count up to bare numbers, with no thousands separators.
        var sheet = screen.Sheet;
        Assert.Equal(("0%", "5", "(±23ms)"), (sheet.TextPikaPerfect.Text, sheet.TextPerfect.Text, sheet.TextTechnique.Text));
        Assert.Equal(
            ("400000", $"+{outcome.TechniqueBonus}", $"+{outcome.LifeBonus}", $"{outcome.EventScore}", $"{outcome.EventScore}"),
            (sheet.TextBaseScore.Text, sheet.TextTechniqueAddScore.Text, sheet.TextLifeAddScore.Text, sheet.TextScore.Text,
                sheet.TextHighScore.Text));
        Assert.False(sheet.FullCombo.Node.IsActive);
        game.Tap(screen.Sheet.Button);
        game.WaitFor(ScreenName.Event02Top);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void OnlyAScoreAboveTheBestIsANewRecord(int above, bool isNew)
    {
        var result = ResultOf(400_000);
        // The best is set relative to the finished event score, bonuses included: with 0 the new
        // score only ties it and is no record, with 1 it beats it by a point.
        var best = Event02Model.Score(result.totalScore, result.coefficientCalculater) - above;

        var screen = Show(best, [100, 100, 0, 0, 0, 0], 200);
        game.WaitSeconds(6);

        Assert.Equal(isNew, screen.Sheet.NewRecord.Node.IsActive);
        Assert.Equal($"{best + above}", screen.Sheet.TextHighScore.Text);
    }

    [Fact]
    public void TheLowestRankHasNoIconBeforeOrAfterASkip()
    {
        // No note is judged and the combo is 0, which must not pass for a full combo.
        var screen = Show(0, [0, 0, 0, 0, 0, 0], 0, baseScore: 10);
        game.WaitSeconds(5);
        Assert.False(screen.Sheet.ScoreRank.Node.IsActive || screen.Sheet.ComboRank.Node.IsActive);
        Assert.False(screen.Sheet.FullCombo.Node.IsActive);
    }

    private Event02LiveResultController Show(int highScore, int[] counts, int maxCombo, int baseScore = 400_000) =>
        game.ShowEventResult(Stage, baseScore, maxCombo, counts, Average, RatioLife, highScore);

    /// <summary>
    /// Has to carry the same average and life ratio that Show passes, or the best computed from it
    /// would no longer sit exactly at the shown score.
    /// </summary>
    private static LiveStageResultData ResultOf(int baseScore) => new()
    {
        totalScore = baseScore,
        coefficientCalculater = new() { average = Average, ratioLife = RatioLife },
    };
}
