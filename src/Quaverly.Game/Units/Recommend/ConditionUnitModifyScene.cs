/*
 * Lays out the recommendation dialog: a grid of measures, a grid of character groups, and the two
 * buttons. Each toggle passes its choice straight to the controller, which also receives the
 * toggles and buttons it must hide, name or bind later. One toggle in each grid starts on, in step
 * with the controller's starting values.
 */
using static Quaverly.Game.Cards.CardListCondition;

namespace Quaverly.Game.Units;

public sealed class ConditionUnitModifyScene : ScreenScene<ConditionUnitModifyController>
{
    private const int AllCharacters = ConditionUnitModifyController.AllCharacters;

    private static readonly (CardListCondition Condition, Icon Icon)[] Conditions =
    [
        (Total, Icons.Sparkle), (Power1, Icons.Heart), (Power2, Icons.Microphone), (Power3, Icons.Star),
        (Life, Icons.Plus), (Rarity, Icons.Crown), (Event, Icons.Calendar),
    ];

    protected override SceneObject Build(ConditionUnitModifyController screen)
    {
        var conditions = Kit.Grid(4, new Vector2(168, 48));
        foreach (var (condition, icon) in Conditions)
        {
            var toggle = Kit.Choice($"Toggle {condition}", LabeledEnumAttribute.GetLabel(condition), icon: icon);
            // Set before the subscription below, so the starting choice is not reported; the
            // controller already begins with Total.
            toggle.IsOn = condition == Total;
            // Only switching on is passed along. In an exclusive grid a new choice also switches
            // the old one off, and that must not reach the controller.
            toggle.Changed.Where(isOn => isOn).Subscribe(toggle, _ => screen.OnValueChangedStatus((int)condition));
            conditions.With(toggle);
            if (condition == Event)
                screen.ToggleEvent = toggle;
        }

        var groups = Kit.Grid(3, new Vector2(224, 48));
        // Six values from 0: 0 for every character, then groups 1 to 5, whose captions stay blank
        // until NameGroups fills them.
        foreach (var group in Enumerable.Range(AllCharacters, 6))
        {
            var toggle = Kit.Choice($"Toggle Group {group}", group == AllCharacters ? "すべて" : "", Palette.Pink);
            screen.GroupToggles[group] = toggle;
            toggle.IsOn = group == AllCharacters;
            toggle.Changed.Where(isOn => isOn).Subscribe(toggle, _ => screen.OnValueChangedUnitGroup(group));
            groups.With(toggle);
        }

        return Kit.Popup(
            "おすすめ編成",
            Kit.Column(
                Kit.Section("優先するステータス", conditions.Exclusive()),
                Kit.Section("キャラクター", groups.Exclusive()),
                Kit.Caption("選んだグループのカードを優先し、足りない枠は他のカードで埋めます。リーダーの枠は変わりません。"))
                .Spaced(10),
            Kit.Row(
                screen.ButtonClose = Kit.Button("Button Close", "閉じる"),
                screen.ButtonOk = Kit.PrimaryButton("Button OK", "編成する")));
    }
}
