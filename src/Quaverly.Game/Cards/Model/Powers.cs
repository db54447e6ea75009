namespace Quaverly.Game.Cards;

/// <summary>Charm, vocal and dance. They always hold whole numbers.</summary>
public readonly record struct Powers(float Power1, float Power2, float Power3)
{
    public float Total => Power1 + Power2 + Power3;

    public static Powers operator +(Powers a, Powers b) =>
        new(a.Power1 + b.Power1, a.Power2 + b.Power2, a.Power3 + b.Power3);

    /// <summary>The powers with skills' bonuses, each rounded down.</summary>
    public Powers RaisedBy(CoefficientSkillPower skills) => GainOver(default, skills);

    /// <summary>How far these powers, with skills' bonuses, lie above others; each rounded down.</summary>
    public Powers GainOver(Powers other, CoefficientSkillPower skills) => new(
        MathF.Floor(Power1 * (1 + skills.power1) - other.Power1),
        MathF.Floor(Power2 * (1 + skills.power2) - other.Power2),
        MathF.Floor(Power3 * (1 + skills.power3) - other.Power3));
}
