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
