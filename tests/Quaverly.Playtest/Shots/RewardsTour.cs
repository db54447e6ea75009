using Quaverly.SampleContent.Master;

namespace Quaverly.Playtest.Shots;

public sealed class RewardsTour : Tour
{
    public override void Walk(Album album)
    {
        using var game = album.Start(ScreenName.Home);
        game.WaitFor(ScreenName.Home, 60);
        game.Arrange(player =>
        {
            player.Lv = 12;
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
        album.Take(game, ScreenName.Dialog, "item-use");
    }
}
