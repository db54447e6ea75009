namespace Quaverly.Game.Cards;

/// <summary>The number of stars on a card.</summary>
public enum CardRarity
{
    Star1 = 1,
    Star2 = 2,
    Star3 = 3,
    Star4 = 4,
    Star5 = 5,
}
