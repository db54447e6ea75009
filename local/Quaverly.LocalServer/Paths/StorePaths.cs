namespace Quaverly.LocalServer.Paths;

/// <summary>
/// The backend of the stand-in store, which sells the jewel packs for yen that are never charged. It is the store's
/// own service and no part of the game's protocol: the game reaches it only through the store on the device.
/// </summary>
internal sealed class StorePaths : PathFamily
{
    /// <summary>The catalogue, in the order of the master data.</summary>
    [ApiPath("store/products", Credential.None)]
    public object Products() => Master.iap.Select(pack => new
    {
        pack.product_id,
        can_purchase = pack.IsAvailableAt(Now),
        title = StoreCatalogue.Title(pack),
        description = StoreCatalogue.Description(pack),
        price = StoreCatalogue.Yen(pack),
        price_text = StoreCatalogue.PriceText(pack),
    }).ToList();

    /// <summary>
    /// Credits the pack's jewels and counts its price against the month. Nothing is charged. An order that was
    /// credited before, whose answer the device never heard, is answered again with the totals and credited no more.
    /// </summary>
    [ApiPath("store/purchase")]
    public object Purchase()
    {
        var productId = Request.Text("product_id");
        var orderId = Request.OptionalText("order_id");
        var player = Caller;
        var purchases = new JewelPurchases(player);
        if (orderId is not null && purchases.HasOrder(orderId))
            return Receipt(productId, player, purchases);

        var pack = Master.iap.Find(row => row.product_id == productId && row.IsAvailableAt(Now));
        Refusal.Unless(pack is not null, "この商品は販売していません。");

        Refusal.Unless(
            pack.bonus_limit_count == 0 || purchases.Count(pack.id) < pack.bonus_limit_count,
            "この商品の購入回数の上限に達しています。");
        var yen = StoreCatalogue.Yen(pack);
        // The limit that the player's age sets, which the device names; without one the month is not limited.
        if (Request.OptionalText("limit_yen") is not null)
            Refusal.Unless(purchases.SpentThisMonth + yen <= Request.Number("limit_yen"), "今月の購入上限額を超えるため購入できません。");

        purchases.Record(pack.id, yen, orderId);
        player.PaidJewels += pack.num;
        player.FreeJewels += pack.num_free;
        return Receipt(productId, player, purchases);
    }

    private static object Receipt(string productId, PlayerState player, JewelPurchases purchases) => new
    {
        product_id = productId,
        point_purchased = player.PaidJewels,
        point_free = player.FreeJewels,
        purchase_price_month = purchases.SpentThisMonth,
    };
}
