/*
 * Runs the bulk download screen for the family of content named in the screen's data. Once the
 * screen is shown, CheckSize measures what is missing and Confirm asks the player; a yes starts
 * Load, which joins the steps into one stream. Finish and Fail end a run, and Offer decides which
 * button is left to press. The run field holds the size check or the download, whichever came
 * last, so that Cancel can stop it. The back button is off from OnInitialize until ToNextScreen
 * turns it on again.
 */
using Quaverly.Game.Screens.Web;

namespace Quaverly.Game.Assets;

/// <summary>Downloads a whole family of content in one run, after measuring what is missing and asking.</summary>
public sealed partial class LoaderScenarioController : SlidingScreenController, IScreenInfo
{
    private const string Checking = "キャッシュをチェック中...";
    private const string Question =
        "一括ダウンロードします。\nダウンロードサイズが50MBを超える場合は\nWi-Fi環境でのダウンロードを推奨します。";

    private IDisposable? run;

    public ScreenGroup Group => ScreenGroup.None;

    public string Title => "";

    public KeyVisual KeyVisual { get; set; } = null!;
    public UIRectWebView WebView { get; set; } = null!;
    public Label TextLoadingMessage { get; set; } = null!;

    /// <summary>How many of the run's items are done.</summary>
    public Label TextLoadingMessage2 { get; set; } = null!;

    /// <summary>The percentage.</summary>
    public Label TextLoadingCount { get; set; } = null!;

    public Slider SliderProgress { get; set; } = null!;
    public Button ButtonRestart { get; set; } = null!;
    public Button ButtonNext { get; set; } = null!;
    public Button ButtonCancel { get; set; } = null!;

    private static Type LoadType => ScreenManager.Data<Data>().loadType;

    /// <summary>
    /// Goes by the chapter: a story belongs to the family whose chapter table holds its chapter id.
    /// Cards and Music have no such table here, so the answer for them is false.
    /// </summary>
    public static bool IsTargetStory(MasterStory masterStory, Type loadType)
    {
        var master = QuorinMasterData.Tables;
        var chapters = loadType switch
        {
            Type.ScenarioMain => master.storyChapterMain.Select(row => row.story_chapter_id),
            Type.ScenarioCard => master.storyChapterCard.Select(row => row.story_chapter_id),
            Type.ScenarioEvent => master.storyChapterEvent.Select(row => row.story_chapter_id),
            Type.ScenarioOrigin => master.storyChapterOrigin.Select(row => row.story_chapter_id),
            _ => [],
        };
        return chapters.Contains(masterStory.story_chapter_id);
    }

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEventWithLockUnlockByStream(ButtonNext, ToNextScreen);
        ClickEventWithLockUnlockByStream(ButtonCancel, Cancel);
        ClickEvent(ButtonRestart, Load);
        // Leaves only Cancel to press until a run has finished or failed.
        Offer(null);
        Begin(Checking, countLine: "");
        // Pairs with EnableBackButton in ToNextScreen, which both Next and Cancel go through.
        ScreenHistory.DisableBackButton();
        return ReportWhenDone(GameData.InitializeData().Do(_ => Log.Info($"User : {Player.Model.name}")), callback);
    }

    public override void OnRender(IObserver<Unit> observer, TransitionInfo info) =>
        KeyVisual.Load().Subscribe(this, onCompleted: observer.OnCompleted);

    /// <summary>Runs every step from the first; what is already on the device is passed quickly.</summary>
    public void Load()
    {
        // Also stops the device from sleeping. Finish, Fail and Cancel each set that back.
        DownloadPage.ShowNews(WebView);
        Begin("", countLine: "- / -");
        Offer(null);

        // Only the list is built here; the loading waits for the subscription below. The default
        // case stands for the four story families.
        var steps = LoadType switch
        {
            Type.Cards => LoadCards(),
            Type.Music => LoadMusic(),
            _ => LoadScenarios(),
        };
        // Concat runs one step after another, and the first error ends the run. Retrying calls
        // Load again, which builds a fresh list.
        run = steps.Concat().Subscribe(this, onError: error => Fail(error, Load), onCompleted: () =>
        {
            Log.Info("ダウンロード完了");
            Finish("ダウンロードが完了しました。");
        });
    }

    public IObservable<bool> ShowDialog(string message)
    {
        // The news is hidden before the dialog opens; Load shows it again if the player goes on.
        WebView.Hide();
        return Dialog.Show("通信エラー", message, "O K", "キャンセル");
    }

    protected override void OnShowComplete(TransitionInfo info)
    {
        // CheckSize knows only cards and stories. Music would fall to the story branch, where
        // StoryLabels finds nothing for it.
        if (LoadType != Type.Music)
            CheckSize();
    }

    protected override void OnHideStart(TransitionInfo info) => WebView.Hide();

    /// <summary>
    /// Used for the size check and for the download, so both cover the same stories: those of the
    /// family that are available.
    /// </summary>
    private static List<string> StoryLabels() =>
    [
        .. QuorinMasterData.Tables.story
            .Where(story => IsTargetStory(story, LoadType) && story.IsAvailable).Select(story => story.label),
    ];

    private IObservable<Unit> ToNextScreen()
    {
        ScreenHistory.EnableBackButton();
        return ChangeScreen(ScreenName.Home);
    }

    private IObservable<Unit> Cancel()
    {
        Device.Current.SleepTimeout = SleepTimeout.SystemSetting;
        // Stops the size check or download before the screen changes. It is null when neither has
        // been started.
        run?.Dispose();
        return ToNextScreen();
    }

    private void CheckSize()
    {
        Begin(Checking, countLine: "");
        Offer(null);
        run = (LoadType == Type.Cards ? StartLoadingCards() : StartLoadingScenarios())
            .Subscribe(this, Confirm, error => Fail(error, CheckSize));
    }

    /// <summary>
    /// The size is worked out at once, without steps, so the bar goes straight to full and the
    /// result is wrapped in a stream to match the story branch.
    /// </summary>
    private IObservable<long> StartLoadingCards()
    {
        var size = AssetBundleVersionLoader.AssetsLength(
        [
            .. AssetBundleList.CardsForBactchDownload_CharacterM(),
            .. AssetBundleList.CardsForBactchDownload_CharacterL(),
            .. AssetBundleList.CardsForBactchDownload_CharacterH(),
            .. AssetBundleList.CardsForBactchDownload_EquipmentM(),
        ]);
        FillBar();
        return Observable.Return(size);
    }

    private IObservable<long> StartLoadingScenarios()
    {
        // The two lists start empty and are shared by the steps, which collect into them the
        // bundles and sheets of each story.
        var (labels, bundles, sheets) = (StoryLabels(), new List<string>(), new List<(string, CueAudioLoader.Type)>());
        return Counted(labels, label => AssetBundleVersionLoader.GetAllStoryAssetBundleNames(label, bundles, sheets))
            .Concat()
            .AsSingleUnit()
            .Select(_ => Logged("ASSET", AssetBundleVersionLoader.AssetsLength(bundles))
                + Logged("AUDIO", QuorinCueAudioLoader.GetAddtionalSize(sheets)));

        // Returns the bytes unchanged, so that a part can be logged in the middle of the sum.
        static long Logged(string part, long bytes)
        {
            Log.Info($"<color=red>{part}</color>: {bytes}  {AssetBundleVersionLoader.Mb(bytes)}");
            return bytes;
        }
    }

    private void Confirm(long bytes)
    {
        // Nothing is missing, so the player is not asked and can go straight on with Next.
        if (bytes == 0)
        {
            Finish("全てダンロード済み");
            return;
        }

        AssetBundleVersionLoader.ConfirmDialog(bytes, Question).Subscribe(this, isYes =>
        {
            if (isYes)
                Load();
            else
                Cancel().Forget();
        });
    }

    private void Finish(string message)
    {
        Device.Current.SleepTimeout = SleepTimeout.SystemSetting;
        TextLoadingMessage.Text = message;
        Offer(ButtonNext);
    }

    /// <summary>
    /// Offers two ways on. A yes in the dialog calls retry, which is CheckSize after a failed check
    /// and Load after a failed download; the Restart button calls Load in both cases. After a no,
    /// Restart and Cancel remain.
    /// </summary>
    private void Fail(Exception error, Action retry)
    {
        Log.Info($"エラー {error.Message}");
        if (error is not TimeoutException)
            Log.Info($"<color=red>{error.Message}</color>");
        var cause = error is TimeoutException ? "タイムアウトしました。" : "ダウンロードに失敗しました。";

        Device.Current.SleepTimeout = SleepTimeout.SystemSetting;
        TextLoadingMessage.Text = cause;
        Offer(ButtonRestart);
        ShowDialog($"{cause}\nダウンロードを再開しますか？").Where(isYes => isYes).Subscribe(this, _ => retry());
    }

    /// <summary>Shows Next, Restart or neither beside Cancel.</summary>
    private void Offer(Button? button)
    {
        // With null, neither comparison holds, so both buttons are hidden.
        ButtonNext.SetActive(button == ButtonNext);
        ButtonNext.Interactable = button == ButtonNext;
        ButtonRestart.SetActive(button == ButtonRestart);
    }
}
