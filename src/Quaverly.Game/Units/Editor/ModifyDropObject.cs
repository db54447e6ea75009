using Quaverly.Game.Screens.DragDrop;

namespace Quaverly.Game.Units;

/// <summary>A slot of the unit editor. It takes any slot's card, and a list card that may join the unit.</summary>
public sealed class ModifyDropObject : DropObject
{
    public override bool IsValid(DragObject dragObject)
    {
        if (dragObject is not CardListDragObject { PlayerCard: var tile, playerCardModel: var card })
            return true;

        if (tile.IsEnhanceOrBreakLimitMaterial())
        {
            Log.Info($"<color=yellow>[無効なカード]強化系のカードカード: </color>{card.card_id}");
            return false;
        }

        if (CardList.SelectedPlayerCards.Any(selected => selected.id == card.id))
        {
            Log.Info($"<color=yellow>[無効なカード]すでにユニット設定済みのカード: </color>{card.card_id}");
            return false;
        }

        return true;
    }
}
