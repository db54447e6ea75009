/*
 * Takes the cache question in a game of its own, which is disposed before a second game starts for
 * the shop and the accessory. In the second, an accessory is first put on through the
 * recommendation, so that there is one to take off. Each question is only photographed, and the
 * shop's is cancelled to free the way.
 */
using Quaverly.Game.Shop.Top;
using Quaverly.Game.Units;

namespace Quaverly.Playtest.Shots;

/// <summary>
/// The questions of everyday upkeep: clearing the cache at the title, refilling AP in the shop, and taking an accessory
/// off the card that wears it.
/// </summary>
public sealed class UpkeepTour : Tour
{
    public override void Walk(Album album)
    {
        using (var title = album.Start())
        {
            title.ReachTitle();
            title.Tap("Button Support List");
            title.WaitForText("キャッシュクリア");
            title.Tap("Button Clear Cache");
            title.WaitForText("よろしいですか？");
            album.Take(title, ScreenName.Dialog, "cache-clear");
        }

        using var game = album.Start(ScreenName.Home);
        // Arranged before Home is awaited, with AP at 12 for the refill dialog.
        game.Arrange(player =>
        {
            player.LoginSheets.StampToday();
            player.Ap = 12;
        });
        game.WaitFor(ScreenName.Home, 60);
        game.Tap("Button Shop");
        var shop = game.WaitFor<ShopTopController>();
        game.WaitUntil(() => shop._buttonPoint.Interactable);
        game.Tap("Button ApRecover");
        game.WaitForText("AP回復");
        album.Take(game, ScreenName.Dialog, "shop-ap-refill");
        game.Tap("キャンセル");
        game.WaitUntil(() => !Dialog.IsShow);

        // The equipment screen takes its card from this data, so the favorite card's id is set
        // before opening it.
        ScreenManager.Data<CharacterEquipmentController.Data>().playerCardId = Player.FavoritePlayerCardModel!.id;
        game.Open(ScreenName.CharacterEquipment);
        game.WaitSeconds(1);
        game.Tap("Button Recommend");
        game.WaitForText("はい");
        game.Tap("はい");
        // Waits until an equipped accessory shows up among the player's cards; without it, the
        // First below could find none and throw.
        game.WaitUntil(() => Player.playerCards.Any(card => card.IsEquipmentCard && card.IsEquipped));

        var detail = ScreenManager.Data<CharacterCardDetailController.Data>();
        detail.playerCardModel = Player.playerCards.First(card => card.IsEquipmentCard && card.IsEquipped);
        game.Open(ScreenName.CharacterCardDetail);
        game.WaitSeconds(1);
        game.Tap("Button Remove Equipment");
        game.WaitForText("からアクセサリーを外しますか？");
        album.Take(game, ScreenName.Dialog, "accessory-off");
    }
}
