/*
 * Plays the pull and the shop in two separate games, the first disposed before the second starts.
 * Each flow photographs the question while the player can pay, declines it, empties the balance
 * and tries again for the refusal. The exchange comes last and is left at its question, since the
 * game ends there.
 */
using Quaverly.Game.Shop.Exchange;
using Quaverly.Game.Shop.Items;
using Quaverly.SampleContent.Master;

namespace Quaverly.Playtest.Shots;

/// <summary>
/// The questions before jewels or medals are spent, and the refusals when they are short: a pull, a pack, an exchange.
/// </summary>
public sealed class SpendingTour : Tour
{
    public override void Walk(Album album)
    {
        using (var game = album.Start(ScreenName.Home))
            Pull(album, game);

        using (var game = album.Start(ScreenName.Home))
            Buy(album, game);
    }

    private static void Pull(Album album, GameDriver game)
    {
        // The 20,000 free jewels let the first tap reach the question instead of the refusal.
        game.ReachBarePage(player => player.FreeJewels = 20_000);
        game.Screens.GetScreen(ScreenName.Home)!.Screen.SetActive(true);
        game.Tap("Button Gacha");
        game.WaitFor(ScreenName.GachaTop);
        game.WaitSeconds(1.5);
        game.Tap(game.CentredGachaPage().ExecuteButtons[^1].button);
        game.WaitForText("はい");
        album.Take(game, ScreenName.Dialog, "gacha-pull");
        game.Tap("いいえ");
        // The dialog must be gone before the balance changes, or the second pull would start
        // behind the first question.
        game.WaitUntil(() => !Dialog.IsShow);

        game.Arrange(player => player.FreeJewels = 0);
        game.PullGacha(game.CentredGachaPage().ExecuteButtons[^1]);
        game.WaitForText("ジュエルが不足しています。");
        album.Take(game, ScreenName.GachaTop, "short", settleSeconds: 0.3);
    }

    private static void Buy(Album album, GameDriver game)
    {
        game.WaitFor(ScreenName.Home, 60);
        game.Arrange(player => player.Items[ItemIds.Medal] = 260);
        game.Tap("Button Shop");
        game.WaitFor(ScreenName.ShopTop);

        game.Tap("Button ItemList");
        var items = game.WaitFor<ShopItemListController>();
        // The controller can be found before its list is filled, so the rows are awaited
        // separately before one is indexed.
        game.WaitUntil(() => items.Rows.Count > 0);
        game.Tap(items.Rows[1].ButtonBuy);
        game.WaitForText("購入しますか？");
        album.Take(game, ScreenName.Dialog, "item-purchase");
        game.Tap("キャンセル");
        game.WaitUntil(() => !Dialog.IsShow);
        game.Tap("Button Close");
        game.WaitForGone(ScreenName.ShopItemList);

        // The packs are priced against the jewels held when the list opens.
        game.Arrange(player => (player.FreeJewels, player.PaidJewels) = (0, 0));
        // Arrange changes the arranged player and UpdatePoint the game's own model. Both are
        // zeroed before the list is opened again, so the same Rows[1] that led to a question now
        // leads to the refusal.
        Player.Model.UpdatePoint(0, 0);
        game.Tap("Button ItemList");
        items = game.WaitFor<ShopItemListController>();
        game.WaitUntil(() => items.Rows.Count > 0);
        game.Tap(items.Rows[1].ButtonBuy);
        game.WaitForText("ジュエルが不足しています");
        album.Take(game, ScreenName.ShopItemList, "short", settleSeconds: 0.3);
        game.Tap("Button Close");
        game.WaitForGone(ScreenName.ShopItemList);

        game.Tap("Button Exchange");
        var counters = game.WaitFor<ShopExchangeTopController>();
        game.WaitUntil(() => counters.BannerContainer.Children.Count > 0);
        game.Tap("Button Banner");
        var offers = game.WaitFor<ShopExchangeItemListController>();
        // Waits until the list has a row for each child of the scroll content and more than eight
        // of them: 9 rows for 9 children pass, while 8 for 8 or 9 for 12 keep waiting.
        game.WaitUntil(() => offers.Rows.Count == offers.Scroll.Content.Children.Count && offers.Rows.Count > 8);
        offers.Rows[1].ButtonExchange.Invoke();
        var quantity = game.WaitFor<ShopExchangeQuantitySettingController>();
        // Adds to the quantity before OK, which leads on to the final question.
        quantity.ButtonAdd.Invoke();
        game.Tap("Button OK");
        game.WaitForText("交換しますか？");
        album.Take(game, ScreenName.Dialog, "exchange");
    }
}
