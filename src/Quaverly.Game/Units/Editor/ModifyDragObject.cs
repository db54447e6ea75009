namespace Quaverly.Game.Units;

/// <summary>
/// Takes the card of its own slot along. The editor shows a hover by its figures and a drop by the slots' cards.
/// </summary>
public sealed class ModifyDragObject(int unitPosition, ModifyUnitCard initModifyUnitCard) : SlotCardDragObject
{
    public int UnitPosition => unitPosition;

    /// <summary>Shows the carried card in the slot that the object lies in.</summary>
    public void RenderUnitCard()
    {
        var tile = Node.Parent?.Get<ModifyUnitCard>() ?? initModifyUnitCard;
        tile.Init(playerCardModel);
        tile.Render();
    }
}
