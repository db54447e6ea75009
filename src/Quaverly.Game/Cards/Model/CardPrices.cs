namespace Quaverly.Game.Cards;

/// <summary>
/// What cards fetch and what enhancing costs. Coins are never read back after a sale or an enhancement, so the server
/// must take these very single-precision steps.
/// </summary>
public static class CardPrices
{
    /// <summary>The experience that a card gives as material.</summary>
    public static int EnhanceExp(MasterCard card, int lv) => Grown(card.enhance_exp, lv,
        CoefficientKindEnhanceExp(card.cardType) + CoefficientRarityEnhanceExp(card.cardRarity));

    /// <summary>In coins.</summary>
    public static int SellPrice(MasterCard card, int lv) => Grown(card.sell_price, lv,
        CoefficientKindSellPrice(card.cardType) + CoefficientRaritySellPrice(card.cardRarity));

    public static int SellMedal(MasterCard card, int breakLimitCount) =>
        WideSums.Saturated((long)card.sell_medal * (breakLimitCount + 1L));

    /// <summary>The coins for feeding materials to a card. Which materials they are makes no difference.</summary>
    public static int EnhancePrice(MasterCard card, int lv, int materialCount) =>
        (int)MathF.Ceiling(CoefficientKindEnhancePrice(card.cardType) * lv * card.enhance_price * materialCount);

    public static float CoefficientKindEnhancePrice(CardType cardType) => cardType == CardType.Character ? 1 : 0.1f;

    public static float CoefficientKindEnhanceExp(CardType cardType) => cardType == CardType.Character ? 0.5f : 0;

    public static float CoefficientRarityEnhanceExp(CardRarity rarity) => rarity switch
    {
        CardRarity.Star2 => 1,
        CardRarity.Star3 => 2,
        CardRarity.Star4 => 2.5f,
        CardRarity.Star5 => 3,
        _ => 0.5f,
    };

    public static float CoefficientKindSellPrice(CardType cardType) => CoefficientKindEnhanceExp(cardType);

    public static float CoefficientRaritySellPrice(CardRarity rarity) => CoefficientRarityEnhanceExp(rarity);

    /// <summary>At the top level the value has grown by <paramref name="factor"/> times itself.</summary>
    private static int Grown(int value, int lv, float factor) =>
        lv == 1 ? value : (int)MathF.Ceiling((float)value / (CardStatus.MaxLv - 1) * (lv - 1) * factor + value);
}
