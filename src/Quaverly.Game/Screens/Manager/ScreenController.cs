namespace Quaverly.Game.Screens.Manager;

/// <summary>
/// The controller on the root of a screen's scene, named after its screen. The manager initialises it once, and then
/// renders, shows and hides it any number of times. Most screens derive from <see cref="SlidingScreenController"/>
/// or <see cref="PopupScreenController"/>.
/// </summary>
public abstract partial class ScreenController : UIController, IScreenManagerAnimation
{
    public const string CONTENT_OBJECT_NAME = "Screen";

    private const float WaitingAlpha = 0.01f;

    private static readonly PerRun<bool> TransitionLock = new();

    /// <summary>While set, the controllers' own <see cref="ChangeScreen"/> and <see cref="BackHistory"/> refuse.</summary>
    public static bool ScreenTransitionLock
    {
        get => TransitionLock.Value;
        set => TransitionLock.Value = value;
    }

    public virtual ScreenName Name => ScreenManager.TypeToScreenName(GetType());

    public ScreenRole Role { get; set; }

    public bool History => Role == ScreenRole.History;

    public bool Modal => Role == ScreenRole.Modal;

    /// <summary>Shown as soon as its initialisation has succeeded.</summary>
    public bool InitialDisplay
    {
        get => field || ScreenManager.Instance?.ReloadScreenName == Name;
        set;
    }

    /// <summary>The UI camera that draws the screen; −1 leaves its canvas as it was built.</summary>
    public int CameraIndex { get; set; }

    /// <summary>The child that holds everything visible.</summary>
    public Node Screen => field ??= Node.Child(CONTENT_OBJECT_NAME)!;

    public Node Content => Screen;

    public Canvas Canvas => Node.Get<Canvas>()!;

    public CanvasGroup CanvasGroup => Screen.SafeGetComponent<CanvasGroup>();

    public Animator? Animator => Screen.Get<Animator>();

    public bool BlocksRaycasts
    {
        get => CanvasGroup.BlocksTouches;
        set => CanvasGroup.BlocksTouches = value;
    }

    /// <summary>Prepares the screen and calls back with whether it is ready; see <see cref="ReportWhenDone"/>.</summary>
    public abstract IEnumerator OnInitialize(Action<bool> callback);

    /// <summary>Fills the screen before each show. The change goes on when the observer is completed.</summary>
    public virtual void OnRender(IObserver<Unit> observer, TransitionInfo info) => observer.OnCompleted();

    public abstract void ShowAnimation(TransitionInfo info);

    public abstract void HideAnimation(TransitionInfo info);

    /// <summary>From the current screen to another. It begins on subscription, and emits when the animations start.</summary>
    public IObservable<Unit> ChangeScreen(ScreenName toScreenName, string fromMessage = "", string toMessage = "")
    {
        if (IsLocked())
            return Frames.Done;
        if (!IsCrntScreen(toScreenName))
            return Manager.ChangeScreen(Manager.CrntScreenName, toScreenName, fromMessage, toMessage);

        Log.Error($"すでに表示中 > {Name}");
        return Frames.Done;
    }

    public IObservable<Unit> BackHistory() => IsLocked() ? Frames.Done : Manager.ChangeScreenBackHistory();

    /// <summary>Shows a screen over what is shown, at once.</summary>
    public void ShowByScreenName(ScreenName screenName) => Manager.ChangeScreen(ScreenName.None, screenName).Forget();

    public void HideByScreenName(ScreenName screenName) => Manager.ChangeScreen(screenName, ScreenName.None).Forget();

    public bool IsCrntScreen(ScreenName screenName) => Manager.IsCrntScreen(screenName);

    protected static ScreenManager Manager => ScreenManager.Required;

    /// <summary>The usual initialisation: waits for the work, and reports ready unless it has failed.</summary>
    protected static IEnumerator ReportWhenDone<T>(IObservable<T> work, Action<bool> callback)
    {
        var outcome = work.ToOutcome();
        yield return outcome;
        if (outcome.Error is { } error)
            Failures.Note(error);
        callback(!outcome.Failed);
    }

    /// <summary>The initialisation of a screen that needs only the start-up data.</summary>
    /// <param name="prepare">Runs once that data is there.</param>
    protected static IEnumerator ReportWhenLoggedIn(Action<bool> callback, Action? prepare = null) => ReportWhenDone(
        GameData.InitializeData().Do(_ =>
        {
            Log.Info($"User : {Player.Model.name}");
            prepare?.Invoke();
        }),
        callback);

    protected virtual void OnShowStart(TransitionInfo info) { }

    protected virtual void OnShowComplete(TransitionInfo info) { }

    protected virtual void OnHideStart(TransitionInfo info) { }

    /// <summary>Switches <see cref="Screen"/> off; the manager switches it on again before the next show.</summary>
    protected virtual void OnHideComplete(TransitionInfo info) => Screen.SetActive(false);

    protected override void OnStart()
    {
        // A screen that waits unseen for its first show must not catch the touches meant for another.
        CanvasGroup.Alpha = InitialDisplay ? 1 : WaitingAlpha;
        BlocksRaycasts = false;
        ScreenManager.Instance?.AddScreen(this);
    }

    private static bool IsLocked()
    {
        if (ScreenTransitionLock)
            Log.Warning("画面遷移をロック中...");
        return ScreenTransitionLock;
    }
}

public enum ScreenRole
{
    /// <summary>A full screen that the back key does not return to, or a panel.</summary>
    Plain,

    /// <summary>Leaving it records it in the history.</summary>
    History,

    /// <summary>A pop-up over other screens.</summary>
    Modal,
}
