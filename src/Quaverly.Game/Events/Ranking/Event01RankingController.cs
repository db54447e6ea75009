using Quaverly.Game.Home.Ranking;

namespace Quaverly.Game.Events.Ranking;

/// <summary>
/// The ranking of one event of any kind: the top of the list, or the part around the player. Each render asks for
/// the whole ranking again; the logo leads back to the event's top.
/// </summary>
public sealed partial class Event01RankingController
    : SlidingScreenController, IScreenInfo, Event01RankingList.IEvent01RankingList
{
    public const string SCREEN_TITLE = "イベントランキング";

    private int eventId;
    private Event01RankingCollection collection = [];

    public enum RankType
    {
        Top100 = 0,
        MyRank = 1,
        None = 2,
    }

    public RankType SelectedRankType { get; private set; } = RankType.Top100;

    public Event01RankingListChildrenManager ChildrenManager { get; } = new() { IsCheckVisible = true };
    public Image ImageLogo { get; set; } = null!;
    public Node RectLogo { get; set; } = null!;
    public Button ButtonLogo { get; set; } = null!;
    public Toggle ToggleRankTypeTop100 { get; set; } = null!;
    public Toggle ToggleRankTypeMyRank { get; set; } = null!;

    public ScreenGroup Group => ScreenGroup.Ranking;

    public string Title => SCREEN_TITLE;

    /// <summary>The collection of the latest request, with its two lists.</summary>
    public Event01RankingCollection Collection => collection;

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        eventId = ScreenManager.Data<Data>().eventId;
        ChildrenManager.Container.DestroyChildren();
        collection = [];
        ClickEventWithLockUnlockByStream(ButtonLogo, ToEventTop);
        ToggleRankTypeTop100.Changed.Where(isOn => isOn && SelectedRankType != RankType.Top100)
            .Subscribe(this, _ => Select(RankType.Top100));
        ToggleRankTypeMyRank.Changed.Where(isOn => isOn && SelectedRankType != RankType.MyRank)
            .Subscribe(this, _ => Select(RankType.MyRank));
        return ReportWhenLoggedIn(callback);
    }

    /// <summary>Opens the player's own profile editor, or another player's profile.</summary>
    public IObservable<Unit> OnClick(Event01RankingModel row)
    {
        RankingMusicController.OpenProfile(row.user_id);
        return Frames.Done;
    }

    /// <summary>
    /// Empties the list and asks for the ranking again. Each request fills a collection of its own, so that a tab
    /// shows exactly the rows of the latest reply.
    /// </summary>
    public void Render()
    {
        ChildrenManager.RemoveAll(true);
        ChildrenManager.Dispose();
        ImageLogo.LoadLogo(eventId, RectLogo);
        var requested = collection = [];
        ChildrenManager.SetCollection(
            SelectedRankType == RankType.MyRank ? requested.playerCollection : requested.topCollection);
        ToggleRankTypeTop100.Interactable = ToggleRankTypeMyRank.Interactable = false;
        requested.ApiManager.Event01Ranking(eventId).Subscribe(this, _ => Answered(), _ => Answered());
    }

    protected override void OnShowStart(TransitionInfo info)
    {
        ChildrenManager.RemoveAll(true);
        ChildrenManager.Dispose();
    }

    protected override void OnShowComplete(TransitionInfo info) => Render();

    private void Select(RankType type)
    {
        SelectedRankType = type;
        Render();
    }

    /// <summary>Only the other tab can be chosen.</summary>
    private void Answered()
    {
        ToggleRankTypeTop100.Interactable = SelectedRankType == RankType.MyRank;
        ToggleRankTypeMyRank.Interactable = SelectedRankType == RankType.Top100;
    }

    private IObservable<Unit> ToEventTop()
    {
        switch (EventModel.GetEventKind(eventId))
        {
            case EVENT_KIND.LIVE_SCORE:
                ScreenManager.Data<Event02TopController.Data>().eventId = eventId;
                return ChangeScreen(ScreenName.Event02Top);
            case EVENT_KIND.LIVE_MEDLEY:
                ScreenManager.Data<EventMedleyTopController.Data>().eventId = eventId;
                return ChangeScreen(ScreenName.EventMedleyTop);
            default:
                ScreenManager.Data<Event01TopController.Data>().eventId = eventId;
                return ChangeScreen(ScreenName.Event01Top);
        }
    }

    public sealed class Data : IScreenData
    {
        public int eventId { get; set; }

        /// <summary>The opener's figures; the screen reads the rows' own.</summary>
        public int currentRanking { get; set; }

        public int currentPoint { get; set; }

        public void Default() => eventId = EventModel.GetActiveEventId();
    }
}
