using Quaverly.Game.Events.Ranking;
using Quaverly.Game.Home.Ranking;
using Quaverly.Tests.Core;

namespace Quaverly.Tests.Home;

/// <summary>
/// Rankings, fetched twice into lists not cleared: a player, or a song of a ranking record, that one reply lists twice
/// stands once, as first listed, and every row of the earlier reply stays.
/// </summary>
public sealed class RankingRepeatedRowsTests : IDisposable
{
    /// <summary>The first reply lists 4, 5 and 4 again, the second 5 again and 6; rows are numbered in order.</summary>
    private static readonly (int Id, int Order)[] Kept = [(4, 1), (5, 2), (5, 4), (6, 5)];

    private readonly ModelRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>Where a reply brings its rows: its top, the part around the player, or the data itself.</summary>
    public static TheoryData<string> Places => ["top", "player", "plain"];

    [Theory]
    [MemberData(nameof(Places))]
    public void AnEventRankingShowsAPlayerThatOneReplyListsTwiceOnce(string place)
    {
        var ranking = new Event01RankingCollection();
        var shown = Fetched(() => ranking.ApiManager.Event01Ranking(3), "ranking/event", place, "user_id", "ranking",
            () => (place switch { "top" => ranking.topCollection, "player" => ranking.playerCollection, _ => ranking })
                .Select(row => (row.user_id, row.ranking)));

        Assert.Equal(Kept, shown);
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void ASongRankingShowsAPlayerThatOneReplyListsTwiceOnce(string place)
    {
        var ranking = new RankingMusicCollection();
        var shown = Fetched(() => ranking.ApiManager.RankingLivestage(1, 2, 0), "ranking/livestage", place, "user_id",
            "ranking", () => (place switch
            {
                "top" => ranking._topCollection,
                "player" => ranking._playerCollection,
                _ => ranking,
            }).Select(row => (row.user_id, row.ranking)));

        Assert.Equal(Kept, shown);
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void ThePowerRankingShowsAPlayerThatOneReplyListsTwiceOnce(string place)
    {
        var ranking = new RankingUnitPowerCollection();
        var shown = Fetched(() => ranking.ApiManager.RankingPower(), "ranking/power", place, "user_id", "ranking",
            () => (place switch
            {
                "top" => ranking._topCollection,
                "player" => ranking._playerCollection,
                _ => ranking,
            }).Select(row => (row.user_id, row.ranking)));

        Assert.Equal(Kept, shown);
    }

    /// <summary>A record's songs come only in its "music"; a song that names none is left as it comes.</summary>
    [Theory]
    [InlineData("music_id")]
    [InlineData("id")]
    public void ARankingRecordShowsASongThatOneReplyListsTwiceOnce(string key)
    {
        var record = new RankingPlayerCollection();
        var shown = Fetched(() => record.ApiManager.RankingPrivate(7), "ranking/private", "music", key,
            "ranking_easy", () => record._musicCollection.Select(row => (key == "id" ? row.id : row.music_id,
                row.ranking_easy)));

        // Songs named by their row's id alone name no song: none of them is one listed twice.
        Assert.Equal(key == "id" ? [(4, 1), (5, 2), (4, 3), (5, 4), (6, 5)] : Kept, shown);
    }

    /// <summary>Both replies, their rows put in the place named, and what the list then holds.</summary>
    private List<(int Id, int Order)> Fetched<T>(Func<IObservable<T>> call, string path, string place, string key,
        string order, Func<IEnumerable<(int, int)>> shown)
    {
        foreach (var rows in (string[])[$"4:1,5:2,4:3", "5:4,6:5"])
        {
            var array = new JsonArray([.. rows.Split(',').Select(row => row.Split(':')).Select(row =>
                (JsonNode)new JsonObject { [key] = int.Parse(row[0]), [order] = int.Parse(row[1]) })]);
            JsonNode data = place == "plain" ? array : new JsonObject { [place] = array };
            run.Call(call(), path, data.ToJsonString());
        }

        return [.. shown()];
    }
}
