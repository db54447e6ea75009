namespace Quaverly.Playtest.Shots;

public sealed class FriendTour : Tour
{
    public override void Walk(Album album)
    {
        using var game = album.Start(ScreenName.Home);
        game.WaitFor(ScreenName.Home, 60);
        var others = game.OtherPlayers();
        game.Befriend(others.Take(12), others.Skip(8).Take(5));
        game.Tap("Button Friend");
        game.WaitFor(ScreenName.FriendTop);
        game.Fill("Input Player Id", $"{others[15]}");
        game.Tap("Button Search");
        album.Take(game, ScreenName.FriendTop, "search");
        game.Tap("Toggle Follow");
        album.Take(game, ScreenName.FriendTop, "follow");
        game.Tap("Toggle Follower");
        album.Take(game, ScreenName.FriendTop, "follower");
    }
}
