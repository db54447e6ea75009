namespace Quaverly.Game.Shop;

/// <summary>The item packs on offer, or the purchase log. The calls only append to it.</summary>
public sealed class ShopCollection : CustomReactiveCollection<ShopModel>
{
    public ShopCollectionApiManager ApiManager => field ??= new(this);
}

public sealed class ShopCollectionApiManager(ShopCollection collection)
    : PagedCollectionApiManager<ShopCollection, ShopModel>(collection)
{
    public IObservable<ShopCollection> ShopItemList() => Call("shop/itemlist");

    public IObservable<ShopCollection> ShopLog(int page) => Call("shop/log", ("page_no", page));

    /// <summary>A pack on offer, or a purchase of the log, listed twice is shown once, as first listed.</summary>
    protected override bool IsKept(ShopModel row) => IsFirstOfItsId(row, pack => pack.id);
}
