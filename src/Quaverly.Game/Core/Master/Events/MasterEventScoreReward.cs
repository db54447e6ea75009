namespace Quaverly.Game.Core.Master;

/// <summary>A reward for reaching a score in an event.</summary>
public sealed class MasterEventScoreReward
{
    public int id { get; init; }
    public int reward_group { get; init; }
    public int item_kind { get => MasterReads.Read(this, field); init; }
    public int item_id { get; init; }
    public int item_num { get; init; }
}
