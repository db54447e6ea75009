namespace Quaverly.Game.Core.Master;

/// <summary>A set of weekly achievements, and the next week's.</summary>
public sealed class MasterAchievementWeekly
{
    public int id { get; init; }
    public int next_id { get; init; }
}
