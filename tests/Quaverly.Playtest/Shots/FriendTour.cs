/*
 * Photographs the friend screen's search, follow and follower tabs, and the follow tab when it is
 * empty. The empty case runs first in its own game, so its player's cleared follows do not touch
 * the one befriended in Walk.
 */
namespace Quaverly.Playtest.Shots;

public sealed class FriendTour : Tour
{
    public override void Walk(Album album)
    {
        NobodyFollowed(album);
        using var game = album.Start(ScreenName.Home);
        game.WaitFor(ScreenName.Home, 60);
        var others = game.OtherPlayers();
        // Indexes 0 to 11 are followed and 8 to 12 are followers, so 8 to 11 are mutual and 12 is
        // a follower only. The search below uses index 15, outside both groups, so at least 16
        // other players are needed.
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

    /// <summary>A player who has let go of everyone followed back at the start.</summary>
    private static void NobodyFollowed(Album album)
    {
        using var game = album.Start(ScreenName.Home);
        game.Arrange(player => player.Follows.Followed.ForEach(id => player.Follows.Unfollow(id)));
        game.WaitFor(ScreenName.Home, 60);
        game.Tap("Button Friend");
        game.WaitFor(ScreenName.FriendTop);
        game.Tap("Toggle Follow");
        album.Take(game, ScreenName.FriendTop, "follow-empty");
    }
}
