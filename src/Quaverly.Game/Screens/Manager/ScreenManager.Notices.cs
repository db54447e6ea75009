namespace Quaverly.Game.Screens.Manager;

public sealed partial class ScreenManager
{
    private TransitionPhase showStart = new();
    private TransitionPhase showComplete = new();
    private TransitionPhase hideStart = new();
    private TransitionPhase hideComplete = new();
    private Subject<ScreenName> changeFailed = new();
    private Subject<ScreenName>? loadStarted;
    private Subject<ScreenName>? loadCompleted;
    private Subject<ScreenName>? initializeStarted;
    private Subject<(ScreenName Screen, bool IsOK)>? initialized;

    /// <summary>Every screen's start of a show, until the next reload.</summary>
    public IObservable<TransitionNotice> OnShowStartObservableFullTime() => showStart.Lasting;

    public IObservable<TransitionNotice> OnShowCompleteObservableFullTime() => showComplete.Lasting;

    public IObservable<TransitionNotice> OnHideStartObservableFullTime() => hideStart.Lasting;

    public IObservable<TransitionNotice> OnHideCompleteObservableFullTime() => hideComplete.Lasting;

    /// <summary>The destination of every change that has failed, until the next reload.</summary>
    public IObservable<ScreenName> OnChangeFailedObservable() => changeFailed;

    /// <summary>
    /// Emits once, the next time <paramref name="checkScreenName"/> starts to show. A later request by the same
    /// screen for the same screen takes this one's place.
    /// </summary>
    public IObservable<Unit> OnShowStartObservable(ScreenName screenName, ScreenName checkScreenName) =>
        showStart.Await(screenName, checkScreenName);

    public IObservable<Unit> OnShowCompleteObservable(ScreenName screenName, ScreenName checkScreenName) =>
        showComplete.Await(screenName, checkScreenName);

    public IObservable<Unit> OnHideStartObservable(ScreenName screenName, ScreenName checkScreenName) =>
        hideStart.Await(screenName, checkScreenName);

    public IObservable<Unit> OnHideCompleteObservable(ScreenName screenName, ScreenName checkScreenName) =>
        hideComplete.Await(screenName, checkScreenName);

    public void OnShowStartObservableNext(ScreenName screenName, TransitionInfo info) => showStart.Send(screenName, info);

    public void OnShowCompleteObservableNext(ScreenName screenName, TransitionInfo info)
    {
        SetDuringTransition(screenName, false);
        showComplete.Send(screenName, info);
    }

    public void OnHideStartObservableNext(ScreenName screenName, TransitionInfo info) => hideStart.Send(screenName, info);

    public void OnHideCompleteObservableNext(ScreenName screenName, TransitionInfo info)
    {
        SetDuringTransition(screenName, false);
        hideComplete.Send(screenName, info);
    }

    /// <summary>Like the three that follow, this serves only its latest caller.</summary>
    public IObservable<ScreenName> OnLoadScreenStartObservable() => loadStarted = new();

    public IObservable<ScreenName> OnLoadScreenCompleteObserver() => loadCompleted = new();

    public IObservable<ScreenName> OnInitializeStartObservable() => initializeStarted = new();

    public IObservable<(ScreenName Screen, bool IsOK)> OnInitializedObservable() => initialized = new();

    /// <summary>Drops every notice stream. Its subscribers hear nothing more, not even a completion.</summary>
    public void ResetObserver()
    {
        (loadStarted, loadCompleted, initializeStarted, initialized, changeFailed) = (null, null, null, null, new());
        (showStart, showComplete, hideStart, hideComplete) = (new(), new(), new(), new());
    }

    private sealed class TransitionPhase
    {
        private readonly OrderedDictionary<(ScreenName Asker, ScreenName Awaited), Subject<Unit>> waiting = [];

        public Subject<TransitionNotice> Lasting { get; } = new();

        public IObservable<Unit> Await(ScreenName asker, ScreenName awaited) => waiting[(asker, awaited)] = new();

        public void Send(ScreenName screen, TransitionInfo info)
        {
            App.Guard(new TransitionNotice(screen, info), Lasting.OnNext);

            // Taken out before any is served, since a subscriber may at once ask for the next notice.
            var served = waiting.Where(request => request.Key.Awaited == screen).ToList();
            served.ForEach(request => waiting.Remove(request.Key));
            served.ForEach(request => App.Guard(request.Value.Complete));
        }
    }
}
