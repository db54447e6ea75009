using Quaverly.Game.Story;
using Quaverly.Game.Events.Ranking;
using Quaverly.Game.Events.Rewards;


namespace Quaverly.Game.Events;

/// <summary>
/// What the tops of the three kinds of event share: the event's picture and logo, its period, the player's rank and
/// points or best score, and the ways to its ranking, its rewards and its help story. The phase is taken once, when
/// the screen opens.
/// </summary>
public abstract class EventTopController : SlidingScreenController, IScreenInfo
{
    public int EventId { get; private set; }
    public EVENT_STATUS EventStatus { get; private set; } = EVENT_STATUS.NONE;

    /// <summary>From the last standing received; 0 or less while the player has no rank.</summary>
    public int Ranking { get; protected set; }

    /// <summary>The points, or the best score, from the last standing received.</summary>
    public int Point { get; protected set; }

    public Image ImageEventMain { get; set; } = null!;
    public Image ImageEventTitleLogo { get; set; } = null!;
    public Node RectEventTitleLogo { get; set; } = null!;
    public Button ButtonRanking { get; set; } = null!;
    public Button ButtonReward { get; set; } = null!;
    public Button ButtonHelp { get; set; } = null!;
    public Button ButtonLive { get; set; } = null!;
    public Node RectDateHeaderPreview { get; set; } = null!;
    public Node RectDateHeaderActive { get; set; } = null!;
    public Node RectDateHeaderResult { get; set; } = null!;
    public Label TextDate { get; set; } = null!;

    public ScreenGroup Group => ScreenGroup.Event;

    public string Title => "";

    /// <summary>The id that the screen's record holds.</summary>
    protected abstract int RequestedEventId { get; }

    protected MasterEventInfo? Master => EventModel.FindMaster(EventId);

    /// <summary>The label of the event's help story.</summary>
    public string HelpLabel => $"tutorial_event{EventId}";

    public IObservable<Unit> ToRanking()
    {
        var data = ScreenManager.Data<Event01RankingController.Data>();
        (data.eventId, data.currentRanking, data.currentPoint) = (EventId, Ranking, Point);
        return ChangeScreen(ScreenName.Event01Ranking);
    }

    public void ToReward()
    {
        var data = ScreenManager.Data<Event01RewardController.Data>();
        (data.eventId, data.currentRanking, data.currentPoint) = (EventId, Ranking, Point);
        ShowByScreenName(ScreenName.Event01Reward);
    }

    /// <summary>The event's explanation, played over this screen by the screen tutorials.</summary>
    public void PlayHelp() => TutorialAdvHandler.Required.Play(HelpLabel, true, Name);

    protected abstract IObservable<Unit> ToLive();

    /// <summary>Binds the buttons and takes the event and its phase.</summary>
    protected void Prepare()
    {
        ClickEventWithLockUnlockByStream(ButtonRanking, ToRanking);
        ClickEvent(ButtonReward, ToReward);
        ClickEvent(ButtonHelp, PlayHelp);
        ClickEventWithLockUnlockByStream(ButtonLive, ToLive);
        EventId = RequestedEventId;
        EventModel.displayingEventId = EventId;
        EventStatus = EventModel.CheckEventStatus(EventId);
    }

    /// <summary>
    /// The event's picture, when it has one of its own, and its logo in a frame of its proportions. A top opened on an
    /// event that the master data lacks, as the home screen's button opens the point event top for an event of a kind
    /// newer than the game, names no bundle: it asks for neither, and the images stay as the scene set them.
    /// </summary>
    protected void RenderPictures(IObservable<Sprite?> main)
    {
        if (Master is null)
            return;

        ImageEventMain.Load(main);
        ImageEventTitleLogo.LoadLogo(EventId, RectEventTitleLogo);
    }

    protected void RenderDate()
    {
        var header = EventPeriod.HeaderOf(EventStatus);
        RectDateHeaderPreview.SetActive(header == EventPeriod.Header.Preview);
        RectDateHeaderActive.SetActive(header == EventPeriod.Header.Active);
        RectDateHeaderResult.SetActive(header == EventPeriod.Header.Result);
        if (Master is { } row)
            TextDate.Text = EventPeriod.Text(row, EventStatus);
    }
}
