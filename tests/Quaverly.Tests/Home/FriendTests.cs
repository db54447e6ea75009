/*
 * Checks how friend replies from the server become rows, counters and event bonuses. Each test
 * feeds a canned JSON reply through the API manager of a friend or a collection, then reads the
 * models and the form that was sent. The run is shared by a test's calls, so LastRequest is that
 * of the latest one.
 */
using Quaverly.Game.Home.Friends;
using Quaverly.Tests.Core;
using Quaverly.Tests.Events;

namespace Quaverly.Tests.Home;

public sealed class FriendTests : IDisposable
{
    private readonly ModelRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The bonus under the joined event's id, 1, replaces the row's own 5, whether written as a
    /// number or a string. With no entry for event 1 the 5 stays, and at an offset of -4.5 the row
    /// shows 0 in spite of both figures.
    /// </summary>
    [Theory]
    [InlineData(-1, """{"1":20,"2":30}""", 20)]
    [InlineData(1, """{"1":"20"}""", 20)]
    [InlineData(-1, """{"2":30}""", 5)]
    [InlineData(-1, "[]", 5)]
    [InlineData(-4.5, """{"1":20}""", 0)]
    public void TheEventBonusLandsOnTheRowThatBroughtIt(double eventOpens, string bonuses, int shown)
    {
        run.Join(1, eventOpens);
        var row = $$"""{"display_event_effect":5,"multi_event_effect":{{bonuses}}}""";
        var followers = new FriendCollection();

        // The first page's row keeps its 7, which shows that the second page's bonus goes to the
        // row just added and not to the head of the list.
        run.Call(followers.ApiManager.FriendFollowerlist(1), "friend/followerlist", """[{"display_event_effect":7}]""");
        run.Call(followers.ApiManager.FriendFollowerlist(2), "friend/followerlist", $"[{row}]");
        // A search answers with a single object instead of an array, and must apply the same
        // bonus.
        var found = run.Call(new FriendModel().ApiManager.FriendSearch("no number"), "friend/search", row);

        Assert.Equal([7, shown], followers.Select(friend => friend.display_event_effect));
        Assert.Equal((shown, "user_id=no number"), (found.display_event_effect, run.LastRequest.Form));
    }

    /// <summary>
    /// The null, the 7 and the row with an unreadable user_id are dropped, and the 99 must not
    /// slide on to a neighbour. Guest 2 keeps the first row's 20, not the 40 of the repeat; guest 3
    /// has no figures and shows 0.
    /// </summary>
    [Fact]
    public void TheEventBonusStaysWithItsGuestWhenRowsBeforeItAreLeftOutAndAGuestListedTwiceIsShownOnce()
    {
        run.Join(1, -1);
        var followers = new FriendCollection();

        run.Call(followers.ApiManager.FriendFollowerlist(1), "friend/followerlist", """
            [null, 7, {"user_id":"七","multi_event_effect":{"1":99}},
             {"user_id":2,"multi_event_effect":{"1":20},"display_event_effect":5}, {"user_id":3},
             {"user_id":2,"multi_event_effect":{"1":40}}]
            """);

        Assert.Equal([(2, 20), (3, 0)], followers.Select(friend => (friend.user_id, friend.display_event_effect)));
    }

    [Fact]
    public void APageBringsItsCountersAndRowsWhoseMissingFlagsAreFalse()
    {
        run.Core.Server.Reply("friend/followlist", """
            {"code":200,"page":3,"follow_count":41,"follower_count":9,
             "data":[{"id":1,"user_id":77,"is_follow":true,"character_skill_ids":[4,5]}]}
            """);
        var list = new FriendCollection().ApiManager;

        var friend = run.Core.Await(list.FriendFollowlist(2)).Single();
        Assert.Equal("page_no=2", run.LastRequest.Form);
        Assert.Equal((3, 41, 9), (list.NextPage, list.FollowCount, list.FollowerCount));
        Assert.Equal([4, 5], friend.character_skill_ids);

        // The request names the user_id, 77, and not the row's id, 1. A reply holding only a
        // status leaves is_follow true on the model.
        run.Call(friend.ApiManager.FriendUnfollow(), "friend/unfollow", """{"status":1}""");
        Assert.Equal("user_id=77", run.LastRequest.Form);
        Assert.Equal((true, false), (friend.is_follow.Value, friend.is_follower.Value));
    }
}
