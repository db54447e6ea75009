/*
 * Drives the title screen, whose parts TitleScene puts into the properties below. OnInitialize
 * binds the buttons and resets the local and bundle state, OnRender freezes the entrance and
 * completes once the key visual has loaded, and OnShowStart lets the entrance play. From
 * OnShowComplete on, OnUpdate shifts the idols with the device's attitude. ReturnToTitle is the
 * way back here from elsewhere in the game.
 */
namespace Quaverly.Game.Account;

/// <summary>The title: where every session begins, and where the game returns to when it has lost its server.</summary>
public sealed partial class TitleController : ScreenController
{
    private const double StartLockMilliseconds = 1000;

    /// <summary>How far the idols move when the device is turned right round.</summary>
    private const float ParallaxReach = 10;

    /// <summary>
    /// Null until InitGyro has run, which keeps OnUpdate from moving the idols during the entrance.
    /// </summary>
    private (Vector2 Origin, float Scale)? parallax;

    public Node ImageChara { get; set; } = null!;

    public KeyVisual KeyVisual { get; set; } = null!;

    public TitleAnimation TitleAnimation { get; set; } = null!;

    public Button ButtonStart { get; set; } = null!;

    /// <summary>The buttons that must wait while the game starts.</summary>
    public IReadOnlyList<Button> ButtonSupport { get; set; } = [];

    public Button ButtonSupportList { get; set; } = null!;

    public Button ButtonModelChangeInput { get; set; } = null!;

    public DialogSupport DialogSupport { get; set; } = null!;

    /// <summary>Logs out and starts again from the title. Safe before the music has started.</summary>
    public static void ReturnToTitle()
    {
        Player.Init();
        BgmHandler.Instance?.StopBgm();
        ScreenManager.Required.Reload(ScreenName.Title);
    }

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        AudioVolumeReplacer.ToCommon();
        ClickEventWithLockUnlockByStream(ButtonStart, GameStart, StartLockMilliseconds);
        ClickEvent(ButtonSupportList, ShowSupportList);
        ClickEvent(ButtonModelChangeInput, ShowModelChangeInput);
        DialogSupport.OnClickObservable().Subscribe(this, OnSupportEntry);

        LocalDataPlayerCard.Reset();
        LocalDataPlayerCard.Load();
        LocalDataFollowers.Load();
        AssetBundleLoader.ClearCacheDecryptedAssetForPack();
        AssetBundleLoader.ClearCacheDecryptedAsset();
        AssetBundleManager.Reset();
        AssetBundleManager.ActiveVariants = [LocalData.GetImageQuality()];
        callback(true);
        // Nothing is awaited; this makes the method an iterator, so its body runs only when the
        // routine is advanced.
        yield break;
    }

    public override void OnRender(IObserver<Unit> observer, TransitionInfo info)
    {
        TitleAnimation.Init();
        // Only completion is passed on, so the observer hears nothing until the pictures are
        // there.
        KeyVisual.Load().Subscribe(this, onCompleted: observer.OnCompleted);
    }

    public override void ShowAnimation(TransitionInfo info) => PlayScreenAnimation("ShowNone", info);

    public override void HideAnimation(TransitionInfo info) => PlayScreenAnimation("ScaleUp", info);

    public void InitGyro()
    {
        // Takes the idols' present position as the origin, so it has to run while they are at
        // rest.
        parallax = (ImageChara.AnchoredPosition, Screen.Scale.X);
        Device.Current.IsGyroscopeEnabled = true;
    }

    protected override void OnShowStart(TransitionInfo info) => TitleAnimation.Play();

    protected override void OnShowComplete(TransitionInfo info)
    {
        Screenshot.Delete();
        InitGyro();
    }

    /// <summary>
    /// Lifts the title above the other managed screens, so that it fades out over the next one.
    /// </summary>
    protected override void OnHideStart(TransitionInfo info) => Canvas.SortingOrder = ScreenManager.HighestManagedOrder;

    protected override void OnUpdate()
    {
        if (parallax is not var (origin, scale) || !Device.Current.IsGyroscopeEnabled)
            return;

        var attitude = Device.Current.Attitude;
        // Computed from the stored origin each time, so shifts do not add up. The axes are
        // crossed: with origin (0, 0), scale 1 and an attitude of X 0.2 and Y 0.5, the idols stand
        // at (5, 2).
        ImageChara.AnchoredPosition = (origin + ParallaxReach * new Vector2(attitude.Y, attitude.X)) * scale;
    }
}
