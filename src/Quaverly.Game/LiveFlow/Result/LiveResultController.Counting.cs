/*
 * Runs the result figures up from zero, or puts end values on screen at once. StartCounting
 * schedules the timer, count-ups and marks on one shared Motion, which Skip clears before writing
 * its values. Both read Live and score, so score must be set before either runs.
 */
using System.Globalization;
using Quaverly.Game.Live;

namespace Quaverly.Game.LiveFlow.Result;

// The count-ups, fades and the timer that ends them; a skip stops them together.
public sealed partial class LiveResultController
{
    private const float MarkDelay = 2;

    private ResultMotion Motion => field ??= new(this);

    public void Skip()
    {
        // Clearing comes first, so that no count still running can overwrite the figures written
        // below.
        Motion.Clear();
        var counts = Live.hitRanksCounts;
        Sheet.TextPikaRatio.Text = $"{ResultFigures.PikaRatio(counts)}%";
        // The ratio is a percentage and the gauge takes a fraction: 87 fills it to 0.87.
        Sheet.PikaGauge.FillAmount = ResultFigures.PikaRatio(counts) / 100f;
        Sheet.TextPerfect.Text = $"{ResultFigures.PerfectCount(counts)}";
        foreach (var (kind, text) in Sheet.LesserCounts)
            text.Text = $"{ResultFigures.CountOf(counts, kind)}";
        Sheet.TextCombo.Text = $"{Live.maxCombo}";
        Sheet.TextScore.Text = Live.totalScore.ToString(CultureInfo.InvariantCulture);
        Sheet.TextBestScore.Text = score.ToString(CultureInfo.InvariantCulture);
        foreach (var mark in (ReadOnlySpan<Image>)[Sheet.FullCombo, Sheet.NewRecord])
            ResultMotion.Reveal(mark, 1);
        foreach (var rank in (ReadOnlySpan<Image>)[Sheet.ScoreRank, Sheet.ComboRank])
            ResultMotion.Grow(rank, 1);
    }

    private void StartCounting(MasterStageGoal goal, int oldScore)
    {
        // Drops what an earlier render left running, so that two counts never write to the same
        // label.
        Motion.Clear();
        isScoreAnimationComplete = false;
        Motion.Run(Frames.Timer(CountingSeconds), _ => isScoreAnimationComplete = true);

        var counts = Live.hitRanksCounts;
        var ratio = ResultFigures.PikaRatio(counts);
        if (ResultFigures.CountOf(counts, HitKind.PikaPerfect) > 0 && ratio > 0)
        {
            // Label and gauge get the same two timing values, so they move together.
            Motion.Count(Sheet.TextPikaRatio, ratio, 0.7f, 0.8f, value => $"{value}%");
            Motion.Run(AnimationUtility.FromToNum(0, ratio / 100f, 0.7f, 0.8f), fill => Sheet.PikaGauge.FillAmount = fill);
        }

        Motion.Count(Sheet.TextPerfect, ResultFigures.PerfectCount(counts), 1);
        foreach (var (kind, text) in Sheet.LesserCounts)
            Motion.Count(text, ResultFigures.CountOf(counts, kind), 1);
        // The scores are plain numbers here, as on the user chart's and the event's results: no thousands separators.
        Motion.Count(Sheet.TextScore, Live.totalScore, 1, 1);
        Motion.Count(Sheet.TextCombo, Live.maxCombo, 1, 1);
        Motion.Count(Sheet.TextBestScore, score, 1, 1);
        Motion.Run(AnimationUtility.FromToNum(0, Sheet.BestFraction(score, goal), 1, 1), fill => Sheet.BestGauge.FillAmount = fill);

        Motion.WipeIn(Sheet.FullCombo, ResultFigures.IsFullCombo(counts, Live.maxCombo), MarkDelay);
        // oldScore was read before the record was raised; the stored score would by now equal or
        // exceed this one. The comparison is strict: 5000 after 5000 earns no mark, 5001 does.
        Motion.WipeIn(Sheet.NewRecord, oldScore < Live.totalScore, MarkDelay);
        foreach (var (icon, rank) in (ReadOnlySpan<(Image, LiveStageScoreRank)>)
                 [(Sheet.ScoreRank, Common.GetRankByScore(Live.totalScore, goal)),
                  (Sheet.ComboRank, Common.GetRankByCombo(Live.maxCombo, goal))])
        {
            // The rank icon grows in only if ShowRank returns true for it.
            if (ResultMotion.ShowRank(icon, rank))
                Motion.GrowIn(icon, MarkDelay, Sheet.RankCurve);
        }
    }
}
