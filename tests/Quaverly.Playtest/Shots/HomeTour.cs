namespace Quaverly.Playtest.Shots;

public sealed class HomeTour : Tour
{
    public override void Walk(Album album)
    {
        using var game = album.Start(ScreenName.Home);
        game.Arrange(player =>
        {
            player.LoginSheets.StampToday();
            player.UnclaimedFriendPoints = 30;
        });
        album.Take(game, ScreenName.Dialog, "friend-points");
        game.Tap("O K");
        album.Take(game, ScreenName.Home);

        game.Tap("Button News");
        album.Take(game, ScreenName.News);
        game.Tap("Button Close");
    }
}
