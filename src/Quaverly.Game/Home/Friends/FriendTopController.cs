using Quaverly.Game.Home.Profiles;

namespace Quaverly.Game.Home.Friends;

/// <summary>
/// Finds players by id, and lists whom the player follows and who follows them. A row opens that player's profile.
/// </summary>
public sealed partial class FriendTopController : PopupScreenController, FriendList.IFriendList
{
    private bool isUpdateFollowList;
    private bool isUpdateFollowerList;

    /// <summary>Holds the tabs while a load that began from the tabs runs.</summary>
    private bool tabLock;

    public FriendSearchContainer SearchContainer { get; set; } = null!;
    public FriendFollowContainer FollowContainer { get; set; } = null!;
    public FriendFollowerContainer FollowerContainer { get; set; } = null!;

    /// <summary>The search tab first.</summary>
    public IReadOnlyList<AbstractFriendContainer> Contents => [SearchContainer, FollowContainer, FollowerContainer];

    public Button ButtonClose { get; set; } = null!;
    public Toggle ToggleSearch { get; set; } = null!;
    public Toggle ToggleFollow { get; set; } = null!;
    public Toggle ToggleFollower { get; set; } = null!;
    public Node ImageBadgeFollowers { get; set; } = null!;
    public Label TextBadgeFollowers { get; set; } = null!;

    private IReadOnlyList<Toggle> Toggles => [ToggleSearch, ToggleFollow, ToggleFollower];

    /// <summary>For the back key: hides the screen if it is open, and answers whether it was.</summary>
    public static bool Hide() => HideIfOpen<FriendTopController>();

    /// <summary>Both lists load afresh from their first page the next time each is shown.</summary>
    public void PrepareToUpdateList() => (isUpdateFollowList, isUpdateFollowerList) = (true, true);

    /// <summary>Closes the screen before another screen takes over.</summary>
    public void CloseForTransition() => HideByScreenName(Name);

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        foreach (var container in Contents)
            container.Init();
        ClickEvent(ButtonClose, Close);
        tabLock = true;
        foreach (var container in Contents)
        {
            container.OnSearchStartObservable().Subscribe(this, _ => LockTabs(true));
            container.OnRenderedObservable().Subscribe(this, _ => LockTabs(false));
        }

        var type = ScreenManager.Data<Data>().contentType;
        Toggles[(int)type].SetSilently(true);
        VisibleContent(type);
        if (type == FriendContentType.Search)
            tabLock = false;

        return ReportWhenLoggedIn(callback, () =>
        {
            RenderContent(type);
            LocalDataFollowers.countNewFollowers.Subscribe(this, RenderBadge);
        });
    }

    IObservable<Unit> FriendList.IFriendList.OnClick(FriendModel friend)
    {
        var profile = ScreenManager.Data<ProfileController.Data>();
        (profile.useModel, profile.friendModel) = (true, friend);
        if (World.IsDefined(nameof(ScreenName.Profile)))
            ShowByScreenName(ScreenName.Profile);
        else
            Log.Warning("プロフィール画面がありません");
        return Frames.Done;
    }

    private void LockTabs(bool isLocked)
    {
        tabLock = isLocked;
        foreach (var toggle in Toggles)
            toggle.Interactable = !isLocked;
    }

    private void RenderBadge(int count)
    {
        ImageBadgeFollowers.SetActive(count > 0);
        TextBadgeFollowers.Text = $"{count}";
    }

    public sealed class Data : IScreenData
    {
        /// <summary>The tab to open.</summary>
        public FriendContentType contentType { get; set; }

        public void Default() => contentType = FriendContentType.Search;
    }
}
