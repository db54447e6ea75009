using Quaverly.Game.Screens.Lists;
using Quaverly.Game.Home.Ranking;

namespace Quaverly.Game.Events.Ranking;

/// <summary>
/// The final rankings of ended events: a strip of banners for each kind of event, and the top of the chosen event's
/// ranking or the part around the player. Every visit starts afresh.
/// </summary>
public sealed partial class RankingPastEventsController
    : SlidingScreenController, IScreenInfo, PastEventRankingList.IPastEventRankingList
{
    public const string SCREEN_TITLE = "過去イベントランキング";

    private Event01RankingCollection rankingEventCollection = [];
    private bool isShow;
    private bool loading;

    /// <summary>What the request that runs or ran last asked for.</summary>
    private (EVENT_KIND Kind, int EventId, RankType RankType) requested;

    public enum RankType
    {
        Top100 = 0,
        MyRank = 1,
        None = 2,
    }

    public PastEventRankingListChildrenManager ChildrenManager { get; } = new() { IsCheckVisible = true };

    /// <summary>By kind: point, score attack, medley.</summary>
    public IReadOnlyList<Strip> Strips { get; set; } = [];

    public Toggle ToggleRankTypeTop100 { get; set; } = null!;
    public Toggle ToggleRankTypeMyRank { get; set; } = null!;
    public Template<RankingPastEventsTitleList> TitleTemplate { get; } = new(RankingPastEventsTitleList.Build);

    public EVENT_KIND SelectedEventType { get; private set; } = EVENT_KIND.LIVE_POINT;
    public RankType SelectedRankType { get; private set; } = RankType.Top100;

    public ScreenGroup Group => ScreenGroup.Ranking;

    public string Title => SCREEN_TITLE;

    public bool IsLoading => loading;

    public Event01RankingCollection Collection => rankingEventCollection;

    /// <summary>The event chosen in the strip shown; 0 while none is.</summary>
    public int SelectedEventId => StripOf(SelectedEventType)?.Selected ?? 0;

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        foreach (var strip in Strips)
            strip.Content.DestroyChildren();
        ChildrenManager.Container.DestroyChildren();
        rankingEventCollection = [];
        ToggleRankTypeTop100.Changed.Subscribe(this, isOn => SelectRankType(isOn, RankType.Top100));
        ToggleRankTypeMyRank.Changed.Subscribe(this, isOn => SelectRankType(isOn, RankType.MyRank));
        foreach (var strip in Strips)
        {
            strip.Toggle.Changed.Subscribe(this, isOn => SelectEventType(isOn, strip.Kind));
            strip.Loop.OnChangedIndexObservable().Subscribe(this, change => OnCentred(strip, change.Current));
        }

        return ReportWhenLoggedIn(callback);
    }

    public override void OnRender(IObserver<Unit> observer, TransitionInfo info) =>
        Frames.FromRoutine(CreatePastEventsTitleList).Subscribe(this, onCompleted: () =>
        {
            RenderTitle();
            observer.Complete();
        });

    public void SelectRankType(bool isOn, RankType type)
    {
        if (!isShow || !isOn || type == SelectedRankType)
            return;
        SelectedRankType = type;
        RenderRanking();
    }

    public void SelectEventType(bool isOn, EVENT_KIND kind)
    {
        if (!isShow || !isOn || kind == SelectedEventType)
            return;
        SelectedEventType = kind;
        RenderTitle();
    }

    public IObservable<Unit> OnClick(Event01RankingModel row)
    {
        RankingMusicController.OpenProfile(row.user_id);
        return Frames.Done;
    }

    protected override void OnShowStart(TransitionInfo info)
    {
        ChildrenManager.RemoveAll(true);
        ChildrenManager.Dispose();
        SetRankToggles(false);
    }

    protected override void OnShowComplete(TransitionInfo info)
    {
        isShow = true;
        RenderRanking();
    }

    protected override void OnHideStart(TransitionInfo info)
    {
        isShow = false;
        SetRankToggles(false);
    }

    protected override void OnHideComplete(TransitionInfo info)
    {
        base.OnHideComplete(info);
        Manager.UnloadScreen(Name);
    }

    private Strip? StripOf(EVENT_KIND kind) => Strips.FirstOrDefault(strip => strip.Kind == kind);

    private void SetRankToggles(bool isInteractable) =>
        ToggleRankTypeTop100.Interactable = ToggleRankTypeMyRank.Interactable = isInteractable;

    /// <summary>One kind's strip of banners, with its toggle and the event that it has centred.</summary>
    public sealed class Strip(EVENT_KIND kind, InfiniteLoop loop, Toggle toggle, Node view)
    {
        public EVENT_KIND Kind => kind;
        public InfiniteLoop Loop => loop;
        public Toggle Toggle => toggle;

        /// <summary>The strip's scrolling view, shown only while its kind is chosen.</summary>
        public Node View => view;

        public Node Content => loop.Content;
        public List<int> EventIds { get; set; } = [];

        /// <summary>The event in the centre; 0 until the strip has reported one.</summary>
        public int Selected { get; set; }
    }
}
