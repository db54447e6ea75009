using Quaverly.Game.Live;
using Quaverly.Game.LiveFlow.Result;

namespace Quaverly.Game.Editor.Live;

/// <summary>
/// The outcome of a cleared live on a player's chart: the chart, its author, the judgements, combo and score. It
/// has no ranks of score, no best score, no goals and no rewards, and leads back to the chart search.
/// </summary>
public sealed partial class EditModeLiveResultController : SlidingScreenController, IScreenInfo
{
    private const float CountingSeconds = 2.5f;
    private const float MarkDelay = 2;
    private const float RankGrowth = 1.5f;

    private readonly CompositeDisposable animations = [];
    private bool isAnimationComplete;

    public ScreenGroup Group => ScreenGroup.Live;

    public string Title => "譜面メーカーライブ結果";

    public EditModeLiveResultSheet Sheet { get; } = new();

    public bool IsAnimationComplete => isAnimationComplete;

    private static Data Shown => ScreenManager.Data<Data>();

    private static LiveStageResultData Live => Shown.liveStageResultData;

    private bool IsFullCombo => Shown.maxCombo >= 1 && Shown.maxCombo == Live.maxCombo;

    private bool HasComboRank => Live.maxCombo >= Shown.maxCombo;

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEventWithLockUnlockByStream(Sheet.Button, OnClick);
        Sheet.Clear();
        return ReportWhenLoggedIn(callback);
    }

    /// <summary>The first tap while the figures count shows them at once; the next leads back to the search.</summary>
    public IObservable<Unit> OnClick()
    {
        if (isAnimationComplete)
            return ChangeScreen(ScreenName.EditModeSearch);
        Skip();
        isAnimationComplete = true;
        return Frames.Done;
    }

    public void Skip()
    {
        animations.Clear();
        var counts = Live.hitRanksCounts;
        Sheet.TextPikaRatio.Text = $"{PikaRatio(counts)}%";
        Sheet.TextPerfect.Text = $"{ResultFigures.PerfectCount(counts)}";
        foreach (var (kind, text) in Sheet.LesserCounts)
            text.Text = $"{ResultFigures.CountOf(counts, kind)}";
        Sheet.TextCombo.Text = $"{Live.maxCombo}";
        Sheet.TextScore.Text = $"{Live.totalScore}";
        if (Sheet.FullCombo.Node.IsActive)
            Reveal(Sheet.FullCombo, 1);
        if (Sheet.ComboRank.Node.IsActive)
            Grow(Sheet.ComboRank, 1);
    }

    /// <summary>
    /// The share of perfects that were the better kind, rounded down. It is worked in single precision, so 53 of
    /// 100 comes out as 52.
    /// </summary>
    public static int PikaRatio(int[] counts)
    {
        var pika = (float)ResultFigures.CountOf(counts, HitKind.PikaPerfect);
        if (pika == 0)
            return 0;
        var share = pika / ResultFigures.PerfectCount(counts);
        var percent = share * 100f;
        return (int)MathF.Floor(percent);
    }

    protected override void OnShowStart(TransitionInfo info)
    {
        var music = QuorinMasterData.Tables.music.Find(row => row.id == Live.masterStage?.music_id);
        Sheet.Render(Shown, music);
        StartCounting();
    }

    protected override void OnShowComplete(TransitionInfo info) => LoadingScreen.Hide();

    protected override void OnHideComplete(TransitionInfo info)
    {
        base.OnHideComplete(info);
        Manager.UnloadScreen(Name);
    }

    private void StartCounting()
    {
        animations.Clear();
        isAnimationComplete = false;
        Run(Frames.Timer(CountingSeconds), _ => isAnimationComplete = true);

        var counts = Live.hitRanksCounts;
        if (PikaRatio(counts) is > 0 and var ratio)
            Count(Sheet.TextPikaRatio, ratio, 0.7f, 0.8f, value => $"{value}%");
        Count(Sheet.TextPerfect, ResultFigures.PerfectCount(counts), 1);
        foreach (var (kind, text) in Sheet.LesserCounts)
            Count(text, ResultFigures.CountOf(counts, kind), 1);
        Count(Sheet.TextScore, Live.totalScore, 1, 1);
        Count(Sheet.TextCombo, Live.maxCombo, 1, 1);

        Sheet.FullCombo.SetActive(IsFullCombo);
        Reveal(Sheet.FullCombo, 0);
        if (IsFullCombo)
            Run(AnimationUtility.FromToNum(0, 1, 0.2f, MarkDelay), value => Reveal(Sheet.FullCombo, value));

        Sheet.ComboRank.SetActive(HasComboRank);
        if (HasComboRank)
        {
            Sheet.ComboRank.Sprite = Sheet.RankSprites[^1];
            Grow(Sheet.ComboRank, 0);
            Run(AnimationUtility.FromToNum(0, 1, 0.3f, MarkDelay, Sheet.RankCurve), value => Grow(Sheet.ComboRank, value));
        }
    }

    private void Count(Label text, int target, float duration, float delay = 0, Func<int, string>? format = null) =>
        Run(AnimationUtility.FromToNum(0, target, duration, delay), value =>
            text.Text = format?.Invoke((int)value) ?? $"{(int)value}");

    private void Run<T>(IObservable<T> animation, Action<T> step) =>
        animation.Subscribe(this, step).AddTo(animations);

    private static void Reveal(Image mark, float value)
    {
        mark.Node.SafeGetComponent<CanvasGroup>().Alpha = value;
        mark.FillAmount = value;
    }

    private static void Grow(Image icon, float value)
    {
        icon.Node.SafeGetComponent<CanvasGroup>().Alpha = value;
        icon.Node.Scale = new Vector2(RankGrowth + (1 - RankGrowth) * Math.Clamp(value, 0, 1));
    }
}
