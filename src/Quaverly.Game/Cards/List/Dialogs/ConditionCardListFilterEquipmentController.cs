/*
 * Passes the chosen skill flags to the accessory list on OK, and closes only if the list returns
 * no refusal.
 */
namespace Quaverly.Game.Cards;

/// <summary>Narrows the accessory list by skill.</summary>
public sealed class ConditionCardListFilterEquipmentController : CardListDialogController
{
    public Button ButtonReset { get; set; } = null!;
    public FilterChoices Skills { get; set; } = null!;

    public static bool Hide() => HideIfOpen<ConditionCardListFilterEquipmentController>();

    public override void Ok() => CloseUnless(CardList.FilterEquipment(Skills.Selected));

    /// <summary>
    /// Clears the list's filter at once, without waiting for OK.
    /// </summary>
    public void Reset()
    {
        Skills.ToggleCheckAll(true);
        CardList.ResetFilter();
    }

    protected override void OnDataReady() => ClickEvent(ButtonReset, Reset);
}
