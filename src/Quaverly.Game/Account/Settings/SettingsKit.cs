namespace Quaverly.Game.Account;

/// <summary>The pieces that the panes of the settings screen share.</summary>
public static class SettingsKit
{
    public const float PaneWidth = 868;
    public const float PaneHeight = 468;
    public const float GroupWidth = (PaneWidth - Page.Gap) / 2;

    /// <summary>The width inside a group.</summary>
    public const float RowWidth = GroupWidth - 2 * GroupPadding;

    private const float GroupPadding = 16;

    /// <summary>A white card with a heading, whose rows share the height that is left.</summary>
    public static StackLayout Group(string title, Icon icon, float height, params SceneObject[] rows) => Kit
        .Column([Heading(title, icon), Kit.Spacer(), .. rows.SelectMany(row => new[] { row, Kit.Spacer() })])
        .Named("Group").Spaced(0).On(PanelArt.Row).Padded(new Insets(GroupPadding, 9, GroupPadding, 6))
        .Sized(GroupWidth, height);

    /// <summary>A remark at the foot of a group.</summary>
    public static Label Note(string text) => Kit.Line(text, RowWidth, TypeScale.Caption, Anchor.Center);

    public static Button ResetButton() => Kit.Button("Button AllInit", "初期設定に戻す", Icons.Retry).Sized(210, 44);

    /// <summary>Runs the handler with the index of each toggle that comes on.</summary>
    public static void OnChosen(this IEnumerable<Toggle> toggles, SceneObject owner, Action<int> handler)
    {
        foreach (var (index, toggle) in toggles.Index())
            toggle.Changed.Where(isOn => isOn).Subscribe(owner, _ => handler(index));
    }

    /// <summary>Switches on the toggle of that index, and none if there is no such toggle.</summary>
    public static void Choose(this IEnumerable<Toggle> toggles, int chosen)
    {
        foreach (var (index, toggle) in toggles.Index())
            toggle.IsOn = index == chosen;
    }

    private static StackLayout Heading(string title, Icon icon) =>
        Kit.Row(Kit.Icon(icon, 22, Palette.Pink), Kit.Text(title, TypeScale.Strong.Sized(16)))
            .Named("Heading").Spaced(7).Aligned(Anchor.Left).Sized(RowWidth, 24);
}
