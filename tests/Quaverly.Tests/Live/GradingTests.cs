/*
 * Checks the coefficient and rank tables for timing and for life, which run in opposite
 * directions: a smaller average error is better, but a larger share of life is.
 */
using Quaverly.Game.Live;

namespace Quaverly.Tests.Live;

public sealed class GradingTests
{
    /// <summary>
    /// The last two rows share rank D yet differ in coefficient, so the rank alone does not tell
    /// them apart.
    /// </summary>
    [Theory]
    [InlineData(15.9f, 0.3f, 1, 0.2f, LiveStageScoreRank.S)]
    [InlineData(40, 0.176f, 0.995f, 0.18f, LiveStageScoreRank.A)]
    [InlineData(120.5f, 0.002f, 0.05f, 0.01f, LiveStageScoreRank.D)]
    [InlineData(121, 0, 0, 0, LiveStageScoreRank.D)]
    public void AValueTakesTheRowOfTheHighestBorderItReaches(
        float timingError, float technique, float lifeLeft, float life, LiveStageScoreRank rank)
    {
        var grades = new Common.CoefficientCalculater { average = timingError, ratioLife = lifeLeft };

        Assert.Equal((technique, rank), (grades.GetCoefficientTechnique(), grades.GetRankTechnique()));
        Assert.Equal((life, rank), (grades.GetCoefficientLife(), grades.GetRankLife()));
    }
}
