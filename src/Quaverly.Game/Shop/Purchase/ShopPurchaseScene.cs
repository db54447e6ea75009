/*
 * Builds the jewel shop's popup, a scrolling list over two buttons for the legal notices, and
 * hands the controller the nodes it fills and the buttons it binds.
 */
namespace Quaverly.Game.Shop.Purchase;

public sealed class ShopPurchaseScene : ScreenScene<ShopPurchaseController>
{
    protected override SceneObject Build(ShopPurchaseController screen)
    {
        var list = Kit.ScrollList("List").Sized(ShopPurchaseItemList.Width + 20, 330);
        screen.Container = list.Content;
        // Placed beside the list, not in its content, because the controller's Render destroys the
        // content's children before it shows or hides this note.
        screen.EmptyNote = Kit.Text("販売中のジュエルはありません", TypeScale.Body.Colored(Palette.Mute)).Named("Empty").Node;
        var notices = Kit.Row(
                screen.ButtonRaw01 = Kit.Button("Button Raw01", "特定商取引法に基づく表記").Sized(300, 44),
                screen.ButtonRaw02 = Kit.Button("Button Raw02", "資金決済法に基づく表示").Sized(300, 44))
            .Spaced(12);
        return Kit.Popup("ジュエル購入", Kit.Column(Kit.Box("Contents", list, screen.EmptyNote.At(Anchor.Center).Hidden()).Sized(ShopPurchaseItemList.Width + 20, 330), notices).Spaced(12), close: Kit.CloseButton());
    }
}
