using Quaverly.Game.Screens.Gauges;

namespace Quaverly.Game.Cards;

public static class CardGauge
{
    /// <summary>
    /// Shows a card's level and experience by the table of its rarity. A rarity that has no table shows the level
    /// alone: another rarity's table, or the player's, would give it wrong figures.
    /// </summary>
    public static void ShowCard(this LvExpManager gauge, PlayerCardModel card)
    {
        if (card.MasterCard.IsKnownRarity)
        {
            gauge.tableType = LvExpManager.TableType.CardR1 + (card.MasterCard.cardRarity - CardRarity.Star1);
            gauge.Init(card.lv.Value, card.exp.Value);
        }
        else
        {
            gauge.InitWithoutTable(card.lv.Value, card.exp.Value);
        }

        gauge.RenderMaxLv(PlayerCardModel.MaxLv);
    }
}
