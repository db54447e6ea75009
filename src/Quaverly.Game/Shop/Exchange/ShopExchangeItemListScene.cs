/*
 * Lays out the exchange list as one centred scroll view, 20 wider than a row, whose content the
 * controller fills.
 */
namespace Quaverly.Game.Shop.Exchange;

public sealed class ShopExchangeItemListScene : ScreenScene<ShopExchangeItemListController>
{
    protected override SceneObject Build(ShopExchangeItemListController screen)
    {
        screen.Scroll = Kit.ScrollList("List").Sized(ShopExchangeItemList.Width + 20, Page.ContentHeight - 20);
        return Page.Content(screen.Scroll.At(Anchor.Center));
    }
}
