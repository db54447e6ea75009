namespace Quaverly.Game.Units;

/// <summary>
/// Carries a slot's accessory in the editor. The object stays in its slot; what moves between slots is its card.
/// </summary>
public sealed class EquipmentDragObject : SlotCardDragObject, PlayerCardForSelection.ICardCarrier
{
    /// <summary>The slot, 0 to 4, fixed for the object.</summary>
    public int EquipmentIndex { get; init; }

    /// <summary>The slot tile that the object belongs to.</summary>
    public PlayerCardForSelection? Slot { get; set; }

    /// <summary>Lifts as soon as the finger moves, so that the hit test also marks it for a card from the list.</summary>
    public static EquipmentDragObject Create(int index) =>
        new EquipmentDragObject { EquipmentIndex = index, BeginDragDistance = 0 }.Named($"Drag {index}");

    /// <summary>Shows the carried card in the slot tile.</summary>
    public void RenderCard()
    {
        Slot?.Init(playerCardModel, EquipmentIndex);
        Slot?.Render();
        Slot?.RenderEventEffect(total: false);
    }
}
