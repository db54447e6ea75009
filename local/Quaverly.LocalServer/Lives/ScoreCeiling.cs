using Quaverly.Game.Live;
using Quaverly.Game.Live.Rules;

namespace Quaverly.LocalServer.Lives;

/// <summary>
/// The most that a live can score, by the game's own rules: every note a PikaPerfect in one unbroken combo, every
/// passive skill at the top of its range, and every live skill that raises the score active on every note at its
/// top value. A score above it was not played.
/// </summary>
public static class ScoreCeiling
{
    private const float Percent = 100;

    /// <summary>
    /// The game adds in single precision, in its own order; the ceiling is taken in double precision and this much
    /// higher, which is more than those roundings can add.
    /// </summary>
    private const double Leeway = 1e-5;

    /// <summary>The highest base score on a chart of that many notes.</summary>
    /// <param name="strongest">The team at its strongest on a chart of those notes.</param>
    /// <param name="scoreFactor">The score factor with every live skill that raises it active.</param>
    public static long BaseScore(float strongest, int notes, double scoreFactor)
    {
        var perNote = strongest / notes * (double)DEFINE.SCORE_HIT_RANKS_TABLE[Judgement.Row(HitKind.PikaPerfect)];
        var score = 0L;
        for (var combo = 1; combo <= notes; combo++)
            score += (long)Math.Floor(scoreFactor * perNote * Judgement.ComboBonus(combo, notes) * (1 + Leeway) + 0.5);
        return score;
    }

    /// <summary>1, and the top value of every live skill that raises the score, all at once.</summary>
    public static double ScoreFactor(IEnumerable<LiveMember?> team) => 1 + team.OfType<LiveMember>()
        .SelectMany(member => member.Skills)
        .Where(skill => skill.SkillEffectiveKind is SkillEffectiveKind.scorePer or SkillEffectiveKind.overLoad)
        .Sum(skill => Math.Max(skill.effective_value, skill.effective_value2) / (double)Percent);

    /// <summary>An event score: the base score with the best coefficients of timing and of life left.</summary>
    public static long EventScore(long baseScore)
    {
        double[] coefficients =
        [
            DEFINE.NOTES_TIMING_COEFFICIENT.Max(row => row.coefficient),
            DEFINE.LIFE_COEFFICIENT.Max(row => row.coefficient),
        ];
        return baseScore + coefficients.Sum(coefficient => (long)Math.Floor(baseScore * coefficient * (1 + Leeway)));
    }
}
