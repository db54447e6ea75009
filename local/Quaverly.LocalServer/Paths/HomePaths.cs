namespace Quaverly.LocalServer.Paths;

/// <summary>What the game asks for on its way home.</summary>
internal sealed class HomePaths : PathFamily
{
    /// <summary>The game forgets having seen older followers, and would count them as new again.</summary>
    private const int NewFollowerDays = 30;

    /// <summary>Lists only the sheets that this call has advanced, so a second one that day lists none.</summary>
    [ApiPath("loginbonus/get")]
    public object LoginBonus() => new { loginbonus = Caller.LoginSheets.StampToday() };

    [ApiPath("account/info")]
    public object Summary() => new
    {
        present_num = Caller.Presents.Count,
        achieve_num = Caller.Achievements.Cleared.Count,
        friend_point = Caller.ClaimFriendPoints(),
        followers = Caller.Follows.FollowersAfter(Now.AddDays(-NewFollowerDays))
            .Select(follower => new { user_id = follower.Id, created_at = follower.Since }),
    };
}
