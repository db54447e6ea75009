/*
 * Lays out the counters' screen along the right edge: a scroll list whose content node takes the
 * banners, and a notice that the controller shows when there are none.
 */
namespace Quaverly.Game.Shop.Exchange;

public sealed class ShopExchangeTopScene : ScreenScene<ShopExchangeTopController>
{
    protected override SceneObject Build(ShopExchangeTopController screen)
    {
        var list = Kit.ScrollList("List").Sized(ShopExchangeBannerList.Width + 20, Page.ContentHeight - 20);
        screen.BannerContainer = list.Content;
        screen.EmptyNotice = Kit.Text("開催中の交換所はありません", TypeScale.Body.OnDark()).Named("Empty").Node;
        return Page.Content(
            list.At(Anchor.Right, -Page.Margin, 0), screen.EmptyNotice.At(Anchor.Right, -Page.Margin - 120, 0));
    }
}
