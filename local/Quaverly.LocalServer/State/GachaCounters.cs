namespace Quaverly.LocalServer.State;

/// <summary>How often a player has pulled each gacha: for free on one game day, and ever.</summary>
[Table("GachaCounters", """
    PlayerId INTEGER, GachaId INTEGER, FreeDay INTEGER NOT NULL DEFAULT 0, FreeUsed INTEGER NOT NULL DEFAULT 0,
    Pulled INTEGER NOT NULL DEFAULT 0, PRIMARY KEY (PlayerId, GachaId)
    """)]
public sealed class GachaCounters(PlayerState owner)
{
    private Transaction Db => owner.Db;

    private int Today => DateOnly.FromDateTime(DateTimeUtility.GameDateTime(Db.Now, Db.Master.DayBorder())).DayNumber;

    /// <summary>The free pulls left on this game day.</summary>
    public int FreeLeft(MasterGacha gacha) => Math.Max(gacha.day_free_count - FreeUsedToday(gacha.id), 0);

    /// <summary>The pulls left under the gacha's limit; 0 for a gacha without one.</summary>
    public int QuantityLeft(MasterGacha gacha) =>
        gacha.quantity_limit_count > 0 ? Math.Max(gacha.quantity_limit_count - (Row(gacha.id)?.Pulled ?? 0), 0) : 0;

    /// <summary>Counts one pull, made for free or not.</summary>
    public void Count(MasterGacha gacha, bool isFree)
    {
        var freeUsed = FreeUsedToday(gacha.id) + (isFree ? 1 : 0);
        Db.Execute("""
            INSERT INTO GachaCounters VALUES (@Id, @gachaId, @Today, @freeUsed, 1)
            ON CONFLICT DO UPDATE SET FreeDay = @Today, FreeUsed = @freeUsed, Pulled = Pulled + 1
            """, new { owner.Id, gachaId = gacha.id, Today, freeUsed });
    }

    private int FreeUsedToday(int gachaId) => Row(gachaId) is { } row && row.FreeDay == Today ? row.FreeUsed : 0;

    private CounterRow? Row(int gachaId) => Db.Find<CounterRow>(
        "SELECT FreeDay, FreeUsed, Pulled FROM GachaCounters WHERE PlayerId = @Id AND GachaId = @gachaId",
        new { owner.Id, gachaId });

    private sealed record CounterRow
    {
        public int FreeDay { get; init; }
        public int FreeUsed { get; init; }
        public int Pulled { get; init; }
    }
}
