using Quaverly.Game.Screens.DragDrop;

namespace Quaverly.Game.Units;

/// <summary>
/// A slot of an editor. Another slot's card is always taken; a card from the list only if nothing refuses it.
/// </summary>
public abstract class SlotCardDropObject : DropObject
{
    public sealed override bool IsValid(DragObject dragObject)
    {
        if (dragObject is not CardListDragObject { PlayerCard: var tile, playerCardModel: var card })
            return true;

        var reason = RefusalOf(tile, card);
        if (reason is not null)
            Log.Info($"<color=yellow>[無効なカード]{reason}: </color>{card.card_id}");
        return reason is null;
    }

    /// <summary>Why a card from the list may not go into the slot, for the log; null if it may.</summary>
    protected abstract string? RefusalOf(PlayerCard tile, PlayerCardModel card);

    protected static bool IsChosen(PlayerCardModel card) =>
        CardList.SelectedPlayerCards.Any(selected => selected.id == card.id);
}
