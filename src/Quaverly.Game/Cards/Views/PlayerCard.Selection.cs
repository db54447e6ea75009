/*
 * Decides which cards can be pressed under the current operation, and marks the chosen ones.
 * Interactable holds the rules, and InteractableStyle puts the answer on the button, the picture's
 * tint and the drag trigger. Setting the base card, the simulated card or the selection does not
 * restyle the tile, so set Operation after them or call InteractableStyle.
 */
namespace Quaverly.Game.Cards;

public sealed partial class PlayerCard
{
    /// <summary>The place in the selection of a card that is not selected.</summary>
    public const int NotSelected = -1;

    private static readonly Color NonInteractableColor = Color.Hex(0x857BA8);

    private bool IsWithEquipments => model.IsCharacterCard && model.IsWithEquipments;
    private bool IsEquipped => !model.IsCharacterCard && model.isEquipped.Value;
    private bool IsFavorite => model.id == Player.Model.favorite_card_id.Value;
    private bool IsPublish => model.id == Player.Model.publish_card_id.Value;
    private bool IsSelected => SelectedPlayerCards.Contains(model);
    /// <summary>
    /// Reads the marks left by the last CheckMark, not the selection itself.
    /// </summary>
    private bool IsMarked => markCount.IsActive || markSelection.IsActive || markBase.IsActive;

    /// <summary>Neither in use nor protected, so that it may be sold or fed to another card.</summary>
    private bool IsSpare => SpareCards.IsSpare(
        model.MasterCard,
        isLocked: model.favorite.Value,
        isInUnit: IsJoindUnit(),
        isFitted: IsWithEquipments || IsEquipped,
        model.id,
        homeCardId: Player.Model.favorite_card_id.Value,
        publicCardId: Player.Model.publish_card_id.Value);

    /// <summary>
    /// Tests a range of enum values, so a kind numbered between these two counts as a material as
    /// well.
    /// </summary>
    public bool IsEnhanceOrBreakLimitMaterial() =>
        model.MasterCard.itemKind is >= ItemKind.EnhanceMaterialCharacter and <= ItemKind.BreakLimitMaterialEquipment;

    /// <summary>An accessory that is bound to a character fits only her cards.</summary>
    public bool IsValidForCharacter() => model.MasterCard.character_id == 0
        || BasePlayerCardModel is null
        || BasePlayerCardModel.MasterCard.character_id == model.MasterCard.character_id;

    /// <summary>While a unit is edited, only that unit counts.</summary>
    public bool IsJoindUnit() => Operation == CardListOperation.Unit2
        ? model.joinedUnits.Value.Contains(UnitId)
        : model.joinedUnits.Value.Count > 0;

    /// <summary>
    /// IsVisible is tested first, so a tile out of view answers false without reading its model. In
    /// Enhance, a spare card that is already marked stays pressable even when the simulated card is
    /// fully grown and nothing more would add to it.
    /// </summary>
    public bool Interactable() => IsVisible && Operation switch
    {
        CardListOperation.Sell => IsSpare,
        CardListOperation.EnhanceBaseSelection =>
            !IsEnhanceOrBreakLimitMaterial() && !EnhanceRules.IsFullyGrown(model.lv.Value, model),
        CardListOperation.Enhance => IsSpare && (IsMarked || AddsToBase()),
        CardListOperation.Unit2 => !IsSelected && !IsEnhanceOrBreakLimitMaterial(),
        CardListOperation.Equipment2 => !IsSelected && IsValidForCharacter() && !IsEnhanceOrBreakLimitMaterial(),
        CardListOperation.HomeSettings or CardListOperation.PublicCard =>
            model != BasePlayerCardModel && !IsSelected && !IsEnhanceOrBreakLimitMaterial(),
        _ => true,
    };

    public void InteractableStyle()
    {
        button.Interactable = Interactable();
        // The base card keeps its full colour although it may not be pressable.
        cardView.SetImageColor(button.Interactable || markBase.IsActive ? Color.White : NonInteractableColor);
        DragObject.VisibleTrigger(DragObject.Enabled && button.Interactable);
    }

    /// <param name="index">The card's place in the selection, or <see cref="NotSelected"/>.</param>
    public void CheckMark(int index)
    {
        var choosesOne = Operation is CardListOperation.HomeSettings or CardListOperation.PublicCard;
        var hasBase = Operation is CardListOperation.EnhanceBaseSelection or CardListOperation.Enhance;
        // With a base, index 0 is the base itself and the materials count from 1, so index 2 shows
        // "2". Without one, index 0 shows "1". NotSelected gives -1 or 0, and neither shows a
        // count.
        var number = hasBase ? index : index + 1;

        markSet.SetActive(choosesOne && model == BasePlayerCardModel);
        markSelection.SetActive(choosesOne && IsSelected);
        markBase.SetActive(hasBase && index == 0);
        markCount.SetActive(!choosesOne && number > 0);
        if (number > 0 && (hasBase || Operation == CardListOperation.Sell))
            textSelectedCount.Text = $"{number}";
        // Comes after the marks, because IsMarked and the tint read them.
        InteractableStyle();
    }

    /// <summary>
    /// The simulated card comes first, so that materials already chosen count towards the limits.
    /// With neither card set, nothing adds.
    /// </summary>
    private bool AddsToBase() =>
        (SimulatePlayerCardModel ?? BasePlayerCardModel) is { } preview && EnhanceRules.Adds(model.MasterCard, preview);
}
