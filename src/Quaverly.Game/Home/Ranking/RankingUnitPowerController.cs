namespace Quaverly.Game.Home.Ranking;

/// <summary>
/// All players by the power of their unit: the top of the list or the part around the player. Every show fetches
/// anew, with the list type chosen last.
/// </summary>
public sealed class RankingUnitPowerController
    : SlidingScreenController, IScreenInfo, RankingUnitPowerList.IRankingUnitPowerList
{
    public const string SCREEN_TITLE = "ユニットIPPランキング";

    private RankingUnitPowerCollection rankingUnitPowerCollection = [];
    private bool isShow;

    public RankingUnitPowerListChildrenManager ChildrenManager { get; } = new() { IsCheckVisible = true };

    /// <summary>0: the top of the list; 1: the part around the player.</summary>
    public IReadOnlyList<Toggle> ToggleRankType { get; set; } = [];

    public ScreenGroup Group => ScreenGroup.Ranking;

    public string Title => SCREEN_TITLE;

    public RankingUnitPowerCollection Collection => rankingUnitPowerCollection;

    private static Data Shown => ScreenManager.Data<Data>();

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ChildrenManager.Container.DestroyChildren();
        rankingUnitPowerCollection = [];
        foreach (var (i, toggle) in ToggleRankType.Index())
            toggle.Changed.Subscribe(this, _ => OnToggleValueChangedRankType(i));
        return ReportWhenLoggedIn(callback);
    }

    public void OnToggleValueChangedRankType(int idx)
    {
        if (!isShow || !ToggleRankType[idx].IsOn)
            return;
        Shown.rankType = idx;
        Render();
    }

    /// <summary>Each fetch fills lists of its own, so that the rows shown are exactly its reply's.</summary>
    public void Render()
    {
        ChildrenManager.RemoveAll(true);
        ChildrenManager.Dispose();
        var collection = rankingUnitPowerCollection = [];
        ChildrenManager.SetCollection(Shown.rankType == 0 ? collection._topCollection : collection._playerCollection);
        ChildrenManager.CheckVisible();
        SetToggles(false);
        collection.ApiManager.RankingPower().Subscribe(this, _ => Fetched(collection), _ => Fetched(collection));
    }

    /// <summary>The own row opens the own profile.</summary>
    public IObservable<Unit> OnClick(RankingUnitPowerModel row)
    {
        RankingMusicController.OpenProfile(row.user_id);
        return Frames.Done;
    }

    protected override void OnShowStart(TransitionInfo info)
    {
        ChildrenManager.RemoveAll(true);
        ChildrenManager.Dispose();
        SetToggles(false);
        ToggleRankType[Shown.rankType].SetSilently(true);
    }

    protected override void OnShowComplete(TransitionInfo info)
    {
        isShow = true;
        Render();
    }

    protected override void OnHideStart(TransitionInfo info)
    {
        isShow = false;
        SetToggles(false);
    }

    /// <summary>The reply of a fetch that a later one has replaced is passed over.</summary>
    private void Fetched(RankingUnitPowerCollection collection)
    {
        if (collection != rankingUnitPowerCollection)
            return;

        foreach (var toggle in ToggleRankType.Where(toggle => !toggle.IsOn))
            toggle.Interactable = true;
    }

    private void SetToggles(bool isInteractable)
    {
        foreach (var toggle in ToggleRankType)
            toggle.Interactable = isInteractable;
    }

    /// <summary>Outlives the screen, which may be unloaded between visits.</summary>
    public sealed class Data : IScreenData
    {
        /// <summary>The list type chosen last.</summary>
        public int rankType { get; set; }

        public void Default() { }
    }
}
