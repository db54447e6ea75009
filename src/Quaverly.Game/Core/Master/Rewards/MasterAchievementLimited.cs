namespace Quaverly.Game.Core.Master;

/// <summary>The period of a set of limited achievements.</summary>
public sealed class MasterAchievementLimited : ScheduledRow
{
    public int id { get; init; }
}
