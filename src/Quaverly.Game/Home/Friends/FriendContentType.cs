namespace Quaverly.Game.Home.Friends;

/// <summary>The tabs of the friend screen.</summary>
public enum FriendContentType
{
    Search = 0,
    Follow = 1,
    Follower = 2,
}
