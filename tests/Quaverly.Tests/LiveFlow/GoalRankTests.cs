/*
 * Checks that score ranks and the goal count climb the same ladder. One shared goal is fed to the
 * rank lookup and the gained-rank count, so the two cannot drift apart.
 */
using Quaverly.Game.Live;
using Quaverly.Game.LiveFlow.Model;

namespace Quaverly.Tests.LiveFlow;

public sealed class GoalRankTests
{
    /// <summary>
    /// The S score sits below the A score on purpose: 260 passes 250 but not 300, so it must stay
    /// at B.
    /// </summary>
    private static readonly MasterStageGoal Goal = new()
    {
        score_c = 100,
        score_b = 200,
        score_a = 300,
        score_s = 250,
        combo_c = 10,
        combo_b = 20,
        combo_a = 30,
        combo_s = 40,
    };

    [Theory]
    [InlineData(99, LiveStageScoreRank.D, 0)]
    [InlineData(100, LiveStageScoreRank.C, 1)]
    [InlineData(299, LiveStageScoreRank.B, 2)]
    [InlineData(260, LiveStageScoreRank.B, 2)]
    [InlineData(5000, LiveStageScoreRank.S, 4)]
    public void TheLiveTheResultAndTheGoalsRankAScoreAlike(int score, LiveStageScoreRank rank, int ranksGained)
    {
        Assert.Equal(rank, Common.GetRankByScore(score, Goal));
        Assert.Equal(ranksGained, LiveStageModel.GoalCountScore(score, 0, Goal));
        // With the scores swapped the rank falls, and a fall counts as 0, not as a negative.
        Assert.Equal(0, LiveStageModel.GoalCountScore(0, score, Goal));
        Assert.Equal(LiveStageScoreRank.S, Common.GetRankByCombo(40, Goal));
    }
}
