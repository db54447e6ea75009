namespace Quaverly.Game.Screens.Back;

/// <summary>The back button, the device's back key, and the title of the screen in front.</summary>
public sealed partial class BackButtonPanelController : ScreenController
{
    private const double KeyRepeatSeconds = 0.2;

    private bool isBacking;

    public Node Header { get; set; } = null!;
    public Label TextTitle { get; set; } = null!;
    public Button ButtonBack { get; set; } = null!;

    /// <summary>Holds the button, and is put away on screens that never go back.</summary>
    public Node ButtonSlot { get; set; } = null!;

    public bool isEnableBack { get; set; } = true;

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        Manager.ReactiveProperties.HistoryCount.Subscribe(this, _ => RenderHistoryButton());
        ClickEventWithLockUnlockByStream(ButtonBack, Back, isToggleInteractable: false);
        Header.SetActive(false);
        InitShowAndHideControll();
        InitBackButtonForAndroid();
        yield return null;
        callback(true);
    }

    public override void ShowAnimation(TransitionInfo info) => PlayScreenAnimation(StateOr("Show"), info);

    public override void HideAnimation(TransitionInfo info) => PlayScreenAnimation(StateOr("Hide"), info);

    /// <summary>Closes one pop-up; or else goes back one screen; or else asks whether to quit.</summary>
    public IObservable<Unit> Back()
    {
        if (IsBackRefused() || PopupClosers.CloseFirst())
            return Frames.Done;

        if (!Manager.IsExistHistory)
        {
            Dialog.Show("アプリケーション終了", "終了してよろしいですか？", "はい", "いいえ")
                .Where(isOk => isOk)
                .Subscribe(this, _ => App.Current.Quit());
        }
        return BackHistory();
    }

    public void Reset(ScreenName screenName)
    {
        if (screenName == ScreenName.Home)
            Manager.ClearHistory();
        else
            Manager.ClearHistory(ScreenName.Home, screenName, "", isForce: true);
    }

    public void RenderHistoryButton()
    {
        ButtonBack.Interactable = Manager.IsExistHistory;
        ButtonBack.SetActive(Manager.IsExistHistory);
    }

    /// <summary>
    /// Before the first login of a run nobody has a tutorial yet, and the title, its terms and its support menu must
    /// still answer the key.
    /// </summary>
    private static bool IsInTutorial => Player.IsLoginOk && Player.IsTutorial;

    /// <summary>Whether the current screen ignores the device's key.</summary>
    public bool UnavailableSceen() => Manager.CrntScreenName is ScreenName.Preload or ScreenName.LoaderScenario
        or ScreenName.DebugLiveStage or ScreenName.DebugLiveStageMedley;

    private static string StateOr(string state) =>
        Manager.CrntScreenName is ScreenName.Title or ScreenName.Preload or ScreenName.Debug ? "None" : state;

    private void InitBackButtonForAndroid() => Frames.EveryFrame()
        .Where(_ => isEnableBack && Input.IsHeld(Key.Back) && !UnavailableSceen())
        .Where(_ => !IsInTutorial && !Dialog.IsShow)
        .ThrottleFirst(KeyRepeatSeconds)
        .Subscribe(this, _ => App.Guard(OnBackKey));

    private void OnBackKey()
    {
        Log.Info("------------------ 端末のBackがおされた");
        if (isBacking)
            return;
        isBacking = true;
        Observable.Defer(Back).Finally(() => isBacking = false).Forget();
    }

    private bool IsBackRefused()
    {
        var reason = IsInTutorial ? "チュートリアル中のためバック処理できません。"
            : !isEnableBack ? "バック処理が無効化されています。"
            : ScreenManager.IsLockChangeScreen ? "画面遷移は現在ロックされています。"
            : null;
        if (reason is not null)
            Log.Info($"-------------------------------Back() {reason}");
        else if (Manager.IsDuringTransition())
            Log.Warning("画面遷移中...");
        else
            return false;
        return true;
    }
}
