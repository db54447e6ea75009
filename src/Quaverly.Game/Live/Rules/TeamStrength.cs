using static Quaverly.Game.Live.Charts.LiveStageGameStageData;

namespace Quaverly.Game.Live.Rules;

/// <summary>Adds a team up to the two numbers that a live runs on: the score of one note, and the life.</summary>
public static class TeamStrength
{
    private const int PowerCount = 3;
    private const float Percent = 100;

    /// <param name="team">By member number; null adds nothing.</param>
    /// <param name="singers">The song's characters. Each earns its bonus once, however many members it is.</param>
    /// <param name="rate">The factor of the stage's difficulty.</param>
    /// <param name="rand">Draws the value of a skill with a range, in place of taking the middle.</param>
    public static StageBorderInfo Border(
        IReadOnlyList<LiveMember?> team, IReadOnlyList<int> singers, float rate, int notesCount, bool rand)
    {
        foreach (var member in team.OfType<LiveMember>())
        {
            Log.Info($"{member.Card.id} {member.Card.name}: life {member.Life}, {member.Powers}, "
                + string.Join(", ", member.Skills.Select(skill => skill.name)));
        }
        foreach (var id in SingersIn(team, singers))
            Log.Info($"キャラ一致ボーナス:{id}");
        var border = Measure(team, singers, rate, notesCount,
            SkillRates(team, (number, skill, rates) => SkillBonus.setSkillBonus(number, skill, rates, rand)));
        Log.Info($"基本得点：{border.baseTotalPower}");
        return border;
    }

    /// <summary>The strongest that the team can be: every passive skill with a range gives its top value.</summary>
    /// <inheritdoc cref="Border"/>
    public static StageBorderInfo Highest(
        IReadOnlyList<LiveMember?> team, IReadOnlyList<int> singers, float rate, int notesCount) =>
        Measure(team, singers, rate, notesCount, SkillRates(team, SkillBonus.AddHighestSkillBonus));

    private static StageBorderInfo Measure(
        IReadOnlyList<LiveMember?> team, IReadOnlyList<int> singers, float rate, int notesCount, float[,] skillRates)
    {
        var (basePower, skillPower, life) = (0f, 0f, 0f);
        foreach (var (number, member) in team.Index())
        {
            if (member is null)
                continue;

            life += member.Life;
            float[] powers = [member.Powers.Power1, member.Powers.Power2, member.Powers.Power3];
            foreach (var (kind, power) in powers.Index())
            {
                basePower += power;
                skillPower += power * skillRates[number, kind] / Percent;
            }
        }

        var characterBonus = rate * (SingerBonus(team, singers) / DEFINE.LaneCount * (basePower + skillPower));
        return new StageBorderInfo(
            baseTotalPower: rate * basePower,
            skillBonus: rate * skillPower,
            characterBonus,
            scoreBase: (rate * basePower + rate * skillPower + characterBonus) / notesCount,
            lifePointMax: life);
    }

    /// <summary>The per cents that passive skills add, with a row a member and a column a power.</summary>
    private static float[,] SkillRates(IReadOnlyList<LiveMember?> team, Action<int, MasterSkill, float[,]> add)
    {
        var rates = new float[DEFINE.LaneCount, PowerCount];
        foreach (var (number, member) in team.Index())
        {
            foreach (var skill in member?.Skills ?? [])
                add(number, skill, rates);
        }
        return rates;
    }

    private static IEnumerable<int> SingersIn(IReadOnlyList<LiveMember?> team, IReadOnlyList<int> singers) =>
        team.OfType<LiveMember>().Select(member => member.Card.character_id).Intersect(singers);

    private static float SingerBonus(IReadOnlyList<LiveMember?> team, IReadOnlyList<int> singers)
    {
        var bonus = 0f;
        foreach (var _ in SingersIn(team, singers))
            bonus += DEFINE.CHARACTER_STAGE_BONUS;
        return bonus;
    }
}
