using Quaverly.Game.LiveFlow.Goals;

namespace Quaverly.Game.Events.Rewards;

/// <summary>
/// What an event gives: the rewards of its ranking bands, and those for reaching points or scores. It marks what the
/// player has reached and scrolls to the player's place. Each showing builds the lists afresh.
/// </summary>
public sealed partial class Event01RewardController : PopupScreenController, RewardImageList.IRewardImageList
{
    /// <summary>Heights of a group head and of a row of rewards, in layout units.</summary>
    public const float OFFSET_HEADER = 32;
    public const float OFFSET_DETAIL = 120;

    public const float BodyWidth = 640;

    private int eventId;
    private int ranking;
    private int point;

    public enum RewardType
    {
        Ranking = 0,

        /// <summary>The rewards for points, or for scores.</summary>
        Point = 1,
    }

    public RewardType SelectedRewardType { get; private set; } = RewardType.Point;

    /// <summary>The ranking bands that lie wholly above the player's place.</summary>
    public int OffsetHeaderRanking { get; private set; }

    /// <summary>The point or score thresholds reached.</summary>
    public int OffsetDetailPoint { get; private set; }

    public bool RenderedRanking { get; private set; }
    public bool RenderedScoreOrPoint { get; private set; }

    public Button ButtonClose { get; set; } = null!;
    public Button ButtonPlayStatus { get; set; } = null!;
    public Node ToggleGroup { get; set; } = null!;
    public Toggle ToggleRankingReward { get; set; } = null!;
    public Toggle TogglePointReward { get; set; } = null!;
    public Label TextToggleKindR { get; set; } = null!;
    public Node RectRanking { get; set; } = null!;
    public Node RectPoint { get; set; } = null!;
    public Label TextRanking { get; set; } = null!;
    public Label TextPoint { get; set; } = null!;
    public Label TextPointKind { get; set; } = null!;
    public ScrollView ScrollRankingReward { get; set; } = null!;
    public ScrollView ScrollPointReward { get; set; } = null!;

    private bool IsScoreEvent =>
        EventModel.GetEventKind(eventId) is EVENT_KIND.LIVE_SCORE or EVENT_KIND.LIVE_MEDLEY;

    /// <summary>For the back key: hides the screen if it is open, and answers whether it was.</summary>
    public static bool Hide() => HideIfOpen<Event01RewardController>();

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        var data = ScreenManager.Data<Data>();
        (eventId, ranking, point) = (data.eventId, data.currentRanking, data.currentPoint);
        ClickEvent(ButtonClose, Close);
        ClickEvent(ButtonPlayStatus, ScrollToPlace);
        ClearLists();
        ToggleRankingReward.Changed.Where(isOn => isOn).Subscribe(this, _ => Select(RewardType.Ranking));
        TogglePointReward.Changed.Where(isOn => isOn).Subscribe(this, _ => Select(RewardType.Point));
        return ReportWhenLoggedIn(callback);
    }

    /// <summary>Shows a reward's detail over the browser.</summary>
    public void ShowDetail(RewardModel reward)
    {
        var detail = ScreenManager.Data<RewardDetailController.Data>();
        (detail.headerName, detail.model) = ("報酬詳細", reward);
        ShowByScreenName(ScreenName.RewardDetail);
    }

    void RewardImageList.IRewardImageList.OnClick(MasterEventRankingReward reward) =>
        ShowDetail(new(reward.item_kind, reward.item_id, reward.item_num));

    void RewardImageList.IRewardImageList.OnClickScore(MasterEventScoreReward reward) =>
        ShowDetail(new(reward.item_kind, reward.item_id, reward.item_num));

    /// <summary>Scrolls the tab shown to bring the player's place to its top, once the tab is built.</summary>
    public void ScrollToPlace()
    {
        var (scroll, offset) = SelectedRewardType switch
        {
            RewardType.Point when RenderedScoreOrPoint => (ScrollPointReward, PointOffset()),
            RewardType.Ranking when RenderedRanking =>
                (ScrollRankingReward, OffsetHeaderRanking * (OFFSET_HEADER + OFFSET_DETAIL)),
            _ => (null, 0f),
        };
        if (scroll is null)
            return;

        Layout.Settle();
        var (view, content) = (scroll.Viewport.Height, scroll.Content.Height);
        if (SelectedRewardType == RewardType.Point)
            Log.Info($"view {view}, content {content}, offset {offset}");
        scroll.Normalized = EventRewardPlace.ScrollPosition(offset, view, content);
    }

    protected override void OnShowStart(TransitionInfo info) =>
        (RenderedRanking, RenderedScoreOrPoint) = (false, false);

    protected override void OnShowComplete(TransitionInfo info) => Draw();

    protected override void OnHideComplete(TransitionInfo info)
    {
        StopBuilders();
        ClearLists();
        base.OnHideComplete(info);
    }

    /// <summary>
    /// The offset of the last threshold reached. A score threshold has its head above its row, and the head counts.
    /// </summary>
    private float PointOffset() =>
        (OffsetDetailPoint - 1) * (IsScoreEvent ? OFFSET_HEADER + OFFSET_DETAIL : OFFSET_DETAIL);

    private void Select(RewardType type)
    {
        SelectedRewardType = type;
        RectRanking.SetActive(type == RewardType.Ranking);
        ScrollRankingReward.SetActive(type == RewardType.Ranking);
        RectPoint.SetActive(type == RewardType.Point);
        ScrollPointReward.SetActive(type == RewardType.Point);
        ScrollToPlace();
    }

    public sealed class Data : IScreenData
    {
        public int eventId { get; set; }

        /// <summary>0 or less while the player has no place.</summary>
        public int currentRanking { get; set; }

        /// <summary>The points, or the best score.</summary>
        public int currentPoint { get; set; }

        public void Default() => eventId = EventModel.GetActiveEventId();
    }
}
