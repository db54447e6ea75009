namespace Quaverly.Game.Cards;

public enum CardListLayout
{
    Medium = 0,
    Large = 1,
    Bottom = 2,
    Half = 3,
}

/// <summary>The measures of a card list, its header included.</summary>
public sealed record CardListGeometry(float Width, float Height, int Columns, float LeftPadding)
{
    public Vector2 Size => new(Width, Height);

    /// <summary>Null for a layout that does not exist.</summary>
    public static CardListGeometry? Of(CardListLayout layout, CardListOperation operation) => layout switch
    {
        CardListLayout.Medium => new(578, 461, 5, 10),
        CardListLayout.Large => new(815, operation == CardListOperation.Sell ? 408 : 465, 7, 22),
        CardListLayout.Bottom => new(815, 370, 7, 22),
        CardListLayout.Half => new(473, 461, 4, 10),
        _ => null,
    };
}
