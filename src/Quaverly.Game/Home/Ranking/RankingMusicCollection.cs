namespace Quaverly.Game.Home.Ranking;

/// <summary>A song ranking: the top of the list and the part around the player, each a list of its own.</summary>
public sealed class RankingMusicCollection : CustomReactiveCollection<RankingMusicModel>
{
    public RankingMusicCollection _topCollection => field ??= [];

    public RankingMusicCollection _playerCollection => field ??= [];

    public RankingMusicCollectionApiManager ApiManager => field ??= new(this);
}

/// <summary>Fetches a song ranking whole; the rows are appended to the lists that they come in.</summary>
public sealed class RankingMusicCollectionApiManager(RankingMusicCollection collection)
    : BaseCollectionApiManager<RankingMusicCollection, RankingMusicModel>(collection)
{
    /// <param name="difficultyId">The stage's <see cref="MasterStage.difficulty"/>, not its difficulty kind.</param>
    public IObservable<RankingMusicCollection> RankingLivestage(int musicId, int difficultyId, int kind) =>
        Call("ranking/livestage", ("music_id", musicId), ("difficulty_id", difficultyId), ("kind", kind));

    protected override void ProcessData(JsonNode data) => RankingSplit.Split(
        data, Collection, top => Collection._topCollection.ApiManager.SetJson(top),
        player => Collection._playerCollection.ApiManager.SetJson(player), base.ProcessData);

    /// <summary>
    /// A player that one reply lists twice stands in the ranking once, as first listed. The rows of an earlier reply
    /// stay: a reply appends, and the screen clears the list before each fetch.
    /// </summary>
    protected override bool IsKept(RankingMusicModel row) => IsFirstOfItsIdInReply(row, ranked => ranked.user_id);

    // A failed call brings no rows: the list stays empty.
    /// <summary>Appends a plain array of rows.</summary>
    public override void SetJson(JsonNode data) => base.ProcessData(data);

    protected override void OnError(string url, Exception error) { }
}
