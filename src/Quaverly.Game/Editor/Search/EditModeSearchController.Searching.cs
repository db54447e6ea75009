/*
 * Runs a chart search and puts its rows in the list of the tab that asked. EditModeSearchApi skips
 * a repeat of the remembered search; otherwise it remembers the new one, binds the tab's cleared
 * sub-list and sends the request. Answered runs when the request ends and gives the tabs and the
 * header back to the player. Callers may have switched the tabs off first, so a path that sends
 * nothing has to switch them on again.
 */
namespace Quaverly.Game.Editor.Search;

// Running a search into its tab's list, and skipping one that repeats the last.
public sealed partial class EditModeSearchController
{
    /// <summary>Shown for a typed id that is not a whole number in range, which is never sent.</summary>
    public const string NotAnIdMessage = "IDは半角数字で入力してください";

    /// <summary>
    /// Searches, unless this is the search just made. The list is bound to the tab's own sub-list, which is cleared
    /// first; a failure lets the same search run again.
    /// </summary>
    public void EditModeSearchApi(
        EDITMODE_SEARCH_MAIN_KIND main, EDITMODE_SEARCH_SUB_KIND sub, int param, bool isForce = false)
    {
        if (main is EDITMODE_SEARCH_MAIN_KIND.DATAID or EDITMODE_SEARCH_MAIN_KIND.USERID && param == NoSearch
            && HeaderOf(main).GetInputText().Length > 0)
            Toast.Show(NotAnIdMessage);
        // Asking for new arrivals twice compares (CONDITION, NEWARRIVAL, 1) with itself and sends
        // nothing, so the rows on show stay.
        if (!isForce && main == _beforeSearchMain && sub == _beforeSearchSub && param == _beforeSearchParam)
        {
            SetTabsInteractable(true);
            HeaderOf(EDITMODE_SEARCH_MAIN_KIND.CONDITION).SetInteractable(true);
            return;
        }

        var header = HeaderOf(main);
        IObservable<Unit> call;
        switch (main)
        {
            case EDITMODE_SEARCH_MAIN_KIND.CONDITION or EDITMODE_SEARCH_MAIN_KIND.MUSIC:
                Remember(main, sub, param);
                Bind(SubListOf(main, sub));
                call = Collection.ApiManager.EditModeSearchList(main, sub, param).AsUnit();
                break;
            case EDITMODE_SEARCH_MAIN_KIND.FAVORITE:
                Remember(main, sub, param);
                var favorites = Bind(Collection.favoriteCollection);
                // The previous subscription ends first, so that two do not write to the header;
                // StartWith shows 0 at once, as Bind has just emptied the list.
                favoriteCount?.Dispose();
                favoriteCount = favorites.ObserveCountChanged().StartWith(favorites.Count)
                    .Subscribe(this, count => header.SetCountText(count));
                call = Collection.ApiManager.EditModeSearchList(main, sub, param).AsUnit();
                break;
            default:
                var typed = header.GetInputText();
                // The rows on show stay here, because Bind is not reached.
                if (typed.Length == 0 || param == NoSearch)
                {
                    Forget();
                    SetTabsInteractable(true);
                    header.SetInteractable(true);
                    return;
                }
                Remember(main, sub, param);
                var list = Bind(SubListOf(main, sub));
                // A chart id names one chart, which is downloaded and added here; a player id asks
                // for a list, whose rows the manager appends.
                call = main == EDITMODE_SEARCH_MAIN_KIND.DATAID
                    ? Download(typed, list)
                    : Collection.ApiManager.EditModePlayerList(typed).AsUnit();
                break;
        }

        // Set before subscribing, so that an answer arriving during Subscribe can still clear it.
        _isSearching = true;
        call.Subscribe(this, _ => { }, _ => Answered(header, failed: true), () => Answered(header, failed: false));
    }

    /// <summary>
    /// The chart is added only on an accepted reply, so a refused download leaves the cleared list
    /// empty.
    /// </summary>
    private IObservable<Unit> Download(string typed, EditModeSearchCollection list)
    {
        var chart = new EditModeSearchModel();
        var api = chart.ApiManager;
        return api.EditDataDownload(typed).Do(_ =>
        {
            if (api.IsOk)
                list.Add(chart);
        }).AsUnit();
    }

    private void Answered(EditModeSearchHeader header, bool failed)
    {
        _isSearching = false;
        if (failed)
            Forget();
        SetTabsInteractable(true);
        header.SetInteractable(true);
        _isShow = true;
    }

    private void Remember(EDITMODE_SEARCH_MAIN_KIND main, EDITMODE_SEARCH_SUB_KIND sub, int param) =>
        (_beforeSearchMain, _beforeSearchSub, _beforeSearchParam) = (main, sub, param);

    /// <summary>
    /// The kinds may stay: -1 equals no id that ParseId accepts, so the next search with a usable
    /// id differs and is sent.
    /// </summary>
    private void Forget() => _beforeSearchParam = NoSearch;

    /// <summary>
    /// Has to agree with ProcessData of the collection's manager, which picks the sub-list that a
    /// reply fills; otherwise rows would go to a list that is not on show.
    /// </summary>
    private EditModeSearchCollection SubListOf(EDITMODE_SEARCH_MAIN_KIND main, EDITMODE_SEARCH_SUB_KIND sub) =>
        main switch
        {
            EDITMODE_SEARCH_MAIN_KIND.CONDITION when sub == EDITMODE_SEARCH_SUB_KIND.CATEGORY_SETTING =>
                Collection.categoryCollection,
            EDITMODE_SEARCH_MAIN_KIND.CONDITION => Collection.newArrivalsCollection,
            EDITMODE_SEARCH_MAIN_KIND.FAVORITE => Collection.favoriteCollection,
            EDITMODE_SEARCH_MAIN_KIND.MUSIC => Collection.musicSearchCollection,
            EDITMODE_SEARCH_MAIN_KIND.DATAID => Collection.idSearchCollection,
            _ => Collection.userSearchCollection,
        };

    /// <summary>Empties a tab's sub-list and shows it; the sub-list stays usable for every later search.</summary>
    private EditModeSearchCollection Bind(EditModeSearchCollection list)
    {
        ListManager.RemoveAll(isClearCollection: true);
        ListManager.RemoveAll(isClearCollection: false);
        ListManager.Unbind();
        // Replies append, so without this a repeated search would add its rows to the old ones.
        list.Clear();
        ListManager.SetCollection(list);
        return list;
    }

    /// <summary>A tab that is switched on cannot be tapped again.</summary>
    private void SetTabsInteractable(bool isOn, bool force = false)
    {
        if (!isOn || force)
        {
            foreach (var tab in Tabs)
                tab.Interactable = false;
            if (!isOn)
                return;
        }
        foreach (var tab in Tabs)
            tab.Interactable = !tab.IsOn;
    }
}
