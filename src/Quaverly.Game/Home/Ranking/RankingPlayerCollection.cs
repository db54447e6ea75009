namespace Quaverly.Game.Home.Ranking;

/// <summary>One player's ranking record: the place of their unit's power, and their ranks on every song.</summary>
public sealed class RankingPlayerCollection : CustomReactiveCollection<RankingPlayerModel>
{
    public int unit_power { get; set; }

    /// <summary>0 or less when the player has no place.</summary>
    public int unit_ranking { get; set; }

    public RankingPlayerCollection _musicCollection => field ??= [];

    public RankingPlayerCollectionApiManager ApiManager => field ??= new(this);
}

public sealed class RankingPlayerCollectionApiManager(RankingPlayerCollection collection)
    : BaseCollectionApiManager<RankingPlayerCollection, RankingPlayerModel>(collection)
{
    /// <param name="friendId">The player whose record is asked for; the own id for the own record.</param>
    public IObservable<RankingPlayerCollection> RankingPrivate(int friendId) =>
        Call("ranking/private", ("friend_id", friendId));

    /// <summary>
    /// A "unit" without both of its numbers fails the reply as the reply of a call that only reads: the player is told
    /// once, and stays. A "unit" that is no record cannot be read, and is absent, as a reply without "unit" is: the
    /// numbers held before stay, and the songs are read all the same. So is one of its numbers that cannot be read, or
    /// a power below none: the number held before stays, and the other is read all the same.
    /// </summary>
    protected override void ProcessData(JsonNode data)
    {
        if (data is not JsonObject)
            return;

        if (data["unit"] is JsonObject unit)
            ReadUnit(unit);
        else if (data["unit"] is not null)
            Log.Warning("The unit is no record, and is read as absent.");

        if (data["music"] is { } music)
            Collection._musicCollection.ApiManager.SetJson(music);
    }

    private void ReadUnit(JsonObject unit)
    {
        var power = unit["unit_power"] ?? throw new FormatException("The unit has no power.");
        var ranking = unit["ranking"] ?? throw new FormatException("The unit has no rank.");
        Collection.unit_power = Read(power.ReadCount(), "unit_power") ?? Collection.unit_power;
        Collection.unit_ranking = Read(ranking.ReadInt(), "ranking") ?? Collection.unit_ranking;
    }

    /// <summary>Appends a plain array of rows.</summary>
    public override void SetJson(JsonNode data) => base.ProcessData(data);

    /// <summary>
    /// A song that one reply lists twice has one row of the player's ranks, as first listed. The rows of an earlier
    /// reply stay: a reply appends, and the screen clears the list before each fetch.
    /// </summary>
    protected override bool IsKept(RankingPlayerModel row) => IsFirstOfItsIdInReply(row, song => song.music_id);

    protected override void OnError(string url, Exception error) { }

    private static int? Read(int? number, string name)
    {
        if (number is null)
            Log.Warning($"The unit's {name} cannot be read, and is read as absent.");
        return number;
    }
}
