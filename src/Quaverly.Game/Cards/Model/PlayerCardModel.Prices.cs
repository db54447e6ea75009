namespace Quaverly.Game.Cards;

public sealed partial class PlayerCardModel
{
    /// <summary>The experience that this card gives as material.</summary>
    public int EnhanceExp => CardPrices.EnhanceExp(MasterCard, lv.Value);

    /// <summary>The coins for feeding one material to this card.</summary>
    public int EnhancePrice => CardPrices.EnhancePrice(MasterCard, lv.Value, materialCount: 1);

    public int SellPrice => CardPrices.SellPrice(MasterCard, lv.Value);

    /// <param name="playerCardModels">The card to enhance, and then its materials.</param>
    public static int CalcEnhancePrice(IReadOnlyList<PlayerCardModel> playerCardModels) =>
        playerCardModels is [var card, _, ..]
            ? CardPrices.EnhancePrice(card.MasterCard, card.lv.Value, playerCardModels.Count - 1)
            : 0;

    public int GetSellMedal() => CardPrices.SellMedal(MasterCard, break_limit_count.Value);
}
