using Quaverly.Game.Screens.DragDrop;

namespace Quaverly.Game.Units;

/// <summary>
/// The object of an editor's slot, which carries the slot's card. It stays in its slot and shows no style of its
/// own while hovered or dropped: what moves between slots is its card, and only a slot that holds one can be dragged.
/// </summary>
public abstract class SlotCardDragObject : DragObject
{
    /// <summary>The card carried, or none.</summary>
    public PlayerCardModel? playerCardModel { get; private set; }

    public override bool IsAvailable() => playerCardModel is not null;

    public override void HitStyle(bool isEnter) { }

    public override void DecisionStyle() { }

    public override void Reset()
    {
        base.Reset();
        playerCardModel = null;
    }

    public void SetModel(PlayerCardModel? card) => playerCardModel = card;

    /// <summary>Gives this slot's card to the other slot, and takes the other's, either of which may be none.</summary>
    public void TradeCardsWith(SlotCardDragObject other) =>
        (playerCardModel, other.playerCardModel) = (other.playerCardModel, playerCardModel);
}
