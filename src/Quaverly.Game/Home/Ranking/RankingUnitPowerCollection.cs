namespace Quaverly.Game.Home.Ranking;

/// <summary>The unit power ranking: the top of the list and the part around the player.</summary>
public sealed class RankingUnitPowerCollection : CustomReactiveCollection<RankingUnitPowerModel>
{
    public RankingUnitPowerCollection _topCollection => field ??= [];

    public RankingUnitPowerCollection _playerCollection => field ??= [];

    public RankingUnitPowerCollectionApiManager ApiManager => field ??= new(this);
}

public sealed class RankingUnitPowerCollectionApiManager(RankingUnitPowerCollection collection)
    : BaseCollectionApiManager<RankingUnitPowerCollection, RankingUnitPowerModel>(collection)
{
    public IObservable<RankingUnitPowerCollection> RankingPower() => Call("ranking/power");

    protected override void ProcessData(JsonNode data) => RankingSplit.Split(
        data, Collection, top => Collection._topCollection.ApiManager.SetJson(top),
        player => Collection._playerCollection.ApiManager.SetJson(player), base.ProcessData);

    /// <summary>
    /// A player that one reply lists twice stands in the ranking once, as first listed. The rows of an earlier reply
    /// stay: a reply appends, and the screen clears the list before each fetch.
    /// </summary>
    protected override bool IsKept(RankingUnitPowerModel row) => IsFirstOfItsIdInReply(row, ranked => ranked.user_id);

    // A failed call brings no rows: the list stays empty.
    /// <summary>Appends a plain array of rows.</summary>
    public override void SetJson(JsonNode data) => base.ProcessData(data);

    protected override void OnError(string url, Exception error) { }
}
