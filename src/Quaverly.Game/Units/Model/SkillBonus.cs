using Quaverly.Game.Live;

namespace Quaverly.Game.Units;

/// <summary>
/// Adds up the skills that raise powers before a live. Without <c>rand</c> nothing is drawn, so it needs no running
/// game.
/// </summary>
public static class SkillBonus
{
    private const int PowerCount = 3;
    private const int PassiveCategory = 1;
    private const int TargetSelf = 0;
    private const int TargetEveryone = 1;
    private const float Percent = 100;

    /// <summary>One coefficient for each member, from each member's skills. A null skill adds nothing.</summary>
    public static List<CoefficientSkillPower> Coefficients(
        IReadOnlyList<IEnumerable<MasterSkill?>> skillsByMember, bool rand)
    {
        var rates = new float[skillsByMember.Count, PowerCount];
        foreach (var (member, skills) in skillsByMember.Index())
        {
            foreach (var skill in skills)
                setSkillBonus(member, skill, rates, rand);
        }

        return [.. Enumerable.Range(0, skillsByMember.Count).Select(CoefficientOf)];

        CoefficientSkillPower CoefficientOf(int member) =>
            new(rates[member, 0] / Percent, rates[member, 1] / Percent, rates[member, 2] / Percent);
    }

    /// <summary>What one skill gives to its own holder.</summary>
    /// <remarks>Sorting by power asks this of every card, and most have no skill that raises powers.</remarks>
    public static CoefficientSkillPower Coefficient(MasterSkill? skill) => skill is { category: PassiveCategory }
        ? Coefficients([[skill]], rand: false)[0]
        : default;

    /// <summary>Adds one member's skill to a table of per cents, with a row a member and a column a power.</summary>
    /// <param name="rand">For a skill with a range: draws the value, in place of taking the middle.</param>
    public static void setSkillBonus(int charaNum, MasterSkill? skill, float[,] cardsPowerBonusRate, bool rand)
    {
        if (skill is { category: PassiveCategory })
            Add(charaNum, skill, ValueOf(skill, rand), cardsPowerBonusRate);
    }

    /// <summary>As <see cref="setSkillBonus"/>, with a skill that has a range at its top: the most it can give.</summary>
    public static void AddHighestSkillBonus(int charaNum, MasterSkill? skill, float[,] cardsPowerBonusRate)
    {
        if (skill is { category: PassiveCategory })
            Add(charaNum, skill, Math.Max(skill.effective_value, skill.effective_value2), cardsPowerBonusRate);
    }

    private static void Add(int charaNum, MasterSkill skill, float value, float[,] cardsPowerBonusRate)
    {
        var powers = PowersRaisedBy(skill.SkillEffectiveKind);
        for (var member = 0; member < cardsPowerBonusRate.GetLength(0); member++)
        {
            if (!Reaches(skill, isHolder: member == charaNum))
                continue;
            foreach (var power in powers)
                cardsPowerBonusRate[member, power] += value;
        }
    }

    private static bool Reaches(MasterSkill skill, bool isHolder) =>
        skill.target_character == TargetEveryone || (skill.target_character == TargetSelf && isHolder);

    private static float ValueOf(MasterSkill skill, bool rand)
    {
        var (low, high) = (skill.effective_value, skill.effective_value2);
        if (high <= low)
            return low;
        return rand ? Dice.Range(low, high) : (low + high) * 0.5f;
    }

    private static int[] PowersRaisedBy(SkillEffectiveKind kind) => kind switch
    {
        SkillEffectiveKind.power1Per => [0],
        SkillEffectiveKind.power2Per => [1],
        SkillEffectiveKind.power3Per => [2],
        SkillEffectiveKind.power12Per => [0, 1],
        SkillEffectiveKind.power13Per => [0, 2],
        SkillEffectiveKind.power23Per => [1, 2],
        SkillEffectiveKind.powerAllPer => [0, 1, 2],
        _ => [],
    };
}
