namespace Quaverly.Game.Core.Master;

/// <summary>A reward of a band of places.</summary>
public sealed class MasterEventRankingReward
{
    public int id { get; init; }
    public int reward_group { get; init; }
    public int item_kind { get => MasterReads.Read(this, field); init; }
    public int item_id { get; init; }
    public int item_num { get; init; }
}
