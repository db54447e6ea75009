namespace Quaverly.Game.Core.Master;

/// <summary>A reward for gathering so many points in an event.</summary>
public sealed class MasterEventPointReward
{
    public int id { get; init; }
    public int event_id { get; init; }
    public int point { get; init; }
    public int item_kind { get => MasterReads.Read(this, field); init; }
    public int item_id { get; init; }
    public int item_num { get; init; }
}
