/*
 * Runs score attack lives in the game without a screen, from the start request to the result or
 * back to the event's top. The tests compare three things: the event requests that were sent, the
 * ticket count, and the score that the server stored. Start swaps the stage's chart for a few
 * chosen notes and fixes the life, while the well played live keeps the stage's own chart and is
 * played by ChartPlayer. The constructor defines the event tops and logs in before any live can
 * start.
 */
using Quaverly.Game.Events;
using Quaverly.Game.Events.EventLive;
using Quaverly.Game.Live;
using Quaverly.Game.Live.Charts;
using Quaverly.Playtest;
using Quaverly.SampleContent.Master;
using Quaverly.Tests.Screens;
using static Quaverly.Game.Live.LiveStageColor;
using static Quaverly.Tests.Live.LiveRig;

namespace Quaverly.Tests.Events.EventLive;

public sealed class EventLiveStageTests : IDisposable
{
    private const int ScoreAttack = EventLiveRows.RunningScoreAttack;
    private const int Stage = 30;

    /// <summary>Three missed damage notes take all of a life of 100, and a last note comes after them.</summary>
    private static readonly LiveStageGameStageData.Notes[] Fatal =
    [
        Tap(5000, 0, blue, NoteEffect.Damage), Tap(6000, 0, blue, NoteEffect.Damage),
        Tap(7000, 0, blue, NoteEffect.Damage), Tap(9000, 1, green),
    ];

    private readonly GameDriver game = new(GameDriver.NoScreen);

    public EventLiveStageTests()
    {
        FrameworkRun.Define(ScreenName.Event02Top, ScreenRole.History);
        FrameworkRun.Define(ScreenName.EventMedleyTop, ScreenRole.History);
        game.LogIn();
    }

    /// <summary>
    /// Filtered anew on each use, so it also holds requests sent after an earlier look. Requests
    /// outside the event paths are left out, which lets the tests compare whole sequences.
    /// </summary>
    private IEnumerable<SentRequest> Calls => game.Requests.Where(call => call.Path.StartsWith("event/", StringComparison.Ordinal));

    public void Dispose() => game.Dispose();

    [Fact]
    public void LifeRunningOutEndsNothingAndTheClearIsFinishedWithTheEventScore()
    {
        var live = Start(Fatal);
        Assert.Equal(2, EventModel.GetEventData(ScoreAttack).challenge_ticket);
        Assert.False(live.DialogPause.ButtonRetry.Interactable);

        // 8000 lies between the last damage note at 7000 and the final note at 9000: the life is
        // already 0, yet the live must still be in play.
        game.WaitForSongTime(8000);
        Assert.Equal((0f, DEFINE.STATE_MUSIC_GAME_PLAY), (Common.lifePoint, Common.stateMusicGame));
        game.WaitUntil(() => live.SkipButton.Node.IsActive);
        game.Tap(live.SkipButton);
        game.WaitFor(ScreenName.Event02LiveResult);

        var result = ScreenManager.Data<Event02LiveResultController.Data>().liveStageResultData;
        var score = Event02Model.Score(result.totalScore, result.coefficientCalculater);
        Assert.True(result.isClear);
        // Stays false although the life did reach 0 during the song, and the live counts as
        // cleared.
        Assert.False(result.hasExperienceLifeZero);
        Assert.Equal(["event/playgame", "event/finishgame"], Calls.Select(call => call.Path));
        // The score sent is the event score, with the technique and life bonuses worked in, not
        // the bare total.
        Assert.Equal(($"{score}", "0"), (Calls.Last().Fields["total_score"], Calls.Last().Fields["friend_id"]));
        Assert.Equal(2, EventModel.GetEventData(ScoreAttack).challenge_ticket);
        Assert.Equal(score, game.OnServer(player => player.Db.Find<int>(
            "SELECT Best FROM EventScores WHERE PlayerId = @Id AND EventId = @ScoreAttack", new { player.Id, ScoreAttack })));
    }

    [Fact]
    public void AWellPlayedLiveWithItsSkillsIsTakenByTheServer()
    {
        game.StartEventLive(ScoreAttack, Stage);
        // Makes sure that a skill which raises the score is in the unit. Without one, the server
        // would only be shown to take a score that no such skill had lifted.
        Assert.Contains(Common.skillState, state =>
            state.MasterSkill.SkillEffectiveKind is SkillEffectiveKind.scorePer or SkillEffectiveKind.overLoad);
        new ChartPlayer(game).PlayToTheEnd();
        game.WaitFor(ScreenName.Event02LiveResult);

        var result = ScreenManager.Data<Event02LiveResultController.Data>().liveStageResultData;
        var score = Event02Model.Score(result.totalScore, result.coefficientCalculater);
        // Equal numbers mean that the player dropped no note.
        Assert.Equal(result.fullCombo, result.maxCombo);
        Assert.Equal(score, game.OnServer(player => player.Db.Find<int>(
            "SELECT Best FROM EventScores WHERE PlayerId = @Id AND EventId = @ScoreAttack", new { player.Id, ScoreAttack })));
    }

    [Fact]
    public void ARetireIsReportedLostAndReturnsToTheEventsTop()
    {
        // A single note at 20000 keeps the song far from its end when it is paused at 3000.
        var live = Start([Colour(20000, 0, blue)]);
        game.WaitForSongTime(3000);
        game.Tap(live.ButtonPause);
        game.Tap("リタイア");
        game.WaitFor(ScreenName.Event02Top);

        Assert.Equal(["event/playgame", "event/gameover"], Calls.Select(call => call.Path));
        Assert.False(ScreenManager.Data<Event02LiveResultController.Data>().liveStageResultData.isClear);
        // The ticket spent at the start is not given back for a retire.
        Assert.Equal(2, game.OnServer(player => player.Items[ItemIds.ScoreChallengeTicket]));
    }

    [Fact]
    public void APlayThatTheServerRefusesStartsNoLiveAndSpendsNoTicket()
    {
        // The tickets are taken away on the server, and the second login brings the client's count
        // in line before it is noted.
        game.Arrange(player => player.Items[ItemIds.ScoreChallengeTicket] = 0);
        game.Await(Player.Login());
        var before = EventModel.GetEventData(ScoreAttack).challenge_ticket;

        // Start hands back a running live, which a refused play never gives, so the stage's data
        // is filled in here and the screen is opened directly.
        var live = ScreenManager.Data<Event02LiveStageController.Data>();
        (live.eventId, live.masterStage, live.masterStageMovie) =
            (ScoreAttack, QuorinMasterData.Tables.stage.Single(row => row.id == Stage), null);
        (live.eventUnit, live.eventLeaderPosition) = (GameDriver.EventUnitOf(ScoreAttack), 0);
        LoadingScreen.Show(game.Screens.CrntScreenName, ScreenName.Event02LiveStage);
        // Both conditions are needed: before the loading begins the stage screen is missing too,
        // so its absence alone would end the wait at once.
        game.WaitUntil(() => Calls.Any() && game.Screens.GetScreen(ScreenName.Event02LiveStage) is null, 30, "the refused start");

        Assert.Equal(["event/playgame"], Calls.Select(call => call.Path));
        Assert.Equal(before, EventModel.GetEventData(ScoreAttack).challenge_ticket);
    }

    /// <summary>
    /// Starts the score attack on the given notes. The change to the chart runs in the adjust
    /// callback and takes effect only because the live then uses that same loaded chart object. The
    /// life is set to 100 of 100 once the live has started, which is the amount that the three
    /// damage notes of Fatal use up.
    /// </summary>
    private Game.Live.Play.LiveStageGame Start(IEnumerable<LiveStageGameStageData.Notes> notes)
    {
        var live = game.StartEventLive(ScoreAttack, Stage, adjust: live =>
        {
            var label = live.masterStage.stage_label;
            var chart = game.Await(AssetBundleLoader.LoadAssetAndDecrypt<LiveStageGameStageData>(label, label, 30))!;
            chart.notesData = [.. notes];
            chart.ButtonColors = [.. Enum.GetValues<LiveStageColor>().Take(DEFINE.LaneCount)];
        });
        (Common.lifePoint, Common.lifePointMax, Common.difficulty) = (100, 100, 5);
        return live;
    }
}
