namespace Quaverly.LocalServer.Paths;

/// <summary>The item box: what the player holds beside cards, jewels and coins.</summary>
internal sealed class ItemPaths : PathFamily
{
    private static readonly ItemKind[] NotListed = [ItemKind.Point, ItemKind.Money, ItemKind.Exp];

    /// <summary>Every item held, in the order of the master data; all on one page whatever "page_no" asks.</summary>
    [ApiPath("item/list")]
    public object List() => Master.item
        .Where(item => !NotListed.Contains((ItemKind)item.kind_id) && Caller.Items[item.id] > 0)
        .Select(item => new { item.id, item_id = item.id, item_num = Caller.Items[item.id] })
        .ToList();

    [ApiPath("item/use")]
    public object Use()
    {
        var id = Request.Number("item_id");
        var item = Master.item.Find(row => row.id == id) ?? throw Refusal.Malformed();
        switch ((ItemKind)item.kind_id)
        {
            case ItemKind.BoxLimitUp:
                Caller.Items.Spend(id);
                Caller.ExpandBoxes();
                break;
            case ItemKind.StaminaRecovery:
                Caller.Items.Spend(id);
                Caller.Ap += Caller.MaxAp;
                break;
            default:
                throw new Refusal("このアイテムはここでは使用できません。");
        }

        return new { item_id = id, item_num = Caller.Items[id], Caller.CharaBoxLength, Caller.AcceBoxLength };
    }
}
