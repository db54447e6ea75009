using Quaverly.Game.Screens.DragDrop;

namespace Quaverly.Game.Units;

/// <summary>Takes the card of its own slot along. Only a slot that holds a card can be dragged.</summary>
public sealed class ModifyDragObject(int unitPosition, ModifyUnitCard initModifyUnitCard) : DragObject
{
    public int UnitPosition => unitPosition;

    public PlayerCardModel? playerCardModel { get; private set; }

    public override bool IsAvailable() => playerCardModel is not null;

    // The editor shows a hover by its figures and a drop by the slots' cards.
    public override void HitStyle(bool isEnter) { }

    public override void DecisionStyle() { }

    public override void Reset()
    {
        base.Reset();
        playerCardModel = null;
    }

    public void SetModel(PlayerCardModel? card) => playerCardModel = card;

    /// <summary>Shows the carried card in the slot that the object lies in.</summary>
    public void RenderUnitCard()
    {
        var tile = Node.Parent?.Get<ModifyUnitCard>() ?? initModifyUnitCard;
        tile.Init(playerCardModel);
        tile.Render();
    }
}
