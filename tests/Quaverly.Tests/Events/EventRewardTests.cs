/*
 * Checks where a player stands among an event's rewards, first as plain calculation and then on
 * the screen that shows it. EventRewardTests calls the static functions of EventRewardPlace, which
 * word a band of ranks, test whether a rank is in it, and work out the scroll position.
 * EventRewardBrowserTests opens the reward screen with a given rank and number of points, and
 * reads the marks, counts and scrolling that result.
 */
using Quaverly.Game.Events;
using Quaverly.Game.Events.Rewards;
using Quaverly.Game.LiveFlow.Goals;
using Quaverly.Playtest;
using Quaverly.SampleContent.Master;

namespace Quaverly.Tests.Events;

public sealed class EventRewardTests
{
    /// <summary>
    /// A 0 means that the band has no limit on that side, and the text keeps its spaces around the
    /// missing end. Equal ends are written as one place.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "1位")]
    [InlineData(11, 100, "11位 ~ 100位")]
    [InlineData(101, 0, "101位 ~ ")]
    [InlineData(0, 50, " ~ 50位")]
    public void ABandReadsAsItsEnds(int min, int max, string text) =>
        Assert.Equal(text, EventRewardPlace.BandText(min, max));

    /// <summary>
    /// Both ends belong to the band, so 100 is inside 11 to 100. Rank 0 means unranked and is
    /// refused even by the band from 0 to 50, although the number would fit.
    /// </summary>
    [Theory]
    [InlineData(101, 0, 150, true)] // Open-ended.
    [InlineData(11, 100, 150, false)]
    [InlineData(11, 100, 100, true)]
    [InlineData(0, 50, 0, false)] // Unranked.
    [InlineData(0, 0, 0, false)]
    public void ABandHoldsARankedPlace(int min, int max, int rank, bool isIn) =>
        Assert.Equal(isIn, EventRewardPlace.IsInBand(min, max, rank));

    /// <summary>
    /// 1 is the top of the list and 0 the bottom. The first row works out as 1 - 456 / (1800 - 300)
    /// = 0.696. An offset past the scrollable 1500 is held at 0, and content no taller than the
    /// view gives 1, where the division would have nothing to divide by.
    /// </summary>
    [Theory]
    [InlineData(456, 300, 1800, 0.6960f)]
    [InlineData(-120, 300, 1800, 1f)] // No point reached.
    [InlineData(2000, 300, 1800, 0f)]
    [InlineData(120, 300, 300, 1f)] // Fits in the view.
    [InlineData(0, 300, 0, 1f)] // Empty.
    public void TheListScrollsToThePlayersPlaceOrStaysAtTheTop(float offset, float view, float content, float at) =>
        Assert.Equal(at, EventRewardPlace.ScrollPosition(offset, view, content), 3);

    [Fact]
    public void AllKindsOfRewardAreNamed()
    {
        // The names come from master rows, so this test needs a run of its own, disposed when it
        // ends.
        using var run = new Core.ModelRun();
        run.Master.title.Add(new() { id = 3, name = "星の歌姫" });
        run.Master.music.Add(new() { id = 4, name = "夕焼けマーチ" });
        var names = (EventRewardPlace.RewardName((int)ItemKind.Title, 3, 1),
            EventRewardPlace.RewardName((int)ItemKind.Music, 4, 1));
        Assert.Equal(("星の歌姫", "夕焼けマーチ"), names);
    }
}

public sealed class EventRewardBrowserTests : IDisposable
{
    private readonly GameDriver game = new(ScreenName.Home);

    public EventRewardBrowserTests() => game.WaitFor(ScreenName.Home, 60);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The list mixes heads with detail rows. Get returns null for a child that isn't a head, and
    /// OfType drops those nulls.
    /// </summary>
    private static IEnumerable<Event01RewardGroupList> Heads(ScrollView list) =>
        list.Content.Children.Select(child => child.Get<Event01RewardGroupList>()).OfType<Event01RewardGroupList>();

    private Event01RewardController Open(int eventId, int ranking, int point)
    {
        // Rank and points are handed over in the shared record, so a test can choose them freely
        // without arranging a standing on the server.
        var data = ScreenManager.Data<Event01RewardController.Data>();
        (data.eventId, data.currentRanking, data.currentPoint) = (eventId, ranking, point);
        game.Await(game.Screens.ChangeScreen(ScreenName.None, ScreenName.Event01Reward));
        var screen = game.WaitFor<Event01RewardController>();
        // Waits for both lists, since the tests read the hidden one soon after the first.
        game.WaitUntil(() => screen.RenderedScoreOrPoint && screen.RenderedRanking);
        return screen;
    }

    [Fact]
    public void ThePointEventMarksTheBandAndTheRewardsReachedAndScrollsToThem()
    {
        var screen = Open(EventRows.Festival, ranking: 30, point: 1_000);

        var texts = (screen.TextRanking.Text, screen.TextPoint.Text, screen.TextToggleKindR.Text);
        Assert.Equal(("30 位", "1,000", "ポイント報酬"), texts);
        Assert.Equal(Event01RewardController.RewardType.Ranking, screen.SelectedRewardType);
        var marked = Heads(screen.ScrollRankingReward)
            .Select(header => (header.TextRanking.Text, header.ImageMarkCurrent.IsActive)).ToList();
        Assert.Contains(("11位 ~ 50位", true), marked);
        // Exactly one band may carry the mark; rank 30 falls in the one from 11 to 50.
        Assert.Single(marked, header => header.IsActive);
        Assert.Equal(1, screen.OffsetHeaderRanking);
        Assert.Equal("101位 ~ ", marked[^1].Text);

        game.Tap("Toggle Point Reward");
        var rows = screen.ScrollPointReward.Content.Children
            .Select(child => child.Get<Event01RewardPointItemList>()!).ToList();
        Assert.Equal(4, screen.OffsetDetailPoint);
        // 1,000 points reach the first four of nine rewards, the same four that the offset counts.
        Assert.Equal([true, true, true, true, false, false, false, false, false], rows.Select(row => row.ImageAchieved.IsActive));
        Assert.Equal("100pt 達成報酬", rows[0].TextCondition.Text);
        Assert.True(screen.ScrollPointReward.Normalized < 1);

        game.Tap(rows[3].Button); // The last reached, now at the top.
        game.WaitFor(ScreenName.RewardDetail);
        Assert.Equal("報酬詳細", ScreenManager.Data<RewardDetailController.Data>().headerName);
    }

    [Fact]
    public void AScoreEventListsItsThresholdsWithTheirHeadsCounted()
    {
        var screen = Open(EventRows.ScoreAttack, ranking: 0, point: 130_000);

        Assert.Equal(("最高スコア :", "スコア報酬"), (screen.TextPointKind.Text, screen.TextToggleKindR.Text));
        Assert.Equal((" - 位", "130,000"), (screen.TextRanking.Text, screen.TextPoint.Text));
        // Rank 0 is unranked, so no band is marked. Children that aren't heads give null here,
        // which doesn't equal true.
        Assert.DoesNotContain(screen.ScrollRankingReward.Content.Children,
            child => child.Get<Event01RewardGroupList>()?.ImageMarkCurrent.IsActive == true);
        game.Tap("Toggle Point Reward");
        // 130,000 is past 60,000 and 120,000 but short of 200,000, hence 2.
        Assert.Equal(2, screen.OffsetDetailPoint);
        var heads = Heads(screen.ScrollPointReward).Select(head => head.TextRanking.Text);
        Assert.Equal(["60,000 達成報酬", "120,000 達成報酬", "200,000 達成報酬"], heads);
        var view = screen.ScrollPointReward.Viewport.Height;
        var content = screen.ScrollPointReward.Content.Height;
        // The last threshold reached goes to the top of the view, not the one after it. With two
        // reached, just the first lies above, and it takes up one head and one detail row.
        const float aRow = Event01RewardController.OFFSET_HEADER + Event01RewardController.OFFSET_DETAIL;
        var expected = EventRewardPlace.ScrollPosition(aRow, view, content);
        Assert.Equal(expected, screen.ScrollPointReward.Normalized, 3);
    }
}
