namespace Quaverly.Game.Gacha.Top;

/// <summary>The line of a page that says what the player holds of what its first pull costs.</summary>
/// <remarks>
/// The login lists every item that pays for a pull. One that it left out, such as a row whose count could not be read
/// or was below none, or a list that came as no list, is held in a number not known: the page that names it alone
/// marks it "？？？", rather than leave the count blank.
/// </remarks>
public static class GachaHoldings
{
    private const string UnknownCount = "？？？";

    public static string Label(MasterGachaDetail pull)
    {
        var user = Player.Model;
        var items = user.gachaConsumptionItems;
        var first = ItemModel.GetMasterItem(pull.item_id_1);
        var kindId = first?.kind_id ?? 0;
        var isJewel = kindId == (int)ItemKind.Point;

        if (pull.item_id_2 != 0)
        {
            var kindName = ItemModel.GetMasterItemKind(kindId)?.name ?? "";
            // Added in 64 bits and held to the int range: two counts near the top of their type wrapped round below
            // none.
            var held = WideSums.Saturated(isJewel
                ? (long)user.point_purchased + user.point_free
                : (long)Count(pull.item_id_1) + Count(pull.item_id_2));
            return $"所持{kindName}：{ItemModel.GetNumMessage(held, kindId)}";
        }

        if (first is null)
            return "";
        if (isJewel)
        {
            var prefix = first.id == MasterItem.PointPurchasedId ? "所持有償" : "所持";
            return $"{prefix}{first.name}：{ItemModel.GetNumMessage(user.point_purchased, kindId)}";
        }

        return $"所持{first.name}：{items.Find(pull.item_id_1)?.ItemNumWithUnit() ?? UnknownCount}";

        int Count(int itemId) => items.Find(itemId)?.item_num.Value ?? 0;
    }
}
