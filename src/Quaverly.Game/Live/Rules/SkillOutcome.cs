namespace Quaverly.Game.Live.Rules;

/// <summary>What the active skills make of one judgement.</summary>
/// <param name="LifeBonus">Added whatever the judgement.</param>
/// <param name="KeepsCombo">A poor judgement does not break the combo, though it does not extend it either.</param>
public readonly record struct SkillOutcome(
    HitKind Kind, float ScoreFactor = 1, float LifeBonus = 0, bool IgnoresDamage = false, bool KeepsCombo = false)
{
    private const float Percent = 100;

    /// <summary>Each skill sees the judgement as those before it have left it.</summary>
    /// <param name="member">The member whose button stands on the note's lane.</param>
    public static SkillOutcome Of(List<skillState> skills, HitKind hitKind, int member, LiveStageColor noteColor)
    {
        var outcome = new SkillOutcome(hitKind);
        foreach (var state in skills)
        {
            var skill = state.MasterSkill;
            var isGoodEnough = skill.hit_rank == 0 || (KnownHitRank(skill) is { } worst && outcome.Kind <= worst);
            if (state.IsActive && isGoodEnough && (skill.TargetsEveryone || state.charNo == member))
                outcome = outcome.With(skill, IsHitColor(skill, noteColor));
        }
        return outcome;
    }

    /// <summary>
    /// The worst judgement that the skill still acts on. A hit rank past the judgements, as a content update newer
    /// than the game may give, names none: such a skill acts on no judgement, rather than fail the note it meets.
    /// </summary>
    private static HitKind? KnownHitRank(MasterSkill skill) =>
        skill.hit_rank > 0 && skill.hit_rank < DEFINE.HitKindMap.Count ? DEFINE.HitKindMap[skill.hit_rank] : null;

    /// <summary>A rainbow skill acts on every note, while a rainbow note counts only for such a skill.</summary>
    public static bool IsHitColor(MasterSkill skill, LiveStageColor noteColor) =>
        skill.LiveStageColors.Contains((int)noteColor) || skill.LiveStageColors.Contains((int)LiveStageColor.rainbow);

    private SkillOutcome With(MasterSkill skill, bool isItsColor)
    {
        // Only a skill that asks for a rank draws its value from its range.
        var value = skill.hit_rank == 0
            ? skill.effective_value
            : Dice.Range(skill.effective_value, skill.effective_value2);
        var raised = ScoreFactor + value / Percent;
        return skill.SkillEffectiveKindForLiveStage switch
        {
            SkillEffectiveKind.scorePer when isItsColor => this with { ScoreFactor = raised },
            SkillEffectiveKind.lifeVal when isItsColor => this with { LifeBonus = LifeBonus + value },
            SkillEffectiveKind.noDamage => this with { IgnoresDamage = true },
            SkillEffectiveKind.isPerfect when Kind > HitKind.Perfect => this with { Kind = HitKind.Perfect },
            SkillEffectiveKind.overLoad when isItsColor && Kind <= HitKind.Perfect =>
                this with { ScoreFactor = raised, KeepsCombo = true },
            SkillEffectiveKind.overLoad or SkillEffectiveKind.isCombo => this with { KeepsCombo = true },
            _ => this,
        };
    }
}
