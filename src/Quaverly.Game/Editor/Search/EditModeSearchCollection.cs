namespace Quaverly.Game.Editor.Search;

/// <summary>
/// Published charts, one sub-list for each way of searching. Replies always go into a sub-list; this list itself
/// holds no rows.
/// </summary>
public sealed class EditModeSearchCollection : CustomReactiveCollection<EditModeSearchModel>
{
    public EditModeSearchCollection newArrivalsCollection => field ??= new();
    public EditModeSearchCollection categoryCollection => field ??= new();
    public EditModeSearchCollection userSearchCollection => field ??= new();
    public EditModeSearchCollection musicSearchCollection => field ??= new();
    public EditModeSearchCollection idSearchCollection => field ??= new();
    public EditModeSearchCollection favoriteCollection => field ??= new();

    public EditModeSearchCollectionApiManager ApiManager => field ??= new(this);
}
