namespace Quaverly.Game.Core.Master;

/// <summary>The score, the combo and the number of clears that earn each rank on a stage.</summary>
public sealed class MasterStageGoal
{
    private int[]? _limitArrayScore;
    private int[]? _limitArrayCombo;

    public int id { get; init; }
    public int stage_id { get; init; }
    public int score_s { get; init; }
    public int score_a { get; init; }
    public int score_b { get; init; }
    public int score_c { get; init; }
    public int combo_s { get; init; }
    public int combo_a { get; init; }
    public int combo_b { get; init; }
    public int combo_c { get; init; }
    public int clear_s { get; init; }
    public int clear_a { get; init; }
    public int clear_b { get; init; }
    public int clear_c { get; init; }

    /// <summary>The least score of each rank, from D to S.</summary>
    public int[] LimitArrayScore => _limitArrayScore ??= [0, score_c, score_b, score_a, score_s];

    /// <summary>The least combo of each rank, from D to S.</summary>
    public int[] LimitArrayCombo => _limitArrayCombo ??= [0, combo_c, combo_b, combo_a, combo_s];

    /// <summary>
    /// How many of the ranks that the thresholds open, lowest first, the value reaches: each counts only once those
    /// below it are reached, so a threshold set below the one under it opens nothing above the first rank missed.
    /// </summary>
    public static int RanksReached(int value, ReadOnlySpan<int> thresholds)
    {
        var reached = 0;
        while (reached < thresholds.Length && value >= thresholds[reached])
            reached++;
        return reached;
    }

    /// <summary>Builds both lists now, so that ranking a score during the song allocates nothing.</summary>
    public void Init() => _ = (LimitArrayScore, LimitArrayCombo);
}
