/*
 * Lays out the accessory filter popup and stores its controls in the controller, which binds them
 * later; the five skills fill two rows of three columns.
 */
namespace Quaverly.Game.Cards;

public sealed class ConditionCardListFilterEquipmentScene : ScreenScene<ConditionCardListFilterEquipmentController>
{
    protected override SceneObject Build(ConditionCardListFilterEquipmentController screen) => Kit.Popup(
        "絞り込み",
        screen.Skills = SkillChoice.Toggles(SkillChoice.OfAccessories, new Vector2(184, 48), columns: 3),
        Kit.Row(
            screen.ButtonClose = Kit.Button("Button Close", "閉じる"),
            screen.ButtonReset = Kit.Button("Button Reset", "リセット"),
            screen.ButtonOk = Kit.PrimaryButton("Button OK", "OK")));
}
