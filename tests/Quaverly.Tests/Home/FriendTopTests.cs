/*
 * Drives the friend screen's follow, search and follower tabs against the local server. Each test
 * gets its own game at home and a list of other players, arranges who follows whom on the server,
 * and then opens the screen. Results are read twice over: from the rows in a tab's collection, and
 * from the log of requests, which shows what was fetched and how often.
 */
using Quaverly.Game.Home.Friends;
using Quaverly.Playtest;

namespace Quaverly.Tests.Home;

public sealed class FriendTopTests : IDisposable
{
    private readonly GameDriver game = new(ScreenName.Home);
    private readonly List<int> others;

    public FriendTopTests()
    {
        game.WaitFor(ScreenName.Home, 60);
        others = game.OtherPlayers();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The query is lazy over the request log, so each call sees the requests made up to that
    /// moment, in the order they were sent.
    /// </summary>
    private IEnumerable<string> Pages(string path) =>
        game.Requests.Where(request => request.Path == path).Select(request => request.Fields["page_no"]);

    [Fact]
    public void AListLoadsPageByPageAsItIsScrolledAndAsksNoMoreAfterTheLast()
    {
        var followed = game.OnServer(player => player.Follows.Followed);
        // Players already followed count towards the 23, so only the difference is added, and from
        // those not yet followed.
        game.Befriend(others.Except(followed).Take(23 - followed.Count), []);
        var screen = Open(FriendContentType.Follow);
        game.WaitUntil(() => screen.FollowContainer.FriendCollection.Count == 10);
        Assert.Equal($"23/{QuorinMasterData.FollowLimit()}", screen.FollowContainer.TextCounter.Text);

        // The 23 rows come as pages of 10, 10 and 3. Two loads after the first are enough, so the
        // remaining swipes would reveal a needless fourth request.
        for (var page = 0; page < 4; page++)
        {
            game.Swipe(screen.FollowContainer.ScrollContentObserver!.ScrollRect, new Vector2(0, 900));
            game.WaitSeconds(1);
        }

        Assert.Equal(23, screen.FollowContainer.FriendCollection.Count);
        Assert.Equal(["1", "2", "3"], Pages("friend/followlist"));
        // A next page of 0 marks the end of the list.
        Assert.Equal(0, screen.FollowContainer.NextPage);
    }

    /// <summary>
    /// Repeating the same id sends nothing, so one request is logged. Changing tabs empties the
    /// result and lets the same id, still in its field, be searched again; the unknown id makes the
    /// third request.
    /// </summary>
    [Fact]
    public void AnIdIsSearchedOnceUntilAnotherTabIsChosenAndNobodyFoundAddsNoRow()
    {
        var screen = Open(FriendContentType.Search);
        Assert.Equal($"{Player.Model.id}", screen.SearchContainer.TextPlayerId.Text);

        Search($"{others[3]}");
        game.WaitSeconds(0.6);
        game.Tap("Button Search");
        game.WaitSeconds(0.6);
        Assert.Equal(others[3], Assert.Single(screen.SearchContainer.FriendCollection).user_id);
        Assert.Single(game.Requests, request => request.Path == "friend/search");

        game.Tap("Toggle Follow");
        game.Tap("Toggle Search");
        Assert.Empty(screen.SearchContainer.FriendCollection);
        game.WaitSeconds(0.6);
        game.Tap("Button Search");
        game.WaitUntil(() => screen.SearchContainer.FriendCollection.Count == 1);

        game.WaitSeconds(0.6);
        Search("999999999");
        game.WaitSeconds(0.6);
        Assert.Empty(screen.SearchContainer.FriendCollection);
        Assert.Equal(3, game.Requests.Count(request => request.Path == "friend/search"));
        // Finding nobody must leave the other tabs usable.
        Assert.True(screen.ToggleFollow.Interactable);
    }

    [Fact]
    public void TheFollowerTabClearsTheBadgeAndAFollowChangeReloadsBothListsFromTheirFirstPage()
    {
        // Chosen before the follower list is loaded, so that this player can later be the one
        // extra row.
        var stranger = others.Except(game.OnServer(player => player.Follows.Followers)).First();
        game.Open(ScreenName.Home);
        game.WaitUntil(() => LocalDataFollowers.countNewFollowers.Value > 0);
        game.Tap("Button Friend");
        var screen = game.WaitFor<FriendTopController>();
        Assert.True(screen.ImageBadgeFollowers.IsActive);

        game.Tap("Toggle Follower");
        game.WaitUntil(() => screen.FollowerContainer.FriendCollection.Count > 0 && screen.ToggleFollow.Interactable);
        Assert.Equal(0, LocalDataFollowers.countNewFollowers.Value);
        Assert.False(screen.ImageBadgeFollowers.IsActive);
        var rows = screen.FollowerContainer.FriendCollection.Count;

        // The second list holds those who come to follow the player. The change is made on the
        // server alone, so the game learns of it only by loading the list again.
        game.Befriend([], [stranger]);
        screen.PrepareToUpdateList();
        game.Tap("Toggle Follow");
        game.WaitUntil(() => screen.FollowContainer.FriendCollection.Count > 0 && screen.ToggleFollower.Interactable);
        game.Tap("Toggle Follower");
        // The old rows may still be there when the tab is chosen, so the second request is awaited
        // before the rows are counted.
        game.WaitUntil(() => Pages("friend/followerlist").Count() == 2);
        // One row more than before shows that the reload replaced the list; appending would have
        // repeated the old rows.
        game.WaitUntil(() => screen.FollowerContainer.FriendCollection.Count == rows + 1);
        Assert.Equal(["1", "1"], Pages("friend/followerlist"));
    }

    private FriendTopController Open(FriendContentType type)
    {
        // The tab is passed through the screen's shared data, which has to be set before the
        // screen is opened.
        ScreenManager.Data<FriendTopController.Data>().contentType = type;
        game.Open(ScreenName.FriendTop);
        return game.Screens.GetScreen<FriendTopController>()!;
    }

    private void Search(string id)
    {
        game.Fill("Input Player Id", id);
        game.Tap("Button Search");
    }
}
