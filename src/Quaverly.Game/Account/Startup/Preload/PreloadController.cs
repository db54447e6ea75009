/*
 * Takes the player from the title to the login bonus once the needed bundles are cached. Prepare
 * binds the buttons and the loader, and when the screen has appeared a routine looks up each
 * bundle in the cache. OnChecked then goes straight to the warm-up, or asks before it calls Load.
 * Either way the work runs through FinishWith, which ends in CompleteOperation or in OnError. The
 * controls and the loader must be set before OnInitialize, as Prepare uses them.
 */
using Quaverly.Game.Screens.Web;
using static Quaverly.Game.Screens.Animation.QuorinScreenAnimation.Type;

namespace Quaverly.Game.Account;

/// <summary>Between the login and the login bonus: sees to it that the start-up bundles are in the cache.</summary>
public sealed partial class PreloadController : ScreenController
{
    /// <summary>
    /// Spreads the cache look-ups over frames, so the bar can move: 120 names pause after 50 and
    /// after 100.
    /// </summary>
    private const int ChecksPerFrame = 50;

    private List<string> assetBundleNames = [];

    public UIRectWebView WebView { get; set; } = null!;

    public Label TextLoadingMessage { get; set; } = null!;

    public Label TextLoadingCount { get; set; } = null!;

    public Slider SliderProgress { get; set; } = null!;

    public Button ButtonRestart { get; set; } = null!;

    public Button ButtonNext { get; set; } = null!;

    public AssetBundlesLoader Loader { get; set; } = null!;

    public KeyVisual KeyVisual { get; set; } = null!;

    /// <summary>
    /// Prepare waits for the game data, since the list of needed bundles depends on the player.
    /// </summary>
    public override IEnumerator OnInitialize(Action<bool> callback) => ReportWhenDone(
        GameData.InitializeData().Do(_ => Prepare()), callback);

    public override void OnRender(IObserver<Unit> observer, TransitionInfo info) =>
        KeyVisual.Load().Subscribe(this, onCompleted: observer.OnCompleted);

    public override void ShowAnimation(TransitionInfo info)
    {
        if (info.screenName == ScreenName.Title)
            Slide(ShowNone, info);
        else
            Slide(info.isBack ? ShowToRight : ShowToLeft, info, isFadeOn: info.isBack);
    }

    public override void HideAnimation(TransitionInfo info) => Slide(info.isBack ? HideToRight : HideToLeft, info);

    /// <summary>
    /// Begins both routes, with and without a download. It also swaps the restart button for the
    /// next button again when the player resumes after a refusal.
    /// </summary>
    public void InitOperation()
    {
        DownloadPage.ShowNews(WebView);
        OfferRestart(false);
    }

    public void CompleteOperation()
    {
        TextLoadingMessage.Text = "ゲームデータの準備完了！";
        ButtonNext.Interactable = true;
        Device.Current.SleepTimeout = SleepTimeout.SystemSetting;
    }

    /// <summary>
    /// The work sits in Do, so it happens when the stream runs and not when this method is called.
    /// Enabling the back button here undoes what Prepare did.
    /// </summary>
    public IObservable<Unit> ToNextScreen() => Frames.Done.Do(_ =>
    {
        ScreenHistory.EnableBackButton();
        WebView.Hide();
        LoadingScreen.Show(ScreenName.Preload, ScreenName.LoginBonus);
    });

    protected override void OnShowStart(TransitionInfo info) => Log.Info(WebView.URL = GameSettings.NewsURL);

    protected override void OnShowComplete(TransitionInfo info)
    {
        LoadingScreen.Hide();
        Frames.FromRoutine<string[]>(GetOldVersionAssetBundleNames).Subscribe(this, OnChecked);
    }

    protected override void OnHideStart(TransitionInfo info) => WebView.Hide();

    private void Prepare()
    {
        ClickEventWithLockUnlockByStream(ButtonNext, ToNextScreen);
        // Binds the overload of Load that takes the unlock action, so the button is freed as soon
        // as the download has been started, not when it ends.
        ClickEventWithLockUnlockBySelf(ButtonRestart, Load);
        ButtonNext.Interactable = false;
        assetBundleNames = StartupBundles.Needed();
        ScreenHistory.DisableBackButton();

        Loader.SetAssetBundleNames(assetBundleNames);
        // Subscribed here and not in Load, which runs again on each retry and would otherwise add
        // another handler.
        Loader.OnStartObservable().Subscribe(this, count => BeginStep("ダウンロード中 ...", count));
        Loader.OnProgressObservable().Subscribe(this, done => OnProgress(done));
    }

    private IEnumerator GetOldVersionAssetBundleNames(IObserver<string[]> observer)
    {
        TextLoadingMessage.Text = "キャッシュチェック中...";
        SliderProgress.Max = assetBundleNames.Count;
        var missing = new List<string>();
        foreach (var (index, name) in assetBundleNames.Index())
        {
            if (!AssetBundleManager.IsCacheExist(name))
                missing.Add(name);

            SliderProgress.Value = index + 1;
            if ((index + 1) % ChecksPerFrame == 0)
                yield return null;
        }

        observer.OnNext([.. missing]);
    }

    /// <summary>
    /// With nothing missing, both the download and the clearing of ended bundles are passed over.
    /// If the player declines the download, the way leads back to the title.
    /// </summary>
    private void OnChecked(string[] missing)
    {
        if (missing is [])
        {
            InitOperation();
            FinishWith(Frames.FromRoutine(CoRenderCardList));
            return;
        }

        AssetBundleVersionLoader.ConfirmDialog(missing).Subscribe(this, isAccepted =>
        {
            if (isAccepted)
                Load();
            else
                TitleController.ReturnToTitle();
        });
    }

    /// <summary>
    /// The value goes to 0 before the maximum changes, so it does not exceed a smaller new maximum.
    /// </summary>
    private void BeginStep(string message, int steps)
    {
        (TextLoadingMessage.Text, TextLoadingCount.Text) = (message, "0%");
        (SliderProgress.Value, SliderProgress.Max) = (0, steps);
    }

    /// <summary>
    /// The slider is set first because the text is read back from it: 17 of 40 steps show as
    /// "42.5%".
    /// </summary>
    private void OnProgress(int done)
    {
        SliderProgress.Value = done;
        TextLoadingCount.Text = SliderProgress.PercentText;
    }

    /// <summary>
    /// Fills the bar whatever was counted, so a step that reports no progress of its own still ends
    /// full.
    /// </summary>
    private void EndStep() => (SliderProgress.Value, TextLoadingCount.Text) = (SliderProgress.Max, "100%");

    /// <summary>
    /// Just one of the two buttons is active at a time.
    /// </summary>
    private void OfferRestart(bool isOffered)
    {
        ButtonRestart.SetActive(isOffered);
        ButtonNext.SetActive(!isOffered);
    }
}
