/*
 * Checks the numbers and labels that a gacha page shows: the chance of each card, the way to
 * another page, and what the player holds to pay with. It works on the models alone, through
 * ModelRun, with no screen. The rate tests fill the master tables and then call
 * GachaRates.CreateLotDetail, which gives one list of cards per rarity, rarity 1 at index 0. In
 * these, ratio comes from the normal lots and ratioSp from the change lots. The label tests add
 * the items, log in with set counts and read GachaHoldings.Label.
 */
using Quaverly.Game.Gacha;
using Quaverly.Game.Gacha.Detail;
using Quaverly.Game.Gacha.Top;
using Quaverly.Tests.Core;

namespace Quaverly.Tests.Gacha;

public sealed class GachaRatesTests : IDisposable
{
    private readonly ModelRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// A lot's ratio is split evenly over the cards of its block: 3 over four cards is 0.75 each.
    /// Two change lots name block 2, and the expected 5 is 10 / 2, so the later share replaces the
    /// earlier 25 and is not added to it.
    /// </summary>
    [Fact]
    public void ALotIsSharedAmongItsBlockAndTheChangeLotsFillTheirOwnColumn()
    {
        // Block 1: four ★4 cards, of which 13 is also in block 2 with a ★1; block 3 names a card that does not exist.
        run.Master.card.AddRange([.. new[] { 10, 11, 12, 13 }.Select(id => new MasterCard { id = id, rarity = 4, kind = 1 }),
            new MasterCard { id = 20, rarity = 1, kind = 3 }]);
        foreach (var (block, card) in new[] { (1, 10), (1, 11), (1, 12), (1, 13), (2, 13), (2, 20), (3, 99) })
            run.Master.gachaBlockDetail.Add(new() { gacha_block_id = block, card_id = card });
        run.Master.gachaLot.AddRange([new() { gacha_detail_id = 5, gacha_block_id = 1, ratio = 3 },
            new() { gacha_detail_id = 5, gacha_block_id = 3, ratio = 97 }]);
        run.Master.gachaChangeLot.AddRange([new() { gacha_detail_id = 5, gacha_block_id = 2, ratio = 50 },
            new() { gacha_detail_id = 5, gacha_block_id = 2, ratio = 10 }]);

        var rarities = GachaRates.CreateLotDetail(5);

        // Index 3 is rarity 4. Card 99 has no master row, so the 97 of its block goes to nobody
        // and the total stays at 3%.
        var top = rarities[3];
        Assert.Equal([10, 11, 12, 13], top.Select(card => card.cardId));
        Assert.All(top, card => Assert.Equal(0.75f, card.ratio));
        Assert.Equal([0, 0, 0, 5], top.Select(card => card.ratioSp));
        Assert.Equal(("3%", "5%", "0.75%", "0%"), (GachaRates.Total(top, card => card.ratio),
            GachaRates.Total(top, card => card.ratioSp), GachaRates.Rate(top[0].ratio), GachaRates.Rate(top[0].ratioSp)));
        var low = Assert.Single(rarities[0]);
        Assert.Equal((0f, 5f), (low.ratio, low.ratioSp));
        // A rarity without cards shows a dash, unlike one whose cards have no chance, which shows
        // 0%.
        Assert.Equal("-", GachaRates.Total(rarities[1], card => card.ratio));
        // A card missing from the master data does not stop the table; it leaves a line in the log
        // with its id.
        Assert.Contains(run.Core.Logged, line => line.Contains("カード紐づいてねえ >> 99", StringComparison.Ordinal));
    }

    [Fact]
    public void TheShareOfACardThisDeviceLacksGoesToTheCardsBesideItSoTheRatesStillMakeAHundred()
    {
        // A content update names cards 98 and 99 beside the known ones, in the normal lots and in the change lot.
        run.Master.card.AddRange(
            [new() { id = 10, rarity = 4 }, new() { id = 11, rarity = 4 }, new() { id = 20, rarity = 1 }]);
        // Unknown cards do not count in the split: block 1 gives 30 / 2 = 15 to each of 10 and 11,
        // and block 2 gives its whole 70 to card 20. The change lot gives 100 / 2 = 50 each.
        foreach (var (block, card) in new[] { (1, 10), (1, 11), (1, 98), (2, 20), (2, 98), (2, 99) })
            run.Master.gachaBlockDetail.Add(new() { gacha_block_id = block, card_id = card });
        run.Master.gachaLot.AddRange([new() { gacha_detail_id = 5, gacha_block_id = 1, ratio = 30 },
            new() { gacha_detail_id = 5, gacha_block_id = 2, ratio = 70 }]);
        run.Master.gachaChangeLot.Add(new() { gacha_detail_id = 5, gacha_block_id = 1, ratio = 100 });

        var cards = GachaRates.CreateLotDetail(5).SelectMany(rarity => rarity).ToList();

        Assert.Equal([(10, 15f, 50f), (11, 15f, 50f), (20, 70f, 0f)],
            cards.OrderBy(card => card.cardId).Select(card => (card.cardId, card.ratio, card.ratioSp)));
        Assert.Equal((100f, 100f), (cards.Sum(card => card.ratio), cards.Sum(card => card.ratioSp)));
    }

    [Fact]
    public void ALotOfARatioBelowNoneIsNoChance()
    {
        run.Master.card.AddRange([new() { id = 10, rarity = 4 }, new() { id = 20, rarity = 1 }]);
        foreach (var (block, card) in new[] { (1, 10), (2, 20) })
            run.Master.gachaBlockDetail.Add(new() { gacha_block_id = block, card_id = card });
        // The negative normal lot keeps card 10 out of the table altogether.
        run.Master.gachaLot.AddRange([new() { gacha_detail_id = 5, gacha_block_id = 1, ratio = -30 },
            new() { gacha_detail_id = 5, gacha_block_id = 2, ratio = 100 }]);
        // The lowest int is the extreme case: card 20 must show a ratioSp of 0, neither a negative
        // number nor one that has wrapped round.
        run.Master.gachaChangeLot.Add(new() { gacha_detail_id = 5, gacha_block_id = 2, ratio = int.MinValue });

        var rarities = GachaRates.CreateLotDetail(5);

        Assert.Empty(rarities[3]);
        Assert.Equal((100f, 0f), (rarities[0].Single().ratio, rarities[0].Single().ratioSp));
        Assert.Equal("-", GachaRates.Total(rarities[3], card => card.ratio));
    }

    /// <summary>Cards of a rarity that has no list, beside cards of known rarities, and alone in a block.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    [InlineData(77)]
    [InlineData(-1)]
    public void TheShareOfACardOfARarityWithoutAListGoesToTheCardsBesideItSoTheRatesStillMakeAHundred(int rarity)
    {
        run.Master.card.AddRange([new() { id = 10, rarity = 5 }, new() { id = 11, rarity = 3 },
            new() { id = 30, rarity = rarity }, new() { id = 31, rarity = rarity }]);
        // Cards 30 and 31 have a rarity for which there is no list, so block 1 is shared by 10 and
        // 11 alone: 100 / 2 = 50 and 60 / 2 = 30. Block 2 holds nothing but card 30, so its 40
        // goes to nobody and the change column adds up to 60.
        foreach (var (block, card) in new[] { (1, 10), (1, 30), (1, 11), (1, 31), (2, 30) })
            run.Master.gachaBlockDetail.Add(new() { gacha_block_id = block, card_id = card });
        run.Master.gachaLot.Add(new() { gacha_detail_id = 5, gacha_block_id = 1, ratio = 100 });
        run.Master.gachaChangeLot.AddRange([new() { gacha_detail_id = 5, gacha_block_id = 1, ratio = 60 },
            new() { gacha_detail_id = 5, gacha_block_id = 2, ratio = 40 }]);

        var rarities = GachaRates.CreateLotDetail(5);

        var cards = rarities.SelectMany(list => list).ToList();
        Assert.Equal([(10, 50f, 30f), (11, 50f, 30f)],
            cards.OrderBy(card => card.cardId).Select(card => (card.cardId, card.ratio, card.ratioSp)));
        // Index 4 is rarity 5, card 10, and index 2 is rarity 3, card 11.
        Assert.Equal(("50%", "50%"),
            (GachaRates.Total(rarities[4], card => card.ratio), GachaRates.Total(rarities[2], card => card.ratio)));
    }

    /// <summary>
    /// A half goes to the even neighbour, so 2.5 gives 2 but 3.5 gives 4. A single card's rate is
    /// cut to two decimals instead, as 0.333 gives 0.33%.
    /// </summary>
    [Theory]
    [InlineData(2.5f, "2%")]
    [InlineData(3.5f, "4%")]
    [InlineData(12.5f, "12%")]
    public void TotalsRoundHalvesToEvenAndRatesAreCutDown(float total, string shown)
    {
        // With a single card in the list the total is that card's ratio, so the rounding is tested
        // by itself.
        Assert.Equal(shown, GachaRates.Total([new(new MasterCard()) { ratio = total }], card => card.ratio));
        Assert.Equal(("0.33%", "12.50%"), (GachaRates.Rate(1 / 3f), GachaRates.Rate(12.5f)));
    }

    [Theory]
    [InlineData(4, -1)]
    [InlineData(2, 2)]
    [InlineData(0, 0)]
    public void AJumpTakesTheShorterWayRound(int target, int steps)
    {
        // The second page is centred: the first is shifted before the view.
        int[] pages = [4, 0, 1, 2, 3];
        Assert.Equal(steps, GachaManager.StepsTo(pages, shiftCount: 1, page => page == target));
    }

    /// <summary>
    /// Two kinds of jewel are added up, 4 + 20 = 24, under the name of their kind. Paid jewels
    /// alone are called so in the label, though the item's own name does not say it, and a ticket
    /// goes by its item's name.
    /// </summary>
    [Theory]
    [InlineData(MasterItem.PointPurchasedId, MasterItem.PointFreeId, "所持ジュエル：24個")]
    [InlineData(MasterItem.PointPurchasedId, 0, "所持有償ジュエル：20個")]
    [InlineData(50, 0, "所持ガチャチケット：3枚")]
    public void APageSaysWhatThePlayerHoldsToPayWith(int item1, int item2, string label)
    {
        run.Master.itemKind.AddRange([new() { id = 8, name = "ジュエル", unit = "個" }, new() { id = 12, name = "チケット", unit = "枚" }]);
        run.Master.item.AddRange([new() { id = MasterItem.PointFreeId, kind_id = 8, name = "無償ジュエル" },
            new() { id = MasterItem.PointPurchasedId, kind_id = 8, name = "ジュエル" }, new() { id = 50, kind_id = 12, name = "ガチャチケット" }]);
        run.LogIn("""{"point_free":4,"point_purchased":20,"gacha_consumption_items":[{"item_id":50,"item_num":3}]}""");

        Assert.Equal(label, GachaHoldings.Label(new MasterGachaDetail { item_id_1 = item1, item_id_2 = item2, item_num = 1 }));
    }

    /// <summary>Two counts near the top of their type, as a login may give them: their sum stays the top, and pays.</summary>
    [Theory]
    [InlineData(MasterItem.PointPurchasedId, MasterItem.PointFreeId, "所持ジュエル：2147483647個")]
    [InlineData(50, 51, "所持チケット：2147483647枚")]
    public void APageSaysThatThePlayerHoldsTheMostWhereTwoGreatCountsAddUpPastIt(int item1, int item2, string label)
    {
        run.Master.itemKind.AddRange([new() { id = 8, name = "ジュエル", unit = "個" }, new() { id = 12, name = "チケット", unit = "枚" }]);
        run.Master.item.AddRange([new() { id = MasterItem.PointFreeId, kind_id = 8, name = "無償ジュエル" },
            new() { id = MasterItem.PointPurchasedId, kind_id = 8, name = "ジュエル" },
            new() { id = 50, kind_id = 12, name = "ガチャチケット" }, new() { id = 51, kind_id = 12, name = "イベントチケット" }]);
        // Added as plain ints, the largest int and 20 would wrap round to -2147483629.
        run.LogIn($$"""
            {"point_free":{{int.MaxValue}},"point_purchased":20,
             "gacha_consumption_items":[{"item_id":50,"item_num":{{int.MaxValue}}},{"item_id":51,"item_num":20}]}
            """);
        // At a price of 100 a wrapped sum would refuse the pull, so this tests the payment as well
        // as the label. Two different tickets share the name of their kind in the label, as two
        // kinds of jewel do.
        var pull = new MasterGachaDetail { item_id_1 = item1, item_id_2 = item2, item_num = 100 };
        var gacha = new GachaModel { masterGacha = new MasterGacha(), GachaPlayerModel = new() };

        Assert.Equal(label, GachaHoldings.Label(pull));
        Assert.True(gacha.IsValidGachaDetail(pull));
    }
}
