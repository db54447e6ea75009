namespace Quaverly.Game.Shop;

/// <summary>What a pack held, and the jewels left after paying for it.</summary>
public sealed class ResponseShopBuy : BaseResponse
{
    public List<Item> items { get; set; } = [];

    [Count]
    public int point_purchased { get; set; }

    [Count]
    public int point_free { get; set; }

    /// <summary>The pack asked for; its price pays when the reply's jewels cannot be read.</summary>
    public MasterShopItemPack? Pack { get; init; }

    /// <summary>The items arrive in the present box.</summary>
    /// <param name="isBalanceRead">
    /// false when the reply's jewels could not be read: the pack's price is then taken off the jewels held, as the
    /// server takes it, paid ones only for a pack that only they pay for.
    /// </param>
    public void UpdatePlayerData(bool isBalanceRead)
    {
        var user = Player.Model;
        if (isBalanceRead)
            user.UpdatePoint(point_purchased, point_free);
        else if (Pack is { IsPaid: true, price: > 0 } paidOnly)
            user.UpdatePoint(Math.Max(0, user.point_purchased - paidOnly.price), user.point_free);
        else if (Pack is { price: > 0 } pack)
            Player.UsePoint(pack.price);
        foreach (var item in items)
            Log.Info($"{item.item_id} : {item.num}");
        Player.Model.countPresentBox.Value += items.Count;
    }

    public sealed record Item(int item_kind, int item_id, int num);
}
