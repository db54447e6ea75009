/*
 * Photographs the item list twice, empty and filled, and the achievements' tabs in between. The
 * player's holdings are changed only while the list is closed, and it is opened anew each time to
 * show them. Each screen must be gone before the next button on home is tapped.
 */
using Quaverly.Game.Rewards;
using Quaverly.Game.Rewards.Items;
using Quaverly.SampleContent.Master;

namespace Quaverly.Playtest.Shots;

public sealed class RewardsTour : Tour
{
    public override void Walk(Album album)
    {
        using var game = album.Start(ScreenName.Home);
        game.WaitFor(ScreenName.Home, 60);

        // A box with nothing in it: the coins, jewels and experience that it never lists stay.
        game.Arrange(player =>
        {
            // The walk goes over the master's items and not the player's own, so each listed kind
            // is set to zero whether or not the player holds it.
            foreach (var item in player.Db.Master.item.Where(item => (ItemKind)item.kind_id is not
                (ItemKind.Point or ItemKind.Money or ItemKind.Exp)))
                player.Items[item.id] = 0;
        });
        game.Tap("Button Menu");
        game.Tap("Button Item");
        var box = game.WaitFor<ItemListController>();
        // Waits for the empty note itself, so that the picture cannot be of a list still loading.
        game.WaitUntil(() => box.TextEmpty.Node.IsActive);
        album.Take(game, ScreenName.ItemList, "empty");
        game.Tap("Button Close");
        game.WaitForGone(ScreenName.ItemList);

        game.Arrange(player =>
        {
            player.Lv = 12;
            // These counts replace the zeros set above and are what the second visit to the list
            // shows.
            player.Items[ItemIds.BoxExpansion] = 2;
            player.Items[ItemIds.GachaTicket] = 5;
            player.Items[ItemIds.VotingTicket] = 3;
            player.Items[ItemIds.ApDrink] = 4;
        });
        game.Tap("Button Achivement");
        game.WaitFor(ScreenName.Achievement);
        album.Take(game, ScreenName.Achievement);
        game.Tap("Toggle Normal");
        album.Take(game, ScreenName.Achievement, "normal");
        game.Tap("Toggle Limited");
        album.Take(game, ScreenName.Achievement, "limited");
        game.Tap("Button Close");
        game.WaitForGone(ScreenName.Achievement);

        game.Tap("Button Menu");
        game.Tap("Button Item");
        game.WaitFor(ScreenName.ItemList);
        album.Take(game, ScreenName.ItemList);
        game.Tap("Button Use");
        // The question is left unanswered when the session ends, so no item is used.
        album.Take(game, ScreenName.Dialog, "item-use");
    }
}
