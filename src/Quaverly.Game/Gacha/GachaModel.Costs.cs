namespace Quaverly.Game.Gacha;

// A pull that names both jewel items takes any jewels; one that names a single jewel item takes only paid ones.
public sealed partial class GachaModel
{
    /// <summary>The <see cref="ItemKind"/> number of what pays for the pull; 0 when that is unknown.</summary>
    public int GachaDetailItemKind(MasterGachaDetail detail) => KindOf(detail.item_id_1);

    public bool GachaDetailItemKindDuplicated(MasterGachaDetail detail) =>
        detail.item_id_2 != 0 && KindOf(detail.item_id_1) is not 0 and var kind && kind == KindOf(detail.item_id_2);

    /// <summary>Whether the player can make this pull now.</summary>
    public bool IsValidGachaDetail(MasterGachaDetail detail) =>
        IsValidDayFree() || (AmountHeld(detail) >= detail.item_num && !IsUsedUp);

    /// <summary>Takes the price of a pull that the server has accepted off the player's stock.</summary>
    public void ConsumeItemNum(MasterGachaDetail detail)
    {
        if (detail.IsFree())
            return;

        var user = Player.Model;
        if (detail.item_id_2 != 0 && (ItemKind)GachaDetailItemKind(detail) == ItemKind.Point)
            Player.UsePoint(detail.item_num);
        else if (detail is { item_id_1: MasterItem.PointPurchasedId, item_id_2: 0 })
            user.UpdatePoint(user.point_purchased - detail.item_num, user.point_free);
        user.gachaConsumptionItems.AddValue(detail.item_id_1, -detail.item_num);
    }

    private static int KindOf(int itemId) => Tables.FindItemById(itemId)?.kind_id ?? 0;

    private int AmountHeld(MasterGachaDetail detail) => (ItemKind)GachaDetailItemKind(detail) switch
    {
        0 => 0,
        // The two counts, added in 64 bits: their total in 32 bits wraps round below none near the top of their type,
        // and refused a pull to a player who held plenty.
        ItemKind.Point when GachaDetailItemKindDuplicated(detail) =>
            WideSums.Saturated((long)Player.Model.point_purchased + Player.Model.point_free),
        ItemKind.Point => Player.Model.point_purchased,
        _ => Player.Model.gachaConsumptionItems.Find(detail.item_id_1)?.item_num.Value ?? 0,
    };
}
