/*
 * Lays out the character filter popup: unit groups on top, then the mode tabs, colours and skills.
 * Each toggle is paired with the CardFilter flags it stands for, and FilterChoices combines those
 * of the toggles that are on. The controls are stored in the controller, which binds the tabs and
 * names the groups once its data is ready.
 */
using Quaverly.Game.Live;

namespace Quaverly.Game.Cards;

public sealed class ConditionCardListFilterScene : ScreenScene<ConditionCardListFilterController>
{
    private const float Width = 834;
    private const float ChoiceHeight = 38;

    /// <summary>
    /// The position is the LiveStageColor value and the index into Palette.Notes, so the order must
    /// match both.
    /// </summary>
    private static readonly string[] ColorNames = ["ブルー", "グリーン", "オレンジ", "ピンク", "パープル", "レッド", "イエロー"];

    protected override SceneObject Build(ConditionCardListFilterController screen)
    {
        var modes = Kit.Tabs(
            screen.ToggleEnableColor = Kit.Tab("Tab Color", "カラー"),
            screen.ToggleEnableSkill = Kit.Tab("Tab Skill", "スキル"),
            screen.ToggleEnableColorSkill = Kit.Tab("Tab Color Skill", "カラー+スキル"));
        // The cells and their gaps of 6 add up to Width: 6 × 140 − 6, 7 × 120 − 6 and 5 × 168 − 6
        // are each 834.
        var body = Kit.Column(
            screen.Units = FilterChoices.Create("Units", "ユニット", new(134, ChoiceHeight), 6, Groups(screen)),
            Kit.Divider(Width),
            Kit.Row(Kit.SectionTitle("絞り込む条件"), modes.Sized(510, 40)).Aligned(Anchor.Left).Sized(Width, 40),
            screen.Colors = FilterChoices.Create("Colors", "カラー", new(114, ChoiceHeight), 7, ColorNames.Select(Color)),
            screen.Skills = SkillChoice.Toggles(SkillChoice.OfCharacters, new(162, ChoiceHeight), 5));
        return Kit.Popup(
            "絞り込み",
            body.Spaced(10),
            Kit.Row(
                screen.ButtonClose = Kit.Button("Button Close", "閉じる"),
                screen.ButtonReset = Kit.Button("Button Reset", "リセット"),
                screen.ButtonOk = Kit.PrimaryButton("Button OK", "OK")));
    }

    /// <summary>
    /// Runs as FilterChoices enumerates it, which must happen once, since another pass would make
    /// new toggles and replace those in GroupToggles.
    /// </summary>
    private static IEnumerable<(Toggle, int)> Groups(ConditionCardListFilterController screen)
    {
        var groups = Enum.GetValues<UnitGroup>();
        foreach (var group in groups.Where(group => group is >= UnitGroup.Group1 and <= UnitGroup.Group5))
            yield return (screen.GroupToggles[group] = Kit.Choice($"Toggle {group}", ""), CardFilter.FlagsOf(group));

        // One toggle carries the flags of every group from Guest1 up.
        var guests = groups.Where(group => group >= UnitGroup.Guest1);
        yield return (Kit.Choice("Toggle Others", "その他"), CardFilter.FlagsOf(guests));
    }

    private static (Toggle, int) Color(string caption, int index)
    {
        var color = (LiveStageColor)index;
        return (Kit.Choice($"Toggle {color}", caption, Palette.Notes[index]), CardFilter.FlagsOf(color));
    }
}
