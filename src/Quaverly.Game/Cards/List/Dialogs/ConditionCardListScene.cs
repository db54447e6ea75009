/*
 * Lays out the sort dialog as a grid of exclusive toggles, one for each entry of Choices, and
 * connects them to the controller.
 */
using static Quaverly.Game.Cards.CardListCondition;

namespace Quaverly.Game.Cards;

public sealed class ConditionCardListScene : ScreenScene<ConditionCardListController>
{
    /// <summary>
    /// Sets which conditions are offered and in what order: eleven in three columns, so the last
    /// row holds two. BreakLimit is not among them.
    /// </summary>
    private static readonly (CardListCondition Condition, Icon Icon)[] Choices =
    [
        (Rarity, Icons.Crown), (CreatedAt, Icons.Clock), (Level, Icons.ArrowUp),
        (CardListCondition.Lock, Icons.Lock), (Equipment, Icons.Accessory), (Total, Icons.Sparkle),
        (Power1, Icons.Heart), (Power2, Icons.Microphone), (Power3, Icons.Star),
        (Life, Icons.Plus), (Event, Icons.Calendar),
    ];

    protected override SceneObject Build(ConditionCardListController screen)
    {
        var choices = Kit.Grid(3, new Vector2(184, 50));
        foreach (var (condition, icon) in Choices)
        {
            var toggle = Kit.Choice($"Toggle {condition}", LabeledEnumAttribute.GetLabel(condition), icon: icon);
            // Only turning on is reported, so the toggle that the exclusive group switches off
            // does not overwrite the new choice.
            toggle.Changed.Where(isOn => isOn).Subscribe(toggle, _ => screen.OnValueChanged(condition));
            choices.With(screen.Toggles[condition] = toggle);
        }

        return Kit.Popup(
            "並び替え",
            choices.Exclusive(),
            Kit.Row(
                screen.ButtonClose = Kit.Button("Button Close", "閉じる"),
                screen.ButtonOk = Kit.PrimaryButton("Button OK", "OK")));
    }
}
