namespace Quaverly.Game.Rewards;

/// <summary>How long an achievement stays open.</summary>
public enum AchievementKind
{
    Normal = 1,
    Daily = 2,
    Weekly = 3,
    Limited = 4,
}
