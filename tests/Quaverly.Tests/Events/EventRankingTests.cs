/*
 * Drives the event ranking screen and the standing behind it, with the player's points written
 * straight into the server's table. Gather sets the points, Open brings up the screen, and the
 * tests compare the rows drawn with the collections in the reply. Points come first, because the
 * ranking is asked for as the screen opens. The id of the displayed event is static and is set by
 * hand, since Open doesn't pass through an event's top.
 */
using Quaverly.Game.Events;
using Quaverly.Game.Events.Ranking;
using Quaverly.Playtest;
using Quaverly.SampleContent.Master;

namespace Quaverly.Tests.Events;

public sealed class EventRankingTests : IDisposable
{
    private readonly GameDriver game = new(ScreenName.Home);

    public EventRankingTests() => game.WaitFor(ScreenName.Home, 60);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Filters the requests anew at each call, so it can be polled inside WaitUntil while more are
    /// being sent.
    /// </summary>
    private IEnumerable<SentRequest> Asked(string path) => game.Requests.Where(request => request.Path == path);

    /// <summary>
    /// REPLACE overwrites the player's row, so this sets a total and doesn't add to one.
    /// </summary>
    private void Gather(int points) => game.Arrange(player => player.Db.Execute(
        "REPLACE INTO EventPoints VALUES (@Id, @eventId, @points)",
        new { player.Id, eventId = EventRows.Festival, points }));

    private Event01RankingController Open(int eventId)
    {
        // The screen takes its event from this shared record, so the id must be there before the
        // change begins.
        ScreenManager.Data<Event01RankingController.Data>().eventId = eventId;
        game.Await(game.Screens.ChangeScreen(game.Screens.CrntScreenName, ScreenName.Event01Ranking));
        var screen = game.WaitFor<Event01RankingController>();
        // The toggle of the tab on show is disabled, so one enabled toggle is the sign that the
        // reply has arrived, whichever tab is open.
        game.WaitUntil(() => screen.ToggleRankTypeMyRank.Interactable || screen.ToggleRankTypeTop100.Interactable);
        return screen;
    }

    [Fact]
    public void ThePlayerIsRankedAmongTheOthersAndEachTabShowsTheLatestReply()
    {
        Gather(30_000);
        EventModel.displayingEventId = EventRows.Festival;
        var screen = Open(EventRows.Festival);

        var top = screen.Collection.topCollection;
        // Single also proves that opening the screen asks for the ranking exactly once.
        var asked = Asked("ranking/event").Single().Fields["event_id"];
        Assert.Equal(($"{EventRows.Festival}", 1), (asked, top[0].ranking));
        Assert.Equal(Player.Model.id, top[0].user_id);
        Assert.True(top.Count > 10);
        // Compares the points with a sorted copy of themselves, which allows equal neighbours but
        // no rise.
        Assert.Equal(top.Select(row => row.event_point).OrderDescending(), top.Select(row => row.event_point));
        Assert.Equal(top.Count, screen.ChildrenManager.Children.Count);
        Assert.All(screen.ChildrenManager.Children, row => Assert.Equal("獲得pt", row.TextEventKind.Text));
        Assert.Equal("30,000", screen.ChildrenManager.Children[0].TextEventPoint.Text);
        Assert.Equal(top[0].user_level, screen.ChildrenManager.Children[0].TextUserLevel.Text);
        Assert.False(screen.ToggleRankTypeTop100.Interactable);

        game.Tap("Toggle Player");
        // Changing tabs sends a second request instead of reusing the first reply. The top tab
        // becomes enabled again once the new rows can be read.
        game.WaitUntil(() => Asked("ranking/event").Count() == 2 && screen.ToggleRankTypeTop100.Interactable);
        var around = screen.Collection.playerCollection;
        Assert.Equal(around.Count, screen.ChildrenManager.Children.Count);
        Assert.Contains(around, row => row.user_id == Player.Model.id);
        Assert.False(screen.ToggleRankTypeMyRank.Interactable);

        game.Await(screen.OnClick(around.First(row => row.user_id == Player.Model.id)));
        game.WaitFor(ScreenName.ProfileModify);
    }

    /// <summary>Each row's name and profile stand at the same place, whatever the digits of the level before them.</summary>
    [Fact]
    public void TheProfilesStandInOneColumnWhateverTheLevelsLength()
    {
        Gather(30_000);
        game.Arrange(player => player.Lv = 123);
        EventModel.displayingEventId = EventRows.Festival;
        var screen = Open(EventRows.Festival);
        game.Step(2);
        var rows = screen.ChildrenManager.Children;
        // Makes sure that levels of one, two and three digits are really on show; with levels of
        // one length the column checks below would prove nothing. The player's 123 supplies the
        // three digits.
        Assert.Equal([1, 2, 3], rows.Select(row => row.TextUserLevel.Text.Length).Distinct().Order());
        Assert.Single(rows.Select(row => LeftOf(row, row.TextUserName.Node)).Distinct());
        Assert.Single(rows.Select(row => LeftOf(row, row.Node.Descendant("Profile")!)).Distinct());
    }

    /// <summary>
    /// Measures from the row's own left edge, so the row's place on the screen doesn't matter.
    /// </summary>
    private static float LeftOf(EventRankingRow row, Node part) => part.WorldRect.Min.X - row.Node.WorldRect.Min.X;

    [Fact]
    public void ATitleThatTheMasterDataLacksShowsNoPictureAndAsksForNone()
    {
        const int Unknown = 999_999;
        Gather(30_000);
        game.Arrange(player => player.TitleId = Unknown);
        // The server's player and the client's model both get the unknown title, so the two agree
        // when the screen opens.
        Player.Model.title_id.Value = Unknown;
        EventModel.displayingEventId = EventRows.Festival;
        var screen = Open(EventRows.Festival);
        // Gives the pictures time to load. Only then does the empty picture in the player's row
        // mean something, next to other rows that have theirs.
        game.WaitSeconds(3);

        var own = screen.ChildrenManager.Children.Single(row => row.GetModel().user_title_id == $"{Unknown}");
        Assert.Null(own.ImageTitle.Sprite);
        Assert.Contains(screen.ChildrenManager.Children, row => row.ImageTitle.Sprite is not null);
        Assert.DoesNotContain(game.LogLines, line => line.Text.Contains($":{Unknown}]"));
        Assert.False(Dialog.IsShow);
    }

    [Fact]
    public void ARankMovesAsTheOthersPlayAndStaysOnceTheEventHasEnded()
    {
        Gather(2_000);
        var status = new EventStatusModel();
        var early = game.Await(status.ApiManager.GetEventStatus(EventRows.Festival));
        // The player stays at 2,000 points while the clock moves on, so a larger rank number can
        // only come from others overtaking.
        game.Time.Advance(TimeSpan.FromDays(6).TotalSeconds);
        var later = game.Await(new EventStatusModel().ApiManager.GetEventStatus(EventRows.Festival));
        Assert.Equal((2_000, 2_000), (early.event_point, later.event_point));
        Assert.True(later.ranking > early.ranking, $"{early.ranking} then {later.ranking}");

        game.Time.Advance(TimeSpan.FromDays(20).TotalSeconds);
        var ended = game.Await(new EventStatusModel().ApiManager.GetEventStatus(EventRows.Festival));
        game.Time.Advance(TimeSpan.FromDays(20).TotalSeconds);
        var longAfter = game.Await(new EventStatusModel().ApiManager.GetEventStatus(EventRows.Festival));
        // Compares day 26 with day 46, both after the end. The rank may still have moved between
        // day 6 and the close, so the earlier value isn't used here.
        Assert.Equal(ended.ranking, longAfter.ranking);
    }

    [Fact]
    public void TheLogoNamesTheEventToTheTopOfItsKind()
    {
        EventModel.displayingEventId = EventRows.ScoreAttack; // As its top sets it.
        var screen = Open(EventRows.ScoreAttack);
        Assert.All(screen.ChildrenManager.Children, row => Assert.Equal("SCORE", row.TextEventKind.Text));

        // Clears the id, so finding it set afterwards proves that the logo button wrote it.
        ScreenManager.Data<Event02TopController.Data>().eventId = 0;
        game.Tap("Button Logo");
        game.WaitSeconds(1);
        Assert.Equal(EventRows.ScoreAttack, ScreenManager.Data<Event02TopController.Data>().eventId);
    }
}
