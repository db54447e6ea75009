namespace Quaverly.Game.Core.Master;

/// <summary>A band of places in an event's ranking, both ends included.</summary>
public sealed class MasterEventRanking
{
    public int id { get; init; }
    public int event_id { get; init; }
    public int section_min { get; init; }
    public int section_max { get; init; }
    public int reward_group { get; init; }
}
