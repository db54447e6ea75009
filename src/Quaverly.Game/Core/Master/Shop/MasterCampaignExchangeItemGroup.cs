namespace Quaverly.Game.Core.Master;

/// <summary>One item of the group that an offer names.</summary>
public sealed class MasterCampaignExchangeItemGroup
{
    public int id { get; init; }
    public int group_id { get; init; }
    public int item_kind { get => MasterReads.Read(this, field); init; }
    public int item_id { get; init; }
    public int item_num { get; init; }
}
