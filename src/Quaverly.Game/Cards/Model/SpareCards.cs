namespace Quaverly.Game.Cards;

/// <summary>
/// Which owned cards may be used up: sold, fed to another card, or given at an exchange. The card list lets the player
/// pick cards by this rule, an exchange counts a material's stock by it and the server takes cards by it, so that
/// nothing the game offers is refused for a card that the player cannot give.
/// </summary>
public static class SpareCards
{
    /// <summary>What keeps a card; the first that holds, in this order, is the one that a refusal names.</summary>
    public enum Hold
    {
        /// <summary>Nothing: the card may be used up.</summary>
        None,

        /// <summary>Locked by the player, or by the content.</summary>
        Locked,

        /// <summary>A member of one of the player's units.</summary>
        InUnit,

        /// <summary>An accessory that a card wears, or a card that wears one.</summary>
        Fitted,

        /// <summary>The card on the home screen, or the one that other players see.</summary>
        Shown,
    }

    /// <param name="master">Its master row: a card that the content locks is never given up.</param>
    /// <param name="isLocked">Locked by the player.</param>
    /// <param name="isInUnit">A member of any of the player's units.</param>
    /// <param name="isFitted">An accessory that a card wears, or a card that wears one.</param>
    /// <param name="cardId">The owned card's id.</param>
    /// <param name="homeCardId">The card on the home screen; 0 when none.</param>
    /// <param name="publicCardId">The card that other players see and take as their guest; 0 when none.</param>
    public static Hold HoldOf(
        MasterCard master, bool isLocked, bool isInUnit, bool isFitted, int cardId, int homeCardId, int publicCardId) =>
        isLocked || master.management_lock ? Hold.Locked
        : isInUnit ? Hold.InUnit
        : isFitted ? Hold.Fitted
        : cardId == homeCardId || cardId == publicCardId ? Hold.Shown
        : Hold.None;

    /// <summary>Neither locked nor in use anywhere, nor shown as the player's own card.</summary>
    /// <inheritdoc cref="HoldOf" path="/param"/>
    public static bool IsSpare(
        MasterCard master, bool isLocked, bool isInUnit, bool isFitted, int cardId, int homeCardId, int publicCardId) =>
        HoldOf(master, isLocked, isInUnit, isFitted, cardId, homeCardId, publicCardId) == Hold.None;
}
