using System.Globalization;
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

    private bool isAnimationComplete;

    public ScreenGroup Group => ScreenGroup.Live;

    public string Title => "譜面メーカーライブ結果";

    public EditModeLiveResultSheet Sheet { get; } = new();

    public bool IsAnimationComplete => isAnimationComplete;

    private ResultMotion Motion => field ??= new(this);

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
        Motion.Clear();
        var counts = Live.hitRanksCounts;
        Sheet.TextPikaRatio.Text = $"{ResultFigures.PikaRatio(counts)}%";
        Sheet.TextPerfect.Text = $"{ResultFigures.PerfectCount(counts)}";
        foreach (var (kind, text) in Sheet.LesserCounts)
            text.Text = $"{ResultFigures.CountOf(counts, kind)}";
        Sheet.TextCombo.Text = $"{Live.maxCombo}";
        Sheet.TextScore.Text = Live.totalScore.ToString(CultureInfo.InvariantCulture);
        if (Sheet.FullCombo.Node.IsActive)
            ResultMotion.Reveal(Sheet.FullCombo, 1);
        if (Sheet.ComboRank.Node.IsActive)
            ResultMotion.Grow(Sheet.ComboRank, 1);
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
        Motion.Clear();
        isAnimationComplete = false;
        Motion.Run(Frames.Timer(CountingSeconds), _ => isAnimationComplete = true);

        var counts = Live.hitRanksCounts;
        // Every result shows the one exact share, rounded down: worked in single precision, 53 of 100 would show 52.
        if (ResultFigures.PikaRatio(counts) is > 0 and var ratio)
            Motion.Count(Sheet.TextPikaRatio, ratio, 0.7f, 0.8f, value => $"{value}%");
        Motion.Count(Sheet.TextPerfect, ResultFigures.PerfectCount(counts), 1);
        foreach (var (kind, text) in Sheet.LesserCounts)
            Motion.Count(text, ResultFigures.CountOf(counts, kind), 1);
        // This screen writes its score as the plain number, without the separators of the other results.
        Motion.Count(Sheet.TextScore, Live.totalScore, 1, 1);
        Motion.Count(Sheet.TextCombo, Live.maxCombo, 1, 1);

        Motion.WipeIn(Sheet.FullCombo, IsFullCombo, MarkDelay);
        // A chart's only combo rank is the top one.
        if (ResultMotion.ShowRank(Sheet.ComboRank, HasComboRank ? LiveStageScoreRank.S : LiveStageScoreRank.D))
            Motion.GrowIn(Sheet.ComboRank, MarkDelay, Sheet.RankCurve);
    }
}
