namespace Quaverly.Game.Editor.Maker;

/// <summary>The editor's standing with the server: unlocked slots, the upload item, the id of an upload.</summary>
public sealed class EditModeModel
{
    /// <summary>Slots 0 to <c>save_slot</c> − 1 are usable.</summary>
    [Count]
    public int save_slot { get; set; }

    /// <summary>The server's id of the chart just uploaded, which players see and type.</summary>
    public int maker_id { get; set; }

    public EditModeItem upload_item;

    public EditModeModelApiManager ApiManager => field ??= new(this);
}

/// <summary>An item master id, the number held, and the item's kind.</summary>
public record struct EditModeItem(int item_id, int item_num, int item_kind);
