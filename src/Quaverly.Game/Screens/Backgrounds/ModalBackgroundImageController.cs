namespace Quaverly.Game.Screens.Backgrounds;

/// <summary>The dimmer: a sheet that lies just below the topmost pop-up for as long as any is open.</summary>
public sealed class ModalBackgroundImageController : ScreenController
{
    private static readonly PerRun<bool> Suspension = new();

    /// <summary>
    /// The pop-ups that keep the dimmer up, from their show start to their hide start; the topmost last.
    /// </summary>
    private readonly List<ScreenController> open = [];

    /// <summary>The same until their hide has completed, so that none is counted twice.</summary>
    private readonly HashSet<ScreenController> onScreen = [];

    private ScreenName lastToHide;
    private bool isUp;

    /// <summary>While set, pop-ups come and go without the dimmer taking notice.</summary>
    public static bool IsSuspend
    {
        get => Suspension.Value;
        set => Suspension.Value = value;
    }

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        IsSuspend = false;
        Popups(OnShowStartObservableFullTime().Where(_ => IsListening())).Subscribe(this, OnPopupShowStart);
        Popups(OnHideStartObservableFullTime().Where(_ => IsListening())).Subscribe(this, OnPopupHideStart);
        Popups(OnHideCompleteObservableFullTime()).Subscribe(this, popup => onScreen.Remove(popup));
        yield return null;
        callback(true);
    }

    public override void ShowAnimation(TransitionInfo info) => Interrupt("ScaleDown", info);

    public override void HideAnimation(TransitionInfo info) => Interrupt(
        Manager.CrntScreenName is ScreenName.Preload or ScreenName.Consent or ScreenName.Debug ? "HideNone" : "ScaleUp",
        info);

    /// <summary>A pop-up can be unloaded without ever hiding, as when a live begins.</summary>
    protected override void OnUpdate()
    {
        open.RemoveAll(static popup => popup.IsDestroyed);
        onScreen.RemoveWhere(static popup => popup.IsDestroyed);
        Arrange();
    }

    private static bool IsListening()
    {
        if (IsSuspend)
            Log.Info("半透明背景表示を停止中...");
        return !IsSuspend;
    }

    private static IObservable<ScreenController> Popups(IObservable<TransitionNotice> notices) => notices
        .Select(notice => notice.Screen)
        .Where(name => name == ScreenName.Dialog
            || !(Manager.IsInitialScreens(name) || name is ScreenName.Loading or ScreenName.CardViewEditor))
        .Select(name => Manager.GetScreen(name)!)
        .Where(screen => screen is { Modal: true });

    private void OnPopupShowStart(ScreenController popup)
    {
        if (onScreen.Add(popup))
            open.Add(popup);
        Arrange();
    }

    private void OnPopupHideStart(ScreenController popup)
    {
        lastToHide = popup.Name;
        open.Remove(popup);
        Arrange();
    }

    /// <summary>
    /// Puts the dimmer just under the topmost open pop-up, or shows or hides it. The place is worked out afresh from
    /// the pop-ups that are open rather than popped from a stack of earlier places: pop-ups that close out of the
    /// order in which they opened would otherwise leave the dimmer over one that is still open, out of the player's
    /// reach. For the same reason the show waits, frame by frame, for the menu's hide to end, and is not a routine
    /// started once.
    /// </summary>
    private void Arrange()
    {
        if (open is [.., var topmost])
            Canvas.SortingOrder = topmost.Canvas.SortingOrder - 1;

        var waitsForMenu = lastToHide == ScreenName.Menu && Manager.IsDuringTransition(ScreenName.Menu);
        if (isUp == open.Count > 0 || (!isUp && waitsForMenu && !IsOpen(ScreenName.Menu)))
            return;

        isUp = !isUp;
        if (isUp)
            ShowByScreenName(Name);
        else
            HideByScreenName(Name);
    }

    private bool IsOpen(ScreenName name) => open.Exists(popup => popup.Name == name);

    /// <summary>A hide that ran on beside a new show would end by switching the dimmer off.</summary>
    private void Interrupt(string state, TransitionInfo info)
    {
        StopAllRoutines();
        PlayScreenAnimation(state, info);
    }
}
