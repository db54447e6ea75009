/*
 * Builds the item box popup and hands its empty-list text and close button to the
 * ItemListController, whose children manager gets ItemList.Build as its row factory.
 */
namespace Quaverly.Game.Rewards.Items;

public sealed class ItemListScene : ScreenScene<ItemListController>
{
    private const float BodyWidth = Popup.WidestBody;
    private const float ListHeight = 420;

    protected override SceneObject Build(ItemListController screen)
    {
        screen.TextEmpty = Kit.Text("所持しているアイテムはありません", TypeScale.Body.Colored(Palette.Mute)).Hidden();
        var list = Kit.ScrollList("List")
            .Listing(screen.ItemListChildrenManager, () => ItemList.Build(BodyWidth - 16))
            .Sized(BodyWidth, ListHeight);
        // The list and the text share one box; the controller shows the text once a reply leaves
        // the collection empty.
        var body = Kit.Box("Body", list, screen.TextEmpty).Sized(BodyWidth, ListHeight);
        return Kit.Popup("アイテム", body, close: screen.ButtonClose = Kit.CloseButton()).Node;
    }
}
