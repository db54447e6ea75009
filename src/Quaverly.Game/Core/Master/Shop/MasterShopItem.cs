/*
 * Puts an amount of one item into the pack that shop_item_pack_id names; reads of item_kind go
 * through MasterReads.
 */
namespace Quaverly.Game.Core.Master;

/// <summary>An item in a pack.</summary>
public sealed class MasterShopItem
{
    public int id { get; init; }
    public int shop_item_pack_id { get; init; }
    public int item_kind { get => MasterReads.Read(this, field); init; }
    public int item_id { get; init; }
    public int num { get; init; }
}
