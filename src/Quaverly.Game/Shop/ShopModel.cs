namespace Quaverly.Game.Shop;

/// <summary>
/// An item pack on offer, or one line of the purchase log. A pack that the master data lacks cannot be bought.
/// </summary>
public sealed class ShopModel
{
    public int id { get; set; }
    public int pack_id { get; set; }

    /// <summary>In the log, when the pack was bought.</summary>
    public string created_at { get; set; } = "";

    /// <summary>The purchases that this player has left, if the pack limits them.</summary>
    [Count]
    public int limit_count { get; set; }

    /// <summary>The stock left for all players, if the pack limits it.</summary>
    [Count]
    public int all_limit_count { get; set; }

    public MasterShopItemPack? masterShopItemPack =>
        QuorinMasterData.Tables.shopItemPack.Find(row => row.id == pack_id);

    /// <summary>Not sold out.</summary>
    public bool IsSale => masterShopItemPack is { } pack && (pack.all_limit_count == 0 || all_limit_count > 0);

    /// <summary>Still within this player's limit.</summary>
    public bool IsAvailable => masterShopItemPack is { } pack && (pack.limit_count == 0 || limit_count > 0);

    /// <summary>
    /// The player has enough of the jewels that the pack takes. The two counts are added in 64 bits: near the top of
    /// their type, their sum in 32 bits wrapped round below none and refused a player who held plenty.
    /// </summary>
    public bool CanBuy => masterShopItemPack is { } pack
        && (long)Player.Model.point_purchased + (pack.IsPaid ? 0 : Player.Model.point_free) >= pack.price;

    public ShopModelApiManager ApiManager => field ??= new(this);
}
