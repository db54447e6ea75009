namespace Quaverly.Game.Units;

/// <summary>An accessory slot of the editor. Another slot's card is always taken; a card from the list only if it fits.</summary>
public sealed class EquipmentDropObject : SlotCardDropObject
{
    protected override string? RefusalOf(PlayerCard tile, PlayerCardModel card) =>
        tile.IsEnhanceOrBreakLimitMaterial() ? "強化系のカード"
        : !tile.IsValidForCharacter() ? "専用装備のカード"
        : IsChosen(card) ? "すでに装備されているカード"
        : null;
}
