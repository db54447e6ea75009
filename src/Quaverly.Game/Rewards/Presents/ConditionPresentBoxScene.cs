/*
 * Builds the filter popup: one row of toggles for the deadline and one for the kind, each
 * reporting its number to the screen, above the two buttons that the screen binds in OnInitialize.
 * The numbers must match the constants of PresentBoxFilter, which also supplies the labels.
 */
namespace Quaverly.Game.Rewards.Presents;

public sealed class ConditionPresentBoxScene : ScreenScene<ConditionPresentBoxController>
{
    private static readonly Vector2 Cell = new(150, 48);

    protected override SceneObject Build(ConditionPresentBoxController screen)
    {
        var deadlines = Choices(
            "Deadline", [0, 1, 2], PresentBoxFilter.DeadlineLabel, screen.OnValueChangedDeadline);
        var kinds = Choices("Kind", [0, 1, 2, 3], PresentBoxFilter.KindLabel, screen.OnValueChangedKind);
        var body = Kit.Column(
                Kit.Section("受取期限", deadlines),
                Kit.Section("種別", kinds))
            .Spaced(16);
        return Kit.Popup(
            "絞り込み",
            body,
            Kit.Row(
                screen.ButtonClose = Kit.Button("Button Close", "閉じる"),
                screen.ButtonOk = Kit.PrimaryButton("Button OK", "OK")));
    }

    private static SceneObject Choices(string name, int[] values, Func<int, string> label, Action<int> choose)
    {
        var grid = Kit.Grid(values.Length, Cell);
        foreach (var value in values)
        {
            var toggle = Kit.Choice($"Toggle {name} {value}", label(value));
            // Only the toggle that turns on reports, so the one that turns off cannot overwrite
            // the new choice.
            toggle.Changed.Where(isOn => isOn).Subscribe(toggle, _ => choose(value));
            grid.With(toggle);
            // No report is needed, as the screen's values already start at 0.
            if (value == 0)
                toggle.SetSilently(true);
        }

        return grid.Exclusive();
    }
}
