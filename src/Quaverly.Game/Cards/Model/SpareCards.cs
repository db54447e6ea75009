namespace Quaverly.Game.Cards;

/// <summary>
/// Which owned cards an exchange may use up. The game counts a material's stock by this rule and the server takes the
/// material by it, so that a set which the game offers is never refused for a card that the player cannot give.
/// </summary>
public static class SpareCards
{
    /// <summary>Neither locked nor in use anywhere, nor shown as the player's own card.</summary>
    /// <param name="master">Its master row: a card that the content locks is never given up.</param>
    /// <param name="isLocked">Locked by the player.</param>
    /// <param name="isInUnit">A member of any of the player's units.</param>
    /// <param name="isFitted">An accessory that a card wears, or a card that wears one.</param>
    /// <param name="cardId">The owned card's id.</param>
    /// <param name="homeCardId">The card on the home screen; 0 when none.</param>
    /// <param name="publicCardId">The card that other players see and take as their guest; 0 when none.</param>
    public static bool IsSpare(
        MasterCard master, bool isLocked, bool isInUnit, bool isFitted, int cardId, int homeCardId, int publicCardId) =>
        !isLocked && !master.management_lock && !isInUnit && !isFitted
        && cardId != homeCardId && cardId != publicCardId;
}
