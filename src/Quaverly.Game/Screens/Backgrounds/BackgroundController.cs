using Quaverly.Game.Story;
using static Quaverly.Game.Screens.Manager.ScreenName;

namespace Quaverly.Game.Screens.Backgrounds;

/// <summary>What lies behind the menus. It arranges its layers for each screen that starts to show.</summary>
public sealed partial class BackgroundController : ScreenController
{
    /// <summary>
    /// The screens over which the whole background goes. The retry pop-up opens over a live like the game-over one:
    /// left out, its show would bring the opaque background back over the live that it is asked about.
    /// </summary>
    private static readonly ScreenName[] PlayScreens =
    [
        LiveStage, LiveGameOver, LiveRetry, LiveStagePlayers, LiveStageMedley, LiveStageEditMode, Event02LiveStage,
        EventMedleyLiveStage, LiveStageTutorial,
    ];

    private static readonly ScreenName[] LeaveItAsItIs =
    [
        None, DebugLiveStage, DebugLiveTop, DebugMedleyTop, DebugLiveStageMedley, ScreenName.CardViewEditor,
        ScreenName.Debug, ScreenName.CardList, SplashScreen, CardCollection, ScreenName.LoginBonus, StoryBackLog,
    ];

    private bool isSpeaking;

    public BackgroundLayer Terrace { get; set; } = null!;
    public BackgroundLayer Character { get; set; } = null!;
    public BackgroundLayer Half { get; set; } = null!;
    public BackgroundLayer Common { get; set; } = null!;
    public BackgroundLayer Live { get; set; } = null!;
    public BackgroundLayer Gacha { get; set; } = null!;
    public Image ImageCharacter { get; set; } = null!;
    public AdvTextPlayer TextPlayer { get; set; } = null!;

    public Node CharacterImageObject => ImageCharacter.Node;

    public Node CharacterImageViewportObject => ImageCharacter.Node.Parent!;

    /// <summary>Front to back.</summary>
    private BackgroundLayer[] Stack => field ??= [Gacha, Live, Common, Half, Character, Terrace];

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        foreach (var layer in (BackgroundLayer[])[Common, Half, Gacha, Live])
            layer.Node.AnchoredPosition = Vector2.Zero;
        Character.Alpha = Half.Alpha = Common.Alpha = Live.Alpha = Gacha.Alpha = 0;
        TextPlayer.OnEndObservable().Subscribe(this, _ => isSpeaking = false);
        TextPlayer.SetActive(false);
        OnShowStartObservableFullTime().Subscribe(this, notice => Follow(notice.Screen, notice.Info));
        WatchLeader();
        callback(true);
        yield return null;
    }

    public override void ShowAnimation(TransitionInfo info) => Slide(QuorinScreenAnimation.Type.ShowNone, info);

    public override void HideAnimation(TransitionInfo info) => Slide(QuorinScreenAnimation.Type.HideNone, info);

    public void PlayCharacterSerif(string text)
    {
        if (isSpeaking)
            return;

        isSpeaking = text != "";
        TextPlayer.Reset();
        TextPlayer.SetActive(isSpeaking);
        if (isSpeaking)
            TextPlayer.Play(text);
    }

    public void ResetCharacterSerif()
    {
        isSpeaking = false;
        TextPlayer.Reset();
    }

    /// <summary>Whatever lies under a layer that covers the screen is not drawn.</summary>
    protected override void OnLateUpdate()
    {
        FitIllustration();
        var isCovered = false;
        foreach (var layer in Stack)
        {
            layer.IsCovered = isCovered;
            isCovered |= layer.CoversScreen;
        }
    }

    private void Follow(ScreenName screen, TransitionInfo info)
    {
        // The dimmer comes up with a dialog over a live, and must not bring the background back.
        if (screen == ModalBackgroundImage)
            return;

        var isOverPlay = PlayScreens.Contains(screen == ScreenName.Dialog ? Manager.CrntScreenName : screen);
        SetActive(!isOverPlay);
        if (isOverPlay || LeaveItAsItIs.Contains(screen) || Manager.IsInitialScreens(screen)
            || Manager.GetScreen(screen) is { Modal: true })
        {
            return;
        }

        Screen.SetActive(screen != ScreenName.Story);
        if (Screen.IsActive)
            Arrange(screen, info.isBack);
    }
}
