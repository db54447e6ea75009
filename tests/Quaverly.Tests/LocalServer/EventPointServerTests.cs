using Quaverly.Game.Live;
using Quaverly.Game.LiveFlow.Model;

namespace Quaverly.Tests.LocalServer;

public sealed class EventPointServerTests : ServerJourney
{
    /// <summary>The festival's first song at Easy.</summary>
    private const int EventEasy = 10;

    private static readonly int[] Judgements = [1, 2, 3, 4, 5, 6];

    // 50,000 of score is 50 points at Easy and a quarter more for each difficulty above it; the leader's card adds
    // 20 per cent, and the ticket doubles what there is.
    [Theory]
    [InlineData(StageDifficulty.Easy, 0, 50, 60)]
    [InlineData(StageDifficulty.Normal, 0, 62, 74)]
    [InlineData(StageDifficulty.Hard, 0, 75, 90)]
    [InlineData(StageDifficulty.Expert, 0, 87, 104)]
    [InlineData(StageDifficulty.Hard, 1, 75, 180)]
    public void AHarderStageAndTheTicketEarnMorePoints(
        StageDifficulty difficulty, int ticket, int scorePoint, int total)
    {
        LogIn(player => player.Stages.ClearAll());
        var easy = QuorinMasterData.Tables.stage.Single(row => row.id == EventEasy);
        var stageId = QuorinMasterData.Tables.stage
            .Single(row => row.music_id == easy.music_id && row.kind == 0 && row.difficulty_kind == (int)difficulty).id;
        var api = User.liveStage.Single(row => row.stage_id == stageId).ApiManager;

        Accepted(api, call => call.LivestagePlaygame(0, useEventTicket: ticket, 0, 0, 0, 0));
        var points = Accepted(api, call => call.LivestageFinishgame(1, 0, 50_000, 99, 0, Judgements, [])).eventPoint;

        Assert.Equal((scorePoint, 0, 20, total), (points.score_point, points.combo_point, points.skill_bonus, points.total_point));
    }
}
