namespace Quaverly.Game.Live;

/// <summary>
/// The outcome of one live. The two arrays are the live's own, so read them before the next live is set up.
/// </summary>
public sealed class LiveStageResultData
{
    public MasterStage masterStage { get; set; } = null!;

    /// <summary>The guest's record id; 0 without a guest.</summary>
    public int friendId { get; set; }

    public int unitId { get; set; }
    public int totalScore { get; set; }

    /// <summary>The number of notes: the combo that a full combo reaches.</summary>
    public int fullCombo { get; set; }

    public int maxCombo { get; set; }

    /// <summary>Six counts, from <see cref="HitKind.PikaPerfect"/> to <see cref="HitKind.Miss"/>.</summary>
    public int[] hitRanksCounts { get; set; } = [];

    public PlayLog[] playLogs { get; set; } = [];
    public bool isClear { get; set; }

    /// <summary>In relaxed mode, life ran out at least once.</summary>
    public bool hasExperienceLifeZero { get; set; }

    public Common.CoefficientCalculater coefficientCalculater { get; set; } = new();

    public bool IsFullCombo => fullCombo == maxCombo;

    /// <summary><see cref="hasExperienceLifeZero"/> as the practice finish call sends it.</summary>
    public int Life => hasExperienceLifeZero ? 1 : 0;
}
