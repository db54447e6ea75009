/*
 * Builds the editor's chart selection screen: a bar with two tabs and the upload counters, and
 * below it one panel for created charts and one for uploaded charts. Build stores the tabs, texts
 * and panels on the controller, which reads the server list's rows from its own ServerList.
 */
namespace Quaverly.Game.Editor.Slots;

public sealed class EditDataSelectScene : ScreenScene<EditDataSelectController>
{
    private const float BarHeight = 48;

    protected override SceneObject Build(EditDataSelectController screen)
    {
        screen.ToggleLocal = Kit.Tab("Toggle Local", "作成データ");
        screen.ToggleServer = Kit.Tab("Toggle Server", "投稿データ");
        screen.TextUploadItem = Kit.Text("0", TypeScale.Number.Sized(18).OnDark());
        screen.TextUploadCount = Kit.Text("0 / 50", TypeScale.Number.Sized(18).OnDark());

        // The controller gets the list's bare content node and fills it itself, while the server
        // list below is bound to a collection and a row builder.
        var local = Kit.ScrollList("Local List");
        screen.LocalList = local.Content;
        // Both panels start at 48 + 10 = 58 units, which leaves a gap of 10 under the bar. They
        // cover the same area, so only one is meant to be seen at a time.
        screen.LocalContent = Kit.GlassPanel(local.Fill(12, 10, 4, 10))
            .Named("Local").Fill(0, BarHeight + 10, 0, 0).Node;
        screen.ServerContent = Kit.GlassPanel(
                Kit.ScrollList("Server List").Listing(screen.ServerList, EditDataSelectListServer.Build)
                    .Fill(12, 10, 4, 10))
            .Named("Server").Fill(0, BarHeight + 10, 0, 0).Node;

        return Page.Content(
            Kit.Row(
                    Kit.Tabs(screen.ToggleLocal, screen.ToggleServer).Node.Sized(320, 44),
                    Kit.Spacer(),
                    Kit.Text("投稿チケット", TypeScale.Caption.OnDark()), screen.TextUploadItem,
                    Kit.Text("投稿数", TypeScale.Caption.OnDark()), screen.TextUploadCount)
                .Spaced(10).DockTop(BarHeight),
            screen.LocalContent,
            screen.ServerContent);
    }
}
