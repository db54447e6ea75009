using System.Globalization;

namespace Quaverly.LocalServer.Paths;

/// <summary>The catalogue of published charts: lists by condition, song, author and favourite, and one chart's notes.</summary>
internal sealed class MakerSearchPaths : PathFamily
{
    private const int NewArrivals = 1;
    private const int BySong = 2;
    private const int ByCategory = 3;
    private const int Favorites = 4;

    private const string Unknown = "この譜面は見つかりませんでした。";

    private MakerCharts Charts => new(Db);

    [ApiPath("maker/list")]
    public object List()
    {
        var charts = Request.Number("kind") switch
        {
            NewArrivals => Charts.Published(),
            BySong => Charts.Published("MusicId = @musicId", new { musicId = Request.Number("music_id") }),
            ByCategory => Charts.Published().Where(MatchesCategories(Request.Numbers("category", 1, 8))).ToList(),
            Favorites => Charts.FavoritesOf(Caller.Id),
            _ => throw Refusal.Malformed(),
        };
        return Rows(charts);
    }

    /// <summary>Another player sees only what is published; the author sees every status.</summary>
    [ApiPath("maker/playerlist")]
    public object PlayerList()
    {
        var playerId = int.TryParse(Request.Text("player_id"), NumberStyles.None, CultureInfo.InvariantCulture, out var id)
            ? id
            : throw new Refusal("プレイヤーIDが正しくありません。");
        Refusal.Unless(Db.FindPlayer(playerId) is not null, "プレイヤーが見つかりませんでした。");
        return Rows(Charts.ByPlayer(playerId, publishedOnly: playerId != Caller.Id));
    }

    /// <summary>
    /// Adds the chart to the caller's favourites, or takes it out when it is one already. A favourite that its author
    /// has since withdrawn can still be taken out, so that it does not hold a place under the limit for good.
    /// </summary>
    [ApiPath("maker/favorite")]
    public object Favorite()
    {
        var makerId = Request.Number("maker_id");
        MakerChart chart;
        if (Charts.IsFavorite(Caller.Id, makerId) && Charts.Find(makerId) is { } favorite)
        {
            chart = favorite;
            Charts.RemoveFavorite(Caller.Id, chart.Id);
        }
        else
        {
            chart = Visible(makerId);
            var limit = Master.EditModeMaxFavorite();
            Refusal.Unless(Charts.FavoriteTotal(Caller.Id) < limit, $"お気に入りは{limit}件までしか登録できません。");
            Charts.AddFavorite(Caller.Id, chart.Id);
        }
        return new
        {
            maker_id = chart.Id,
            favorite = Charts.IsFavorite(Caller.Id, chart.Id) ? 1 : 0,
            favorite_count = Charts.FavoriteCount(chart.Id),
        };
    }

    [ApiPath("maker/download")]
    public object Download()
    {
        var chart = Visible(Request.Number("maker_id"));
        var row = Row(chart);
        row["music_score"] = JsonNode.Parse(chart.Score);
        return row;
    }

    /// <summary>
    /// Whether a chart carries one of the chosen categories. None chosen, which the game sends as the single
    /// category 0, matches every chart.
    /// </summary>
    internal static Func<MakerChart, bool> MatchesCategories(List<int> chosen) =>
        chosen.All(category => category == 0)
            ? _ => true
            : chart => chosen.Contains(chart.Category1) || chosen.Contains(chart.Category2);

    /// <summary>A published chart, or one of the caller's own in any status.</summary>
    private MakerChart Visible(int makerId) =>
        Charts.Find(makerId) is { } chart && (chart.Status == MakerChart.Published || chart.PlayerId == Caller.Id)
            ? chart
            : throw new Refusal(Unknown, ResultCode.NotFound);

    private JsonArray Rows(List<MakerChart> charts) => [.. charts.Select(chart => (JsonNode)Row(chart))];

    private JsonObject Row(MakerChart chart)
    {
        var author = Db.Player(chart.PlayerId);
        var card = author.PublicCardId is > 0 and var cardId ? author.Cards.Get(cardId).CardId : 0;
        return new JsonObject
        {
            ["maker_id"] = chart.Id,
            ["version"] = chart.Version,
            ["upload_date"] = chart.UploadedAt.ToString("yyyy/MM/dd HH:mm", CultureInfo.InvariantCulture),
            ["status"] = chart.Status,
            ["music_id"] = chart.MusicId,
            ["category_1"] = chart.Category1,
            ["category_2"] = chart.Category2,
            ["player_id"] = author.Id,
            ["player_name"] = author.Name,
            ["lv"] = author.Lv,
            ["title_id"] = author.TitleId,
            ["card_id"] = card,
            ["favorite"] = Charts.IsFavorite(Caller.Id, chart.Id) ? 1 : 0,
            ["favorite_count"] = Charts.FavoriteCount(chart.Id),
        };
    }
}
