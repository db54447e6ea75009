namespace Quaverly.SampleContent.Master;

internal static class ShopRows
{
    private const int MedalCounter = 1;

    public static void AddTo(MasterDataSet set)
    {
        AddPack(set, "ブースターセット", 100, "4種類のブースターが3個ずつ入ったセット。", Gift.Coins(1000),
            Gift.Item(ItemIds.ExpBooster, 3), Gift.Item(ItemIds.FriendshipBooster, 3),
            Gift.Item(ItemIds.CoinBooster, 3), Gift.Item(ItemIds.DropBooster, 3));
        AddPack(set, "レッスンセット", 150, "レッスン教本5個のセット。", Gift.Coins(5000), Gift.Material(CardIds.LessonBook, 5));
        AddPack(set, "MVチケットセット", 200, "MVチケット3枚のセット。", Gift.Coins(1000), Gift.Item(ItemIds.MovieTicket, 3));
        AddPack(set, "ソーダ3本セット", 120, "APを回復するソーダ3本のセット。", Gift.Coins(500), Gift.Item(ItemIds.ApDrink, 3));

        foreach (var (paid, free) in new[] { (60, 0), (250, 10), (500, 40), (1500, 180), (3000, 500) })
        {
            var id = set.iap.NextId();
            set.iap.Add(new()
            {
                id = id,
                order = id,
                product_id = $"jewel{paid}",
                name = $"ジュエル{paid + free}個",
                num = paid,
                num_free = free,
                description = free == 0 ? $"有償{paid}個" : $"有償{paid}個＋おまけ{free}個",
                start_date = Timetable.Always,
                end_date = Timetable.Forever,
            });
        }

        set.campaignExchangeInfo.Add(new()
        {
            id = MedalCounter,
            order = 1,
            title = "スターメダル交換所",
            start_date = Timetable.Always,
            end_date = Timetable.Forever,
        });
        AddOffer(set, Gift.Material(CardIds.RainbowStar), medals: 200, limit: 2);
        AddOffer(set, Gift.Material(CardIds.SilverStar), medals: 50, limit: 5);
        AddOffer(set, Gift.Material(CardIds.RainbowCrystal), medals: 80, limit: 2);
        AddOffer(set, Gift.Material(CardIds.SilverCrystal), medals: 20, limit: 5);
        AddOffer(set, Gift.Item(ItemIds.StoryKey), medals: 15, limit: 10);
        AddOffer(set, Gift.Item(ItemIds.UploadTicket), medals: 5, limit: 30);
        AddOffer(set, Gift.Item(ItemIds.BoxExpansion), medals: 10, limit: 20);
    }

    private static void AddPack(
        MasterDataSet set, string name, int price, string description, Gift bonus, params Gift[] contents)
    {
        var id = set.shopItemPack.NextId();
        set.shopItemPack.Add(new() { id = id, order = id, name = name, price = price, description = description });
        set.shopItemBonus.Add(
            new() { id = id, shop_item_pack_id = id, item_kind = bonus.Kind, item_id = bonus.Id, num = bonus.Num });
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

    private static void AddOffer(MasterDataSet set, Gift gift, int medals, int limit)
    {
        var id = set.campaignExchangeItem.NextId();
        var price = Gift.Item(ItemIds.Medal, medals);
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
        set.campaignExchangeItemGroup.Add(
            new() { id = id, group_id = id, item_kind = price.Kind, item_id = price.Id, item_num = price.Num });
    }
}
