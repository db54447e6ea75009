namespace Quaverly.Game.Rewards;

/// <summary>The player's items, in the server's order. Each screen that needs them fetches its own.</summary>
public sealed class ItemCollection : CustomReactiveCollection<ItemModel>
{
    public ItemCollectionApiManager ApiManager => field ??= new(this);
}

public sealed class ItemCollectionApiManager(ItemCollection items)
    : BaseCollectionApiManager<ItemCollection, ItemModel>(items)
{
    /// <summary>Appends the items. They all come on the first page.</summary>
    public IObservable<ItemCollection> ItemList() => Call("item/list", ("page_no", 1));

    /// <summary>An item held is one row of the box: listed twice, it is shown once, with its first count.</summary>
    protected override bool IsKept(ItemModel row) => IsFirstOfItsId(row, item => item.id);
}
