namespace Quaverly.Game.Gacha;

/// <summary>The items that pay for pulls. The login lists them all, so a change to any other item is ignored.</summary>
public sealed class GachaConsumptionItemCollection : CustomReactiveCollection<GachaConsumptionItemModel>
{
    public GachaConsumptionItemCollectionApiManager ApiManager => field ??= new(this);

    public GachaConsumptionItemModel? Find(int itemId) => this.FirstOrDefault(item => item.item_id == itemId);

    public void Update(int itemId, int num) => Find(itemId)?.item_num.Value = num;

    public void AddValue(int itemId, int addNum) => Find(itemId)?.item_num.Value += addNum;
}

public sealed class GachaConsumptionItemCollectionApiManager(GachaConsumptionItemCollection collection)
    : BaseCollectionApiManager<GachaConsumptionItemCollection, GachaConsumptionItemModel>(collection);
