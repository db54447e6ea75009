namespace Quaverly.LocalServer.Paths;

/// <summary>The jewel packs that the game lists. They are bought through the store, not through the game.</summary>
internal sealed class JewelPackPaths : PathFamily
{
    /// <summary>Every pack on sale, with the purchases that this player has left of one that limits them.</summary>
    [ApiPath("shop/purchaselist")]
    public object PurchaseList()
    {
        var purchases = new JewelPurchases(Caller);
        return Master.iap
            .Where(pack => pack.IsAvailableAt(Now))
            .Select(pack => new
            {
                master_id = pack.id,
                quantity_limit_count = Math.Max(0, pack.bonus_limit_count - purchases.Count(pack.id)),
            })
            .ToList();
    }
}
