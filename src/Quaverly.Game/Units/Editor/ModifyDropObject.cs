namespace Quaverly.Game.Units;

/// <summary>A slot of the unit editor. It takes any slot's card, and a list card that may join the unit.</summary>
public sealed class ModifyDropObject : SlotCardDropObject
{
    protected override string? RefusalOf(PlayerCard tile, PlayerCardModel card) =>
        tile.IsEnhanceOrBreakLimitMaterial() ? "強化系のカードカード"
        : IsChosen(card) ? "すでにユニット設定済みのカード"
        : null;
}
