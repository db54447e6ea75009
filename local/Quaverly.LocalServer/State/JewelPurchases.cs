namespace Quaverly.LocalServer.State;

/// <summary>The jewel packs that a player has bought for money, in yen.</summary>
[Table("JewelPurchases", """
    Id INTEGER PRIMARY KEY AUTOINCREMENT, PlayerId INTEGER NOT NULL, IapId INTEGER NOT NULL, Yen INTEGER NOT NULL,
    CreatedAt TEXT NOT NULL
    """, Index = "PlayerId")]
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

    public void Record(int iapId, int yen) => Db.Execute(
        "INSERT INTO JewelPurchases (PlayerId, IapId, Yen, CreatedAt) VALUES (@Id, @iapId, @yen, @Now)",
        new { owner.Id, iapId, yen, Db.Now });
}
