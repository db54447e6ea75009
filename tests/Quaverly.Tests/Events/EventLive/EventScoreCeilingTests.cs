using System.Globalization;
using Quaverly.Game.Events.EventLive;
using Quaverly.Game.Live;
using Quaverly.LocalServer.Lives;
using Quaverly.Playtest;
using Quaverly.SampleContent.Master;
using Quaverly.Tests.Screens;

namespace Quaverly.Tests.Events.EventLive;

/// <summary>
/// The server's ceiling on an event score against the best that the game can play: every note taken on time in one
/// combo, with the unit led by its strongest member and every live skill held active from the first note to the last.
/// </summary>
public sealed class LiveScoreCeilingTests : IDisposable
{
    private const int ScoreAttack = EventLiveRows.RunningScoreAttack;
    private const int Medley = EventLiveRows.RunningMedley;

    /// <summary>Milliseconds of effect that each live skill is given again before every frame.</summary>
    private const float HeldActive = 60_000;

    private readonly GameDriver game = new(GameDriver.NoScreen);

    public LiveScoreCeilingTests()
    {
        FrameworkRun.Define(ScreenName.Event02Top, ScreenRole.History);
        FrameworkRun.Define(ScreenName.EventMedleyTop, ScreenRole.History);
        game.LogIn();
    }

    public void Dispose() => game.Dispose();

    private static int HardestStage => SongRows.StageId(EventLiveRows.ScoreAttackSong,
        Enum.GetValues<StageDifficulty>().Last(difficulty => SongRows.HasStage(EventLiveRows.ScoreAttackSong, difficulty)));

    private static int MedleyId => QuorinMasterData.Tables.eventMedley.First(row => row.event_id == Medley).medley_id;

    [Fact]
    public void TheBestScoreAttackThatTheGameCanPlayIsTaken()
    {
        OpenEventLive Live(int leader) => new() { EventId = ScoreAttack, StageId = HardestStage, MedleyId = -1, Leader = leader };
        var leader = Strongest(Live, songs: null);
        game.StartEventLive(ScoreAttack, HardestStage, adjust: live => live.eventLeaderPosition = leader);
        PlayAtBest();
        game.WaitFor(ScreenName.Event02LiveResult);

        var result = ScreenManager.Data<Event02LiveResultController.Data>().liveStageResultData;
        AssertTaken(ScoreAttack, result, Ceiling(Live(leader), songs: null), isHardest: true);
    }

    [Theory]
    [InlineData(StageDifficulty.Easy)]
    [InlineData(StageDifficulty.Expert)]
    public void TheBestMedleyThatTheGameCanPlayIsTaken(StageDifficulty difficulty)
    {
        var songs = QuorinMasterData.Tables.stageMedley.First(row => row.id == MedleyId).StageMedleyDetailIds
            .Select(id => QuorinMasterData.Tables.stageMedleyDetail.First(row => row.id == id).music_id)
            .ToList();
        OpenEventLive Live(int leader) => new() { EventId = Medley, MedleyId = MedleyId, Leader = leader };
        var leader = Strongest(Live, songs);
        game.StartEventMedley(Medley, difficulty, leaderPosition: leader);
        PlayAtBest();
        game.WaitFor(ScreenName.EventMedleyLiveResult);

        // The ceiling of the songs that were played, which the finish names.
        var played = game.Requests.Last(call => call.Path == "event/finishgame").Fields
            .Where(field => field.Key.StartsWith("music_ids[", StringComparison.Ordinal))
            .Select(field => int.Parse(field.Value, CultureInfo.InvariantCulture))
            .ToList();
        var result = ScreenManager.Data<EventMedleyLiveResultController.Data>().liveStageResultData;
        AssertTaken(Medley, result, Ceiling(Live(leader), played), isHardest: difficulty == StageDifficulty.Expert);
    }

    [Fact]
    public void AMedleyThatHoldsASongMoreThanOnceIsMeasuredBySectionsAsOftenAsTheyWerePlayed()
    {
        var master = SampleMaster.Build(SharedContent.Settings.Today);
        var at = master.stageMedley.FindIndex(row => row.id == MedleyId);
        var sections = master.stageMedley[at].StageMedleyDetailIds;
        var (easiest, hardest) = (sections[0], sections[^1]);
        var songs = new[] { easiest, hardest }
            .Select(id => master.stageMedleyDetail.First(row => row.id == id).music_id)
            .ToList();
        var live = new OpenEventLive { EventId = Medley, MedleyId = MedleyId, Leader = 0 };
        long CeilingWith(params int[] ids)
        {
            master.stageMedley[at] = new() { id = MedleyId, stage_medley_detail_ids = string.Join(',', ids), music_count = 2 };
            return LiveScoreCeiling.OfEvent(master, live, GameDriver.EventUnitOf(Medley), songs);
        }

        // The first song, played once, is one section of the three of it that the medley holds.
        Assert.Equal(CeilingWith(easiest, hardest), CeilingWith(easiest, easiest, easiest, hardest));
    }

    [Fact]
    public void AScoreBeyondReachIsShownAsRefusedAndTheResultStillOpens()
    {
        game.StartEventLive(ScoreAttack, HardestStage);
        var player = new ChartPlayer(game);
        player.PlayUntil(10_000);
        Common.gameScore += 50_000_000;
        player.PlayToTheEnd();
        game.WaitFor(ScreenName.Event02LiveResult);

        game.WaitForText(LiveScoreCeiling.BeyondReach);
        Assert.Equal([AppSettings.Current.EventTokens.LiveStart], Analytics.Current.Events);
        Assert.Null(game.OnServer(player => player.Db.Find<int?>(
            "SELECT Best FROM EventScores WHERE PlayerId = @Id AND EventId = @ScoreAttack", new { player.Id, ScoreAttack })));
    }

    /// <summary>The leader's place that gives the unit its highest ceiling.</summary>
    private int Strongest(Func<int, OpenEventLive> live, IReadOnlyList<int>? songs) =>
        Enumerable.Range(0, DEFINE.LaneCount).MaxBy(leader => Ceiling(live(leader), songs));

    private long Ceiling(OpenEventLive live, IReadOnlyList<int>? songs) => game.OnServer(player =>
        LiveScoreCeiling.OfEvent(player.Db.Master, live, GameDriver.EventUnitOf(live.EventId), songs));

    /// <summary>Plays every note on time while every live skill stays active.</summary>
    private void PlayAtBest() => new ChartPlayer(game).PlayToTheEnd(() =>
    {
        foreach (var state in Common.skillState)
            state.effective_time.Value = HeldActive;
        game.Step();
    });

    /// <summary>
    /// The server keeps the score. At the hardest difficulty, where the ceiling is taken for a medley whose difficulty
    /// the server does not learn, the ceiling stands close above it: it adds no more than the rounding of its steps
    /// and the judgements and bonuses that the best play still misses.
    /// </summary>
    private void AssertTaken(int eventId, LiveStageResultData result, long ceiling, bool isHardest)
    {
        var score = Event02Model.Score(result.totalScore, result.coefficientCalculater);
        Assert.Equal(result.fullCombo, result.maxCombo);
        Assert.Equal(score, game.OnServer(player => player.Db.Find<int>(
            "SELECT Best FROM EventScores WHERE PlayerId = @Id AND EventId = @eventId", new { player.Id, eventId })));
        Assert.InRange(score, isHardest ? ceiling * 0.9 : 1, ceiling);
    }
}
