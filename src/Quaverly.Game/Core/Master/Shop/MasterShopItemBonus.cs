namespace Quaverly.Game.Core.Master;

/// <summary>An item that comes with a pack for free.</summary>
public sealed class MasterShopItemBonus
{
    public int id { get; init; }
    public int shop_item_pack_id { get; init; }
    public int item_kind { get => MasterReads.Read(this, field); init; }
    public int item_id { get; init; }
    public int num { get; init; }
}
