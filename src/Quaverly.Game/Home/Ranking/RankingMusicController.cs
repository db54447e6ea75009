using Quaverly.Game.Home.Profiles;
using Quaverly.Game.Live;
using Quaverly.Game.Screens.Lists;

namespace Quaverly.Game.Home.Ranking;

/// <summary>
/// The high scores of one song at one difficulty: a carousel of the songs, the difficulties, and the top of the
/// list or the part around the player. Every visit starts afresh.
/// </summary>
public sealed partial class RankingMusicController : SlidingScreenController, IScreenInfo, RankingMusicList.IRankingMusicList
{
    public const string SCREEN_TITLE = "ハイスコアランキング";

    /// <summary>The carousel's items before its view, and the place of the centred one in the view.</summary>
    public const int LeadingItems = 2;
    public const int CentreInView = 2;

    private RankingMusicCollection rankingMusicCollection = [];
    private bool isShow;
    private bool loading = true;
    private int difficulty;
    private int rankType;

    /// <summary>Whether a fetch has been sent and not answered; unlike <see cref="loading"/>, false before the first.</summary>
    private bool inFlight;

    /// <summary>What the fetch that runs or ran last asked for.</summary>
    private (MasterMusic? Music, int Difficulty, int RankType) fetched;

    public RankingMusicListChildrenManager ChildrenManager { get; } = new() { IsCheckVisible = true };

    /// <summary>By <see cref="StageDifficulty"/>.</summary>
    public IReadOnlyList<Toggle> ToggleDiffLevel { get; set; } = [];

    /// <summary>0: the top of the list; 1: the part around the player.</summary>
    public IReadOnlyList<Toggle> ToggleRankType { get; set; } = [];

    public InfiniteLoop InfiniteLoop { get; set; } = null!;
    public Button ButtonToPrev { get; set; } = null!;
    public Button ButtonToNext { get; set; } = null!;
    public Node RankingMusicTitleListContent { get; set; } = null!;
    public Template<RankingMusicTitleList> TitleTemplate { get; set; } = null!;

    /// <summary>The song in the carousel's centre.</summary>
    public MasterMusic? SelectMusic { get; private set; }

    public ScreenGroup Group => ScreenGroup.Ranking;

    public string Title => SCREEN_TITLE;

    /// <summary>Whether a fetch runs.</summary>
    public bool IsLoading => loading;

    public RankingMusicCollection Collection => rankingMusicCollection;

    private IEnumerable<Toggle> Toggles => ToggleDiffLevel.Concat(ToggleRankType);

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        RankingMusicTitleListContent.DestroyChildren();
        ChildrenManager.Container.DestroyChildren();
        rankingMusicCollection = [];
        ClickEvent(ButtonToPrev, () => InfiniteLoop.MovePrev(), 250);
        ClickEvent(ButtonToNext, () => InfiniteLoop.MoveNext(), 250);
        InfiniteLoop.OnChangedIndexObservable().Subscribe(this, change => OnChangedIndexObservable(change.Current));
        foreach (var (i, toggle) in ToggleDiffLevel.Index())
            toggle.Changed.Subscribe(this, _ => OnToggleValueChangedDiffLevel(i));
        foreach (var (i, toggle) in ToggleRankType.Index())
            toggle.Changed.Subscribe(this, _ => OnToggleValueChangedRankType(i));
        return ReportWhenLoggedIn(callback);
    }

    public override void OnRender(IObserver<Unit> observer, TransitionInfo info) =>
        Frames.FromRoutine(BuildCarousel).Subscribe(this, onCompleted: observer.Complete);

    /// <summary>A change while a fetch runs is fetched when that one ends.</summary>
    public void OnToggleValueChangedDiffLevel(int idx)
    {
        if (!isShow || !ToggleDiffLevel[idx].IsOn)
            return;
        difficulty = idx;
        if (!inFlight)
            Render();
    }

    public void OnToggleValueChangedRankType(int idx)
    {
        if (!isShow || !ToggleRankType[idx].IsOn)
            return;
        rankType = idx;
        if (!inFlight)
            Render();
    }

    /// <summary>Fetches again unless a fetch runs; that one fetches the new song when it ends.</summary>
    public void RenderRanking()
    {
        if (isShow && !loading)
            Render();
    }

    public void OnChangedIndexObservable(Node centred)
    {
        SelectMusic = centred.Get<RankingMusicTitleList>()?.MasterMusic;
        UpdateExtendDifficulty();
        RenderRanking();
    }

    /// <summary>The own row opens the own profile.</summary>
    public IObservable<Unit> OnClick(RankingMusicModel row)
    {
        OpenProfile(row.user_id);
        return Frames.Done;
    }

    /// <summary>Opens a ranking row's player: the own profile for the logged-in player.</summary>
    public static void OpenProfile(int userId)
    {
        if (userId == Player.Model.id)
        {
            ScreenManager.Required.ChangeScreen(ScreenName.None, ScreenName.ProfileModify).Forget();
            return;
        }

        var data = ScreenManager.Data<ProfileController.Data>();
        (data.useModel, data.userId) = (false, userId);
        ScreenManager.Required.ChangeScreen(ScreenName.None, ScreenName.Profile).Forget();
    }

    protected override void OnShowStart(TransitionInfo info)
    {
        ChildrenManager.RemoveAll(true);
        ChildrenManager.Dispose();
        SetToggles(false);
    }

    protected override void OnShowComplete(TransitionInfo info)
    {
        isShow = true;
        var first = ToggleDiffLevel[Math.Clamp(ScreenManager.Data<Data>().difficulty, 0, ToggleDiffLevel.Count - 1)];
        if (!first.Node.IsActive)
            first = ToggleDiffLevel[(int)StageDifficulty.Hard];
        if (first.IsOn)
            OnToggleValueChangedDiffLevel(ToggleDiffLevel.ToList().IndexOf(first));
        else
            first.IsOn = true;
    }

    protected override void OnHideStart(TransitionInfo info)
    {
        isShow = false;
        SetToggles(false);
    }

    protected override void OnHideComplete(TransitionInfo info)
    {
        base.OnHideComplete(info);
        Manager.UnloadScreen(Name);
    }

    private void SetToggles(bool isInteractable)
    {
        foreach (var toggle in Toggles)
            toggle.Interactable = isInteractable;
    }
}
