using System.Net;
using Quaverly.Game.Shop.Purchase;
using Quaverly.Game.Shop.Top;
using Quaverly.LocalServer.State;

namespace Quaverly.Playtest.Shots;

/// <summary>
/// The jewel counter's refusals: the store's catalogue cannot be read, a pack's sale ends meanwhile, and the month's
/// limit leaves nothing to sell.
/// </summary>
public sealed class ShopRefusalsTour : Tour
{
    public override void Walk(Album album)
    {
        using (var game = album.Start(ScreenName.Home))
        {
            game.WaitFor(ScreenName.Home, 60);
            game.Network.Intercept = (request, forward, _) => request.Path == "store/products"
                ? Task.FromResult(new HttpResponseMessage(HttpStatusCode.BadGateway))
                : forward();
            game.Screens.ChangeScreen(ScreenName.None, ScreenName.ShopPurchase).Subscribe();
            game.WaitForText("アイテム情報取得に失敗しました。");
            game.WaitSeconds(1);
            album.Expect(game);
            album.TakeNow(game, "ShopPurchase-catalogue-failed");
        }

        using (var game = album.Start(ScreenName.Home))
        {
            game.WaitFor(ScreenName.Home, 60);
            game.Open(ScreenName.ShopPurchase);
            var purchase = game.WaitFor<ShopPurchaseController>();
            game.WaitUntil(() => purchase.Rows.Count > 0);
            game.WaitSeconds(0.5);

            // The list stays as it opened; the calendar passes the soonest pack's last minute.
            var row = purchase.Rows.MinBy(row => row._info.master.endDateTime)!;
            game.Time.Now = row._info.master.endDateTime.AddMinutes(1);
            game.Tap(row.ButtonBuy);
            game.WaitForText("販売期間外のため購入できません。");
            album.Take(game, ScreenName.Dialog, "shop-sale-over");
        }

        // A player of 15 or under who has spent the month's 5,000 yen: no pack fits what is left.
        using (var game = album.Start(ScreenName.Home))
        {
            game.Arrange(player => new JewelPurchases(player).Record(player.Db.Master.iap[^1].id, 5000));
            game.WaitFor(ScreenName.Home, 60);
            game.Tap("Button Shop");
            var top = game.WaitFor<ShopTopController>();
            game.WaitUntil(() => top._buttonPoint.Interactable);
            game.Tap("Button Point");
            game.WaitForText("年齢を選択してください。");
            game.Tap("Button Age1");
            game.WaitForText("購入上限額");
            game.Tap("OK");
            var purchase = game.WaitFor<ShopPurchaseController>();
            game.WaitUntil(() => purchase.EmptyNote.IsActive);
            album.Take(game, ScreenName.ShopPurchase, "limit-reached");
        }
    }
}
