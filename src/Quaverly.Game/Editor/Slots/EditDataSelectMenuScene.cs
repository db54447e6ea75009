/*
 * Builds the body of the chart menu pop-up: a local part for a chart held in a slot and a server
 * part for an uploaded one. Build makes both and puts them into one box, and every control that it
 * or its two helpers create for later use is stored on the controller, which fills in texts and
 * reacts to buttons. The scene itself holds no state and subscribes to nothing.
 */
using Quaverly.Game.Editor.Search;

namespace Quaverly.Game.Editor.Slots;

public sealed class EditDataSelectMenuScene : ScreenScene<EditDataSelectMenuController>
{
    private const float BodyWidth = 600;

    protected override SceneObject Build(EditDataSelectMenuController screen)
    {
        // Both parts fill the same 600 by 282 box, so they lie over each other. Nothing here hides
        // either one; their nodes go to the controller so that it can switch them.
        screen.LocalPart = Local(screen).Node;
        screen.ServerPart = Server(screen).Node;
        return Kit.Popup("譜面メニュー", Kit.Box("Parts", screen.LocalPart, screen.ServerPart).Sized(BodyWidth, 282),
            close: screen.ButtonClose = Kit.CloseButton()).Node;
    }

    private static StackLayout Local(EditDataSelectMenuController screen)
    {
        // The dash stands until the controller writes a value.
        screen.TextStatusTitle = Kit.Text("-", TypeScale.Number.Sized(18));
        screen.TextStatusDetail = Kit.Text("-", TypeScale.Number.Sized(15).Colored(Palette.Mute));
        // Built in the order of ChartCategories.First, so a toggle's index in the array is the
        // index of its category in that list. The second row keeps the same rule with its own
        // list.
        screen.Category1Toggles =
            [.. ChartCategories.First.Select((name, k) => Kit.Radio($"Toggle Category1 {k}", name))];
        screen.Category2Toggles =
            [.. ChartCategories.Second.Select((name, k) => Kit.Radio($"Toggle Category2 {k}", name))];
        var first = Kit.Row(screen.Category1Toggles).Spaced(10);
        var second = Kit.Row(screen.Category2Toggles).Spaced(10);
        // One group per row, so that a choice in category 1 does not clear the choice in category
        // 2. The groups must be on the nodes before the loops below fetch them.
        _ = first.Node.Having(new ToggleGroup());
        _ = second.Node.Having(new ToggleGroup());
        foreach (var toggle in screen.Category1Toggles)
            toggle.Group = first.Node.Get<ToggleGroup>();
        foreach (var toggle in screen.Category2Toggles)
            toggle.Group = second.Node.Get<ToggleGroup>();
        screen.ButtonUpload = Kit.PrimaryButton("Button Upload", "アップロード", Icons.Up).Sized(180, 48);
        screen.ButtonDelete = Kit.Button("Button Delete", "削除").Sized(120, 48);
        screen.ButtonCopy = Kit.Button("Button Copy", "コピー").Sized(120, 48);
        screen.ButtonPaste = Kit.Button("Button Paste", "貼り付け").Sized(120, 48);
        screen.ButtonShareLocal = Kit.Button("Button Share", "共有").Sized(120, 48);
        return Kit.Column(
                Kit.Row(
                        Kit.Caption("譜面ID"), screen.TextStatusTitle,
                        Kit.Caption("アップロード日"), screen.TextStatusDetail)
                    .Spaced(10),
                Kit.Row(Kit.Pill("カテゴリー1", ChartCategories.FirstTone), first).Spaced(10),
                Kit.Row(Kit.Pill("カテゴリー2", ChartCategories.SecondTone), second).Spaced(10),
                Kit.Divider(BodyWidth),
                Kit.Row(screen.ButtonUpload, screen.ButtonShareLocal).Spaced(14),
                Kit.Row(screen.ButtonCopy, screen.ButtonPaste, screen.ButtonDelete).Spaced(14))
            .Spaced(12).Named("Local").Fill();
    }

    private static StackLayout Server(EditDataSelectMenuController screen)
    {
        // The lines start empty at a fixed width. Beside the jacket they take 96 + 16 + 360 = 472
        // of the body's 600 units.
        screen.TextServerId = Kit.Line("", 360, TypeScale.Number.Sized(18));
        screen.TextServerDate = Kit.Line("", 360, TypeScale.Number.Sized(15).Colored(Palette.Mute));
        screen.TextServerMusic = Kit.Line("", 360, TypeScale.Heading.Sized(19));
        screen.ServerJacket = Kit.Picture(null, 96).Named("Jacket");
        screen.ServerCategory1 = ChartCategories.Icon(isFirst: true);
        screen.ServerCategory2 = ChartCategories.Icon(isFirst: false);
        screen.ButtonShareServer = Kit.PrimaryButton("Button Share Server", "共有").Sized(180, 48);
        return Kit.Column(
                Kit.Row(
                        screen.ServerJacket,
                        Kit.Column(screen.TextServerMusic, screen.TextServerId, screen.TextServerDate).Spaced(6))
                    .Spaced(16),
                Kit.Row(screen.ServerCategory1, screen.ServerCategory2).Spaced(10),
                screen.ButtonShareServer)
            .Spaced(16).Named("Server").Fill();
    }
}
