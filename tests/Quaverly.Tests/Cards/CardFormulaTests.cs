/*
 * Pins the formulas for growth, power and prices with hand-made master cards, without running a
 * game.
 */
namespace Quaverly.Tests.Cards;

public sealed class CardFormulaTests
{
    /// <summary>
    /// Level 50 is 49 steps of 98, so half of 1000 is gained. From 1000 to 1999 the exact gain at
    /// level 99 is 999, but single precision falls just short and rounding down gives 998.
    /// </summary>
    [Theory]
    [InlineData(1000, 2000, 1, 0)]
    [InlineData(1000, 2000, 50, 500)]
    [InlineData(1000, 2000, 99, 1000)]
    [InlineData(1000, 1999, 99, 998)]
    public void GrowthIsRoundedDownInSinglePrecision(int min, int max, int lv, int growth) =>
        Assert.Equal(growth, CardStatus.CalcAddValue(min, max, lv));

    [Theory]
    [InlineData(ItemKind.CardCharacter, 5, 2865)]
    [InlineData(ItemKind.CardCharacter, 9, 1325)]
    [InlineData(ItemKind.CardEquipment, 5, 1165)]
    [InlineData(ItemKind.EnhanceMaterialCharacter, 2, 1045)]
    public void OnlyCharacterCardsGetTheLargeLimitBreakBonusAndFriendship(ItemKind kind, int rarity, float power)
    {
        var card = new MasterCard { kind = (int)kind, rarity = rarity, power2_min = 1005 };

        // Power 1005, four limit breaks and friendship 100 are the same throughout. A character of
        // rarity 5 gains 1860 from them, an accessory of that rarity 160.
        Assert.Equal(power, CardStatus.BasePowers(card, lv: 1, breakLimitCount: 4, CardStatus.Friendship(100)).Power2);
    }

    /// <summary>
    /// For three, a character's price also multiplies by its level, 100 × 10 × 3 = 3000, while the
    /// other kinds stay at 100 × 3 = 300.
    /// </summary>
    [Theory]
    [InlineData(ItemKind.CardCharacter, 4, 1, 100, 300)]
    [InlineData(ItemKind.CardCharacter, 1, 10, 110, 3000)]
    [InlineData(ItemKind.CardCharacter, 4, 10, 128, 3000)]
    [InlineData(ItemKind.CardEquipment, 3, 10, 119, 300)]
    [InlineData(ItemKind.EnhanceMaterialEquipment, 5, 10, 128, 300)]
    public void PricesGrowWithTheLevelAndAreRoundedUp(ItemKind kind, int rarity, int lv, int worth, int forThree)
    {
        var card = new MasterCard
        {
            kind = (int)kind,
            rarity = rarity,
            sell_price = 100,
            enhance_exp = 100,
            enhance_price = 100,
        };

        Assert.Equal(
            (worth, worth, forThree),
            (CardPrices.SellPrice(card, lv), CardPrices.EnhanceExp(card, lv), CardPrices.EnhancePrice(card, lv, 3)));
    }
}
