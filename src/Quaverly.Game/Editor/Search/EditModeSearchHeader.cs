namespace Quaverly.Game.Editor.Search;

/// <summary>
/// The bar above the list of one search tab: what is searched for, and the button or toggles that search. Its search
/// event carries the number that the search needs.
/// </summary>
public sealed class EditModeSearchHeader : UIController
{
    private readonly Subject<int> searched = new();

    private int _searchParam;
    private EDITMODE_SEARCH_SUB_KIND _subKind = EDITMODE_SEARCH_SUB_KIND.NEWARRIVAL;
    private bool _isShow;

    public Label Label { get; set; } = null!;
    public InputField? Input { get; set; }
    public Button? ButtonSearch { get; set; }

    /// <summary>New arrivals and the category choice, in that order; only the condition tab has them.</summary>
    public IReadOnlyList<Toggle> SubKindToggles { get; set; } = [];

    public Label? TextCount { get; set; }

    public IObservable<int> OnSearch => searched;

    public void Init()
    {
        if (ButtonSearch is not null)
            ClickEvent(ButtonSearch, OnClickSearch);
        foreach (var (i, toggle) in SubKindToggles.Index())
            toggle.Changed.Subscribe(this, isOn => OnToggleValueChangedSearchType(isOn, i + 1));
    }

    public void OnClickSearch() => searched.OnNext(_searchParam);

    public void OnToggleValueChangedSearchType(bool isOn, int n)
    {
        if (!_isShow || !isOn)
            return;
        _searchParam = n;
        _subKind = (EDITMODE_SEARCH_SUB_KIND)n;
        searched.OnNext(n);
    }

    public void SetInputText(string text)
    {
        if (Input is not null)
            Input.Text = text;
        Label.Text = text;
    }

    public string GetInputText() => Input?.Text.Trim() ?? "";

    public void ResetSelect() => Label.Text = "";

    public void UpdateSelectMusic(MasterMusic music) => Label.Text = music.name;

    public void UpdateSelectCondition(string text) => Label.Text = text;

    public void SetCountText(int count)
    {
        if (TextCount is not null)
            TextCount.Text = $"お気に入り登録数 {count} / {QuorinMasterData.Tables.EditModeMaxFavorite()}";
    }

    public EDITMODE_SEARCH_SUB_KIND GetSubKind() => _subKind;

    public void SetIsShow(bool isShow) => _isShow = isShow;

    /// <summary>Toggles that are switched on stay untappable, so that the current choice is not chosen again.</summary>
    public void SetInteractable(bool isOn)
    {
        foreach (var toggle in SubKindToggles)
            toggle.Interactable = isOn && !toggle.IsOn;
        if (ButtonSearch is not null)
            ButtonSearch.Interactable = isOn;
    }
}
