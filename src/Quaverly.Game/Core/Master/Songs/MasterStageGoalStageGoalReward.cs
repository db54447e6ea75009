/*
 * Links a stage to its rewards by id, with one column for each goal: score, combo and clear, each
 * at ranks S, A, B and C, 3 × 4 = 12. The columns mirror the thresholds of MasterStageGoal, so
 * score_s_reward_id goes with score_s.
 */
namespace Quaverly.Game.Core.Master;

/// <summary>Names the <see cref="MasterStageGoalReward"/> of each of a stage's twelve goals.</summary>
public sealed class MasterStageGoalStageGoalReward
{
    public int id { get; init; }
    public int stage_id { get; init; }
    public int score_s_reward_id { get; init; }
    public int score_a_reward_id { get; init; }
    public int score_b_reward_id { get; init; }
    public int score_c_reward_id { get; init; }
    public int combo_s_reward_id { get; init; }
    public int combo_a_reward_id { get; init; }
    public int combo_b_reward_id { get; init; }
    public int combo_c_reward_id { get; init; }
    public int clear_s_reward_id { get; init; }
    public int clear_a_reward_id { get; init; }
    public int clear_b_reward_id { get; init; }
    public int clear_c_reward_id { get; init; }
}
