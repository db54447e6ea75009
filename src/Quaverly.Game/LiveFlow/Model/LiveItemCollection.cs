using Quaverly.Game.Events;

namespace Quaverly.Game.LiveFlow.Model;

/// <summary>The player's boosters. Several items may be of one kind.</summary>
public sealed class LiveItemCollection : CustomReactiveCollection<LiveItemModel>
{
    /// <summary>The item kinds of the first four <see cref="LIVE_ITEM_KIND"/>s, in their order.</summary>
    public static readonly IReadOnlyList<ItemKind> StockKinds =
        [ItemKind.LiveStageExp, ItemKind.LiveStageCharaExp, ItemKind.LiveStageCoin, ItemKind.LiveStageDrop];

    public LiveItemCollectionApiManager ApiManager => field ??= new(this);

    public LiveItemModel? Find(int itemId) => this.FirstOrDefault(item => item.item_id == itemId);

    public List<LiveItemModel> FindKind(ItemKind kind) => [.. this.Where(item => item.Kind == kind)];

    public int GetItemNum(ItemKind kind) => FindKind(kind).SumWide(item => item.item_num.Value);

    public int GetItemNum(LIVE_ITEM_KIND booster) =>
        booster == LIVE_ITEM_KIND.EVENT_POINT ? GetItemNumEventPoint() : GetItemNum(StockKinds[(int)booster]);

    /// <summary>The point event's bonus tickets, while it is announced or in play.</summary>
    public int GetItemNumEventPoint() =>
        EventModel.GetPreviewOrPlayPointEventId() is > 0 and var id ? EventModel.GetEventData(id).bonus_ticket : 0;

    /// <summary>Takes the count off each item of the kind, as far as it is held.</summary>
    public void UseItem(ItemKind kind, int count) => Use(FindKind(kind), count);

    public void UseItem(int itemId, int count) => Use(this.Where(item => item.item_id == itemId), count);

    /// <summary>Sets the count held of each item of the kind.</summary>
    public void UpdateItemNum(ItemKind kind, int count) => FindKind(kind).ForEach(item => item.item_num.Value = count);

    public void AddItem(int itemId, int count) => Add(new LiveItemModel { item_id = itemId, item_num = new(count) });

    public void AddValue(int itemId, int count)
    {
        if (Find(itemId) is not { } item)
            return;

        item.item_num.Value += count;
        Log.Info($"追加: {itemId} : {count}個");
    }

    public void Update(int itemId, int count)
    {
        if (Find(itemId) is not { } item)
            return;

        item.item_num.Value = count;
        Log.Info($"更新: {itemId} : {count}個");
    }

    private static void Use(IEnumerable<LiveItemModel> items, int count)
    {
        foreach (var item in items)
            item.item_num.Value = Math.Max(0, item.item_num.Value - count);
    }
}

public sealed class LiveItemCollectionApiManager(LiveItemCollection collection)
    : BaseCollectionApiManager<LiveItemCollection, LiveItemModel>(collection);
