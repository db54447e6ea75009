/*
 * Visits the shop's counters one after another in a single session: jewels, items, then the
 * exchange. Each counter is entered from the shop top, and the jewel and item counters are closed
 * and waited out before the next is tapped. Waits look for loaded rows or active notes rather than
 * only for the screen, since the lists fill after it opens. The one purchase carried through is at
 * the item counter, which gives its history an entry to show.
 */
using Quaverly.Game.Shop.Exchange;
using Quaverly.Game.Shop.Items;
using Quaverly.Game.Shop.Purchase;
using Quaverly.Game.Shop.Top;
using Quaverly.SampleContent.Master;

namespace Quaverly.Playtest.Shots;

public sealed class ShopTour : Tour
{
    public override void Walk(Album album)
    {
        using var game = album.Start(ScreenName.Home);
        game.WaitFor(ScreenName.Home, 60);
        // The medals are given before the shop is opened, so that they are already held at the
        // exchange.
        game.Arrange(player => player.Items[ItemIds.Medal] = 260);
        game.Tap("Button Shop");
        var top = game.WaitFor<ShopTopController>();
        // The screen can be there before its buttons accept taps, so the walk waits for the button
        // it will need.
        game.WaitUntil(() => top._buttonPoint.Interactable);
        album.Take(game, ScreenName.ShopTop);

        game.Tap("Button ConfirmPoint");
        game.WaitForText("所持ジュエル確認");
        album.Take(game, ScreenName.ShopTop, "jewels");
        game.Tap("閉じる");
        game.WaitUntil(() => !Dialog.IsShow);

        game.Tap("Button Point");
        game.WaitForText("年齢を選択してください。");
        album.Take(game, ScreenName.ShopTop, "age");
        // The jewel counter is reached only through this chain: the age, then the purchase limit
        // that follows from it, then OK.
        game.Tap("Button Age1");
        game.WaitForText("購入上限額");
        album.Take(game, ScreenName.ShopTop, "limit");
        game.Tap("OK");
        var purchase = game.WaitFor<ShopPurchaseController>();
        game.WaitUntil(() => purchase.Rows.Count > 0);
        album.Take(game, ScreenName.ShopPurchase);
        game.Tap(purchase.Rows[1].ButtonBuy);
        game.WaitForText("実際の料金は発生しません。");
        album.Take(game, ScreenName.ShopPurchase, "store");
        // Cancelled at the store's question, so no pack is bought.
        game.Tap("キャンセル");
        game.WaitUntil(() => !Dialog.IsShow);
        game.Tap("Button Raw01");
        game.WaitFor(ScreenName.Raw01);
        album.Take(game, ScreenName.Raw01);
        game.Tap("Button Close");
        game.WaitForGone(ScreenName.Raw01);
        game.Tap("Button Raw02");
        game.WaitFor(ScreenName.Raw02);
        album.Take(game, ScreenName.Raw02);
        game.Tap("Button Close");
        game.WaitForGone(ScreenName.Raw02);
        game.Tap("Button Close");
        game.WaitForGone(ScreenName.ShopPurchase);

        game.Tap("Button ItemList");
        var items = game.WaitFor<ShopItemListController>();
        game.WaitUntil(() => items.Rows.Count > 0);
        album.Take(game, ScreenName.ShopItemList);
        game.Tap("Toggle History");
        // Taken before anything is bought in this session, while the history has nothing to list.
        game.WaitUntil(() => items.EmptyHistory.IsActive);
        album.Take(game, ScreenName.ShopItemList, "history-empty");

        // A history once fetched stands for the visit, so the purchase is made on a new one.
        game.Tap("Button Close");
        game.WaitForGone(ScreenName.ShopItemList);
        game.Tap("Button ItemList");
        // The screen was closed and opened again, so the variable must take the new controller;
        // the old one belongs to the closed visit.
        items = game.WaitFor<ShopItemListController>();
        game.WaitUntil(() => items.Rows.Count > 0);
        game.Tap(items.Rows[0].ButtonBuy);
        game.WaitForText("購入しますか？");
        game.Tap("はい");
        game.WaitForText("購入しました。");
        game.Tap("Toggle History");
        // Opening the history tab starts its loading, so the shot waits until the purchase just
        // made has its row.
        game.WaitUntil(() => items.ScrollHistory.Content.Children.Count > 0);
        album.Take(game, ScreenName.ShopItemList, "history");
        game.Tap("Button Close");
        game.WaitForGone(ScreenName.ShopItemList);

        game.Tap("Button Exchange");
        var counters = game.WaitFor<ShopExchangeTopController>();
        game.WaitUntil(() => counters.BannerContainer.Children.Count > 0);
        album.Take(game, ScreenName.ShopExchangeTop);
        game.Tap("Button Banner");
        var offers = game.WaitFor<ShopExchangeItemListController>();
        // Equal counts alone would already hold at 0 and 0, before any offer has come. The second
        // test rules that out: 6 rows of 10 waits, 8 of 8 still waits, and 9 of 9 goes on.
        game.WaitUntil(() => offers.Rows.Count == offers.Scroll.Content.Children.Count && offers.Rows.Count > 8);
        album.Take(game, ScreenName.ShopExchangeItemList);
        game.Swipe(offers.Scroll, new Vector2(0, 900));
        game.WaitSeconds(1);
        album.Take(game, ScreenName.ShopExchangeItemList, "end");
        // The list now stands scrolled towards its end, so the second offer's button is invoked
        // directly instead of being tapped, and need not be in view.
        offers.Rows[1].ButtonExchange.Invoke();
        var quantity = game.WaitFor<ShopExchangeQuantitySettingController>();
        quantity.ButtonAdd.Invoke();
        // The walk stops at the chosen quantity and never confirms it, so no medals are exchanged.
        album.Take(game, ScreenName.ShopExchangeQuantitySetting);
    }
}
