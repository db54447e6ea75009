/*
 * Builds the item shop's popup: two tabs over one box that holds the buy list, the purchase
 * history and the note for an empty history. Build stores the tabs, lists, observer and note on
 * the controller as it makes them, so that code works on these same objects.
 */
using Quaverly.Game.Screens.Lists;

namespace Quaverly.Game.Shop.Items;

public sealed class ShopItemListScene : ScreenScene<ShopItemListController>
{
    private const float ListHeight = 350;

    protected override SceneObject Build(ShopItemListController screen)
    {
        screen.ToggleBuy = Kit.Tab("Toggle Buy", "購入");
        screen.ToggleHistory = Kit.Tab("Toggle History", "購入履歴");
        screen.ScrollBuy = Kit.ScrollList("List Buy").Sized(ShopItemList.Width + 20, ListHeight);
        screen.ScrollHistory = Kit.ScrollList("List History").Sized(ShopItemList.Width + 20, ListHeight);
        // The observer is a component of the history list's own node, so that list has to be built
        // first.
        screen.HistoryObserver = screen.ScrollHistory.Node.Add<ScrollContentObserver>();
        screen.EmptyHistory = Kit.Text("購入履歴はありません", TypeScale.Body.Colored(Palette.Mute)).Named("Empty").Node;
        var body = Kit.Column(
                Kit.Tabs(screen.ToggleBuy, screen.ToggleHistory).Node.Sized(360, 40),
                Kit.Box("Contents", screen.ScrollBuy, screen.ScrollHistory, screen.EmptyHistory.At(Anchor.Center))
                    .Sized(ShopItemList.Width + 20, ListHeight))
            .Spaced(12);
        return Kit.Popup("アイテム購入", body, close: Kit.CloseButton());
    }
}
