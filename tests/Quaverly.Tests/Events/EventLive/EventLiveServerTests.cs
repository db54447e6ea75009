/*
 * Sends event play, finish and game over requests through the client's API manager and checks
 * which of them the local server accepts. An accepted play spends a ticket and opens a live, and a
 * finish or a game over closes it, so each test logs in and plays before it finishes. Play,
 * PlayMedley and Finish fill in valid arguments from the master tables, which leaves a test to
 * change only the value it is about. Results are read back through Game.OnServer, or from the
 * client's own models where the client's view matters.
 */
using Quaverly.Game.Events;
using Quaverly.Game.Events.EventLive;
using Quaverly.SampleContent.Master;
using Quaverly.LocalServer.Lives;
using Quaverly.Tests.LocalServer;

namespace Quaverly.Tests.Events.EventLive;

public sealed class EventLiveServerTests : ServerJourney
{
    private const int ScoreAttack = EventLiveRows.RunningScoreAttack, Medley = EventLiveRows.RunningMedley;
    private const int ScoreAttackStage = 30, OtherStage = 10, NotesCount = 300;

    /// <summary>
    /// The six counts add up to 300, the same as NotesCount, so a finish reports one judgement for
    /// each note.
    /// </summary>
    private static readonly int[] Judgements = [100, 100, 50, 20, 10, 20];

    [Fact]
    public void APlaySpendsOneTicketAndTheBestScoreEarnsEachRewardOnce()
    {
        LogIn();
        Assert.Equal(3, EventModel.GetEventData(ScoreAttack).challenge_ticket);
        // Nothing has been played yet, so there is no open live for this finish to close.
        Refused("プレイ中のイベントライブがありません", Api(), api => Finish(api, ScoreAttack, 120_000));

        Accepted(Api(), api => Play(api, ScoreAttack));
        Assert.Equal(2, Tickets(ItemIds.ScoreChallengeTicket));
        // Read after the play and before the finish, so that the difference is what the finish
        // alone handed out.
        var badge = User.countPresentBox.Value;
        Accepted(Api(), api => Finish(api, ScoreAttack, 120_000));
        Assert.Equal(badge + 3, User.countPresentBox.Value); // Coins at 50,000; jewels and a booster at 100,000.
        // The first finish closed the live. The higher score sent here must not replace the best,
        // as the later check for 120,000 confirms.
        Refused("プレイ中のイベントライブがありません", Api(), api => Finish(api, ScoreAttack, 500_000));

        Accepted(Api(), api => Play(api, ScoreAttack));
        // 60,000 passes the 50,000 reward again but stays below the best, so neither the presents
        // nor the best may change.
        Accepted(Api(), api => Finish(api, ScoreAttack, 60_000));
        Assert.Equal((120_000, badge + 3), (Best(ScoreAttack), User.countPresentBox.Value));

        Accepted(Api(), api => Play(api, ScoreAttack));
        // A game over closes the live without giving the ticket back. This was the third of three
        // tickets, so the finish below finds no live and the next play finds no ticket.
        Accepted(Api(), api => api.EventGameover());
        Refused("プレイ中のイベントライブがありません", Api(), api => Finish(api, ScoreAttack, 500_000));
        Refused("チャレンジチケットが不足", Api(), api => Play(api, ScoreAttack));

        // A new login loads the client's state from the server again, which shows that the tickets
        // and the best were stored there.
        LogInAgain();
        Assert.Equal((0, 120_000), (EventModel.GetEventData(ScoreAttack).challenge_ticket, Best(ScoreAttack)));
        Assert.Equal(3, Game.OnServer(player => player.Presents.Count));
    }

    [Fact]
    public void AFinishSentAgainLaterCountsWithTheDayTokenOnce()
    {
        LogIn();
        Accepted(Api(), api => Play(api, ScoreAttack));
        var unit = UnitOf(ScoreAttack);
        // The retry closes the open live just as an ordinary finish does. 70,000 passes the reward
        // at 50,000 but not those at 100,000, hence one present, and the finish that follows is
        // refused.
        Accepted(Api(), api => api.BackgroundRetryEventFinishgame(
            70_000, NotesCount, 200, Judgements, UnitIdOf(ScoreAttack), 0, Event02Model.GetCharacterCardIds(unit),
            Event02Model.GetEquipmentIds(unit)));

        Assert.Equal((70_000, 1), (Best(ScoreAttack), Game.OnServer(player => player.Presents.Count)));
        Refused("プレイ中のイベントライブがありません", Api(), api => Finish(api, ScoreAttack, 500_000));
    }

    [Fact]
    public void APlayMustNameTheEventsSongAndItsOwnUnitWhileTheEventIsInPlay()
    {
        LogIn();
        var unit = UnitOf(ScoreAttack);
        // One array of five zeros for each member keeps the expected shape while the contents
        // differ from the unit's own accessories.
        int[][] noAccessories = [.. Event02Model.GetEquipmentIds(unit).Select(_ => new int[5])];
        Refused("遊べない楽曲", Api(), api => Play(api, ScoreAttack, stageId: OtherStage));
        Refused("メンバーではありません", Api(), api => api.EventPlayGame(
            ScoreAttackStage, UnitIdOf(ScoreAttack), 0, Event02Model.GetCharacterCardIds(unit), noAccessories, -1, null));
        Refused("正しくありません", Api(), api => Play(api, ScoreAttack, leader: 6));
        Refused("イベント期間外", Api(), api => Play(api, EventRows.ScoreAttack, stageId: 60));
        Refused("メドレーにはステージを指定できません", Api(), api => Play(api, Medley, stageId: ScoreAttackStage));

        // A valid play is still accepted after the five refusals. It is led from place 3, and the
        // finish below names place 2, so the two do not match.
        Accepted(Api(), api => Play(api, ScoreAttack, leader: 3));
        Refused("一致しません", Api(), api => Finish(api, ScoreAttack, 1000, leader: 2));
    }

    [Fact]
    public void AMedleyNamesItsSongsAndNoStage()
    {
        LogIn();
        var medley = QuorinMasterData.Tables.eventMedley.First(row => row.event_id == Medley).medley_id;
        // Naming song 1 twice is refused, while 8 followed by 1 is accepted below.
        Refused("メドレーの曲が正しくありません", Api(), api => PlayMedley(api, medley, [1, 1]));

        Accepted(Api(), api => PlayMedley(api, medley, [8, 1]));
        Assert.Equal(2, Tickets(ItemIds.MedleyChallengeTicket));
        // The refused finish leaves the live open, so the correct one on the next line can still
        // close it.
        Refused("プレイしたメドレーと一致しません", Api(), api => Finish(api, Medley, 60_000, medleyId: medley + 1));
        Accepted(Api(), api => Finish(api, Medley, 60_000, medleyId: medley, musicIds: [8, 1]));
        Assert.Equal(60_000, Best(Medley));
    }

    [Fact]
    public void AScoreAboveWhatTheStageCanGiveIsRefused()
    {
        LogIn();
        Accepted(Api(), api => Play(api, ScoreAttack));
        // Taken between the play and the finish, because the ceiling is worked out from the
        // player's open live.
        var ceiling = Game.OnServer(player => LiveScoreCeiling.OfEvent(
            player.Db.Master, OpenEventLive.Of(player), UnitOf(ScoreAttack), songs: null));
        // The upper bound keeps the casts to int and the ceiling + 1 below from overflowing.
        Assert.InRange(ceiling, 100_000, int.MaxValue - 1);

        // One point over is refused and the live stays open, so all three finishes share one play.
        // The last shows that the ceiling itself is still allowed.
        Refused(LiveScoreCeiling.BeyondReach, Api(), api => Finish(api, ScoreAttack, (int)ceiling + 1));
        Refused(LiveScoreCeiling.BeyondReach, Api(), api => Finish(api, ScoreAttack, int.MaxValue));
        Accepted(Api(), api => Finish(api, ScoreAttack, (int)ceiling));
        Assert.Equal(ceiling, Best(ScoreAttack));
    }

    [Fact]
    public void AMedleysCeilingCountsOnlyTheSongsPlayed()
    {
        LogIn();
        var medley = QuorinMasterData.Tables.eventMedley.First(row => row.event_id == Medley).medley_id;
        Accepted(Api(), api => PlayMedley(api, medley, [8]));
        var (one, all) = Game.OnServer(player =>
        {
            var live = OpenEventLive.Of(player);
            return (LiveScoreCeiling.OfEvent(player.Db.Master, live, UnitOf(Medley), [8]),
                LiveScoreCeiling.OfEvent(player.Db.Master, live, UnitOf(Medley), songs: null));
        });
        // With one below all, a score of one + 1 is still within the ceiling taken without a song
        // list. Its refusal below therefore shows that the server measures by the songs named.
        Assert.True(one < all, $"{one} < {all}");

        Refused(LiveScoreCeiling.BeyondReach, Api(), api => Finish(api, Medley, (int)one + 1, medleyId: medley, musicIds: [8]));
        Accepted(Api(), api => Finish(api, Medley, (int)one, medleyId: medley, musicIds: [8]));
    }

    /// <summary>
    /// Builds a new model for each request, so a finish cannot lean on the instance that sent the
    /// play.
    /// </summary>
    private static Event02ModelApiManager Api() => new Event02Model().ApiManager;

    private static int[] UnitOf(int eventId) =>
        [.. QuorinMasterData.Tables.eventUnit.First(row => row.event_id == eventId).EventUnit()];

    private static int UnitIdOf(int eventId) => Event02Model.UnitIdOf(eventId);

    /// <summary>
    /// Plays without a medley, which the closing -1 and null express. The unit is always the
    /// event's own.
    /// </summary>
    private static IObservable<ResponseEventPlayGame> Play(
        Event02ModelApiManager api, int eventId, int stageId = ScoreAttackStage, int leader = 0)
    {
        var unit = UnitOf(eventId);
        return api.EventPlayGame(
            stageId, UnitIdOf(eventId), leader, Event02Model.GetCharacterCardIds(unit), Event02Model.GetEquipmentIds(unit),
            -1, null);
    }

    /// <summary>
    /// A medley is sent with stage 0 and names its songs instead.
    /// </summary>
    private static IObservable<ResponseEventPlayGame> PlayMedley(Event02ModelApiManager api, int medleyId, int[] songs)
    {
        var unit = UnitOf(Medley);
        return api.EventPlayGame(
            0, UnitIdOf(Medley), 0, Event02Model.GetCharacterCardIds(unit), Event02Model.GetEquipmentIds(unit),
            medleyId, songs);
    }

    private static IObservable<ResponseEventFinishgame> Finish(
        Event02ModelApiManager api, int eventId, int score, int leader = 0, int medleyId = -1, int[]? musicIds = null)
    {
        var unit = UnitOf(eventId);
        return api.EventFinishgame(
            score, NotesCount, 200, Judgements, UnitIdOf(eventId), leader, Event02Model.GetCharacterCardIds(unit),
            Event02Model.GetEquipmentIds(unit), medleyId, musicIds);
    }

    private int Tickets(int itemId) => Game.OnServer(player => player.Items[itemId]);

    /// <summary>
    /// Reads the stored row directly, so the check does not depend on what the client believes its
    /// best to be.
    /// </summary>
    private int Best(int eventId) => Game.OnServer(player => player.Db.Find<int>(
        "SELECT Best FROM EventScores WHERE PlayerId = @Id AND EventId = @eventId", new { player.Id, eventId }));
}
