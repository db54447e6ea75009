using Quaverly.Game.Screens.Lists;

namespace Quaverly.Game.Events.Ranking;

/// <summary>A row of the ranking of the event whose top was opened last.</summary>
public sealed class Event01RankingList : EventRankingRow
{
    /// <summary>The kind of the last event labelled, for when no event top has been opened.</summary>
    private EVENT_KIND labelledKind = EVENT_KIND.LIVE_POINT;

    /// <summary>The screen on which a row can be tapped.</summary>
    public interface IEvent01RankingList
    {
        IObservable<Unit> OnClick(Event01RankingModel row);
    }

    public static Event01RankingList Build()
    {
        var row = new Event01RankingList();
        row.Compose("Event Ranking");
        return row;
    }

    public override void Render()
    {
        base.Render();
        if (EventModel.displayingEventId > 0)
            labelledKind = EventModel.GetEventKind(EventModel.displayingEventId);
        UpdateEventKind(labelledKind);
    }

    protected override void OnStart() => BindTo<IEvent01RankingList>(screen => screen.OnClick(model));
}

public sealed class Event01RankingListChildrenManager : ChildrenManager<Event01RankingList, Event01RankingModel>;
