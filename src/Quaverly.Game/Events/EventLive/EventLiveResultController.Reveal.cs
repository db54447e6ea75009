using System.Globalization;
using Quaverly.Game.Live;

namespace Quaverly.Game.Events.EventLive;

// The count-ups and the reveal of the bonuses, one step after another; a skip stops them together.
public abstract partial class EventLiveResultController
{
    private const float MarkDelay = 2;
    private const float RevealDelay = 1;
    private const float ScoreCount = 0.7f;
    private const float BestCount = 1;
    private const float MarkFade = 0.2f;
    private const float RankGrowth = 1.5f;
    private const float RankTime = 0.3f;

    private readonly CompositeDisposable _compositeDisposable = [];

    /// <summary>Stops the reveal and writes its final state.</summary>
    public void Skip()
    {
        _compositeDisposable.Clear();
        var outcome = Outcome;
        Sheet.TextPikaPerfect.Text = $"{outcome.PikaRatio}%";
        Sheet.TextPerfect.Text = Number(outcome.PerfectCount);
        foreach (var (kind, text) in Judgements)
            text.Text = Number(outcome.Count(kind));
        Sheet.TextCombo.Text = Number(Result.maxCombo);
        Sheet.TextBaseScore.Text = EventLiveOutcome.Score(outcome.BaseScore);
        ShowTechnique(outcome, withSign: false);
        Sheet.TextTechniqueAddScore.Text = EventLiveOutcome.AddScore(outcome.TechniqueBonus);
        ShowLife(outcome);
        Sheet.TextLifeAddScore.Text = EventLiveOutcome.AddScore(outcome.LifeBonus);
        Sheet.TextScore.Text = EventLiveOutcome.Score(outcome.EventScore);
        Sheet.TextHighScore.Text = EventLiveOutcome.Score(outcome.BestScore(HighScore));

        foreach (var mark in (ReadOnlySpan<Image>)[Sheet.NewRecord, Sheet.FullCombo])
            Reveal(mark, 1);
        if (Sheet.ComboRank.Node.IsActive)
            Grow(Sheet.ComboRank, 1);
        foreach (var (icon, rank) in BonusRanks(outcome))
        {
            if (ShowRankSprite(icon, rank))
                Grow(icon, 1);
        }
    }

    private (HitKind Kind, Label Text)[] Judgements =>
    [
        (HitKind.Great, Sheet.TextGreat), (HitKind.Nice, Sheet.TextNice), (HitKind.Bad, Sheet.TextBad),
        (HitKind.Miss, Sheet.TextMiss),
    ];

    private (Image Icon, LiveStageScoreRank Rank)[] BonusRanks(EventLiveOutcome outcome) =>
    [
        (Sheet.ScoreRank, ScoreRank), (Sheet.TechniqueRank, outcome.Coefficients.GetRankTechnique()),
        (Sheet.LifeRank, outcome.Coefficients.GetRankLife()),
    ];

    /// <summary>Starts every count-up and fade at once, each with its own delay.</summary>
    private void StartReveal()
    {
        var outcome = Outcome;
        if (outcome.PikaRatio > 0)
            Count(Sheet.TextPikaPerfect, outcome.PikaRatio, 0.7f, 0.8f, value => $"{value}%");
        Count(Sheet.TextPerfect, outcome.PerfectCount, 1);
        foreach (var (kind, text) in Judgements)
            Count(text, outcome.Count(kind), 1);
        Count(Sheet.TextCombo, Result.maxCombo, 1, 1);

        Sheet.TextTechnique.Text = Sheet.TextTechniqueRatio.Text = Sheet.TextLife.Text = Sheet.TextLifeRatio.Text = "";
        Sheet.TechniqueRow.SetActive(false);
        Sheet.LifeRow.SetActive(false);
        Sheet.AverageLabel.SetActive(false);
        foreach (var (icon, _) in BonusRanks(outcome))
            icon.SetActive(false);
        Sheet.NewRecord.SetActive(outcome.IsNewRecord(HighScore));
        Reveal(Sheet.NewRecord, 0);

        // Each step starts as the one before it ends; a rank icon's step ends as its growth begins.
        var (ranks, at) = (BonusRanks(outcome), RevealDelay);
        Count(Sheet.TextBaseScore, outcome.BaseScore, ScoreCount, at, EventLiveOutcome.Score);
        At(at += ScoreCount, () =>
        {
            GrowRank(ranks[0].Icon, ranks[0].Rank);
            ShowTechnique(outcome, withSign: true);
        });
        Count(Sheet.TextTechniqueAddScore, outcome.TechniqueBonus, ScoreCount, at, EventLiveOutcome.AddScore);
        At(at += ScoreCount, () =>
        {
            GrowRank(ranks[1].Icon, ranks[1].Rank);
            ShowLife(outcome);
        });
        Count(Sheet.TextLifeAddScore, outcome.LifeBonus, ScoreCount, at, EventLiveOutcome.AddScore);
        At(at += ScoreCount, () => GrowRank(ranks[2].Icon, ranks[2].Rank));
        Count(Sheet.TextScore, outcome.EventScore, ScoreCount, at, EventLiveOutcome.Score);
        Count(Sheet.TextHighScore, outcome.BestScore(HighScore), BestCount, at += ScoreCount, EventLiveOutcome.Score);
        Run(AnimationUtility.FromToNum(0, 1, MarkFade, at + BestCount), value => Reveal(Sheet.NewRecord, value));

        Sheet.FullCombo.SetActive(outcome.IsFullCombo);
        Reveal(Sheet.FullCombo, 0);
        if (outcome.IsFullCombo)
            Run(AnimationUtility.FromToNum(0, 1, MarkFade, MarkDelay), value => Reveal(Sheet.FullCombo, value));
        if (ShowRankSprite(Sheet.ComboRank, ComboRank))
        {
            Grow(Sheet.ComboRank, 0);
            Run(AnimationUtility.FromToNum(0, 1, RankTime, MarkDelay, Sheet.RankCurve), value => Grow(Sheet.ComboRank, value));
        }
    }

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
        if (!ShowRankSprite(icon, rank))
            return;

        Grow(icon, 0);
        Run(AnimationUtility.FromToNum(0, 1, RankTime, 0, Sheet.RankCurve), value => Grow(icon, value));
    }

    /// <summary>The lowest rank has no icon.</summary>
    private bool ShowRankSprite(Image icon, LiveStageScoreRank rank)
    {
        var isShown = rank > LiveStageScoreRank.D;
        icon.SetActive(isShown);
        if (isShown)
            icon.Sprite = Sheet.RankSprites[(int)rank - 2];
        return isShown;
    }

    private void At(float seconds, Action step) => Run(Frames.Timer(seconds), _ => step());

    private void Count(Label text, int target, float duration, float delay = 0, Func<int, string>? format = null) =>
        Run(AnimationUtility.FromToNum(0, target, duration, delay), value =>
            text.Text = format?.Invoke((int)value) ?? Number((int)value));

    private void Run<T>(IObservable<T> animation, Action<T> step) =>
        animation.Subscribe(this, step).AddTo(_compositeDisposable);

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static void Reveal(Image mark, float value)
    {
        mark.Node.SafeGetComponent<CanvasGroup>().Alpha = value;
        mark.FillAmount = value;
    }

    /// <summary>The icon shrinks from half as large again to its size while it fades in.</summary>
    private static void Grow(Image icon, float value)
    {
        icon.Node.SafeGetComponent<CanvasGroup>().Alpha = value;
        icon.Node.Scale = new Vector2(RankGrowth + (1 - RankGrowth) * Math.Clamp(value, 0, 1));
    }
}
