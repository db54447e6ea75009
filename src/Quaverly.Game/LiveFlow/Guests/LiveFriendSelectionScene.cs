/*
 * Lays out a toolbar with a prompt and the reload button above a scrolling list, whose rows are
 * made by FriendSelectionList.Build and managed by the controller's ChildrenManager.
 */
namespace Quaverly.Game.LiveFlow.Guests;

public sealed class LiveFriendSelectionScene : ScreenScene<LiveFriendSelectionController>
{
    /// <summary>
    /// Serves as both the toolbar's height and the list's top inset, so the two move together.
    /// </summary>
    private const float ToolbarHeight = 58;

    protected override SceneObject Build(LiveFriendSelectionController screen) => Page.Content(
        Kit.GlassPanel(
                Kit.Row(
                        Kit.Icon(Icons.Friend, 28, Palette.Gold),
                        Kit.Text("いっしょにステージに立つゲストを選ぼう！", TypeScale.Strong.OnDark()),
                        Kit.Spacer(),
                        screen.ButtonReload = Kit.SmallButton("Button Reload", "更新", Icons.Retry))
                    .Named("Toolbar").Spaced(8).DockTop(ToolbarHeight, 2, Page.Padding, Page.Padding),
                Kit.ScrollList("List").Listing(screen.ChildrenManager, FriendSelectionList.Build)
                    .Fill(14, ToolbarHeight, 4, 12))
            .Fill());
}
