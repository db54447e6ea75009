using Quaverly.Game.Screens.Lists;

namespace Quaverly.Game.Events.Ranking;

/// <summary>A row of a past event's final ranking, labelled by the kind of the event chosen.</summary>
public sealed class PastEventRankingList : EventRankingRow
{
    /// <summary>The screen on which a row can be tapped.</summary>
    public interface IPastEventRankingList
    {
        IObservable<Unit> OnClick(Event01RankingModel row);
    }

    public static PastEventRankingList Build()
    {
        var row = new PastEventRankingList();
        row.Compose("Past Event Ranking");
        return row;
    }

    protected override void OnStart() => BindTo<IPastEventRankingList>(screen => screen.OnClick(model));
}

public sealed class PastEventRankingListChildrenManager : ChildrenManager<PastEventRankingList, Event01RankingModel>
{
    public void UpdateEventKind(EVENT_KIND kind)
    {
        foreach (var row in Children)
            row.UpdateEventKind(kind);
    }
}
