using Quaverly.Game.Live;

namespace Quaverly.Game.LiveFlow.Result;

// The count-ups, fades and the timer that ends them; a skip stops them together.
public sealed partial class LiveResultController
{
    private const float MarkDelay = 2;
    private const float RankGrowth = 1.5f;

    private readonly CompositeDisposable compositeDisposable = [];

    public void Skip()
    {
        compositeDisposable.Clear();
        var counts = Live.hitRanksCounts;
        Sheet.TextPikaRatio.Text = $"{ResultFigures.PikaRatio(counts)}%";
        Sheet.PikaGauge.FillAmount = ResultFigures.PikaRatio(counts) / 100f;
        Sheet.TextPerfect.Text = $"{ResultFigures.PerfectCount(counts)}";
        foreach (var (kind, text) in Sheet.LesserCounts)
            text.Text = $"{ResultFigures.CountOf(counts, kind)}";
        Sheet.TextCombo.Text = $"{Live.maxCombo}";
        Sheet.TextScore.Text = $"{Live.totalScore}";
        Sheet.TextBestScore.Text = $"{score}";
        foreach (var mark in (ReadOnlySpan<Image>)[Sheet.FullCombo, Sheet.NewRecord])
            Reveal(mark, 1);
        foreach (var rank in (ReadOnlySpan<Image>)[Sheet.ScoreRank, Sheet.ComboRank])
            Grow(rank, 1);
    }

    private void StartCounting(MasterStageGoal goal, int oldScore)
    {
        compositeDisposable.Clear();
        isScoreAnimationComplete = false;
        Run(Frames.Timer(CountingSeconds), _ => isScoreAnimationComplete = true);

        var counts = Live.hitRanksCounts;
        var ratio = ResultFigures.PikaRatio(counts);
        if (ResultFigures.CountOf(counts, HitKind.PikaPerfect) > 0 && ratio > 0)
        {
            Count(Sheet.TextPikaRatio, ratio, 0.7f, 0.8f, value => $"{value}%");
            Run(AnimationUtility.FromToNum(0, ratio / 100f, 0.7f, 0.8f), fill => Sheet.PikaGauge.FillAmount = fill);
        }

        Count(Sheet.TextPerfect, ResultFigures.PerfectCount(counts), 1);
        foreach (var (kind, text) in Sheet.LesserCounts)
            Count(text, ResultFigures.CountOf(counts, kind), 1);
        Count(Sheet.TextScore, Live.totalScore, 1, 1);
        Count(Sheet.TextCombo, Live.maxCombo, 1, 1);
        Count(Sheet.TextBestScore, score, 1, 1);
        Run(AnimationUtility.FromToNum(0, Sheet.BestFraction(score, goal), 1, 1), fill => Sheet.BestGauge.FillAmount = fill);

        FadeIn(Sheet.FullCombo, ResultFigures.IsFullCombo(counts, Live.maxCombo));
        FadeIn(Sheet.NewRecord, oldScore < Live.totalScore);
        ShowRank(Sheet.ScoreRank, Common.GetRankByScore(Live.totalScore, goal));
        ShowRank(Sheet.ComboRank, Common.GetRankByCombo(Live.maxCombo, goal));
    }

    private void Count(Label text, int target, float duration, float delay = 0, Func<int, string>? format = null) =>
        Run(AnimationUtility.FromToNum(0, target, duration, delay), value =>
            text.Text = format?.Invoke((int)value) ?? $"{(int)value}");

    private void FadeIn(Image mark, bool isShown)
    {
        mark.SetActive(isShown);
        Reveal(mark, 0);
        if (isShown)
            Run(AnimationUtility.FromToNum(0, 1, 0.2f, MarkDelay), value => Reveal(mark, value));
    }

    private void ShowRank(Image icon, LiveStageScoreRank rank)
    {
        icon.SetActive(rank != LiveStageScoreRank.D);
        if (rank == LiveStageScoreRank.D)
            return;

        icon.Sprite = Sheet.RankSprites[(int)rank - 2];
        Grow(icon, 0);
        Run(AnimationUtility.FromToNum(0, 1, 0.3f, MarkDelay, Sheet.RankCurve), value => Grow(icon, value));
    }

    private void Run<T>(IObservable<T> animation, Action<T> step) =>
        animation.Subscribe(this, step).AddTo(compositeDisposable);

    private static void Reveal(Image mark, float value)
    {
        mark.Node.SafeGetComponent<CanvasGroup>().Alpha = value;
        mark.FillAmount = value;
    }

    /// <summary>The icon shrinks from half as large again to its size while it fades in.</summary>
    private static void Grow(Image icon, float value)
    {
        var progress = Math.Clamp(value, 0, 1);
        icon.Node.SafeGetComponent<CanvasGroup>().Alpha = value;
        icon.Node.Scale = new Vector2(RankGrowth + (1 - RankGrowth) * progress);
    }
}
