/*
 * Runs the tab bar at the foot of the screen: its buttons, the lit tab, the story badge and the
 * bar's own slide. A tap only asks for a change of screen; the tab lights up when the new screen
 * is announced and Follow calls SetActiveStyle. SubMenuScene fills the lists of icons, plates and
 * colours, which must be of equal length and in the order of the tabs.
 */
namespace Quaverly.Game.Account;

/// <summary>The tab bar. It follows every change of screen by itself.</summary>
public sealed partial class SubMenuController : ScreenController
{
    /// <summary>
    /// No index equals -1, so SetActiveStyle puts every tab to rest when given it.
    /// </summary>
    public const int NoTab = -1;

    private const double TabDelay = 1000;

    /// <summary>
    /// The direction of the last animation started, which may still be running. Follow reads it so
    /// as not to show or hide the bar twice.
    /// </summary>
    private bool isShown;

    /// <summary>One for each tab: home, story, character, live, gacha, shop.</summary>
    public IReadOnlyList<Image> ImageIcons { get; set; } = [];

    /// <summary>The plate of each tab, seen while it is the chosen one.</summary>
    public IReadOnlyList<Image> ImagesActive { get; set; } = [];

    public Color ColorActive { get; set; }

    public IReadOnlyList<Color> ColorsNonActive { get; set; } = [];

    public Image ImageBadgeStory { get; set; } = null!;

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        BindTab("Button Home", ToHome);
        BindTab("Button Story", ToStoryTop);
        BindTab("Button Character", ToCharacterTop);
        BindTab("Button Live", ToLiveTop);
        BindTab("Button Gacha", ToGachaTop);
        BindTab("Button Shop", ToShopTop);
        BindTab("Button Menu", ShowMenu);
        InitShowAndHideControll();
        Player.Model.isExistUnreadStory.Subscribe(this, RenderBadgeStory);
        // The bar starts switched off with no tab lit, in step with isShown being false, and waits
        // for the first screen that wants it.
        SetActiveStyle(NoTab);
        Screen.SetActive(false);
        callback(true);
        yield break;
    }

    public override void ShowAnimation(TransitionInfo info) => Interrupt("Show", info);

    /// <summary>
    /// Looks at the screen that is current when the hide begins: on these four the bar does not
    /// play its slide.
    /// </summary>
    public override void HideAnimation(TransitionInfo info) => Interrupt(
        Manager.CrntScreenName is ScreenName.Title or ScreenName.Preload or ScreenName.Consent or ScreenName.Debug
            ? "None"
            : "Hide",
        info);

    public void ToHome() => ChangeScreen(ScreenName.Home).Forget();

    public void ToStoryTop() => ChangeScreen(ScreenName.StoryTop).Forget();

    public void ToCharacterTop() => ChangeScreen(ScreenName.CharacterTop).Forget();

    public void ToLiveTop() => ChangeScreen(ScreenName.LiveTop).Forget();

    public void ToGachaTop() => ChangeScreen(ScreenName.GachaTop).Forget();

    public void ToShopTop() => ChangeScreen(ScreenName.ShopTop).Forget();

    /// <summary>
    /// Menu is a pop-up over the current screen, not a change of screen, and so it has no tab
    /// index.
    /// </summary>
    public void ShowMenu() => ShowByScreenName(ScreenName.Menu);

    public void SetActiveStyle(int index)
    {
        for (var tab = 0; tab < ImageIcons.Count; tab++)
        {
            // The colour at rest is read per tab, so ColorsNonActive needs an entry for each icon.
            ImageIcons[tab].Color = tab == index ? ColorActive : ColorsNonActive[tab];
            ImageIcons[tab].Node.Y = tab == index ? Page.TabRise / 2 : 0;
            ImagesActive[tab].SetActive(tab == index);
        }
    }

    public void RenderBadgeStory(bool isExistUnread) => ImageBadgeStory.SetActive(isExistUnread);

    private void BindTab(string name, Action onClick) => ClickEvent(
        name,
        () =>
        {
            // A tap during a transition is dropped, not kept for later.
            if (!Manager.IsDuringTransition())
                onClick();
        },
        TabDelay);

    /// <summary>A hide that ran on beside a new show would end by switching the bar off.</summary>
    private void Interrupt(string state, TransitionInfo info)
    {
        isShown = info.isShow;
        StopAllRoutines();
        PlayScreenAnimation(state, info);
    }
}
