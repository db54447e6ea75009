/*
 * Fills the gacha tables: tabs, blocks of cards, gachas, their pulls, odds and extras. AddTo first
 * sorts the cards of set.card into blocks, then its local Add writes each gacha with the cards it
 * can yield, and AddPull writes a detail row per pull with its lots. Gifts and the bonus come
 * last, because they look up a ten-card pull that must already exist. Lots name blocks rather than
 * cards, so a card's block decides which odds it falls under.
 */
using Quaverly.Game.Cards;
using Quaverly.Game.Rewards;
using Quaverly.SampleContent.Cast;

namespace Quaverly.SampleContent.Master;

internal static class GachaRows
{
    private const int JewelTab = 1, TicketTab = 2, BeginnerTab = 3;
    private const int JewelsPerCard = 250;

    // Blocks 1 to 4 hold the character cards of that rarity, and 11 to 14 the accessories.
    private const int AccessoryBlocks = 10;
    /// <summary>
    /// Holds the top-rarity card of each group's first member, in addition to the block that
    /// AddBlocks picks by rarity.
    /// </summary>
    private const int PickUpBlock = 21;

    // Each list of odds adds up to 100: the rate table shows them as percentages.
    private static readonly (int Block, int Ratio)[] Standard = [(2, 82), (3, 15), (4, 3)];
    /// <summary>
    /// Against Standard, blocks 3 and 4 each give up 1 to make the 2 of the pick-up block.
    /// </summary>
    private static readonly (int Block, int Ratio)[] PickUp = [(2, 82), (3, 14), (4, 2), (PickUpBlock, 2)];
    /// <summary>
    /// Block 4 has 6 against 3 in Standard, the doubling that the gacha's description promises;
    /// block 2 gives up those 3.
    /// </summary>
    private static readonly (int Block, int Ratio)[] PaidOnly = [(2, 79), (3, 15), (4, 6)];
    /// <summary>
    /// Serves twice: as the whole odds of gacha 4, and as the change lots that AddPull gives to a
    /// pull of more than one card.
    /// </summary>
    private static readonly (int Block, int Ratio)[] Guaranteed = [(3, 95), (4, 5)];
    /// <summary>
    /// Block 1 mixes one-star character cards in with the accessories, for 30 of the 100.
    /// </summary>
    private static readonly (int Block, int Ratio)[] Accessories = [(1, 30), (11, 40), (12, 20), (13, 8), (14, 2)];

    public static void AddTo(MasterDataSet set, Timetable dates)
    {
        foreach (var (id, name) in new[] { (JewelTab, "ジュエル"), (TicketTab, "チケット"), (BeginnerTab, "初心者限定") })
            set.gachaGroup.Add(new() { id = id, order = id, name = name });
        // Must run before the first gacha is added: Add reads these blocks to list a gacha's cards
        // and would otherwise find none.
        AddBlocks(set);

        // The span shared by gachas 2, 3, 4, 6 and 7; 1 and 5 run from the timetable's Opening to
        // its Closing instead.
        var (start, end) = (Timetable.Always, Timetable.Forever);
        Add(new()
        {
            id = 1,
            group_id = JewelTab,
            order = 1,
            name = "一番星ピックアップガチャ",
            desc = @"3人のセンターの★4が登場！\n10回引くと★3以上が1枚確定！\n10回ならガチャチケット1枚つき！\nはじめの4日間は★3以上確定チケットも！",
            start_date = dates.Opening,
            end_date = dates.Closing,
        }, PickUp, ForJewels(1), ForJewels(10));
        // The last pull is the free one that goes with day_free_count: a single card, no item to
        // pay with and a price of 0.
        Add(new()
        {
            id = 2,
            group_id = JewelTab,
            order = 2,
            name = "きらめきガチャ",
            day_free_count = 1,
            desc = @"毎日1回は無料！\n10回引くと★3以上が1枚確定！\n10回ならコイン10000枚つき！",
            start_date = start,
            end_date = end,
        }, Standard, ForJewels(1), ForJewels(10), new Pull(1, 0, 0, 0));
        Add(new()
        {
            id = 3,
            group_id = TicketTab,
            order = 1,
            name = "チケットガチャ",
            desc = "ガチャチケットで★2以上のカードが手に入ります。",
            start_date = start,
            end_date = end,
        }, Standard, ForTicket(ItemIds.GachaTicket));
        Add(new()
        {
            id = 4,
            group_id = TicketTab,
            order = 2,
            name = "★3以上確定ガチャ",
            is_hide = true,
            desc = "★3以上のカードが必ず手に入ります。",
            start_date = start,
            end_date = end,
        }, Guaranteed, ForTicket(ItemIds.RareGachaTicket));
        Add(new()
        {
            id = 5,
            group_id = TicketTab,
            order = 3,
            name = "フェスガチャ",
            desc = "イベントのチケットでアクセサリーを集めよう！",
            start_date = dates.Opening,
            end_date = dates.Closing,
        }, Accessories, ForTicket(ItemIds.EventGachaTicket));
        // Ten cards at the price of five, 1250 jewels instead of 2500. Only the price is replaced,
        // so the count of 10 still brings the guarantee.
        Add(new()
        {
            id = 6,
            group_id = BeginnerTab,
            order = 1,
            name = "デビュー応援ガチャ",
            quantity_limit_count = 1,
            show_limit_days = 7,
            desc = @"はじめての7日間、1回だけ半額！\n★3以上が1枚確定！",
            start_date = start,
            end_date = end,
        }, Standard, ForJewels(10) with { Price = JewelsPerCard * 5 });
        Add(new()
        {
            id = 7,
            group_id = JewelTab,
            order = 3,
            name = "有償ジュエル限定ガチャ",
            desc = @"有償ジュエルだけで引けるガチャです。\n★4の出現率が2倍！\n10回なら★3以上確定チケット1枚つき！",
            start_date = start,
            end_date = end,
        }, PaidOnly, ForPaidJewels(1), ForPaidJewels(10));

        // What comes with a ten-card pull, and a campaign's bonus over the pick-up's first days.
        AddGift(set, gachaId: 1, Gift.Item(ItemIds.GachaTicket));
        AddGift(set, gachaId: 2, Gift.Coins(10_000));
        AddGift(set, gachaId: 7, Gift.Item(ItemIds.RareGachaTicket));
        var bonus = Gift.Item(ItemIds.RareGachaTicket);
        set.gachaBonus.Add(new()
        {
            id = set.gachaBonus.NextId(),
            gacha_detail_id = TenCardPull(set, gachaId: 1).id,
            item_kind = bonus.Kind,
            item_id = bonus.Id,
            num = bonus.Num,
            start_date = dates.Opening,
            end_date = dates.EndOf(2),
        });

        void Add(MasterGacha gacha, (int Block, int Ratio)[] odds, params Pull[] pulls)
        {
            set.gacha.Add(gacha);
            var offered = set.gachaBlockDetail.Where(row => odds.Any(lot => lot.Block == row.gacha_block_id));
            // The pick-up block repeats cards that are also filed by rarity, so Distinct keeps a
            // card to one row per gacha.
            foreach (var cardId in offered.Select(row => row.card_id).Distinct())
                set.gachaCard.Add(new() { id = set.gachaCard.NextId(), gacha_id = gacha.id, card_id = cardId });
            foreach (var pull in pulls)
                AddPull(set, gacha, pull, odds);
        }
    }

    private static void AddGift(MasterDataSet set, int gachaId, Gift gift) => set.gachaGift.Add(new()
    {
        id = set.gachaGift.NextId(),
        gacha_detail_id = TenCardPull(set, gachaId).id,
        item_kind = gift.Kind,
        item_id = gift.Id,
        num = gift.Num,
    });

    /// <summary>
    /// Throws if the gacha has no ten-card pull, so a gift or bonus can't be hung on gachas 3, 4
    /// and 5, which offer single pulls alone.
    /// </summary>
    private static MasterGachaDetail TenCardPull(MasterDataSet set, int gachaId) =>
        set.gachaDetail.First(pull => pull.gacha_id == gachaId && pull.gacha_count == 10);

    private static void AddBlocks(MasterDataSet set)
    {
        // The block is the rarity, plus 10 for an accessory: a three-star accessory goes to block
        // 13. Cards of other kinds get no block, so no gacha can yield them.
        foreach (var card in set.card.Where(card => card.itemKind is ItemKind.CardCharacter or ItemKind.CardEquipment))
            Add(card.rarity + (card.cardType == CardType.Equipment ? AccessoryBlocks : 0), card.id);
        foreach (var group in Roster.Groups)
            Add(PickUpBlock, CardIds.Of(group.Members.First().Id, CardIds.TopRarity));

        void Add(int block, int cardId) => set.gachaBlockDetail.Add(
            new() { id = set.gachaBlockDetail.NextId(), gacha_block_id = block, card_id = cardId });
    }

    private static void AddPull(MasterDataSet set, MasterGacha gacha, Pull pull, (int Block, int Ratio)[] odds)
    {
        var id = set.gachaDetail.NextId();
        // For a single card the guarantee is empty and FirstOrDefault gives a Block of 0, so
        // change_gacha_block_id is 0 and no change lots follow. For ten cards it is 3, the first
        // block of Guaranteed, with change lots of 95 and 5.
        var guarantee = pull.Count > 1 ? Guaranteed : [];
        set.gachaDetail.Add(new()
        {
            id = id,
            gacha_id = gacha.id,
            name = gacha.name,
            gacha_count = pull.Count,
            change_gacha_block_id = guarantee.FirstOrDefault().Block,
            item_id_1 = pull.Item,
            item_id_2 = pull.OtherItem,
            item_num = pull.Price,
        });

        foreach (var (block, ratio) in odds)
        {
            set.gachaLot.Add(
                new() { id = set.gachaLot.NextId(), gacha_detail_id = id, gacha_block_id = block, ratio = ratio });
        }

        foreach (var (block, ratio) in guarantee)
        {
            set.gachaChangeLot.Add(new()
            {
                id = set.gachaChangeLot.NextId(),
                gacha_detail_id = id,
                gacha_block_id = block,
                ratio = ratio,
            });
        }
    }

    /// <summary>
    /// Names both the paid and the free jewel as payment. The price grows evenly with the count:
    /// one card is 250, ten are 2500.
    /// </summary>
    private static Pull ForJewels(int count) => new(count, ItemIds.PaidJewel, ItemIds.FreeJewel, JewelsPerCard * count);

    /// <summary>
    /// The second item stays 0, so the free jewel is not named as payment.
    /// </summary>
    private static Pull ForPaidJewels(int count) => new(count, ItemIds.PaidJewel, 0, JewelsPerCard * count);

    private static Pull ForTicket(int itemId) => new(1, itemId, 0, 1);

    /// <summary>
    /// Item and OtherItem are the ids of the items that pay, 0 for none. Price is for the whole
    /// pull, not for one card.
    /// </summary>
    private sealed record Pull(int Count, int Item, int OtherItem, int Price);
}
