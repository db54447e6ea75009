/*
 * Offers guests for a live and changes who follows whom. The guest list is recorded as it is sent,
 * and FinishPaths later counts a guest only if that player was offered for the live. A follow must
 * pass a chain of objections before it is written, while both ways of ending one act first and
 * refuse when the removal reports that there was nothing to remove.
 */
using Quaverly.LocalServer.Lives;

namespace Quaverly.LocalServer.Paths;

/// <summary>Other players, as guests and as friends.</summary>
internal sealed class FriendPaths : PathFamily
{
    private const int GuestCount = 20;
    private const int MostFollowedGuests = 10;

    /// <summary>Some players whom the caller follows, then strangers.</summary>
    [ApiPath("friend/livestagelist")]
    public Reply Guests()
    {
        var followed = Caller.Follows.Followed;
        var others = Db.Query<int>("SELECT Id FROM Players WHERE Id <> @Id ORDER BY Id", new { Caller.Id });
        // Followed players come first, and strangers fill the list: 3 followed leave room for 17
        // strangers, 30 followed still give at most 10 places. Except keeps a followed player from
        // being picked a second time.
        var ids = Db.Random.Pick(followed, MostFollowedGuests)
            .Concat(Db.Random.Pick(others.Except(followed), GuestCount))
            .Take(GuestCount)
            .ToList();
        OfferedGuests.Offer(Caller, ids);
        var guests = ids.ConvertAll(id => new PublicProfile(Db.Player(id)).ToWire(Caller));
        return new Reply(guests, Beside: new { page = 0 });
    }

    [ApiPath("friend/follow")]
    public object Follow()
    {
        var other = Db.FindPlayer(Request.Number("user_id"));
        var followed = Caller.Follows.Followed;
        // The arms are tried from the top, so the null arm must stay first: the later ones read
        // other.
        var objection = other switch
        {
            null => "プレイヤーが見つかりません。",
            _ when other.Id == Caller.Id => "自分をフォローすることはできません。",
            _ when followed.Contains(other.Id) => "すでにフォローしています。",
            _ when followed.Count >= Master.FollowLimit() => "フォローできる人数の上限に達しています。",
            _ when other.Follows.Followers.Count >= Master.FollowerLimit() => "相手のフォロワーが上限に達しています。",
            _ => null,
        };
        if (objection is not null)
            throw new Refusal(objection, ResultCode.NotFound);

        Caller.Follows.Follow(other!.Id);
        return new { status = 1 };
    }

    [ApiPath("friend/unfollow")]
    public object Unfollow()
    {
        var other = Request.Number("user_id");
        if (!Caller.Follows.Unfollow(other))
            throw new Refusal("フォローしていません。", ResultCode.NotFound);
        return new { status = 1 };
    }

    /// <summary>Takes the other player off the caller's followers.</summary>
    [ApiPath("friend/unfollower")]
    public object Unfollower()
    {
        var other = Db.FindPlayer(Request.Number("user_id"));
        // The follow is the other player's, so it is removed from their side with the caller's id.
        // An unknown player gets the same refusal as one who does not follow the caller.
        if (other is null || !other.Follows.Unfollow(Caller.Id))
            throw new Refusal("フォローされていません。", ResultCode.NotFound);
        return new { status = 1 };
    }

    [ApiPath("item/friendpt")]
    public FriendPointClaim ClaimFriendPoints() => Caller.ClaimFriendPoints();
}
