namespace Quaverly.Game.Core.Master;

/// <summary>A score that an event rewards.</summary>
public sealed class MasterEventScore
{
    public int id { get; init; }
    public int event_id { get; init; }
    public int score { get; init; }
    public int reward_group { get; init; }
}
