using Quaverly.Game.Events.Rewards;
using Quaverly.Game.Story;

namespace Quaverly.Game.Events;

/// <summary>
/// The top of a point event, which is played through the normal lives: the player's points and rank, the next
/// reward still to reach, and the way to the lives and to the event's stories. The standing is asked for again each
/// time the screen is shown.
/// </summary>
public sealed partial class Event01TopController : EventTopController
{
    public Label TextTotalPoint { get; set; } = null!;
    public Label TextTotalPointRanking { get; set; } = null!;
    public Label TextRanking { get; set; } = null!;
    public Label TextNextRewardPoint { get; set; } = null!;
    public Label TextRewardName { get; set; } = null!;

    /// <summary>The figures of an event without a ranking, and of one with.</summary>
    public Node ImagePlayStatus { get; set; } = null!;
    public Node ImagePlayStatusRanking { get; set; } = null!;

    public Button ButtonStory { get; set; } = null!;

    protected override int RequestedEventId => ScreenManager.Data<Data>().eventId;

    /// <summary>The shortfall to the next reward not yet reached, and that reward's name.</summary>
    public static (string Shortfall, string Name) NextReward(int eventId, int point)
    {
        MasterEventPointReward? next = null;
        foreach (var row in QuorinMasterData.Tables.eventPointReward.Where(row => row.event_id == eventId))
        {
            if (row.point > point && (next is null || row.point < next.point))
                next = row;
        }

        return next is null
            ? ("あと-pt", "-")
            : ($"あと{next.point - point:#,0}pt", EventRewardPlace.RewardName(next.item_kind, next.item_id, next.item_num));
    }

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEventWithLockUnlockByStream(ButtonStory, ToStories);
        return ReportWhenLoggedIn(callback, Prepare);
    }

    /// <summary>Asks for the standing and completes at once; the reply draws the screen.</summary>
    public override void OnRender(IObserver<Unit> observer, TransitionInfo info)
    {
        var status = new EventStatusModel();
        status.ApiManager.GetEventStatus(EventId).Subscribe(this, _ =>
        {
            if (!status.ApiManager.IsOk)
                return;
            (Ranking, Point) = (status.ranking, status.event_point);
            RenderInformation();
        }, onError: Failures.Note);
        observer.Complete();
    }

    public IObservable<Unit> ToStories()
    {
        var data = ScreenManager.Data<StoriesController.Data>();
        (data.storyKind, data.storyChapterKey) = (StoryKind.Event, EventId);
        return ChangeScreen(ScreenName.Stories);
    }

    protected override IObservable<Unit> ToLive() => ChangeScreen(ScreenName.LiveTop);

    private void RenderInformation()
    {
        RenderPictures(ImageManager.Load(EventId, ImageManager.Type.Event));
        var isCounted = EventStatus is EVENT_STATUS.PLAY or EVENT_STATUS.RESULT;
        var hasRanking = EventModel.IsRankingEvent(EventId);
        var total = isCounted ? $"{Point:#,0} pt" : " - pt";
        TextTotalPoint.Text = TextTotalPointRanking.Text = total;
        TextRanking.Text = isCounted && Ranking > 0 ? $"{Ranking} 位" : " - 位";
        ButtonRanking.Interactable = hasRanking && isCounted;
        ImagePlayStatusRanking.SetActive(hasRanking);
        ImagePlayStatus.SetActive(!hasRanking);

        ButtonStory.SetActive(EventModel.IsStoryEvent(EventId));
        ButtonStory.Interactable = EventStatus is EVENT_STATUS.PLAY or EVENT_STATUS.AGGREGATE or EVENT_STATUS.RESULT;
        RenderDate();

        ButtonLive.Interactable = EventStatus == EVENT_STATUS.PLAY;
        (TextNextRewardPoint.Text, TextRewardName.Text) = EventStatus switch
        {
            EVENT_STATUS.PLAY => NextReward(EventId, Point),
            EVENT_STATUS.AGGREGATE or EVENT_STATUS.RESULT => ("あと-pt", "イベントは終了しました。"),
            EVENT_STATUS.PREVIEW => ("あと-pt", "まだ始まっていません。"),
            _ => ("あと-pt", ""),
        };
    }
}
