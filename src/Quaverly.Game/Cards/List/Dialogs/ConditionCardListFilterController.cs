/*
 * Collects the choices of the character filter and applies them to the card list. The scene
 * supplies three groups of toggles, whose flags Ok passes on together with filterKind, the mode
 * that the three tabs set. The list answers with a text, and the dialog closes only if that is
 * empty; otherwise it stays open and shows the text.
 */
using static Quaverly.Game.Cards.CardListManager;

namespace Quaverly.Game.Cards;

/// <summary>Narrows the character list by group, and by note colour, skill or both.</summary>
public sealed class ConditionCardListFilterController : CardListDialogController
{
    private FilterKind filterKind;

    public Button ButtonReset { get; set; } = null!;
    public Toggle ToggleEnableColor { get; set; } = null!;
    public Toggle ToggleEnableSkill { get; set; } = null!;
    public Toggle ToggleEnableColorSkill { get; set; } = null!;
    public FilterChoices Units { get; set; } = null!;
    public FilterChoices Colors { get; set; } = null!;
    public FilterChoices Skills { get; set; } = null!;

    /// <summary>Those of <see cref="Units"/> that stand for one group, and take its name.</summary>
    public Dictionary<UnitGroup, Toggle> GroupToggles { get; } = [];

    public static bool Hide() => HideIfOpen<ConditionCardListFilterController>();

    public override void Ok() =>
        CloseUnless(CardList.FilterCharacter(Units.Selected, Colors.Selected, Skills.Selected, filterKind));

    /// <summary>
    /// Clears the list's filter at once, without waiting for OK, and leaves the dialog open.
    /// </summary>
    public void Reset()
    {
        Units.ToggleCheckAll(true);
        Colors.ToggleCheckAll(true);
        Skills.ToggleCheckAll(true);
        ToggleEnableColor.IsOn = true;
        CardList.ResetFilter();
    }

    protected override void OnDataReady()
    {
        ClickEvent(ButtonReset, Reset);
        BindMode(ToggleEnableColor, FilterKind.Color);
        BindMode(ToggleEnableSkill, FilterKind.Skill);
        BindMode(ToggleEnableColorSkill, FilterKind.ColorSkill);
        // A group without a row in the unit table is hidden, and Units.Selected then leaves out
        // its flags although its toggle is on.
        foreach (var (group, toggle) in GroupToggles)
        {
            var row = QuorinMasterData.Tables.unit.Find(row => row.unit == group);
            toggle.SetActive(row is not null);
            toggle.Caption = row?.name ?? "";
        }
    }

    /// <summary>
    /// Greys out the group that the mode does not use: Skill disables the colours, Color disables
    /// the skills, and ColorSkill leaves both enabled.
    /// </summary>
    private void BindMode(Toggle toggle, FilterKind kind) => toggle.Values.Where(isOn => isOn).Subscribe(this, _ =>
    {
        filterKind = kind;
        Colors.Interactable = kind != FilterKind.Skill;
        Skills.Interactable = kind != FilterKind.Color;
    });
}
