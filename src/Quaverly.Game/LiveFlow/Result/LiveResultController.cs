using Quaverly.Game.Events.Rewards;
using Quaverly.Game.Live;
using Quaverly.Game.LiveFlow.Model;

namespace Quaverly.Game.LiveFlow.Result;

/// <summary>
/// The outcome of a cleared live: score, judgements, combo and ranks count up, and a tap shows them at once. The
/// stage record is brought up to date here, once a visit, and only when the server has accepted the finish.
/// </summary>
public sealed partial class LiveResultController : SlidingScreenController, IScreenInfo
{
    private const float CountingSeconds = 2.5f;

    private ResponseLivestageFinishgame.EventPoint eventPoint;
    private List<ResponseLivestageFinishgame.EventReward> eventReward = [];
    private bool isShowEventPoint;

    /// <summary>The best score shown: the old best, or this live's score if higher.</summary>
    private int score;

    private bool isScoreAnimationComplete;

    public ScreenGroup Group => ScreenGroup.Live;

    public string Title => "ライブ結果";

    public LiveResultSheet Sheet { get; } = new();

    private static Data Shown => ScreenManager.Data<Data>();

    private static LiveRewardController.Data Reward => ScreenManager.Data<LiveRewardController.Data>();

    private static LiveStageResultData Live => Shown.liveStageResultData;

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEventWithLockUnlockByStream(Sheet.Button, OnClick);
        Sheet.Clear();
        return ReportWhenLoggedIn(callback, () =>
        {
            Reward.unitId = Shown.unitId;
            Reward.friendModel = Shown.friendModel;

            // A refused finish brings no reply, and a stale one must not be read in its place.
            var reply = Reward.responseData;
            eventPoint = reply?.eventPoint ?? default;
            eventReward = reply?.eventRewards ?? [];
            isShowEventPoint = eventPoint.total_point >= 1;
        });
    }

    /// <summary>Shows the final values at once while they count, and otherwise leads on.</summary>
    public IObservable<Unit> OnClick()
    {
        if (!isScoreAnimationComplete)
        {
            Skip();
            isScoreAnimationComplete = true;
            return Frames.Done;
        }

        Reward.hasExperienceLifeZero = Live.hasExperienceLifeZero;
        if (!isShowEventPoint)
            return ChangeScreen(ScreenName.LiveReward);

        isShowEventPoint = false;
        Sheet.DialogEventPoint.Init(eventPoint);
        return Dialog.Show("イベントポイント獲得！", "", Sheet.DialogEventPoint, "O K", null)
            .SelectMany(_ => AfterEventPoint());
    }

    /// <summary>The rewards that the points have reached, over this screen; without any, the live's rewards.</summary>
    private IObservable<Unit> AfterEventPoint()
    {
        if (eventReward.Count == 0)
            return ChangeScreen(ScreenName.LiveReward);

        ScreenManager.Data<Event01RewardGetController.Data>().rewards = eventReward;
        ShowByScreenName(ScreenName.Event01RewardGet);
        return Frames.Done;
    }

    protected override void OnShowStart(TransitionInfo info) => Render();

    protected override void OnShowComplete(TransitionInfo info) => LoadingScreen.Hide();

    protected override void OnHideComplete(TransitionInfo info)
    {
        base.OnHideComplete(info);
        Manager.UnloadScreen(Name);
    }
}
