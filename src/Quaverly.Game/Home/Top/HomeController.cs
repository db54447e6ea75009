/*
 * Runs the home screen from loading to leaving. OnInitialize wires the buttons and loads the game
 * data, after which FollowPlayer ties the badges to the player's counts. Each completed show
 * starts the button greeting, renders the banners and the event and editor buttons, and requests
 * the account summary, whose reply redraws the badges, reports friend points and may lead to the
 * chart editor's introduction. HomeScene must have filled the button, badge and banner properties
 * before OnInitialize uses them.
 */
using Quaverly.Game.Home.Banners;

namespace Quaverly.Game.Home;

/// <summary>Where the player lands, and returns to between activities.</summary>
public sealed partial class HomeController : SlidingScreenController, IScreenInfo
{
    public const string SCREEN_TITLE = "マイページ";
    /// <summary>
    /// Names the clip that HomeScene builds and AnimateButtons plays; the two match through this
    /// constant.
    /// </summary>
    public const string ButtonState = "HomeButton";

    private const float ButtonStaggerSeconds = 0.1f;

    public BannerManager BannerManager { get; set; } = null!;
    public Particles ParticleStar { get; set; } = null!;

    /// <summary>They greet the player one after another, in this order.</summary>
    public List<Animator> AnimatorButtons { get; } = [];

    public Button ButtonToSettings { get; set; } = null!;
    public Node BadgeAchievement { get; set; } = null!;
    public Node BadgePresentBox { get; set; } = null!;
    public Node BadgeFollowers { get; set; } = null!;

    public ScreenGroup Group => ScreenGroup.Home;

    public string Title => SCREEN_TITLE;

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        // These names must equal those HomeScene gives its buttons, down to the spelling of
        // Achivement.
        ClickEvent("Button PresentBox", ShowPresentBox);
        ClickEvent("Button News", ShowNews);
        ClickEvent("Button Achivement", ShowAchivement);
        ClickEvent("Button Friend", ShowFriendTop);
        ClickEventWithLockUnlockByStream("Button Ranking", ToRankingTop, isToggleInteractable: false);
        ClickEventWithLockUnlockByStream(ButtonEvent, ToEventTop, isToggleInteractable: false);
        ClickEventWithLockUnlockByStream(ButtonEditMode, ToEditMode, isToggleInteractable: false);
        ClickEventWithLockUnlockByStream(ButtonToSettings, ToSettings, isToggleInteractable: false);
        BadgeAchievement.SetActive(false);
        yield return null;
        yield return ReportWhenDone(GameData.InitializeData().Do(_ => FollowPlayer()), callback);
    }

    protected override void OnShowStart(TransitionInfo info) => ParticleStar.SetActive(true);

    protected override void OnShowComplete(TransitionInfo info)
    {
        StartRoutine(AnimateButtons());
        BannerManager.Render();
        // This sets eventId, which the next call reads to decide the lock.
        RenderEventButton();
        RenderEditModeButton();
        RequestSummary();
        Player.Model.CheckUnreadStory();
        LoadingScreen.Hide();
    }

    protected override void OnHideStart(TransitionInfo info)
    {
        ParticleStar.SetActive(false);
        BannerManager.StopRotation();
    }

    /// <summary>
    /// A count of 0 hides the badge; a count of 3 shows "3" unless text replaces it.
    /// </summary>
    private static void RenderBadge(Node badge, int count, string? text = null)
    {
        badge.SetActive(count > 0);
        badge.Caption = text ?? $"{count}";
    }

    /// <summary>
    /// The introduction waits for the dialog to be answered, so the two do not overlap; with no
    /// points gained it comes without waiting.
    /// </summary>
    private void ShowFriendPoints(ResponseHomeInfo.FriendPoint points)
    {
        if (points.friend_pt <= 0)
        {
            IntroduceEditMode();
            return;
        }

        var message = $"獲得フレンドポイント：<color=#EE2288FF>{points.friend_pt}</color>pt\n"
            + $"所持フレンドポイント：<color=#EE2288FF>{points.total_friend_pt}</color>pt";
        Dialog.Show("フレンドポイント獲得", message, "O K", "").Subscribe(this, _ => IntroduceEditMode());
    }

    private void FollowPlayer()
    {
        Log.Info($"User : {Player.Model.name}");
        Player.Model.countAchievement
            .CombineLatest(Player.Model.countPresentBox, LocalDataFollowers.countNewFollowers)
            .DistinctUntilChanged()
            .Subscribe(this, _ => RenderBadges());
        BannerManager.Init(this);
    }

    private void RenderBadges()
    {
        var presents = Player.Model.countPresentBox.Value;
        // At the box's limit the count gives way to an exclamation mark.
        RenderBadge(BadgePresentBox, presents, presents >= QuorinMasterData.PresentBoxLimit() ? "!" : null);
        RenderBadge(BadgeAchievement, Player.Model.countAchievement.Value);
        RenderBadge(BadgeFollowers, LocalDataFollowers.countNewFollowers.Value);
    }

    private void RequestSummary()
    {
        var api = new HomeInfoModel().ApiManager;
        // A reply that arrives but is not ok is dropped and leaves the badges alone; an error
        // hides them.
        api.HomeInfo().Where(_ => api.IsOk).Subscribe(this, OnSummary, _ => HideBadges());

        void OnSummary(ResponseHomeInfo summary)
        {
            // A failed call may have hidden badges whose counts have not changed since.
            RenderBadges();
            ShowFriendPoints(summary.friendPoint);
            NotificationPresentBox.Show();
        }
    }

    private void HideBadges()
    {
        BadgeAchievement.SetActive(false);
        BadgePresentBox.SetActive(false);
        BadgeFollowers.SetActive(false);
    }

    private IEnumerator AnimateButtons()
    {
        foreach (var animator in AnimatorButtons)
        {
            // The wait precedes each play, so HomeScene's seven buttons begin at about 0.1 to 0.7
            // seconds, and a hidden one still takes its turn.
            yield return Wait.Seconds(ButtonStaggerSeconds);
            animator.Play(ButtonState);
        }
    }
}
