using Quaverly.Game.Screens.DragDrop;

namespace Quaverly.Game.Units;

/// <summary>
/// A slot of the unit editor. Its node is also the slot that cards are dropped on; its picture rides on the drag
/// object, which carries the slot's card.
/// </summary>
public sealed class ModifyUnitCard : BasePlayerCardForSelection
{
    public ModifyDragObject DragObject { get; private set; } = null!;

    public static ModifyUnitCard Build(int unitPosition, float side)
    {
        var tile = new ModifyUnitCard();
        tile.DragObject = new ModifyDragObject(unitPosition, tile) { BeginDragDistance = 0 };
        var carrier = new Node("DragObject").Having(tile.DragObject);
        return tile.Showing(CardView.Small(side), carrier).Named($"Modify Unit Card {unitPosition}")
            .Having(new ModifyDropObject());
    }

    /// <summary>Tapping a slot does nothing: its card is moved by dragging.</summary>
    public override IObservable<Unit> OnSelection() => Frames.Done;

    public override void Init(PlayerCardModel? model)
    {
        base.Init(model);
        DragObject.SetModel(model);
    }
}
