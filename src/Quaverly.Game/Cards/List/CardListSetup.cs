namespace Quaverly.Game.Cards;

/// <summary>
/// What a screen asks of the shared card list: which cards it lists, how, and on which of its placeholders. A value
/// left null keeps what the list has from the screen before.
/// </summary>
/// <param name="Placeholder">The node whose top edge the list's top edge is shown on.</param>
public sealed record CardListSetup(Node Placeholder, CardType CardType, CardListLayout Layout)
{
    /// <summary>A limit that no player reaches, for a screen that takes one card at a time.</summary>
    public const int Unlimited = 999;

    public CardListOperation? Operation { get; init; }

    /// <summary>How many cards the player may choose.</summary>
    public int? Limit { get; init; }

    /// <summary>The card that the screen works on, such as the base of an enhance or the idol being equipped.</summary>
    public PlayerCardModel? BaseCard { get; init; }

    public int? UnitId { get; init; }

    /// <summary>
    /// Whether the list reaches further down in a window taller than 16:9, by as much as the canvas is taller, for a
    /// screen that has nothing below it but the foot.
    /// </summary>
    public bool Grows { get; init; }

    /// <summary>Cards shown as chosen from the start, such as a unit's other members.</summary>
    public IReadOnlyCollection<PlayerCardModel> Chosen { get; init; } = [];
}
