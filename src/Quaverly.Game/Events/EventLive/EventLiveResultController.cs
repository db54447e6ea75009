using Quaverly.Game.Live;

namespace Quaverly.Game.Events.EventLive;

/// <summary>
/// The result of a cleared event live, which the finish call has already reported: the judgements and the combo,
/// then the base score, the two bonuses and the event score count up one after another. A tap in the first
/// moments shows everything at once; any later tap returns to the event's top.
/// </summary>
public abstract partial class EventLiveResultController : SlidingScreenController, IScreenInfo
{
    private const double LockSeconds = 2.5;

    private bool _isScoreAnimationComplete;

    public ScreenGroup Group => ScreenGroup.Live;

    public string Title => "ライブ結果";

    public EventLiveResultSheet Sheet { get; } = new();

    /// <summary>The event score of the live shown.</summary>
    protected int TotalScore => Outcome.EventScore;

    protected EventLiveOutcome Outcome => new(Result);

    protected abstract LiveStageResultData Result { get; }
    protected abstract int HighScore { get; }
    protected abstract int LeaderCardId { get; }

    /// <summary>The event's top, to which a tap after the reveal leads.</summary>
    protected abstract ScreenName TopScreen { get; }

    protected abstract LiveStageScoreRank ScoreRank { get; }
    protected abstract LiveStageScoreRank ComboRank { get; }

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEventWithLockUnlockByStream(Sheet.Button, OnClick);
        Sheet.Clear();
        return ReportWhenLoggedIn(callback, () => { });
    }

    /// <summary>Shows the final values at once while the reveal runs its first moments, and otherwise leaves.</summary>
    public IObservable<Unit> OnClick()
    {
        if (_isScoreAnimationComplete)
            return ChangeScreen(TopScreen);

        Skip();
        _isScoreAnimationComplete = true;
        return Frames.Done;
    }

    /// <summary>The song or medley: its picture, name and difficulty.</summary>
    protected abstract void RenderMusic();

    protected override void OnShowStart(TransitionInfo info) => Render();

    protected override void OnShowComplete(TransitionInfo info) => LoadingScreen.Hide();

    protected override void OnHideComplete(TransitionInfo info)
    {
        base.OnHideComplete(info);
        Manager.UnloadScreen(Name);
    }

    private void Render()
    {
        Sheet.RenderCharacter(LeaderCardId);
        RenderMusic();
        _isScoreAnimationComplete = false;
        Motion.Clear();
        Motion.Run(Frames.Timer(LockSeconds), _ => _isScoreAnimationComplete = true);
        StartReveal();
    }
}
