/*
 * Drives the chart search screen: five tabs, each with a header that asks for searches and a
 * sub-list for their rows. OnInitialize subscribes to tabs and headers and opens the tab named by
 * the screen's data record, which also keeps later choices of the player. A tab tap goes through
 * OnToggleValueChangedSearchType to DrawTab, and a header's request goes through OnClickSearch;
 * from there a search starts in EditModeSearchApi or a popup opens, and the category popup reports
 * back through UpdateSelectCondition. The current search and the last one sent are held in
 * separate fields, so that a repeat can be recognized.
 */
using System.Globalization;
using Quaverly.Game.Editor.Top;

namespace Quaverly.Game.Editor.Search;

/// <summary>
/// Finds the charts that other players have published: by condition (new arrivals or categories), among the
/// favourites, by song, by chart id and by player id. A row opens the play confirmation.
/// </summary>
public sealed partial class EditModeSearchController : SlidingScreenController, IScreenInfo,
    EditModeSearchList.IEditModeSearchList
{
    /// <summary>
    /// Stands for no search: it lies below the ids that ParseId accepts, so it serves both for an
    /// unreadable id and for a forgotten last search.
    /// </summary>
    private const int NoSearch = -1;

    private EDITMODE_SEARCH_MAIN_KIND _kindSearchMain;
    private EDITMODE_SEARCH_SUB_KIND _kindSearchSub;
    /// <summary>
    /// What it holds depends on the tab: a sub kind or category mask, a song id or a typed id.
    /// </summary>
    private int _searchParam;

    /// <summary>
    /// The last search sent, or NoSearch as its parameter; EditModeSearchApi compares against these
    /// three to skip a repeat.
    /// </summary>
    private EDITMODE_SEARCH_MAIN_KIND _beforeSearchMain;
    private EDITMODE_SEARCH_SUB_KIND _beforeSearchSub;
    private int _beforeSearchParam = NoSearch;

    /// <summary>
    /// The categories last chosen, searched again when the player comes back to the condition tab; at first all of
    /// them, as the filter starts.
    /// </summary>
    private int _categoryMask = ConditionEditDataSearchFilterController.AllCategories;

    /// <summary>
    /// While false, tab changes are ignored; this covers the slide in, until OnShowComplete or an
    /// answer.
    /// </summary>
    private bool _isShow;
    /// <summary>
    /// True from the request to its answer, so that OnShowComplete leaves the tabs to Answered
    /// while a search runs.
    /// </summary>
    private bool _isSearching;
    private IDisposable? favoriteCount;

    public ScreenGroup Group => ScreenGroup.Live;

    public string Title => "譜面データ検索";

    public EditModeSearchCollection Collection { get; private set; } = new();

    public EditModeSearchListManager ListManager { get; } = new();

    /// <summary>The five tabs, in the order of <see cref="EDITMODE_SEARCH_MAIN_KIND"/>.</summary>
    public IReadOnlyList<Toggle> Tabs { get; set; } = [];

    /// <summary>The headers of the five tabs, in the same order.</summary>
    public IReadOnlyList<EditModeSearchHeader> Headers { get; set; } = [];

    public Button ButtonLiveSetting { get; set; } = null!;

    public EDITMODE_SEARCH_MAIN_KIND CurrentTab => _kindSearchMain;

    private static Data Record => ScreenManager.Data<Data>();

    /// <summary>
    /// The enum value is the index, so headers in another order would be matched to the wrong
    /// searches.
    /// </summary>
    private EditModeSearchHeader HeaderOf(EDITMODE_SEARCH_MAIN_KIND kind) => Headers[(int)kind];

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        foreach (var header in Headers)
            header.Init();
        ListManager.Container.DestroyChildren();
        ClickEvent(ButtonLiveSetting, OpenLiveSettings);
        // A new collection at each initialization drops the rows of earlier visits.
        Collection = new EditModeSearchCollection();
        foreach (var (i, tab) in Tabs.Index())
            tab.Changed.Subscribe(this, isOn => OnToggleValueChangedSearchType(i, isOn));

        return ReportWhenLoggedIn(callback, () =>
        {
            (_kindSearchMain, _kindSearchSub, _searchParam) = (Record.dataKindMain, Record.dataKindSub, Record.dataId);
            SubscribeHeaders();
            OpenTab(Record.dataKindMain);
            HeaderOf(EDITMODE_SEARCH_MAIN_KIND.FAVORITE).SetCountText(0);
        });
    }

    /// <summary>Repeats the current search, even one just made.</summary>
    public void UpdateList() => EditModeSearchApi(_kindSearchMain, _kindSearchSub, _searchParam, isForce: true);

    public void UpdateSelectMusic(MasterMusic music)
    {
        SetTabsInteractable(false);
        // The song goes into the record too, since OpenTab reads it from there to choose it again.
        _searchParam = Record.dataId = music.id;
        HeaderOf(EDITMODE_SEARCH_MAIN_KIND.MUSIC).UpdateSelectMusic(music);
        EditModeSearchApi(EDITMODE_SEARCH_MAIN_KIND.MUSIC, EDITMODE_SEARCH_SUB_KIND.NONE, music.id);
    }

    public void UpdateSelectCondition(int mask)
    {
        SetTabsInteractable(false);
        // The mask is kept apart from _searchParam, which the other tabs overwrite; DrawTab needs
        // it on returning to this tab.
        _searchParam = _categoryMask = mask;
        HeaderOf(EDITMODE_SEARCH_MAIN_KIND.CONDITION).UpdateSelectCondition(ConditionText(mask));
        EditModeSearchApi(EDITMODE_SEARCH_MAIN_KIND.CONDITION, EDITMODE_SEARCH_SUB_KIND.CATEGORY_SETTING, mask);
    }

    IObservable<Unit> EditModeSearchList.IEditModeSearchList.OnClick(EditModeSearchModel model)
    {
        var confirm = ScreenManager.Data<EditModeSearchPlayConfirmController.Data>();
        (confirm.model, confirm.collection, confirm.kindSearchMain) = (model, Collection, _kindSearchMain);
        ShowByScreenName(ScreenName.EditModeSearchPlayConfirm);
        return Frames.Done;
    }

    IObservable<Unit> EditModeSearchList.IEditModeSearchList.OnClickListServer(EditModeSearchModel model) =>
        Frames.Done;

    protected override void OnShowStart(TransitionInfo info) => SetTabsInteractable(false, force: true);

    /// <summary>A search that answered while the screen slid in has left the tabs for this moment to turn on.</summary>
    protected override void OnShowComplete(TransitionInfo info)
    {
        LoadingScreen.Hide();
        foreach (var header in Headers)
            header.SetIsShow(true);
        ScreenHistory.Reset(ScreenName.EditModeTop);
        if (!_isSearching)
        {
            _isShow = true;
            SetTabsInteractable(true);
            HeaderOf(_kindSearchMain).SetInteractable(true);
        }
    }

    protected override void OnHideStart(TransitionInfo info)
    {
        _isShow = false;
        foreach (var header in Headers)
            header.SetIsShow(false);
        SetTabsInteractable(false, force: true);
    }

    protected override void OnHideComplete(TransitionInfo info)
    {
        favoriteCount?.Dispose();
        base.OnHideComplete(info);
    }

    private void SubscribeHeaders()
    {
        HeaderOf(EDITMODE_SEARCH_MAIN_KIND.CONDITION).OnSearch
            .Subscribe(this, n => OnClickSearch(EDITMODE_SEARCH_MAIN_KIND.CONDITION, n));
        HeaderOf(EDITMODE_SEARCH_MAIN_KIND.FAVORITE).OnSearch
            .Subscribe(this, n => OnClickSearch(EDITMODE_SEARCH_MAIN_KIND.FAVORITE, n));
        HeaderOf(EDITMODE_SEARCH_MAIN_KIND.MUSIC).OnSearch
            .Subscribe(this, n => OnClickSearch(EDITMODE_SEARCH_MAIN_KIND.MUSIC, n));
        foreach (var kind in (ReadOnlySpan<EDITMODE_SEARCH_MAIN_KIND>)
            [EDITMODE_SEARCH_MAIN_KIND.DATAID, EDITMODE_SEARCH_MAIN_KIND.USERID])
        {
            var header = HeaderOf(kind);
            // The value that the header sends is ignored and its text parsed instead. For "12a"
            // ParseId gives -1: the record gets 0, while -1 goes on so that EditModeSearchApi can
            // show the message.
            header.OnSearch.Subscribe(this, _ =>
            {
                var typed = ParseId(header.GetInputText());
                Record.dataId = Math.Max(typed, 0);
                OnClickSearch(kind, typed);
            });
        }
    }

    /// <summary>
    /// Selects the tab silently and draws it here, since tab changes are ignored until the screen
    /// is shown.
    /// </summary>
    private void OpenTab(EDITMODE_SEARCH_MAIN_KIND kind)
    {
        switch (kind)
        {
            case EDITMODE_SEARCH_MAIN_KIND.FAVORITE or EDITMODE_SEARCH_MAIN_KIND.MUSIC:
                SwitchTab(kind);
                DrawTab();
                // A song id that the master data lacks leaves the tab empty, with no search made.
                if (kind == EDITMODE_SEARCH_MAIN_KIND.MUSIC
                    && QuorinMasterData.Tables.music.Find(row => row.id == Record.dataId) is { } music)
                    UpdateSelectMusic(music);
                break;
            case EDITMODE_SEARCH_MAIN_KIND.DATAID or EDITMODE_SEARCH_MAIN_KIND.USERID:
                SwitchTab(kind);
                // The text must be set before the search, because EditModeSearchApi takes the id
                // it sends from the header.
                HeaderOf(kind).SetInputText(Record.dataId.ToString(CultureInfo.InvariantCulture));
                if (kind == EDITMODE_SEARCH_MAIN_KIND.USERID)
                {
                    HideIfShown(ScreenName.Profile);
                    HideIfShown(ScreenName.FriendTop);
                }
                // DrawTab comes first: it binds an empty list and resets the last search to
                // NoSearch, so the search after it is not taken for a repeat.
                DrawTab();
                OnClickSearch(kind, Record.dataId);
                break;
            default:
                _kindSearchMain = EDITMODE_SEARCH_MAIN_KIND.CONDITION;
                SwitchTab(EDITMODE_SEARCH_MAIN_KIND.CONDITION);
                ShowOnly(EDITMODE_SEARCH_MAIN_KIND.CONDITION);
                // The 1 is the value of NEWARRIVAL, as DrawTab passes it, so the two count as the
                // same search.
                EditModeSearchApi(EDITMODE_SEARCH_MAIN_KIND.CONDITION, EDITMODE_SEARCH_SUB_KIND.NEWARRIVAL, 1);
                break;
        }
    }

    private void SwitchTab(EDITMODE_SEARCH_MAIN_KIND kind)
    {
        _kindSearchMain = kind;
        foreach (var (i, tab) in Tabs.Index())
            tab.SetSilently(i == (int)kind);
    }

    private void OnToggleValueChangedSearchType(int index, bool isOn)
    {
        // A tab that goes off is ignored, so a change of tabs is drawn for the new one alone.
        if (!_isShow || !isOn)
            return;
        _kindSearchMain = (EDITMODE_SEARCH_MAIN_KIND)index;
        DrawTab();
        Record.dataKindMain = _kindSearchMain;
    }

    private void ShowOnly(EDITMODE_SEARCH_MAIN_KIND kind)
    {
        foreach (var (i, header) in Headers.Index())
            header.Node.SetActive(i == (int)kind);
    }

    /// <summary>
    /// Conditions and favourites are searched at once, while the other tabs show an empty list and
    /// wait for the player to choose a song or type an id.
    /// </summary>
    private void DrawTab()
    {
        var kind = _kindSearchMain;
        if (kind != EDITMODE_SEARCH_MAIN_KIND.MUSIC)
            HeaderOf(EDITMODE_SEARCH_MAIN_KIND.MUSIC).ResetSelect();
        ShowOnly(kind);
        switch (kind)
        {
            case EDITMODE_SEARCH_MAIN_KIND.CONDITION:
                SetTabsInteractable(false);
                var sub = HeaderOf(kind).GetSubKind();
                // With categories 1 and 3 chosen the parameter is the mask 5; for new arrivals it
                // is the sub kind, 1.
                var param = sub == EDITMODE_SEARCH_SUB_KIND.CATEGORY_SETTING ? _categoryMask : (int)sub;
                EditModeSearchApi(kind, sub, param);
                break;
            case EDITMODE_SEARCH_MAIN_KIND.FAVORITE:
                SetTabsInteractable(false);
                EditModeSearchApi(kind, EDITMODE_SEARCH_SUB_KIND.NONE, 0);
                break;
            default:
                // The list is emptied here, so the remembered search is reset below: the same song
                // or id must be sent again to fill it.
                Bind(SubListOf(kind, EDITMODE_SEARCH_SUB_KIND.NONE));
                SetTabsInteractable(true);
                (_beforeSearchMain, _beforeSearchSub, _beforeSearchParam) =
                    (kind, EDITMODE_SEARCH_SUB_KIND.NONE, NoSearch);
                break;
        }
    }

    /// <summary>
    /// For conditions n is a sub kind; for typed searches it is the id or NoSearch.
    /// </summary>
    private void OnClickSearch(EDITMODE_SEARCH_MAIN_KIND kind, int n)
    {
        _searchParam = n;
        switch (kind)
        {
            case EDITMODE_SEARCH_MAIN_KIND.CONDITION when n == (int)EDITMODE_SEARCH_SUB_KIND.NEWARRIVAL:
                SetTabsInteractable(false);
                EditModeSearchApi(kind, EDITMODE_SEARCH_SUB_KIND.NEWARRIVAL, n);
                break;
            // No request is sent yet and the tabs stay as they are: the filter calls
            // UpdateSelectCondition when the player confirms, and closing it leaves the list
            // unchanged.
            case EDITMODE_SEARCH_MAIN_KIND.CONDITION:
                ScreenManager.Data<ConditionEditDataSearchFilterController.Data>().parent = ScreenName.EditModeSearch;
                ShowByScreenName(ScreenName.ConditionEditDataSearchFilter);
                break;
            case EDITMODE_SEARCH_MAIN_KIND.MUSIC:
                ScreenManager.Data<EditMusicSelectController.Data>().parent = ScreenName.EditModeSearch;
                ShowByScreenName(ScreenName.EditMusicSelect);
                break;
            default:
                SetTabsInteractable(false);
                EditModeSearchApi(kind, EDITMODE_SEARCH_SUB_KIND.NONE, n);
                break;
        }
    }

    private void OpenLiveSettings()
    {
        ScreenManager.Data<GameSettingsController.Data>().startContentIndex = 1;
        ShowByScreenName(ScreenName.GameSettings);
    }

    private void HideIfShown(ScreenName screen)
    {
        // The pattern fails for a missing screen as well as for an inactive one.
        if (Manager.GetScreen(screen) is { Screen.IsActive: true })
            HideByScreenName(screen);
    }

    /// <summary>Whether a typed id is a whole number that fits; <see cref="NoSearch"/> when it is not.</summary>
    private static int ParseId(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var id) && id > 0 ? id : NoSearch;

    private static string ConditionText(int mask)
    {
        // Bits 0 to 3 name the first group and 4 to 7 the second: mask 33 has bits 0 and 5, which
        // gives かんたん・メロディ. A mask of 0 reads as all categories, like 255.
        var names = Enumerable.Range(0, 8)
            .Where(j => (mask & EditModeSearchCollectionApiManager.BIT_FLAGS[j]) != 0)
            .Select(j => j < 4 ? ChartCategories.First[j] : ChartCategories.Second[j - 4])
            .ToList();
        return names.Count is 0 or 8 ? "すべてのカテゴリー" : string.Join("・", names);
    }
}
