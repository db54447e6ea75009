using System.Globalization;
using Quaverly.Game.Live;
using Quaverly.LocalServer.Lives;
using Quaverly.LocalServer.State;
using Quaverly.Playtest;
using Quaverly.SampleContent.Master;
using Quaverly.Tests.Screens;
using static Quaverly.Game.Live.Charts.LiveStageGameStageData;

namespace Quaverly.Tests.Live;

/// <summary>
/// The server's ceiling on a live's score against the best that the game can play with a unit at its strongest
/// (<see cref="GameDriver.ArrangeStrongestUnit"/>): every note on time in one combo and every
/// live skill held active from the first note to the last.
/// </summary>
public sealed class StageScoreCeilingTests : IDisposable
{
    /// <summary>Milliseconds of effect that each live skill is given again before every frame.</summary>
    private const float HeldActive = 60_000;

    private static readonly int Hardest = SongRows.StageId(1,
        Enum.GetValues<StageDifficulty>().Last(difficulty => SongRows.HasStage(1, difficulty)));

    private readonly GameDriver game = new(GameDriver.NoScreen);

    public StageScoreCeilingTests()
    {
        FrameworkRun.Define(ScreenName.LiveTop, ScreenRole.History);
        FrameworkRun.Define(ScreenName.LiveResult, ScreenRole.Plain);
        game.ArrangeStrongestUnit();
        game.LogIn();
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBestThatTheStrongestUnitCanPlayIsKept(bool relaxed)
    {
        game.StartLive(Hardest, relaxed);
        new ChartPlayer(game).PlayToTheEnd(() =>
        {
            foreach (var state in Common.skillState)
                state.effective_time.Value = HeldActive;
            game.Step();
        });
        game.WaitFor(ScreenName.LiveResult);

        var finish = game.Requests.Last(call => call.Path.StartsWith("livestage/finish", StringComparison.Ordinal));
        var (score, guestId) = (Field("total_score"), Field("friend_id"));
        var coefficient = relaxed ? DifficultyCoefficient.Yutori : DifficultyCoefficient.Normal;
        var (kept, ceiling) = game.OnServer(player => (player.Stages.Find(Hardest)!.Score, LiveScoreCeiling.OfStage(
            player.Db.Master, player.Db.Master.stage.Single(stage => stage.id == Hardest),
            LiveTeam.Of(player, player.Units.Get(Deck.MainId), player.Db.FindPlayer(guestId)), [(int)coefficient])));

        // Not far beneath the ceiling, which gives every live skill that raises the score to every note, while a
        // skill of one colour raises only the notes of its colour.
        Assert.Equal(Field("full_combo"), Field("max_combo"));
        Assert.Equal(score, kept);
        Assert.InRange(score, ceiling * 0.7, ceiling);

        int Field(string name) => int.Parse(finish.Fields[name], CultureInfo.InvariantCulture);
    }
}
