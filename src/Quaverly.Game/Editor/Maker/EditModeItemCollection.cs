/*
 * Holds the editor's spendable items as rows of id, count and kind, and changes a held count by
 * item id. AddValue and Update both look the row up with Find and write it in place. An id without
 * a row changes nothing and adds no row.
 */
namespace Quaverly.Game.Editor.Maker;

/// <summary>One item that the editor spends, and how many the player holds.</summary>
public sealed class EditModeItemModel
{
    public int item_id { get; set; }
    [Count]
    public int item_num { get; set; }
    public int item_kind { get; set; }

    public EditModeItemModelApiManager ApiManager => field ??= new(this);
}

/// <summary>The editor's items; they come inside other calls' replies and have no path of their own.</summary>
public sealed class EditModeItemCollection : CustomReactiveCollection<EditModeItemModel>
{
    public EditModeItemCollectionApiManager ApiManager => field ??= new(this);

    public EditModeItemModel? Find(int itemId) => this.FirstOrDefault(row => row.item_id == itemId);

    /// <summary>
    /// A negative addNum lowers the count: a row of 3 with -1 holds 2.
    /// </summary>
    public void AddValue(int itemId, int addNum)
    {
        if (Find(itemId) is { } row)
            row.item_num += addNum;
    }

    /// <summary>
    /// Replaces the count instead of adding to it: a row of 3 updated to 5 holds 5, not 8.
    /// </summary>
    public void Update(int itemId, int num)
    {
        if (Find(itemId) is { } row)
            row.item_num = num;
    }
}

public sealed class EditModeItemCollectionApiManager(EditModeItemCollection collection)
    : BaseCollectionApiManager<EditModeItemCollection, EditModeItemModel>(collection)
{
    public override string URL => throw new NotImplementedException("The editor's items have no path of their own.");
}

public sealed class EditModeItemModelApiManager(EditModeItemModel model) : BaseModelApiManager<EditModeItemModel>(model)
{
    public override string URL => throw new NotImplementedException("The editor's items have no path of their own.");
}
