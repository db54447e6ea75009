namespace Quaverly.Game.Shop;

/// <summary>The shop's calls. An accepted purchase is applied to the player before the caller hears of it.</summary>
public sealed class ShopModelApiManager(ShopModel model) : BaseModelApiManager<ShopModel>(model)
{
    /// <summary>
    /// Buys a pack. A reply whose jewels cannot be read takes the pack's price off the jewels held, as the server has
    /// taken it, rather than leave the balance as it was before the purchase.
    /// </summary>
    public IObservable<ResponseShopBuy> ShopBuy(int packId) => CallInto(
        new ResponseShopBuy { Pack = QuorinMasterData.Tables.shopItemPack.Find(row => row.id == packId) },
        "shop/buy", TokenKind.Login, ("pack_id", packId));

    /// <summary>
    /// The reply names the video unlocked; one that does not in a form that can be read unlocks the one asked for,
    /// which the server has unlocked by its code.
    /// </summary>
    public IObservable<ResponseShopBuyMovie> ShopBuyMovie(int movieId) => CallInto(
        new ResponseShopBuyMovie { movie_id = movieId }, "shop/buy_movie", TokenKind.Login, ("movie_id", movieId));

    public IObservable<ResponseShopExchangeList> ShopExchangeList() =>
        Call<ResponseShopExchangeList>("shop/exchange_list");

    public IObservable<ResponseShopExchange> ShopExchange(int exchangeId, int quantity) =>
        Call<ResponseShopExchange>("shop/exchange", ("id", exchangeId), ("num", quantity));

    /// <summary>Lists the jewel packs.</summary>
    public IObservable<ResponseIapList> ShopPurchaseList() => Call<ResponseIapList>("shop/purchaselist");

    protected override void ProcessData<T>(JsonNode data, T response)
    {
        switch (response)
        {
            case ResponseShopBuy pack when IsOk:
                base.ProcessData(data, pack);
                pack.items = data["item"].ToRows<ResponseShopBuy.Item>();
                pack.UpdatePlayerData(isBalanceRead: IsRead(data, "point_purchased") && IsRead(data, "point_free"));
                break;
            case ResponseShopBuyMovie movie when IsOk:
                base.ProcessData(data, movie);
                movie.UpdatePlayerData(isBalanceRead: IsRead(data, "point_purchased"));
                break;
            case ResponseIapList jewelPacks:
                jewelPacks.iap_items = data.ToRows<ResponseIapList.IapItem>().FirstOfEachId(pack => pack.master_id);
                break;
            case ResponseShopExchangeList exchanges:
                exchanges.campaign_list =
                    data.ToRows<ResponseShopExchangeList.Campain>().FirstOfEachId(campaign => campaign.campaign_id);
                exchanges.campaign_list.ForEach(campaign => campaign.SetMasterInfo(campaign.campaign_id));
                break;
        }
    }

    /// <summary>
    /// Whether a jewel count of a purchase's reply can be taken: one that is absent, or sent but cannot be read, or is
    /// below none, says nothing of the jewels left, and the count held stays, rather than become none after a purchase.
    /// </summary>
    private static bool IsRead(JsonNode data, string count) => data[count].ReadCount() is not null;
}
