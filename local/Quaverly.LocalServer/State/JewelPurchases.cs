namespace Quaverly.LocalServer.State;

/// <summary>
/// The jewel packs that a player has bought for money, in yen, and the store's orders that they answered: an order
/// that the device asks about again, because it never heard the answer, is credited only once.
/// </summary>
[Table("JewelPurchases", """
    Id INTEGER PRIMARY KEY AUTOINCREMENT, PlayerId INTEGER NOT NULL, IapId INTEGER NOT NULL, Yen INTEGER NOT NULL,
    CreatedAt TEXT NOT NULL
    """, Index = "PlayerId")]
[Table("StoreOrders", "PlayerId INTEGER NOT NULL, OrderId TEXT NOT NULL, PRIMARY KEY (PlayerId, OrderId)")]
public sealed class JewelPurchases(PlayerState owner)
{
    private Transaction Db => owner.Db;

    /// <summary>Spent in the calendar month of the server's clock.</summary>
    public int SpentThisMonth
    {
        get
        {
            var start = new DateTime(Db.Now.Year, Db.Now.Month, 1);
            return Db.Find<int>(
                "SELECT COALESCE(SUM(Yen), 0) FROM JewelPurchases WHERE PlayerId = @Id AND CreatedAt >= @start",
                new { owner.Id, start });
        }
    }

    public int Count(int iapId) => Db.Find<int>(
        "SELECT COUNT(*) FROM JewelPurchases WHERE PlayerId = @Id AND IapId = @iapId", new { owner.Id, iapId });

    /// <summary>Whether the store's order has been credited already.</summary>
    public bool HasOrder(string orderId) => Db.Find<bool>(
        "SELECT 1 FROM StoreOrders WHERE PlayerId = @Id AND OrderId = @orderId", new { owner.Id, orderId });

    /// <param name="orderId">The store's name for the purchase; null when the store names none.</param>
    public void Record(int iapId, int yen, string? orderId = null)
    {
        Db.Execute(
            "INSERT INTO JewelPurchases (PlayerId, IapId, Yen, CreatedAt) VALUES (@Id, @iapId, @yen, @Now)",
            new { owner.Id, iapId, yen, Db.Now });
        if (orderId is not null)
            Db.Execute("INSERT INTO StoreOrders (PlayerId, OrderId) VALUES (@Id, @orderId)", new { owner.Id, orderId });
    }
}
