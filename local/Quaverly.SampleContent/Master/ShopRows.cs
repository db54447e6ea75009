/*
 * Stocks three shops: item packs bought with jewels, jewel packs, and an exchange counter.
 * AddPack, AddJewelPack and AddOffer each take the next id of their main table and use it to tie
 * the detail rows to the main one. Ids and default places follow from the order of the calls in
 * AddTo, so moving or inserting a call renumbers what comes after it.
 */
namespace Quaverly.SampleContent.Master;

internal static class ShopRows
{
    private const int MedalCounter = 1;

    public static void AddTo(MasterDataSet set)
    {
        // The first gift is the bonus and the gifts after it are the contents of the pack.
        AddPack(set, "ブースターセット", 100, "4種類のブースターが3個ずつ入ったセット。", Gift.Coins(1000),
            Gift.Item(ItemIds.ExpBooster, 3), Gift.Item(ItemIds.FriendshipBooster, 3),
            Gift.Item(ItemIds.CoinBooster, 3), Gift.Item(ItemIds.DropBooster, 3));
        AddPack(set, "レッスンセット", 150, "レッスン教本5個のセット。", Gift.Coins(5000), Gift.Material(CardIds.LessonBook, 5));
        AddPack(set, "MVチケットセット", 200, "MVチケット3枚のセット。", Gift.Coins(1000), Gift.Item(ItemIds.MovieTicket, 3));
        AddPack(set, "ソーダ3本セット", 120, "APを回復するソーダ3本のセット。", Gift.Coins(500), Gift.Item(ItemIds.ApDrink, 3));
        // Offers with a limit or special payment pass a row of their own, with an order from 1 to
        // 3. Packs without an order start at 10, so these are listed ahead of them.
        AddPack(
            set,
            new() { name = "おひとり様1回限り 福袋", order = 1, price = 50, limit_count = 1, description = "ブースター各5個とレッスン教本10個。" },
            Gift.Coins(3000), Gift.Item(ItemIds.ExpBooster, 5), Gift.Item(ItemIds.CoinBooster, 5),
            Gift.Material(CardIds.LessonBook, 10));
        AddPack(
            set,
            new() { name = "数量限定 虹色スター", order = 2, price = 300, all_limit_count = 30, description = "全プレイヤーで30個限定。" },
            Gift.Coins(1000),
            Gift.Material(CardIds.RainbowStar));
        AddPack(
            set,
            new() { name = "有償限定 MVチケット10枚", order = 3, price = 500, is_paid = 1, description = "有償ジュエルでのみ購入できます。" },
            Gift.Coins(2000),
            Gift.Item(ItemIds.MovieTicket, 10));

        // The name shows the sum and the product id the paid part: 250 and 10 become a pack of 260
        // jewels sold as jewel250.
        foreach (var (paid, free) in new[] { (60, 0), (250, 10), (500, 40), (1500, 180), (3000, 500), (10000, 3000) })
            AddJewelPack(set, paid, free);
        // This becomes a pack of 600 jewels with order 0, ahead of the others, whose order is
        // their id.
        AddJewelPack(set, 300, 300, limit: 1);

        // The offers below refer to this counter through MedalCounter, so the row and the constant
        // belong together.
        set.campaignExchangeInfo.Add(new()
        {
            id = MedalCounter,
            order = 1,
            title = "スターメダル交換所",
            start_date = Timetable.Always,
            end_date = Timetable.Forever,
        });
        // Naming the medals argument picks the overload that turns the number into a price in
        // medals.
        AddOffer(set, Gift.Material(CardIds.RainbowStar), medals: 200, limit: 2);
        AddOffer(set, Gift.Material(CardIds.SilverStar), medals: 50, limit: 5);
        AddOffer(set, Gift.Material(CardIds.RainbowCrystal), medals: 80, limit: 2);
        AddOffer(set, Gift.Material(CardIds.SilverCrystal), medals: 20, limit: 5);
        AddOffer(set, Gift.Item(ItemIds.StoryKey), medals: 15, limit: 10);
        AddOffer(set, Gift.Item(ItemIds.UploadTicket), medals: 5, limit: 30);
        AddOffer(set, Gift.Item(ItemIds.BoxExpansion), medals: 10, limit: 20);
        // Two prices become two rows in one price group. From here on, the ids of the price rows
        // run ahead of the offer ids.
        AddOffer(set, Gift.Item(ItemIds.RareGachaTicket), limit: 3, Gift.Item(ItemIds.Medal, 100), Gift.Coins(10_000));
        AddOffer(set, Gift.Item(ItemIds.GachaTicket), limit: 5, Gift.Item(ItemIds.PaidJewel, 50));
        AddOffer(set, Gift.Material(CardIds.RainbowStar), limit: 3, Gift.Material(CardIds.SilverStar, 3));
        AddOffer(set, Gift.Item(ItemIds.ScoreChallengeTicket), limit: 10, Gift.Coins(5000));
        AddOffer(set, Gift.Item(ItemIds.MedleyChallengeTicket), limit: 10, Gift.Coins(5000));
    }

    /// <summary>
    /// A limit of 0 marks an ordinary pack. Any other limit changes the name, moves the pack to the
    /// front and adds a suffix to the product id, which keeps it apart from an ordinary pack with
    /// the same paid amount.
    /// </summary>
    private static void AddJewelPack(MasterDataSet set, int paid, int free, int limit = 0)
    {
        var id = set.iap.NextId();
        set.iap.Add(new()
        {
            id = id,
            order = limit == 0 ? id : 0,
            product_id = limit == 0 ? $"jewel{paid}" : $"jewel{paid}_once",
            name = limit == 0 ? $"ジュエル{paid + free}個" : $"【おひとり様1回】ジュエル{paid + free}個",
            num = paid,
            num_free = free,
            bonus_limit_count = limit,
            description = free == 0 ? $"有償{paid}個" : $"有償{paid}個＋おまけ{free}個",
            start_date = Timetable.Always,
            end_date = Timetable.Forever,
        });
    }

    /// <summary>
    /// Leaves order and the limits at 0, so the other overload places the pack by its id.
    /// </summary>
    private static void AddPack(
        MasterDataSet set, string name, int price, string description, Gift bonus, params Gift[] contents) =>
        AddPack(set, new() { name = name, price = price, description = description }, bonus, contents);

    /// <summary>
    /// The pack passed in is a template whose fields are copied into a new row. A field that is not
    /// copied below would be lost, so a caller that sets a new one needs a line here too.
    /// </summary>
    private static void AddPack(MasterDataSet set, MasterShopItemPack pack, Gift bonus, params Gift[] contents)
    {
        // The id is the row count plus one, so it has to be read before the row is added. The
        // bonus and the contents use it as well.
        var id = set.shopItemPack.NextId();
        set.shopItemPack.Add(new()
        {
            id = id,
            // Limited offers come first.
            order = pack.order == 0 ? id * 10 : pack.order,
            name = pack.name,
            price = pack.price,
            description = pack.description,
            limit_count = pack.limit_count,
            all_limit_count = pack.all_limit_count,
            is_paid = pack.is_paid,
        });
        // A pack has a single bonus, so the bonus row can share the pack's id.
        set.shopItemBonus.Add(
            new() { id = id, shop_item_pack_id = id, item_kind = bonus.Kind, item_id = bonus.Id, num = bonus.Num });
        // Contents are numbered across packs: the first pack holds four, so in an empty table the
        // second starts at 5.
        foreach (var gift in contents)
        {
            set.shopItem.Add(new()
            {
                id = set.shopItem.NextId(),
                shop_item_pack_id = id,
                item_kind = gift.Kind,
                item_id = gift.Id,
                num = gift.Num,
            });
        }
    }

    private static void AddOffer(MasterDataSet set, Gift gift, int medals, int limit) =>
        AddOffer(set, gift, limit, Gift.Item(ItemIds.Medal, medals));

    /// <summary>
    /// The offer's id also serves as the id of its price group, so the prices written below are
    /// found through item_group_id.
    /// </summary>
    private static void AddOffer(MasterDataSet set, Gift gift, int limit, params Gift[] prices)
    {
        var id = set.campaignExchangeItem.NextId();
        set.campaignExchangeItem.Add(new()
        {
            id = id,
            campaign_id = MedalCounter,
            limit_count = limit,
            item_group_id = id,
            item_kind = gift.Kind,
            item_id = gift.Id,
            item_num = gift.Num,
        });
        foreach (var price in prices)
        {
            set.campaignExchangeItemGroup.Add(new()
            {
                id = set.campaignExchangeItemGroup.NextId(),
                group_id = id,
                item_kind = price.Kind,
                item_id = price.Id,
                item_num = price.Num,
            });
        }
    }
}
