using System.Globalization;

namespace Quaverly.LocalServer.Paths;

/// <summary>Finding a player by id, and the lists of whom the caller follows and who follows them.</summary>
internal sealed class FollowListPaths : PathFamily
{
    /// <summary>Rows a page.</summary>
    public const int PageSize = 10;

    [ApiPath("friend/search")]
    public object Search()
    {
        var typed = Request.Text("user_id");
        var found = int.TryParse(typed, NumberStyles.None, CultureInfo.InvariantCulture, out var id)
            ? Db.FindPlayer(id)
            : null;
        if (found is null || found.Id == Caller.Id)
            throw new Refusal("プレイヤーが見つかりません。", ResultCode.NotFound);
        return new PublicProfile(found).ToWire(Caller);
    }

    [ApiPath("friend/followlist")]
    public Reply FollowList() => Page(Caller.Follows.Followed, "follow_count");

    [ApiPath("friend/followerlist")]
    public Reply FollowerList() => Page(Caller.Follows.Followers, "follower_count");

    /// <summary>Newest first. The reply names the page to ask for next, or 0 after the last.</summary>
    private Reply Page(List<int> ids, string countKey)
    {
        var page = Request.Number("page_no");
        if (page < 1)
            throw Refusal.Malformed();

        var rows = Enumerable.Reverse(ids).Skip((page - 1) * PageSize).Take(PageSize)
            .Select(id => new PublicProfile(Db.Player(id)).ToWire(Caller)).ToList();
        var next = page * PageSize < ids.Count ? page + 1 : 0;
        return new Reply(rows, Beside: new Dictionary<string, int> { ["page"] = next, [countKey] = ids.Count });
    }
}
