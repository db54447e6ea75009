namespace Quaverly.Game.Shop;

/// <summary>The item packs on offer, or the purchase log. The calls only append to it.</summary>
public sealed class ShopCollection : CustomReactiveCollection<ShopModel>
{
    public ShopCollectionApiManager ApiManager => field ??= new(this);
}

public sealed class ShopCollectionApiManager(ShopCollection collection)
    : BaseCollectionApiManager<ShopCollection, ShopModel>(collection)
{
    private const string PageKey = "page";

    /// <summary>The page of the log to ask for next; 0 after the last.</summary>
    public int NextPage => GetInt(PageKey);

    public IObservable<ShopCollection> ShopItemList() => Call("shop/itemlist");

    public IObservable<ShopCollection> ShopLog(int page) => Call("shop/log", ("page_no", page));

    protected override void InitCustomProperties() => CustomProperties[PageKey] = 0;
}
