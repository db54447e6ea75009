namespace Quaverly.Game.Screens.Manager;

public sealed partial class ScreenManager
{
    private static readonly PerRun<bool> ChangeLock = new();

    private readonly List<ScreenName> duringTransition = [];

    /// <summary>How many times each screen has been left: by a forward change, or going back.</summary>
    private readonly Dictionary<ScreenName, int> departures = [];
    private int pendingChanges;

    /// <summary>Whether some change has begun and is still loading or rendering its screen.</summary>
    public bool HasPendingChange => pendingChanges > 0;

    /// <summary>While set, both kinds of change and the back key refuse.</summary>
    public static bool IsLockChangeScreen
    {
        get => ChangeLock.Value;
        set => ChangeLock.Value = value;
    }

    /// <summary>A screen is marked from the call of a change until its own animation has ended.</summary>
    public bool IsDuringTransition(ScreenName screen) => duringTransition.Contains(screen);

    public bool IsDuringTransition()
    {
        if (duringTransition is [var first, ..])
            Log.Info($" 遷移中画面 > {first}");
        return duringTransition.Count > 0;
    }

    public void SetDuringTransition(ScreenName screen, bool flag)
    {
        duringTransition.Remove(screen);
        if (flag && screen != ScreenName.None)
            duringTransition.Add(screen);
    }

    /// <summary>
    /// Hides one screen and shows another; either may be none. Both are marked now, and the rest begins on
    /// subscription. The stream emits when the animations have started, or fails if the screen cannot be opened.
    /// </summary>
    public IObservable<Unit> ChangeScreen(ScreenName from, ScreenName to, string fromMessage = "", string toMessage = "")
    {
        if (IsLocked())
            return Frames.Done;

        SetDuringTransition(from, true);
        SetDuringTransition(to, true);
        var fromInfo = new TransitionInfo(isShow: false, isBack: false, to, fromMessage);
        var toInfo = new TransitionInfo(isShow: true, isBack: false, from, toMessage);

        // A screen that had to be loaded sees the new history in its render; one that was there already does not.
        var departure = departures.GetValueOrDefault(from);
        var isLeaving = true;
        var change = DownloadAssetBundleScreen(to)
            .Then(() => NeedsLoading(to)
                ? LoadAndInitialize(to).Do(_ => Record(isLoaded: true))
                    .Then(() => isLeaving ? Render(to, toInfo) : Frames.Done)
                : Render(to, toInfo).Do(_ => Record(isLoaded: false)))
            .Do(_ =>
            {
                if (!isLeaving)
                    return;
                ReplaceSortingOrder(from, to);
                ChangeAnimation(from, to, fromInfo, toInfo);
            });
        return Supervise(change, from, to, undo: () => { }, leaving: from);

        void Record(bool isLoaded)
        {
            isLeaving = IsStillThere(from, departure, to, isLoaded);
            if (!isLeaving)
                return;
            Depart(from);
            PushHistory(from, to, fromMessage, toMessage);
            SetCrntScreenName(from, to);
        }
    }

    /// <summary>
    /// A screen is left once. Of two changes from it asked for at once, as by two of its buttons tapped while the first
    /// one's screen still loads, or by a screen that sends the player on before it has failed to open, the first that
    /// is ready takes the player on, and the other ends there: both would show their screens, and the one that is not
    /// current would stay in front, working on what the player has left.
    /// </summary>
    /// <param name="isLoaded">Whether the change has loaded its screen, which then stands switched on, unseen by nobody.</param>
    private bool IsStillThere(ScreenName from, int departure, ScreenName to, bool isLoaded)
    {
        if (from == ScreenName.None || departures.GetValueOrDefault(from) == departure)
            return true;

        Log.Warning($"{from}は既に遷移済み > {to}");
        if (CrntScreenName == to)
            return false;
        SetDuringTransition(to, false);
        if (isLoaded)
            GetScreen(to)?.Screen.SetActive(false);
        return false;
    }

    private void Depart(ScreenName screen)
    {
        if (screen != ScreenName.None)
            departures[screen] = departures.GetValueOrDefault(screen) + 1;
    }

    /// <summary>Returns to the last screen of the history, which is taken now; by default from the latest full screen.</summary>
    public IObservable<Unit> ChangeScreenBackHistory(
        ScreenName from = ScreenName.None, string fromMessage = "", string toMessage = "")
    {
        if (IsLocked())
            return Frames.Done;

        SetDuringTransition(from, IsExistHistory);
        if (!IsExistHistory)
            return Frames.Done;

        var entry = PopHistory();
        var back = entry.screenName;
        var change = DownloadAssetBundleScreen(back).Then(() =>
        {
            var leaving = from == ScreenName.None ? latestScreen : from;
            var fromInfo = new TransitionInfo(isShow: false, isBack: true, back, fromMessage);
            var toInfo = new TransitionInfo(isShow: true, isBack: true, leaving, toMessage);
            return (NeedsLoading(back) ? LoadAndInitialize(back) : Frames.Done).Then(() => Render(back, toInfo)).Do(_ =>
            {
                Depart(leaving);
                SetCrntScreenName(leaving, back);
                latestScreen = back;
                ReplaceSortingOrder(back, leaving);
                ChangeAnimation(leaving, back, fromInfo, toInfo);
            });
        });
        var left = from == ScreenName.None ? latestScreen : from;
        return Supervise(change, from, back, undo: () => Remember(entry), leaving: left);
    }

    private static bool IsLocked()
    {
        if (IsLockChangeScreen)
            Log.Info("------------------------------- 画面遷移は現在ロックされています。");
        return IsLockChangeScreen;
    }

    private bool NeedsLoading(ScreenName screen) => screen != ScreenName.None && !IsInitialized(screen);

    /// <summary>
    /// Once begun, a change runs to its end whether or not its caller still listens. A failure leaves no mark behind,
    /// and a reload ends it without a signal, even one that waits for a screen that registers again afterwards: it was
    /// asked for by a screen and a player that the reload has dropped, and taken up again it would put that screen's
    /// history and that player's screen over the fresh title, or show the title a second time.
    /// </summary>
    /// <param name="leaving">The screen that the change takes the player from, counted as being left while it runs.</param>
    private IObservable<Unit> Supervise(
        IObservable<Unit> change, ScreenName from, ScreenName to, Action undo, ScreenName leaving) =>
        Observable.Create<Unit>(observer =>
        {
            pendingChanges++;
            var stay = Leaving(leaving);
            change.TakeUntil(reloading).Finally(() =>
                {
                    pendingChanges--;
                    stay.Dispose();
                })
                .Subscribe(observer.OnNext, Fail, observer.OnCompleted);
            return Disposable.Empty;

            void Fail(Exception error)
            {
                SetDuringTransition(from, false);
                SetDuringTransition(to, false);
                undo();
                Failures.Note(error);
                changeFailed.OnNext(to);
                observer.OnError(error as ScreenChangeException ?? new ScreenChangeException(to, error));
            }
        });

    /// <summary>Emits when the screen completes its render. What else it sends on the observer is ignored.</summary>
    private IObservable<Unit> Render(ScreenName screen, TransitionInfo info) => Observable.Create<Unit>(observer =>
    {
        if (GetScreen(screen) is { } controller)
            controller.OnRender(new RenderObserver(observer.Complete), info);
        else
            observer.Complete();
        return Disposable.Empty;
    });

    /// <summary>The hide starts first. A side that is not there to be animated loses its mark at once.</summary>
    private void ChangeAnimation(ScreenName from, ScreenName to, TransitionInfo fromInfo, TransitionInfo toInfo)
    {
        if (GetScreen(from) is { } leaving)
            leaving.HideAnimation(fromInfo);
        else
            SetDuringTransition(from, false);

        if (GetScreen(to) is { } coming)
        {
            LiftAboveOpenPopups(coming);
            coming.Screen.SetActive(true);
            coming.ShowAnimation(toInfo);
        }
        else
        {
            SetDuringTransition(to, false);
        }
    }

    /// <summary>
    /// Pop-ups stack in the order in which they open, whenever they were loaded. This is the one exception to an order
    /// above <see cref="HighestManagedOrder"/> being kept for life: every pop-up is authored at the one order
    /// <see cref="SortingOrders.Popup"/>, so kept as it is, one opened over another could be drawn behind it, out of
    /// the player's reach. Only orders from the pop-ups' band up to the productions move.
    /// </summary>
    private void LiftAboveOpenPopups(ScreenController popup)
    {
        if (!IsStacked(popup))
            return;

        popup.Canvas.SortingOrder = Screens
            .Where(other => other != popup && IsStacked(other) && other.Screen.IsActive)
            .Select(other => other.Canvas.SortingOrder + SortingOrders.PopupStep)
            .Append(SortingOrders.Popup)
            .Max();

        static bool IsStacked(ScreenController screen) =>
            screen is { Modal: true, Canvas.SortingOrder: >= SortingOrders.Popup and < SortingOrders.Production };
    }

    private sealed class RenderObserver(Action onCompleted) : IObserver<Unit>
    {
        public void OnNext(Unit value) { }

        public void OnError(Exception error) => Failures.Note(error);

        public void OnCompleted() => onCompleted();
    }
}
