namespace Quaverly.Game.Rewards;

/// <summary>An item in the player's box, and the look-ups by which every screen names and counts rewards.</summary>
public sealed class ItemModel
{
    private const string NoAmount = "定義なし";
    private const string UnknownName = "？？？";

    public ItemModelApiManager ApiManager => field ??= new(this);

    /// <summary>The server's id of this row of the box.</summary>
    public int id { get; set; }

    /// <summary>The id of its master row.</summary>
    public int item_id { get; set; }

    [Count]
    public ReactiveProperty<int> item_num { get; } = new();

    /// <summary>None when the master data lacks the item, as it may after the server's content has moved on.</summary>
    public MasterItem? MasterItem => field ??= GetMasterItem(item_id);

    public MasterItemKind? MasterItemKind => field ??= MasterItem is { } master ? GetMasterItemKind(master.kind_id) : null;

    /// <summary>0, which no kind has, for an item that the master data lacks.</summary>
    public ItemKind Kind => (ItemKind)(MasterItem?.kind_id ?? 0);

    /// <summary>The master name, or "？？？" for an item that the master data lacks.</summary>
    public string Name => MasterItem?.name ?? UnknownName;

    /// <summary>The amount with its counting word.</summary>
    public string Num => GetNumMessage(item_num.Value, MasterItemKind);

    /// <summary>Whether the item box offers to use the item.</summary>
    public bool IsButtonVisible =>
        Kind is ItemKind.BoxLimitUp or ItemKind.GachaTicket or ItemKind.EventGachaTicket or ItemKind.VotingTicket;

    public static MasterItem? GetMasterItem(int itemId) => QuorinMasterData.Tables.item.Find(row => row.id == itemId);

    public static MasterItemKind? GetMasterItemKind(int kindId) =>
        QuorinMasterData.Tables.itemKind.Find(row => row.id == kindId);

    /// <summary>An amount with its counting word, "3枚". Songs and unknown kinds are not counted.</summary>
    public static string GetNumMessage(int itemNum, MasterItemKind? masterItemKind) =>
        masterItemKind is { Kind: not ItemKind.Music and var kind } && Enum.IsDefined(kind)
            ? $"{itemNum}{masterItemKind.unit}"
            : NoAmount;

    public static string GetNumMessage(int itemNum, int kindId) => GetNumMessage(itemNum, GetMasterItemKind(kindId));

    public static bool IsCard(int kindId) =>
        (ItemKind)kindId is >= ItemKind.CardCharacter and <= ItemKind.BreakLimitMaterialEquipment;

    public static bool IsCard(MasterItemKind masterItemKind) => IsCard(masterItemKind.id);
}

public sealed class ItemModelApiManager(ItemModel item) : BaseModelApiManager<ItemModel>(item)
{
    /// <summary>Leaves the model as it is: the caller adjusts it once the server has accepted.</summary>
    public IObservable<ItemModel> ItemUse() => Call("item/use", ("item_id", Model.item_id));

    protected override void ProcessData(JsonNode data) { }
}
