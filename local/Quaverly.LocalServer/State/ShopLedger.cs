/*
 * Records what a player takes from the shop, so that callers can compare the counts with their
 * limits; nothing is refused here. Pack purchases get one row each and are counted, while
 * exchanges keep one running total per player and offer.
 */
namespace Quaverly.LocalServer.State;

public sealed record PackPurchase
{
    public int Id { get; init; }
    public int PackId { get; init; }
    public DateTime CreatedAt { get; init; }
}

/// <summary>What a player has bought with jewels and exchanged, which the shop's limits count.</summary>
[Table("PackPurchases", """
    Id INTEGER PRIMARY KEY AUTOINCREMENT, PlayerId INTEGER NOT NULL, PackId INTEGER NOT NULL, CreatedAt TEXT NOT NULL
    """, Index = "PlayerId")]
[Table("Exchanges", """
    PlayerId INTEGER, ExchangeId INTEGER, Num INTEGER NOT NULL, PRIMARY KEY (PlayerId, ExchangeId)
    """)]
public sealed class ShopLedger(PlayerState owner)
{
    private Transaction Db => owner.Db;

    /// <summary>Newest first.</summary>
    public List<PackPurchase> Purchases => Db.Query<PackPurchase>(
        "SELECT * FROM PackPurchases WHERE PlayerId = @Id ORDER BY Id DESC", new { owner.Id });

    /// <summary>
    /// Counts rows, so each call of RecordPurchase adds exactly one.
    /// </summary>
    public int BoughtByPlayer(int packId) => Db.Find<int>(
        "SELECT COUNT(*) FROM PackPurchases WHERE PlayerId = @Id AND PackId = @packId", new { owner.Id, packId });

    /// <summary>By every player together.</summary>
    public int BoughtByAll(int packId) =>
        Db.Find<int>("SELECT COUNT(*) FROM PackPurchases WHERE PackId = @packId", new { packId });

    public void RecordPurchase(int packId) => Db.Execute(
        "INSERT INTO PackPurchases (PlayerId, PackId, CreatedAt) VALUES (@Id, @packId, @Now)",
        new { owner.Id, packId, Db.Now });

    /// <summary>How many sets of an offer the player has taken.</summary>
    public int Exchanged(int exchangeId) => Db.Find<int>(
        "SELECT Num FROM Exchanges WHERE PlayerId = @Id AND ExchangeId = @exchangeId", new { owner.Id, exchangeId });

    /// <summary>
    /// REPLACE overwrites the whole row, so the new total is worked out first from the stored one:
    /// 3 sets taken before and 2 now store 5. Passing a total instead of the added sets would count
    /// the earlier ones twice.
    /// </summary>
    public void RecordExchange(int exchangeId, int sets) => Db.Execute(
        "REPLACE INTO Exchanges VALUES (@Id, @exchangeId, @num)",
        new { owner.Id, exchangeId, num = Exchanged(exchangeId) + sets });
}
