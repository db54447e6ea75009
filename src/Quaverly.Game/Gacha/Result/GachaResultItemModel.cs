namespace Quaverly.Game.Gacha.Result;

/// <summary>One gift or bonus item of a pull, as its row shows it.</summary>
public sealed class GachaResultItemModel
{
    public int item_kind { get; init; }
    public int item_id { get; init; }
    public int item_num { get; init; }

    public ItemKind itemKind => (ItemKind)item_kind;

    public MasterItemKind? MasterItemKind => field ??= ItemModel.GetMasterItemKind(item_kind);

    public MasterItem? MasterItem => field ??= ItemModel.GetMasterItem(item_id);
}
