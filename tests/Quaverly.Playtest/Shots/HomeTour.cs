/*
 * Photographs the home screen in its different states, along with the news and the home settings.
 * It is one continuous walk, so each step has to leave Home usable for the next.
 */
using Quaverly.SampleContent.Master;

namespace Quaverly.Playtest.Shots;

public sealed class HomeTour : Tour
{
    public override void Walk(Album album)
    {
        using var game = album.Start(ScreenName.Home);
        game.Arrange(player =>
        {
            player.LoginSheets.StampToday();
            // Points waiting to be claimed raise a dialog over Home, which is photographed and
            // dismissed first.
            player.UnclaimedFriendPoints = 30;
        });
        album.Take(game, ScreenName.Dialog, "friend-points");
        game.Tap("O K");
        album.Take(game, ScreenName.Home);

        game.Tap("Button News");
        album.Take(game, ScreenName.News);
        game.Tap("Button Close");

        game.Tap("Button HideUI");
        album.Take(game, ScreenName.Home, "hidden");
        // With the buttons hidden there is none to name, so a bare point on the screen is tapped
        // instead.
        game.Tap(new Vector2(600, 360));
        game.WaitSeconds(0.5);
        game.Tap(new Vector2(600, 360));

        game.Tap("Button Settings");
        game.Tap("Toggle Order");
        album.Take(game, ScreenName.HomeSettings);
        // Tapping a card only tries it out; Button Set then applies it to Home.
        game.Tap(CardList.Current.Node.GetAllInChildren<PlayerCard>().First(tile => tile.GetModel().card_id == CardIds.Of(4, 3)));
        album.Take(game, ScreenName.HomeSettings, "trial");
        game.Tap("Button Set");
        album.Take(game, ScreenName.Home, "cut-out");
    }
}
