namespace Quaverly.Game.LiveFlow.Model;

/// <summary>The player's record on one stage. Holding a record is what makes the stage's song the player's.</summary>
public sealed class LiveStageModel
{
    public int id { get; set; }
    public int stage_id { get; set; }

    /// <summary>The best score.</summary>
    public int score { get; set; }

    /// <summary>The best combo.</summary>
    public int combo { get; set; }

    /// <summary>The number of clears.</summary>
    public int clear { get; set; }

    public bool IsClear => clear > 0;

    public LiveStageModelApiManager ApiManager => field ??= new(this);

    /// <summary>
    /// The player's record of the stage, or a new one that is not kept: without a record, it is for the server to
    /// refuse the calls made through it.
    /// </summary>
    public static LiveStageModel OfStage(int stageId) =>
        Player.Model.liveStage.FindByStageId(stageId) ?? new LiveStageModel { stage_id = stageId };

    /// <summary>How many ranks the new value gains over the old one; never negative.</summary>
    public static int GoalCountScore(int newValue, int oldValue, MasterStageGoal goal) =>
        RanksGained(newValue, oldValue, [goal.score_c, goal.score_b, goal.score_a, goal.score_s]);

    /// <inheritdoc cref="GoalCountScore"/>
    public static int GoalCountCombo(int newValue, int oldValue, MasterStageGoal goal) =>
        RanksGained(newValue, oldValue, [goal.combo_c, goal.combo_b, goal.combo_a, goal.combo_s]);

    /// <inheritdoc cref="GoalCountScore"/>
    public static int GoalCountClear(int newValue, int oldValue, MasterStageGoal goal) =>
        RanksGained(newValue, oldValue, [goal.clear_c, goal.clear_b, goal.clear_a, goal.clear_s]);

    private static int RanksGained(int newValue, int oldValue, int[] thresholds) =>
        Math.Max(0, MasterStageGoal.RanksReached(newValue, thresholds) - MasterStageGoal.RanksReached(oldValue, thresholds));
}
