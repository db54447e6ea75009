/*
 * Drives the past event ranking screen in a running game and checks what it shows against the
 * requests it sends. Each test has its own GameDriver, which the constructor brings to the home
 * screen. Open hands the screen its event ids and shows it, and Asked picks the ranking requests
 * out of the driver's log, so a test can wait for a reply and then read which event was asked for.
 * The tile order test only calls a static method.
 */
using Quaverly.Game.Events;
using Quaverly.Game.Events.Ranking;
using Quaverly.Playtest;
using Quaverly.SampleContent.Master;

namespace Quaverly.Tests.Events;

public sealed class PastEventRankingTests : IDisposable
{
    private readonly GameDriver game = new(ScreenName.Home);

    public PastEventRankingTests() => game.WaitFor(ScreenName.Home, 60);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A lazy query: each use filters the request log anew, so a wait that polls it sees requests
    /// sent in the meantime.
    /// </summary>
    private IEnumerable<SentRequest> Asked => game.Requests.Where(request => request.Path == "ranking/event");

    /// <summary>
    /// The ids repeat in whole rounds until there are at least eight tiles, and a strip that is not
    /// forward runs them in reverse. One id gives 8 tiles, three give 3 × 3 = 9 and seven give 14,
    /// while nine suffice in one round. No ids give no tiles.
    /// </summary>
    [Theory]
    [InlineData(new int[0], true, new int[0])]
    [InlineData(new[] { 1 }, true, new[] { 1, 1, 1, 1, 1, 1, 1, 1 })]
    [InlineData(new[] { 1, 2, 3 }, true, new[] { 1, 2, 3, 1, 2, 3, 1, 2, 3 })]
    [InlineData(new[] { 1, 2, 3 }, false, new[] { 3, 2, 1, 3, 2, 1, 3, 2, 1 })]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7 }, false, new[] { 7, 6, 5, 4, 3, 2, 1, 7, 6, 5, 4, 3, 2, 1 })]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9 }, false, new[] { 9, 8, 7, 6, 5, 4, 3, 2, 1 })]
    public void AStripRepeatsFewEventsToFillItself(int[] ids, bool isForward, int[] tiles) =>
        Assert.Equal(tiles, RankingPastEventsController.TileOrder(ids, isForward));

    private RankingPastEventsController Open(params int[] eventIds)
    {
        // The ids are set before the screen change, because the screen opens on what its data
        // holds by then.
        ScreenManager.Data<RankingPastEventsController.Data>().eventIds = [.. eventIds];
        game.Await(game.Screens.ChangeScreen(game.Screens.CrntScreenName, ScreenName.RankingPastEvents));
        return game.WaitFor<RankingPastEventsController>();
    }

    [Fact]
    public void WithoutPastPointEventsTheScreenOpensOnTheFirstKindThatHasSome()
    {
        var screen = Open(EventRows.ScoreAttack);
        game.WaitUntil(() => Asked.Any() && !screen.IsLoading);

        Assert.Equal(EVENT_KIND.LIVE_SCORE, screen.SelectedEventType);
        Assert.Equal([$"{EventRows.ScoreAttack}"], Asked.Select(request => request.Fields["event_id"]));
        // The first strip has no event here, so it cannot be chosen; the second repeats its single
        // event to fill eight tiles.
        Assert.False(screen.Strips[0].Toggle.Interactable);
        Assert.Equal(8, screen.Strips[1].Content.Children.Count);
        Assert.NotEmpty(screen.ChildrenManager.Children);
        Assert.All(screen.ChildrenManager.Children, row => Assert.Equal("SCORE", row.TextEventKind.Text));
        Assert.Equal((true, false), (screen.ToggleRankTypeMyRank.Interactable, screen.ToggleRankTypeTop100.Interactable));
    }

    [Fact]
    public void TheRowsAroundThePlayerLeadToTheirProfilesAndThePlayersOwnToTheirOwn()
    {
        // With a score in this event the player has a row of their own among the rows around them.
        game.Arrange(player => player.Db.Execute(
            "REPLACE INTO EventScores VALUES (@Id, @eventId, 150000)", new { player.Id, eventId = EventRows.ScoreAttack }));
        var screen = Open(EventRows.ScoreAttack);
        game.WaitUntil(() => Asked.Any() && !screen.IsLoading);
        game.Tap("Toggle Player");
        game.WaitUntil(() => Asked.Count() == 2 && !screen.IsLoading);

        var rows = screen.ChildrenManager.Children;
        Assert.Contains(rows, row => row.GetModel().user_id == Player.Model.id);
        var other = rows.First(row => row.GetModel().user_id != Player.Model.id);
        other.Button.Invoke();
        game.WaitFor(ScreenName.Profile);
        Assert.Equal($"{other.GetModel().user_id}", game.Requests.Last(request => request.Path == "friend/search").Fields["user_id"]);

        game.Back();
        game.WaitForGone(ScreenName.Profile);
        game.WaitSeconds(0.6);
        rows.First(row => row.GetModel().user_id == Player.Model.id).Button.Invoke();
        game.WaitFor(ScreenName.ProfileModify);
    }

    [Fact]
    public void AKindChosenWhileARequestRunsHasItsRankingAskedForWhenTheReplyComes()
    {
        var reply = new TaskCompletionSource();
        var held = 0;
        game.Network.Intercept = async (request, forward, _) =>
        {
            // The path is tested first, so only ranking requests are counted, and only the first
            // of them is held until the test completes the reply.
            if (request.Path == "ranking/event" && Interlocked.Increment(ref held) == 1)
                await Jobs.LetFramesPassUntil(reply.Task);

            return await forward();
        };
        var screen = Open(EventRows.ScoreAttack, EventRows.Festival);
        game.WaitUntil(() => screen.IsLoading);
        Assert.Equal(EVENT_KIND.LIVE_POINT, screen.SelectedEventType);

        game.Tap("Toggle LIVE_SCORE");
        game.WaitSeconds(0.5);
        // The tap has changed the kind, but its request has to wait for the one still running.
        Assert.Single(Asked);

        reply.SetResult();
        game.WaitUntil(() => Asked.Count() == 2 && !screen.IsLoading);
        Assert.Equal($"{EventRows.ScoreAttack}", Asked.Last().Fields["event_id"]);
        Assert.All(screen.ChildrenManager.Children, row => Assert.Equal("SCORE", row.TextEventKind.Text));
        Assert.All(screen.ChildrenManager.Children, row => Assert.Contains(row.GetModel(), screen.Collection.topCollection));
    }
}
