using Quaverly.Game.LiveFlow.Model;
using Quaverly.LocalServer.Lives;
using Quaverly.LocalServer.State;
using Quaverly.SampleContent.Master;
using static Quaverly.Game.Live.Charts.LiveStageGameStageData;

namespace Quaverly.Tests.LocalServer;

/// <summary>
/// The finish of a live on a stage keeps no score above what the stage's chart can give the unit and guest that
/// played it, at their strongest: the score would reach the song's ranking, the goals, achievements and event points.
/// </summary>
public sealed class LiveScoreCeilingServerTests : ServerJourney
{
    /// <summary>The point event's song at Easy, which earns points with the event's ticket.</summary>
    private const int EventEasy = 10;

    private const int GuestId = 100_001;

    private static readonly int[] Judgements = [1, 2, 3, 4, 5, 6];

    public enum Finish
    {
        Game,
        Practice,
        SentAgain,
    }

    [Theory]
    [InlineData(Finish.Game)]
    [InlineData(Finish.Practice)]
    [InlineData(Finish.SentAgain)]
    public void AScoreAboveTheCeilingKeepsNothingAndTheCeilingItselfIsKept(Finish finish)
    {
        LogIn();
        Accepted(Stage(EventEasy), api => api.LivestagePlaygame(0, useEventTicket: 1, 0, 0, 0, 0));
        var (played, practised) = (Ceiling(DifficultyCoefficient.Normal), Ceiling(DifficultyCoefficient.Yutori));
        Assert.InRange(practised, 10_000, played - 1);
        var ceiling = finish == Finish.Practice ? practised : played;

        // Each refusal leaves the server as it was: no record, ranking, goal, achievement, point or present.
        Refused(LiveScoreCeiling.BeyondReach, Stage(EventEasy), api => Send(api, finish, (int)ceiling + 1));
        Refused(LiveScoreCeiling.BeyondReach, Stage(EventEasy), api => Send(api, finish, int.MaxValue));
        var reply = Accepted(Stage(EventEasy), api => Send(api, finish, (int)ceiling));

        Assert.Equal(ceiling, Game.OnServer(player => player.Stages.Find(EventEasy)!.Score));
        Assert.Equal((int)ceiling / 1000, reply.eventPoint.score_point);
    }

    [Fact]
    public void TheGuestThatPlayedRaisesTheCeiling()
    {
        LogIn();
        Accepted(Stage(EventEasy), api => api.LivestagePlaygame(0, 0, 0, 0, 0, 0));
        var alone = Ceiling(DifficultyCoefficient.Normal, guestId: 0);
        Assert.InRange(Ceiling(DifficultyCoefficient.Normal), alone + 1, int.MaxValue);

        Refused(LiveScoreCeiling.BeyondReach, Stage(EventEasy),
            api => api.LivestageFinishgame(1, 0, (int)alone + 1, 99, 9, Judgements, []));
        Accepted(Stage(EventEasy), api => api.LivestageFinishgame(1, GuestId, (int)alone + 1, 99, 9, Judgements, []));
    }

    private static LiveStageModelApiManager Stage(int id) =>
        User.liveStage.Single(row => row.stage_id == id).ApiManager;

    private static IObservable<ResponseLivestageFinishgame> Send(LiveStageModelApiManager api, Finish finish, int score) =>
        finish switch
        {
            Finish.Game => api.LivestageFinishgame(1, GuestId, score, 99, 9, Judgements, []),
            Finish.Practice => api.LivestageFinishpractice(1, GuestId, score, 99, 9, life: 0, Judgements, []),
            _ => api.BackgroundRetryFinishgame(1, GuestId, score, 99, 9, Judgements, []),
        };

    /// <summary>The ceiling of the open live for the caller's main unit and a guest, by a set of strength factors.</summary>
    private long Ceiling(DifficultyCoefficient coefficient, int guestId = GuestId) => Game.OnServer(player =>
    {
        var stage = player.Db.Master.stage.Single(row => row.id == EventEasy);
        var team = LiveTeam.Of(player, player.Units.Get(Deck.MainId), player.Db.FindPlayer(guestId));
        return LiveScoreCeiling.OfStage(player.Db.Master, stage, team, [(int)coefficient]);
    });
}
