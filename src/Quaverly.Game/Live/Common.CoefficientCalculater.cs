namespace Quaverly.Game.Live;

public static partial class Common
{
    /// <summary>Grades a live's accuracy and remaining life, for the bonus points of events.</summary>
    public sealed class CoefficientCalculater
    {
        /// <summary>The mean timing error of all judged notes, in milliseconds.</summary>
        public float average { get; set; }

        /// <summary>The same over the notes judged by a touch.</summary>
        public float averageTap { get; set; }

        /// <summary>The same over the notes judged at the line.</summary>
        public float averagePuzzle { get; set; }

        /// <summary>The life left at the end, 0 to 1.</summary>
        public float ratioLife { get; set; }

        public float GetCoefficientTechnique() => RowOf(average, DEFINE.NOTES_TIMING_COEFFICIENT).coefficient;

        public float GetCoefficientTap() => RowOf(averageTap, DEFINE.NOTES_TIMING_COEFFICIENT_TAP).coefficient;

        public float GetCoefficientPuzzle() =>
            RowOf(averagePuzzle, DEFINE.NOTES_TIMING_COEFFICIENT_PUZZZLE).coefficient;

        public float GetCoefficientLife() => RowOf(ratioLife, DEFINE.LIFE_COEFFICIENT).coefficient;

        public LiveStageScoreRank GetRankTechnique() => RowOf(average, DEFINE.NOTES_TIMING_COEFFICIENT).rank;

        public LiveStageScoreRank GetRankLife() => RowOf(ratioLife, DEFINE.LIFE_COEFFICIENT).rank;

        private static BorderCoefficient RowOf(float value, IReadOnlyList<BorderCoefficient> table) =>
            table.FirstOrDefault(row => row.border <= value, table[0]);
    }
}
