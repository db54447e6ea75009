namespace Quaverly.Game.Cards;

/// <summary>The two card boxes. A material lies in the box of the cards that it is fed to.</summary>
public enum CardType
{
    Character = 0,
    Equipment = 1,
}
