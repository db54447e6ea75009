namespace Quaverly.Game.Units;

public sealed partial class UnitModel
{
    /// <summary>Filled by the first total. Whoever changes a member's skills or the slots must renew it.</summary>
    private List<CoefficientSkillPower>? _cachedCoefficientSkillPowers;

    /// <summary>Renews the coefficients that the totals use.</summary>
    public List<CoefficientSkillPower> UpdateCoefficientSkillPowers(
        IGuestSkills? friendModel = null, bool rand = false) =>
        _cachedCoefficientSkillPowers = GetCoefficientSkillPowers(friendModel, rand);

    public int GetTotalLife() => Members.SumWide(card => card?.Life ?? 0);

    /// <summary>Summed wide: six bonuses near the top of the integers would overflow an <see cref="int"/>.</summary>
    public long GetTotalEventEffect() => Members.Sum(card => (long)(card?.GetEventEffectTotal() ?? 0));

    /// <summary>The six members' powers with their skills, each rounded down before it is added.</summary>
    public Powers GetTotalPowers() => Members
        .Zip(_cachedCoefficientSkillPowers ?? UpdateCoefficientSkillPowers(),
            (card, skills) => card?.Powers.RaisedBy(skills) ?? default)
        .Aggregate(default(Powers), (sum, powers) => sum + powers);

    public int GetTotalPower1() => (int)GetTotalPowers().Power1;

    public int GetTotalPower2() => (int)GetTotalPowers().Power2;

    public int GetTotalPower3() => (int)GetTotalPowers().Power3;
}
