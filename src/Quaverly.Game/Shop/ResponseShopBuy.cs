namespace Quaverly.Game.Shop;

/// <summary>What a pack held, and the jewels left after paying for it.</summary>
public sealed class ResponseShopBuy : BaseResponse
{
    public List<Item> items { get; set; } = [];

    [Count]
    public int point_purchased { get; set; }

    [Count]
    public int point_free { get; set; }

    /// <summary>The items arrive in the present box.</summary>
    /// <param name="isBalanceRead">false when the reply's jewels could not be read, and the balance held stays.</param>
    public void UpdatePlayerData(bool isBalanceRead)
    {
        if (isBalanceRead)
            Player.Model.UpdatePoint(point_purchased, point_free);
        foreach (var item in items)
            Log.Info($"{item.item_id} : {item.num}");
        Player.Model.countPresentBox.Value += items.Count;
    }

    public sealed record Item(int item_kind, int item_id, int num);
}
