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

    private static readonly int[] Judgements = [1, 2, 3, 4, 5, 6];

    /// <summary>The first guest on offer for the live.</summary>
    private int guestId;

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
        Play(useEventTicket: 1);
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
        Play();
        var alone = Ceiling(DifficultyCoefficient.Normal, guest: 0);
        Assert.InRange(Ceiling(DifficultyCoefficient.Normal), alone + 1, int.MaxValue);

        Refused(LiveScoreCeiling.BeyondReach, Stage(EventEasy),
            api => api.LivestageFinishgame(1, 0, (int)alone + 1, 99, 9, Judgements, []));
        Accepted(Stage(EventEasy), api => api.LivestageFinishgame(1, guestId, (int)alone + 1, 99, 9, Judgements, []));
    }

    /// <summary>
    /// A finish may name any player as its guest, but only one whom the server offered before the live began takes
    /// part: the strongest of the others raises nothing, and a score that only they could reach is refused as any
    /// other score out of reach.
    /// </summary>
    [Fact]
    public void AGuestWhomTheServerDidNotOfferRaisesNothing()
    {
        LogIn();
        var offered = Play();
        var others = Game.OnServer(player => player.Db.Query<int>("SELECT Id FROM Players WHERE Id <> @Id", player));
        var strongest = others.Except(offered).MaxBy(id => Ceiling(DifficultyCoefficient.Normal, id));
        var alone = Ceiling(DifficultyCoefficient.Normal, guest: 0);
        Assert.InRange(Ceiling(DifficultyCoefficient.Normal, strongest), alone * 3 / 2, int.MaxValue);

        var refusals = new[] { 0, strongest }.Select(guest =>
        {
            var api = Stage(EventEasy);
            Refused(LiveScoreCeiling.BeyondReach, api,
                api => api.LivestageFinishgame(1, guest, (int)alone + 1, 99, 9, Judgements, []));
            return (api.StatusCode, api.Code, api.Message, string.Join(',', api.CustomProperties.Keys.Order()));
        }).ToList();
        Assert.Equal(refusals[0], refusals[1]);

        // A guest listed after the live began was not on offer for it; the one offered before it was.
        var later = ListGuests().Select(guest => guest.user_id).Except(offered).First();
        Refused(LiveScoreCeiling.BeyondReach, Stage(EventEasy),
            api => api.LivestageFinishgame(1, later, (int)alone + 1, 99, 9, Judgements, []));
        Accepted(Stage(EventEasy), api => api.LivestageFinishgame(1, guestId, (int)alone + 1, 99, 9, Judgements, []));
    }

    /// <summary>Starts the live on the event's song with the first guest on offer, as the game does.</summary>
    /// <returns>The guests on offer.</returns>
    private List<int> Play(int useEventTicket = 0)
    {
        var offered = ListGuests().Select(guest => guest.user_id).ToList();
        guestId = offered[0];
        Accepted(Stage(EventEasy), api => api.LivestagePlaygame(0, useEventTicket, 0, 0, 0, 0));
        return offered;
    }

    private static LiveStageModelApiManager Stage(int id) =>
        User.liveStage.Single(row => row.stage_id == id).ApiManager;

    private IObservable<ResponseLivestageFinishgame> Send(LiveStageModelApiManager api, Finish finish, int score) =>
        finish switch
        {
            Finish.Game => api.LivestageFinishgame(1, guestId, score, 99, 9, Judgements, []),
            Finish.Practice => api.LivestageFinishpractice(1, guestId, score, 99, 9, life: 0, Judgements, []),
            _ => api.BackgroundRetryFinishgame(1, guestId, score, 99, 9, Judgements, []),
        };

    /// <summary>
    /// The ceiling of the open live for the caller's main unit and a guest, by default the one offered for it, by a
    /// set of strength factors.
    /// </summary>
    private long Ceiling(DifficultyCoefficient coefficient, int? guest = null) => Game.OnServer(player =>
    {
        var stage = player.Db.Master.stage.Single(row => row.id == EventEasy);
        var team = LiveTeam.Of(player, player.Units.Get(Deck.MainId), player.Db.FindPlayer(guest ?? guestId));
        return LiveScoreCeiling.OfStage(player.Db.Master, stage, team, [(int)coefficient]);
    });
}
