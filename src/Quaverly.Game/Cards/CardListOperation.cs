namespace Quaverly.Game.Cards;

/// <summary>What the card list is being used for, which decides the cards that can be chosen.</summary>
public enum CardListOperation
{
    Normal = 0,
    Sell = 1,
    EnhanceBaseSelection = 2,
    Enhance = 3,

    /// <summary>Dragging cards into a unit.</summary>
    Unit2 = 4,

    /// <summary>Dragging accessories onto a card.</summary>
    Equipment2 = 5,
    HomeSettings = 6,
    PublicCard = 7,
}
