using Quaverly.Game.Events;
using Quaverly.Playtest;
using Quaverly.Playtest.Monkey;
using Quaverly.SampleContent.Master;

namespace Quaverly.Tests;

/// <summary>What the monkey compares of an event top's standing with the server's.</summary>
public sealed class EventStandingDisputeTests : IDisposable
{
    private readonly GameDriver game = new(ScreenName.Home);

    public EventStandingDisputeTests() => game.WaitFor(ScreenName.Home, 60);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A point event's top, which asks for the standing each time it is shown, and a score event's, which asks while
    /// it opens: each agrees with the server that answered it, until the player's points or best score move on the
    /// server alone, and the judge then names both sides.
    /// </summary>
    [Theory]
    [InlineData(EventRows.Festival, "EventPoints")]
    [InlineData(EventRows.ScoreAttack, "EventScores")]
    public void ATopAgreesWithItsAnswerUntilTheServerAloneMoves(int eventId, string table)
    {
        SetOnServer(table, eventId, 1_200);
        Open(eventId);

        Assert.Equal((true, (string?)null), EventStandingJudge.Judge(game));
        Assert.Equal(1_200, ((EventTopController)game.Screens.GetScreen(TopOf(eventId))!).Point);

        SetOnServer(table, eventId, 150_000);
        var (judged, dispute) = EventStandingJudge.Judge(game);

        Assert.True(judged);
        Assert.Matches(@"shows the rank \d+ and 1200 points \[\d+, 150000\]", dispute);
    }

    /// <summary>Once a call that may change the standing has followed the top's, nobody can tell what it shows.</summary>
    [Fact]
    public void AChangingCallAfterTheTopsLeavesItUnjudged()
    {
        Open(EventRows.Festival);
        SetOnServer("EventPoints", EventRows.Festival, 150_000);
        game.Await(new UserModel().ApiManager.ProfileSetProfile("よろしく"));

        Assert.Equal((false, (string?)null), EventStandingJudge.Judge(game));
    }

    private void SetOnServer(string table, int eventId, int value) => game.Arrange(player =>
        player.Db.Execute($"REPLACE INTO {table} VALUES (@Id, @eventId, @value)", new { player.Id, eventId, value }));

    private static ScreenName TopOf(int eventId) =>
        eventId == EventRows.Festival ? ScreenName.Event01Top : ScreenName.Event02Top;

    /// <summary>Opens the event's top and waits for its status call to have been answered and taken.</summary>
    private void Open(int eventId)
    {
        if (eventId == EventRows.Festival)
            ScreenManager.Data<Event01TopController.Data>().eventId = eventId;
        else
            ScreenManager.Data<Event02TopController.Data>().eventId = eventId;
        game.Await(game.Screens.ChangeScreen(game.Screens.CrntScreenName, TopOf(eventId)));
        game.WaitFor(TopOf(eventId));
        game.WaitUntil(() => game.Requests.Any(request => request.Path == EventStandingJudge.EventStatusCall)
            && game.App.JobsUnderWay == 0 && !game.Sees("Connecting..."));
    }
}
