/*
 * Drives the top screens of the point, score attack and medley events from home, and checks what
 * each shows and allows in the phase its event is in. A test first arranges the player on the
 * server and any change to the event/info reply, then sets the event id in the top's shared
 * record, and only then opens the screen, which reads all of these. The phase decides the dates,
 * the standing and the buttons. Further tests damage the standing and check that the player can
 * still go on.
 */
using Quaverly.Game.Events;
using Quaverly.Game.Story;
using Quaverly.Playtest;
using Quaverly.Tests.Home;
using Quaverly.SampleContent.Master;

namespace Quaverly.Tests.Events;

public sealed class EventTopTests : IDisposable
{
    private readonly GameDriver game = new(ScreenName.Home);

    public EventTopTests() => game.WaitFor(ScreenName.Home, 60);

    public void Dispose() => game.Dispose();

    private T Open<T>(ScreenName name) where T : EventTopController
    {
        game.Await(game.Screens.ChangeScreen(game.Screens.CrntScreenName, name));
        var screen = game.WaitFor<T>();
        // The date is empty until the screen has been filled, so it serves as the sign that the
        // top can be read. It says nothing of a standing that arrives later.
        game.WaitUntil(() => screen.TextDate.Text != "");
        return screen;
    }

    [Fact]
    public void AScoreAttackInItsResultsShowsTheStandingAndRaisesTheTicketsHeld()
    {
        game.Arrange(player =>
        {
            // The tickets are given to the player on the server alone; the client learns of them
            // from the reply when the top opens.
            player.Items[ItemIds.ScoreChallengeTicket] = 12_345;
            player.Db.Execute("REPLACE INTO EventScores VALUES (@Id, @eventId, 150000)",
                new { player.Id, eventId = EventRows.ScoreAttack });
        });
        ScreenManager.Data<Event02TopController.Data>().eventId = EventRows.ScoreAttack;
        var screen = Open<Event02TopController>(ScreenName.Event02Top);

        Assert.Equal(EVENT_STATUS.RESULT, screen.EventStatus);
        Assert.Equal(EventRows.ScoreAttack, EventModel.displayingEventId);
        // The target stays at 60,000 although the best score is already far beyond it.
        Assert.Equal(("150,000", "60,000", "x12,345"),
            (screen.TextBestScore.Text, screen.TextTargetScore.Text, screen.TextPlayItemNum.Text));
        Assert.NotEqual(" - ", screen.TextRanking.Text);
        Assert.StartsWith("掲載期間 : ", screen.TextDate.Text);
        Assert.True(screen.RectDateHeaderResult.IsActive);
        // In the results the ranking can still be opened, but no live can be started.
        Assert.Equal((true, false), (screen.ButtonRanking.Interactable, screen.ButtonLive.Interactable));
        // The reply must also reach EventModel, not just the text on the screen.
        Assert.Equal(12_345, EventModel.GetEventData(EventRows.ScoreAttack).challenge_ticket);

        // The logo's frame keeps its height and takes the logo's proportions.
        game.WaitUntil(() => screen.ImageEventTitleLogo.Sprite is not null);
        var logo = screen.ImageEventTitleLogo.Sprite!.Size;
        Assert.Equal(screen.RectEventTitleLogo.Height / logo.Y * logo.X, screen.RectEventTitleLogo.Width, 0.01f);
    }

    [Fact]
    public void AFewerTicketsReportedNeverLowerTheCountHeld()
    {
        // The client holds 5 and the server reports 3. The larger number wins in the text and in
        // EventModel, whereas the test above has the reply raise the count.
        EventModel.UpdateChallengeTicket(EventRows.ScoreAttack, 5);
        game.Arrange(player => player.Items[ItemIds.ScoreChallengeTicket] = 3);
        ScreenManager.Data<Event02TopController.Data>().eventId = EventRows.ScoreAttack;
        var screen = Open<Event02TopController>(ScreenName.Event02Top);

        var held = EventModel.GetEventData(EventRows.ScoreAttack).challenge_ticket;
        Assert.Equal(("x5", 5), (screen.TextPlayItemNum.Text, held));
    }

    [Fact]
    public void AnAnnouncedMedleyShowsItsPlayDatesAndNoStanding()
    {
        ScreenManager.Data<EventMedleyTopController.Data>().eventId = EventRows.Medley;
        var screen = Open<EventMedleyTopController>(ScreenName.EventMedleyTop);

        Assert.Equal(EVENT_STATUS.PREVIEW, screen.EventStatus);
        // Before the opening the date takes two lines, start and end, instead of the single
        // display period shown in the results.
        Assert.Matches("^開始 : .+\n終了 : .+$", screen.TextDate.Text);
        Assert.True(screen.RectDateHeaderPreview.IsActive);
        Assert.Equal((" - ", " - "), (screen.TextBestScore.Text, screen.TextRanking.Text));
        Assert.Equal((false, false), (screen.ButtonRanking.Interactable, screen.ButtonLive.Interactable));
        // The event's row names its medley by medley_id, and the title shown is that medley's.
        var medley = QuorinMasterData.Tables.stageMedley.Find(row => row.id == screen.MasterEventMedley!.medley_id);
        Assert.Equal(medley!.name, screen.TextMusicName.Text);
    }

    [Theory]
    [InlineData(EventLiveRows.RunningScoreAttack, ScreenName.Event02Top, ScreenName.Event02UnitModify)]
    [InlineData(EventLiveRows.RunningMedley, ScreenName.EventMedleyTop, ScreenName.EventMedleyUnitModify)]
    public void TheHomeBannerOfAnEventInPlayOpensItsTopWhoseLiveButtonOpensItsEditor(
        int eventId, ScreenName top, ScreenName editor)
    {
        var home = game.WaitFor<Quaverly.Game.Home.HomeController>();
        // In banners of kind 2, value holds the event id. Single throws if two of them lead to the
        // same event.
        var banner = QuorinMasterData.Tables.banner.Single(row => row.kind == 2 && row.value == eventId);
        game.Await(home.OnClick(banner));
        game.WaitFor(top);
        // Both tops are read through their shared base class, so one test body serves either kind.
        var screen = (EventTopController)game.Screens.GetScreen(top)!;
        game.WaitUntil(() => screen.TextDate.Text != "");

        Assert.Equal((top, eventId, EVENT_STATUS.PLAY), (screen.Name, screen.EventId, screen.EventStatus));
        Assert.True(screen.ButtonLive.Interactable);

        game.Tap(screen.ButtonLive);
        game.WaitFor(editor);
        // Each editor has a record type of its own, and the id must have been carried from the top
        // into the right one.
        Assert.Equal(eventId, editor == ScreenName.Event02UnitModify
            ? ScreenManager.Data<Game.Events.EventUnit.Event02UnitModifyController.Data>().eventId
            : ScreenManager.Data<Game.Events.EventUnit.EventMedleyUnitModifyController.Data>().eventId);
    }

    /// <summary>
    /// A threshold counts as reached at its exact number: with 1,000 points the next reward is at
    /// 2,000, so 1,000 are missing. From 15,999 one point is missing to the last at 16,000, and
    /// after that both texts show a dash.
    /// </summary>
    [Theory]
    [InlineData(1_000, "あと1,000pt")] // Exactly at a threshold: the next one.
    [InlineData(15_999, "あと1pt")]
    [InlineData(16_000, "あと-pt")] // Beyond the last.
    public void ThePointTopNamesTheNextRewardToReach(int point, string shortfall)
    {
        var (text, name) = Event01TopController.NextReward(EventRows.Festival, point);
        // One point short of the end, the next reward is the festival's song, so its name can be
        // checked against the music table.
        if (point == 15_999)
            Assert.Equal(QuorinMasterData.Tables.music.Find(song => song.id == EventRows.FestivalRewardSong)!.name, name);
        Assert.Equal(shortfall, text);
        Assert.Equal(point >= 16_000, name == "-");
    }

    [Fact]
    public void APointEventInPlayShowsThePointsRankAndNextRewardAndLeadsToTheLives()
    {
        game.Arrange(player => player.Db.Execute("REPLACE INTO EventPoints VALUES (@Id, @eventId, 1500)",
            new { player.Id, eventId = EventRows.Festival }));
        ScreenManager.Data<Event01TopController.Data>().eventId = EventRows.Festival;
        var screen = Open<Event01TopController>(ScreenName.Event01Top);

        Assert.Equal(EVENT_STATUS.PLAY, screen.EventStatus);
        Assert.Equal("1,500 pt", screen.TextTotalPointRanking.Text);
        Assert.Matches("^[0-9]+ 位$", screen.TextRanking.Text);
        // 1,500 points lie 500 below the next reward at 2,000.
        Assert.Equal("あと500pt", screen.TextNextRewardPoint.Text);
        Assert.True(screen.ImagePlayStatusRanking.IsActive);
        Assert.Equal((true, true), (screen.ButtonRanking.Interactable, screen.ButtonLive.Interactable));

        game.Tap("Button Live");
        game.WaitFor(ScreenName.LiveTop);
    }

    /// <summary>One figure of the standing that cannot be read, or a point below none, is absent; the rest is drawn.</summary>
    [Theory]
    [InlineData("event_point", "\"many\"", "0 pt", true)]
    [InlineData("event_point", "9e12", "0 pt", true)]
    [InlineData("event_point", "-50", "0 pt", true)]
    [InlineData("ranking", "[3]", "1,500 pt", false)]
    public void APointTopDrawsTheStandingAroundAFigureThatCannotBeRead(
        string member, string json, string points, bool isRanked)
    {
        // The server really holds 1,500 points, so a 0 on the screen can only come from the
        // damaged figure, and 1,500 shows that damage to the rank left the points alone.
        game.Arrange(player => player.Db.Execute("REPLACE INTO EventPoints VALUES (@Id, @eventId, 1500)",
            new { player.Id, eventId = EventRows.Festival }));
        game.EditPayload("event/info", standing => standing[member] = JsonNode.Parse(json));
        ScreenManager.Data<Event01TopController.Data>().eventId = EventRows.Festival;
        var screen = Open<Event01TopController>(ScreenName.Event01Top);
        // Open returns once the date is drawn, and this top doesn't wait for its standing, so the
        // points may still be the placeholder.
        game.WaitUntil(() => screen.TextTotalPointRanking.Text != " - pt");

        Assert.Equal(points, screen.TextTotalPointRanking.Text);
        Assert.Equal(isRanked, screen.TextRanking.Text != " - 位");
        Assert.False(game.Sees("通信エラー"));
        game.Tap("Button Live");
        game.WaitFor(ScreenName.LiveTop);
    }

    [Theory]
    [InlineData("challenge_ticket", "9e12", "150,000")]
    [InlineData("event_point", "\"many\"", "0")]
    [InlineData("ranking", "[3]", "150,000")]
    public void AScoreAttackTopDrawsTheStandingAroundAFigureThatCannotBeRead(string member, string json, string best)
    {
        game.Arrange(player => player.Db.Execute("REPLACE INTO EventScores VALUES (@Id, @eventId, 150000)",
            new { player.Id, eventId = EventRows.ScoreAttack }));
        // Read before the top opens, so the end of the test can show that an unreadable ticket
        // count left the old one in place.
        var held = EventModel.GetEventData(EventRows.ScoreAttack).challenge_ticket;
        game.EditPayload("event/info", standing => standing[member] = JsonNode.Parse(json));
        ScreenManager.Data<Event02TopController.Data>().eventId = EventRows.ScoreAttack;
        var screen = Open<Event02TopController>(ScreenName.Event02Top);

        // For a score attack, event_point carries the best score, so damaging it gives 0 here
        // while the rank is still shown.
        Assert.Equal((best, $"x{held:#,0}"), (screen.TextBestScore.Text, screen.TextPlayItemNum.Text));
        Assert.Equal(member == "ranking", screen.TextRanking.Text == " - ");
        Assert.Equal(held, EventModel.GetEventData(EventRows.ScoreAttack).challenge_ticket);
        Assert.Equal(ScreenName.Event02Top, game.Screens.CrntScreenName);
        Assert.False(game.Sees("通信エラー"));
    }

    /// <summary>The score attack's top waits for its standing and stays shut; the point top opens without it.</summary>
    [Theory]
    [InlineData(ScreenName.Event02Top, ScreenName.Home)]
    [InlineData(ScreenName.Event01Top, ScreenName.Event01Top)]
    public void AStandingThatIsNoReplyIsToldOnceAndThePlayerGoesOn(ScreenName top, ScreenName after)
    {
        // Answers event/info with status 200 and a body that isn't JSON, so the failure lies in
        // reading the reply and not in the connection. Other requests go through as usual.
        game.Network.Intercept = (request, forward, _) => request.Path == "event/info"
            ? Task.FromResult(new HttpResponseMessage(System.Net.HttpStatusCode.OK) { Content = new StringContent("<html>") })
            : forward();
        ScreenManager.Data<Event02TopController.Data>().eventId = EventRows.ScoreAttack;
        ScreenManager.Data<Event01TopController.Data>().eventId = EventRows.Festival;
        // Subscribes with an empty error handler instead of awaiting, because the change to the
        // score attack's top fails and would otherwise end the test here.
        game.Screens.ChangeScreen(ScreenName.Home, top).Subscribe(_ => { }, _ => { });

        game.WaitForText("通信エラー");
        game.Tap("O K");
        // Leaves time for a second error message to appear; there must be none after the first is
        // dismissed.
        game.WaitSeconds(3);
        Assert.False(game.Sees("通信エラー"));
        Assert.NotEqual(ScreenName.Title, game.Screens.CrntScreenName);
        // Remembered before moving on, since the visit to the gacha replaces the current screen.
        // That visit shows that the menu still works in both cases.
        var shown = game.Screens.CrntScreenName;
        game.Tap("Button Gacha");
        game.WaitFor(ScreenName.GachaTop);
        Assert.Equal(after, shown);
    }

    [Fact]
    public void TheHelpButtonPlaysTheEventsOwnHelpStoryOverTheTop()
    {
        ScreenManager.Data<Event01TopController.Data>().eventId = EventRows.Festival;
        var screen = Open<Event01TopController>(ScreenName.Event01Top);

        game.Tap("Button Help");
        // A current page means that the story has really begun. The screen name below is still the
        // top's, so the story runs over it without a change of screen.
        game.WaitUntil(() => AdvPlayer.CrntAdvPageData is not null);
        Assert.True(TutorialAdvHandler.Required.IsPlaying);
        Assert.Equal($"tutorial_event{EventRows.Festival}", screen.HelpLabel);
        Assert.Equal(ScreenName.Event01Top, game.Screens.CrntScreenName);
    }
}
