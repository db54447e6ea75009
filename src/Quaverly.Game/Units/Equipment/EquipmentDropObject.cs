using Quaverly.Game.Screens.DragDrop;

namespace Quaverly.Game.Units;

/// <summary>An accessory slot of the editor. Another slot's card is always taken; a card from the list only if it fits.</summary>
public sealed class EquipmentDropObject : DropObject
{
    public override bool IsValid(DragObject dragObject)
    {
        if (dragObject is not CardListDragObject { PlayerCard: var tile, playerCardModel: var card })
            return true;

        var reason = tile.IsEnhanceOrBreakLimitMaterial() ? "強化系のカード"
            : !tile.IsValidForCharacter() ? "専用装備のカード"
            : CardList.SelectedPlayerCards.Any(selected => selected.id == card.id) ? "すでに装備されているカード"
            : null;
        if (reason is not null)
            Log.Info($"<color=yellow>[無効なカード]{reason}: </color>{card.card_id}");
        return reason is null;
    }
}
