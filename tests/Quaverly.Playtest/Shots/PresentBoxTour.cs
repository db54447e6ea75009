/*
 * Fills the present box with three kinds of present, then photographs the list, its filter, the
 * receipt of all and the history. The presents are added before the box is opened, and the history
 * is taken after the receipt, so that it has something to show.
 */
using Quaverly.Game.Rewards;
using Quaverly.Game.Rewards.Presents;
using Quaverly.SampleContent.Master;

namespace Quaverly.Playtest.Shots;

public sealed class PresentBoxTour : Tour
{
    public override void Walk(Album album)
    {
        using var game = album.Start(ScreenName.Home);
        game.WaitFor(ScreenName.Home, 60);
        game.Arrange(player =>
        {
            // The three differ in their deadline: this one is given none, the next has two days
            // left and the last twenty.
            player.Presents.Add(new(ItemKind.Title, TitleRows.Veteran, 1), "課題「頼れる先輩」の達成報酬です。");
            player.Presents.Add(new(ItemKind.GachaTicket, ItemIds.GachaTicket, 3), "メンテナンスのお詫びです。", player.Db.Now.AddDays(2));
            player.Presents.Add(new(ItemKind.Point, ItemIds.FreeJewel, 250), "期間限定のプレゼントです。", player.Db.Now.AddDays(20));
        });
        game.Tap("Button PresentBox");
        game.WaitFor(ScreenName.PresentBox);
        album.Take(game, ScreenName.PresentBox);
        game.Tap("Button Filter");
        album.Take(game, ScreenName.ConditionPresentBox);
        game.Tap("Button Close");
        game.WaitSeconds(1);
        game.Tap("Button RecieveAll");
        // This message tells of a new title, so it depends on the title among the presents added
        // above.
        game.WaitForText("称号が追加されました。");
        album.Take(game, ScreenName.PresentBox, "received");
        game.Tap("OK");
        game.Tap("Toggle History");
        album.Take(game, ScreenName.PresentBox, "history");
    }
}
