namespace Quaverly.Game.Core.Master;

/// <summary>A set of daily achievements, and the next day's.</summary>
public sealed class MasterAchievementDaily
{
    public int id { get; init; }
    public int next_id { get; init; }
}
