namespace Quaverly.Game.Shop.Purchase;

public sealed class ShopPurchaseScene : ScreenScene<ShopPurchaseController>
{
    protected override SceneObject Build(ShopPurchaseController screen)
    {
        var list = Kit.ScrollList("List").Sized(ShopPurchaseItemList.Width + 20, 330);
        screen.Container = list.Content;
        var notices = Kit.Row(
                screen.ButtonRaw01 = Kit.SmallButton("Button Raw01", "特定商取引法に基づく表記", Icons.Document),
                screen.ButtonRaw02 = Kit.SmallButton("Button Raw02", "資金決済法に基づく表示", Icons.Document))
            .Spaced(12);
        return Kit.Popup("ジュエル購入", Kit.Column(list, notices).Spaced(12), close: Kit.CloseButton());
    }
}
