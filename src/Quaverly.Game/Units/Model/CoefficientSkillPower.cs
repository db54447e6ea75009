namespace Quaverly.Game.Units;

/// <summary>The fractions by which skills raise one member's three powers: 0.15 is 15 per cent more.</summary>
public readonly record struct CoefficientSkillPower(float power1, float power2, float power3);
