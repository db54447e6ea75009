/*
 * Lists the item packs on sale, sells them and pages through past purchases. Buy checks the sale
 * period and both limits, takes the jewels, records the purchase and sends the contents to the
 * present box. What is left of a limit is worked out from the ledger's counts at each request, by
 * the same two helpers for the list and for the purchase.
 */
namespace Quaverly.LocalServer.Paths;

/// <summary>Item packs sold for jewels, whose contents go to the present box.</summary>
internal sealed class PackPaths : PathFamily
{
    private const int LogPageSize = 20;
    private const string PresentMessage = "ショップで購入したアイテムです。";

    private ShopLedger Ledger => new(Caller);

    /// <summary>Every pack on sale now, with what this player and all players have left of its limits.</summary>
    [ApiPath("shop/itemlist")]
    public object ItemList() => Master.shopItemPack
        .Where(pack => pack.IsAvailableAt(Now))
        .Select(pack => new
        {
            pack.id,
            pack_id = pack.id,
            limit_count = PlayerLeft(pack),
            all_limit_count = StockLeft(pack),
        })
        .ToList();

    /// <summary>Newest first. The reply names the page to ask for next, or 0 after the last.</summary>
    [ApiPath("shop/log")]
    public Reply Log()
    {
        var page = Request.Number("page_no");
        if (page < 1)
            throw Refusal.Malformed();

        var purchases = Ledger.Purchases;
        var rows = purchases.Skip((page - 1) * LogPageSize).Take(LogPageSize)
            .Select(row => new { row.Id, pack_id = row.PackId, created_at = row.CreatedAt })
            .ToList();
        // With 45 purchases, page 2 ends at 40 and names page 3, while page 3 ends at 60 and gives
        // 0. With exactly 40, page 2 is already the last.
        return new Reply(rows, Beside: new { page = page * LogPageSize < purchases.Count ? page + 1 : 0 });
    }

    [ApiPath("shop/buy")]
    public object Buy()
    {
        var id = Request.Number("pack_id");
        var pack = Master.shopItemPack.Find(row => row.id == id && row.IsAvailableAt(Now));
        Refusal.Unless(pack is not null, "この商品は販売していません。");
        // A limit of 0 means unlimited. It has to be tested first, because PlayerLeft and
        // StockLeft return 0 for such a pack too.
        Refusal.Unless(pack.limit_count == 0 || PlayerLeft(pack) > 0, "購入できる回数を超えています。");
        Refusal.Unless(pack.all_limit_count == 0 || StockLeft(pack) > 0, "売り切れのため購入できませんでした");

        var player = Caller;
        // A paid pack takes paid jewels only, so a player whose free jewels would cover the price
        // is still refused.
        if (pack.IsPaid)
        {
            Refusal.Unless(player.PaidJewels >= pack.price, "有償ジュエルが不足しています。");
            player.PaidJewels -= pack.price;
        }
        else
        {
            player.SpendJewels(pack.price);
        }

        Ledger.RecordPurchase(pack.id);
        // The list is built once and used for both the presents and the reply, so the two agree.
        var contents = Contents(pack.id);
        foreach (var reward in contents)
            player.Presents.Add(reward, PresentMessage);

        return new
        {
            item = contents.Select(reward => new { reward.ItemKind, reward.ItemId, reward.Num }),
            point_purchased = player.PaidJewels,
            point_free = player.FreeJewels,
        };
    }

    /// <summary>
    /// Held at 0 from below: a limit of 3 with 4 bought gives 0, not -1.
    /// </summary>
    private int PlayerLeft(MasterShopItemPack pack) => Math.Max(0, pack.limit_count - Ledger.BoughtByPlayer(pack.id));

    private int StockLeft(MasterShopItemPack pack) => Math.Max(0, pack.all_limit_count - Ledger.BoughtByAll(pack.id));

    /// <summary>The pack's items, followed by what comes with it.</summary>
    private List<Reward> Contents(int packId) =>
    [
        .. Master.shopItem.Where(row => row.shop_item_pack_id == packId)
            .Select(row => new Reward((ItemKind)row.item_kind, row.item_id, row.num)),
        .. Master.shopItemBonus.Where(row => row.shop_item_pack_id == packId)
            .Select(row => new Reward((ItemKind)row.item_kind, row.item_id, row.num)),
    ];
}
