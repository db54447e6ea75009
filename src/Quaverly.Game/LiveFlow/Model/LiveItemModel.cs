namespace Quaverly.Game.LiveFlow.Model;

/// <summary>The player's stock of one booster item.</summary>
public sealed class LiveItemModel
{
    public int item_id { get; set; }
    [Count]
    public ReactiveProperty<int> item_num { get; init; } = new();

    /// <summary>Null for an item that the master data lacks, which then counts towards no kind.</summary>
    public ItemKind? Kind => (ItemKind?)QuorinMasterData.Tables.FindItemById(item_id)?.kind_id;

    public LiveItemModelApiManager ApiManager => field ??= new(this);
}

public sealed class LiveItemModelApiManager(LiveItemModel model) : BaseModelApiManager<LiveItemModel>(model);
