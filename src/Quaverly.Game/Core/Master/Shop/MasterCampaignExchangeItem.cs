/*
 * Describes one offer as plain data: campaign_id ties it to its counter, item_group_id names a
 * group of items, and reads of item_kind go through MasterReads.
 */
namespace Quaverly.Game.Core.Master;

/// <summary>An offer of an exchange counter.</summary>
public sealed class MasterCampaignExchangeItem
{
    public int id { get; init; }
    public int campaign_id { get; init; }
    public int item_kind { get => MasterReads.Read(this, field); init; }
    public int item_id { get; init; }
    public int item_num { get; init; }
    public int limit_count { get; init; }
    public int item_group_id { get; init; }
}
