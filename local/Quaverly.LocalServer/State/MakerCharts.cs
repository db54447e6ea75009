/*
 * Keeps the charts that players publish and which of them each player has marked as a favourite,
 * in two tables reached through the given transaction. A chart enters through Add, which chooses
 * its id, and later changes go through Replace under that same id. Lists of charts come back
 * newest upload first, while a player's favourites follow the time of marking. The favourite
 * methods work on pairs of player and chart id, and only FavoritesOf joins them back to the
 * charts.
 */
namespace Quaverly.LocalServer.State;

/// <summary>One chart that a player has published, with its notes as the upload's JSON text.</summary>
public sealed record MakerChart
{
    public int Id { get; init; }
    public int PlayerId { get; init; }
    public int MusicId { get; init; }
    public int Version { get; init; }
    public int Category1 { get; init; }
    public int Category2 { get; init; }

    /// <summary>1 published, 2 withdrawn, anything else under review.</summary>
    public int Status { get; init; }

    public string Score { get; init; } = "";
    public DateTime UploadedAt { get; init; }

    public const int Published = 1;
    public const int Withdrawn = 2;
    public const int UnderReview = 3;
}

/// <summary>The catalogue of published charts and the players' favourites among them.</summary>
[Table("MakerCharts", """
    Id INTEGER PRIMARY KEY, PlayerId INTEGER NOT NULL, MusicId INTEGER NOT NULL, Version INTEGER NOT NULL,
    Category1 INTEGER NOT NULL, Category2 INTEGER NOT NULL, Status INTEGER NOT NULL, Score TEXT NOT NULL,
    UploadedAt TEXT NOT NULL
    """, Index = "PlayerId")]
[Table("MakerFavorites", "PlayerId INTEGER, MakerId INTEGER, AddedAt TEXT NOT NULL, PRIMARY KEY (PlayerId, MakerId)")]
public sealed class MakerCharts(Transaction db)
{
    /// <summary>The first id that the catalogue gives out, so that an id reads as a chart's and not a player's.</summary>
    private const int FirstId = 10_001;

    /// <summary>
    /// The id settles the order of charts with the same upload time, so that a list comes out alike
    /// each time.
    /// </summary>
    private const string Newest = "ORDER BY UploadedAt DESC, Id DESC";

    public MakerChart? Find(int id) => db.Find<MakerChart>("SELECT * FROM MakerCharts WHERE Id = @id", new { id });

    /// <summary>
    /// The condition goes into the SQL text as it is, and the values for its parameters come in the
    /// second argument. The parentheses keep an OR inside it from letting in charts that are not
    /// published. The default, 1, is true for every row.
    /// </summary>
    public List<MakerChart> Published(string where = "1", object? values = null) => db.Query<MakerChart>(
        $"SELECT * FROM MakerCharts WHERE Status = {MakerChart.Published} AND ({where}) {Newest}", values);

    /// <summary>
    /// Without publishedOnly the list also holds withdrawn charts and those under review.
    /// </summary>
    public List<MakerChart> ByPlayer(int playerId, bool publishedOnly) => db.Query<MakerChart>(
        $"SELECT * FROM MakerCharts WHERE PlayerId = @playerId {(publishedOnly ? $"AND Status = {MakerChart.Published}" : "")} {Newest}",
        new { playerId });

    /// <summary>
    /// Counts charts of every status, so it can exceed the length of the published list.
    /// </summary>
    public int CountByPlayer(int playerId) =>
        db.Find<int>("SELECT COUNT(*) FROM MakerCharts WHERE PlayerId = @playerId", new { playerId });

    /// <summary>
    /// The id in the given chart is ignored. The new one is the highest in the table plus one, or
    /// FirstId while the table is empty: first 10001, then 10002. The caller must use the returned
    /// id.
    /// </summary>
    public int Add(MakerChart chart) => db.Find<int>("""
        INSERT INTO MakerCharts (Id, PlayerId, MusicId, Version, Category1, Category2, Status, Score, UploadedAt)
        VALUES (COALESCE((SELECT MAX(Id) + 1 FROM MakerCharts), @FirstId), @PlayerId, @MusicId, @Version,
                @Category1, @Category2, @Status, @Score, @UploadedAt)
        RETURNING Id
        """, new
    {
        FirstId,
        chart.PlayerId,
        chart.MusicId,
        chart.Version,
        chart.Category1,
        chart.Category2,
        chart.Status,
        chart.Score,
        chart.UploadedAt,
    });

    /// <summary>
    /// Owner and status stay as stored, whatever the given chart says. The new UploadedAt can move
    /// the chart within the newest-first lists. An id that is not in the table changes nothing.
    /// </summary>
    public void Replace(MakerChart chart) => db.Execute("""
        UPDATE MakerCharts SET MusicId = @MusicId, Version = @Version, Category1 = @Category1,
            Category2 = @Category2, Score = @Score, UploadedAt = @UploadedAt WHERE Id = @Id
        """, chart);

    /// <summary>
    /// Status is not checked, so a favourite that was since withdrawn is still listed. The join
    /// leaves out a favourite whose chart has no row.
    /// </summary>
    public List<MakerChart> FavoritesOf(int playerId) => db.Query<MakerChart>("""
        SELECT c.* FROM MakerFavorites f JOIN MakerCharts c ON c.Id = f.MakerId
        WHERE f.PlayerId = @playerId ORDER BY f.AddedAt DESC, c.Id DESC
        """, new { playerId });

    public bool IsFavorite(int playerId, int makerId) => db.Find<int>(
        "SELECT COUNT(*) FROM MakerFavorites WHERE PlayerId = @playerId AND MakerId = @makerId",
        new { playerId, makerId }) > 0;

    public int FavoriteCount(int makerId) =>
        db.Find<int>("SELECT COUNT(*) FROM MakerFavorites WHERE MakerId = @makerId", new { makerId });

    public int FavoriteTotal(int playerId) =>
        db.Find<int>("SELECT COUNT(*) FROM MakerFavorites WHERE PlayerId = @playerId", new { playerId });

    /// <summary>
    /// The primary key allows one row for each player and chart. Marking a chart again is ignored
    /// and keeps the first AddedAt, and so its place in the list.
    /// </summary>
    public void AddFavorite(int playerId, int makerId) => db.Execute(
        "INSERT OR IGNORE INTO MakerFavorites VALUES (@playerId, @makerId, @Now)", new { playerId, makerId, db.Now });

    public void RemoveFavorite(int playerId, int makerId) => db.Execute(
        "DELETE FROM MakerFavorites WHERE PlayerId = @playerId AND MakerId = @makerId", new { playerId, makerId });
}
