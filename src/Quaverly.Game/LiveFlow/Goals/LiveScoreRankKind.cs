using Quaverly.Game.LiveFlow.Model;

namespace Quaverly.Game.LiveFlow.Goals;

/// <summary>What a stage's goal measures.</summary>
public enum LiveScoreRankKind
{
    Score = 0,
    Combo = 1,
    Clear = 2,
}

public static class LiveScoreRankKindExtensions
{
    extension(LiveScoreRankKind kind)
    {
        /// <summary>The player's best; 0 without a record.</summary>
        public int ValueIn(LiveStageModel? record) => kind switch
        {
            LiveScoreRankKind.Score => record?.score,
            LiveScoreRankKind.Combo => record?.combo,
            _ => record?.clear,
        } ?? 0;

        /// <summary>The thresholds of the ranks C, B, A and S.</summary>
        public int[] ThresholdsIn(MasterStageGoal goal) => kind switch
        {
            LiveScoreRankKind.Score => [goal.score_c, goal.score_b, goal.score_a, goal.score_s],
            LiveScoreRankKind.Combo => [goal.combo_c, goal.combo_b, goal.combo_a, goal.combo_s],
            _ => [goal.clear_c, goal.clear_b, goal.clear_a, goal.clear_s],
        };
    }
}
