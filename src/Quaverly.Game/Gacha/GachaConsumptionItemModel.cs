namespace Quaverly.Game.Gacha;

/// <summary>The player's stock of one item that pays for pulls, such as a ticket.</summary>
public sealed class GachaConsumptionItemModel
{
    public int item_id { get; set; }
    [Count]
    public ReactiveProperty<int> item_num { get; init; } = new();

    private ItemKind? Kind => (ItemKind?)QuorinMasterData.Tables.FindItemById(item_id)?.kind_id;

    public string ItemNumWithUnit() => Kind is { } kind ? ItemModel.GetNumMessage(item_num.Value, (int)kind) : "";

    public string ItemLabel() => Kind switch
    {
        ItemKind.GachaTicket => "ガチャチケット",
        ItemKind.FriendPoint => "フレンドポイント",
        ItemKind.EventGachaTicket => "イベントガチャチケット",
        _ => "定義なし",
    };
}
