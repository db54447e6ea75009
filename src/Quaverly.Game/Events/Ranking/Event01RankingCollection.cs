using Quaverly.Game.Home.Ranking;

namespace Quaverly.Game.Events.Ranking;

/// <summary>An event's ranking: the top of the list and the part around the player, each a list of its own.</summary>
public sealed class Event01RankingCollection : CustomReactiveCollection<Event01RankingModel>
{
    public Event01RankingCollection topCollection => field ??= [];

    public Event01RankingCollection playerCollection => field ??= [];

    public Event01RankingCollectionApiManager ApiManager => field ??= new(this);
}

/// <summary>Fetches an event's ranking whole, unpaged; the rows are appended to the lists that they come in.</summary>
public sealed class Event01RankingCollectionApiManager(Event01RankingCollection collection)
    : BaseCollectionApiManager<Event01RankingCollection, Event01RankingModel>(collection)
{
    public IObservable<Event01RankingCollection> Event01Ranking(int eventId) =>
        Call("ranking/event", ("event_id", eventId));

    protected override void ProcessData(JsonNode data) => RankingSplit.Split(
        data, Collection, top => Collection.topCollection.ApiManager.SetJson(top),
        player => Collection.playerCollection.ApiManager.SetJson(player), base.ProcessData);

    /// <summary>Appends a plain array of rows.</summary>
    public override void SetJson(JsonNode data) => base.ProcessData(data);

    /// <summary>
    /// A player that one reply lists twice stands in the ranking once, as first listed. The rows of an earlier reply
    /// stay: a reply appends, and the screen clears the list before each fetch.
    /// </summary>
    protected override bool IsKept(Event01RankingModel row) => IsFirstOfItsIdInReply(row, ranked => ranked.user_id);

    // A failed call brings no rows: the list stays as it was.
    protected override void OnError(string url, Exception error) { }
}
