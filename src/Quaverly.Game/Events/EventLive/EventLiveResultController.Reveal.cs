/*
 * Brings the figures of the result sheet to their final values, either as a timed sequence or in
 * one stroke. Render clears Motion, starts the tap lock on it and calls StartReveal, which queues
 * the count-ups, ranks and marks there too. While the lock runs, OnClick calls Skip, which clears
 * that same Motion and writes the end values directly. A figure added to one path therefore
 * belongs in the other as well.
 */
using System.Globalization;
using Quaverly.Game.Live;
using Quaverly.Game.LiveFlow.Result;

namespace Quaverly.Game.Events.EventLive;

// The count-ups and the reveal of the bonuses, one step after another; a skip stops them together.
public abstract partial class EventLiveResultController
{
    private const float MarkDelay = 2;
    private const float RevealDelay = 1;
    private const float ScoreCount = 0.7f;
    private const float BestCount = 1;

    /// <summary>
    /// Created on first use and then kept, so that one Clear reaches whatever Render and
    /// StartReveal have queued.
    /// </summary>
    private ResultMotion Motion => field ??= new(this);

    /// <summary>Stops the reveal and writes its final state.</summary>
    public void Skip()
    {
        // Comes first, as a count-up still running would write over the final texts below.
        Motion.Clear();
        var outcome = Outcome;
        Sheet.TextPikaPerfect.Text = $"{outcome.PikaRatio}%";
        Sheet.TextPerfect.Text = Number(outcome.PerfectCount);
        foreach (var (kind, text) in Judgements)
            text.Text = Number(outcome.Count(kind));
        Sheet.TextCombo.Text = Number(Result.maxCombo);
        Sheet.TextBaseScore.Text = Number(outcome.BaseScore);
        ShowTechnique(outcome, withSign: false);
        Sheet.TextTechniqueAddScore.Text = Added(outcome.TechniqueBonus);
        ShowLife(outcome);
        Sheet.TextLifeAddScore.Text = Added(outcome.LifeBonus);
        Sheet.TextScore.Text = Number(outcome.EventScore);
        Sheet.TextHighScore.Text = Number(outcome.BestScore(HighScore));

        foreach (var mark in (ReadOnlySpan<Image>)[Sheet.NewRecord, Sheet.FullCombo])
            ResultMotion.Reveal(mark, 1);
        // StartReveal has already passed this icon to ShowRank, so only its size is left to
        // settle.
        if (Sheet.ComboRank.Node.IsActive)
            ResultMotion.Grow(Sheet.ComboRank, 1);
        foreach (var (icon, rank) in BonusRanks(outcome))
        {
            if (ResultMotion.ShowRank(icon, rank))
                ResultMotion.Grow(icon, 1);
        }
    }

    /// <summary>
    /// PERFECT is absent because its number comes from PerfectCount and not from the count of one
    /// kind.
    /// </summary>
    private (HitKind Kind, Label Text)[] Judgements =>
    [
        (HitKind.Great, Sheet.TextGreat), (HitKind.Nice, Sheet.TextNice), (HitKind.Bad, Sheet.TextBad),
        (HitKind.Miss, Sheet.TextMiss),
    ];

    /// <summary>
    /// The order matters: StartReveal takes 0 as the base score's rank, 1 as technique and 2 as
    /// life.
    /// </summary>
    private (Image Icon, LiveStageScoreRank Rank)[] BonusRanks(EventLiveOutcome outcome) =>
    [
        (Sheet.ScoreRank, ScoreRank), (Sheet.TechniqueRank, outcome.Coefficients.GetRankTechnique()),
        (Sheet.LifeRank, outcome.Coefficients.GetRankLife()),
    ];

    /// <summary>Starts every count-up and fade at once, each with its own delay.</summary>
    private void StartReveal()
    {
        var outcome = Outcome;
        // A ratio of zero starts no count-up, and the label keeps the "0%" that Clear wrote.
        if (outcome.PikaRatio > 0)
            Motion.Count(Sheet.TextPikaPerfect, outcome.PikaRatio, 0.7f, 0.8f, value => $"{value}%");
        Motion.Count(Sheet.TextPerfect, outcome.PerfectCount, 1);
        foreach (var (kind, text) in Judgements)
            Motion.Count(text, outcome.Count(kind), 1);
        Motion.Count(Sheet.TextCombo, Result.maxCombo, 1, 1);

        // Blank until ShowTechnique and ShowLife fill them at their steps.
        Sheet.TextTechnique.Text = Sheet.TextTechniqueRatio.Text = Sheet.TextLife.Text = Sheet.TextLifeRatio.Text = "";
        Sheet.TechniqueRow.SetActive(false);
        Sheet.LifeRow.SetActive(false);
        Sheet.AverageLabel.SetActive(false);
        foreach (var (icon, _) in BonusRanks(outcome))
            icon.SetActive(false);
        Sheet.NewRecord.SetActive(outcome.IsNewRecord(HighScore));
        // A new record's mark is active from the start but wiped to nothing, and waits for the
        // last step.
        ResultMotion.Reveal(Sheet.NewRecord, 0);

        // Each step starts as the one before it ends; a rank icon's step ends as its growth begins.
        var (ranks, at) = (BonusRanks(outcome), RevealDelay);
        // In seconds: the base score counts from 1, technique from 1.7, life from 2.4, the event
        // score from 3.1 and the best score from 3.8. The tap lock ends at 2.5, so a tap during
        // the later steps leaves the screen instead of skipping.
        Motion.Count(Sheet.TextBaseScore, outcome.BaseScore, ScoreCount, at, Number);
        Motion.At(at += ScoreCount, () =>
        {
            GrowRank(ranks[0].Icon, ranks[0].Rank);
            ShowTechnique(outcome, withSign: true);
        });
        Motion.Count(Sheet.TextTechniqueAddScore, outcome.TechniqueBonus, ScoreCount, at, Added);
        Motion.At(at += ScoreCount, () =>
        {
            GrowRank(ranks[1].Icon, ranks[1].Rank);
            ShowLife(outcome);
        });
        Motion.Count(Sheet.TextLifeAddScore, outcome.LifeBonus, ScoreCount, at, Added);
        Motion.At(at += ScoreCount, () => GrowRank(ranks[2].Icon, ranks[2].Rank));
        Motion.Count(Sheet.TextScore, outcome.EventScore, ScoreCount, at, Number);
        // The argument itself moves the clock on to 3.8, so the next line wipes the mark in at
        // 4.8, when this count ends.
        Motion.Count(Sheet.TextHighScore, outcome.BestScore(HighScore), BestCount, at += ScoreCount, Number);
        Motion.WipeIn(Sheet.NewRecord, at + BestCount);

        // The combo's marks stand outside the chain and come at 2, as the combo's own count-up
        // ends.
        Motion.WipeIn(Sheet.FullCombo, outcome.IsFullCombo, MarkDelay);
        if (ResultMotion.ShowRank(Sheet.ComboRank, ComboRank))
            Motion.GrowIn(Sheet.ComboRank, MarkDelay, Sheet.RankCurve);
    }

    /// <summary>
    /// An average of 12.3 reads "(±12ms)" in the reveal and "(12ms)" after a skip.
    /// </summary>
    private void ShowTechnique(EventLiveOutcome outcome, bool withSign)
    {
        Sheet.TechniqueRow.SetActive(true);
        Sheet.AverageLabel.SetActive(true);
        Sheet.TextTechnique.Text = outcome.TechniqueText(withSign);
        Sheet.TextTechniqueRatio.Text = outcome.TechniqueRatioText;
    }

    private void ShowLife(EventLiveOutcome outcome)
    {
        Sheet.LifeRow.SetActive(true);
        Sheet.TextLife.Text = outcome.LifeText;
        Sheet.TextLifeRatio.Text = outcome.LifeRatioText;
    }

    private void GrowRank(Image icon, LiveStageScoreRank rank)
    {
        // The delay is 0 because the caller already runs at the step's time.
        if (ResultMotion.ShowRank(icon, rank))
            Motion.GrowIn(icon, 0, Sheet.RankCurve);
    }

    /// <summary>
    /// This screen writes its counts and scores as bare whole numbers, without the thousands separators of the other
    /// result screens, both while they count up and once they stand.
    /// </summary>
    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A bonus, with its sign.</summary>
    private static string Added(int value) => "+" + Number(value);
}
