using System.Runtime.CompilerServices;

namespace Quaverly.Game.Screens.Manager;

/// <summary>
/// The base of screens and widgets: it binds buttons and toggles, given directly or by the name of an active node
/// below it, under a guard against double input. Bindings last as long as the controller; locks are per control.
/// </summary>
public partial class UIController : Component
{
    protected const double DefaultDelay = 500;

    private readonly HashSet<Control> locked = [];

    /// <summary>Runs the action on a click, and drops the clicks that follow within the delay.</summary>
    protected void ClickEvent(Button? button, Action onClick, double delayMilliseconds = DefaultDelay) =>
        Required(button).Clicked.ThrottleFirst(delayMilliseconds / 1000).Subscribe(this, _ => App.Guard(onClick));

    /// <summary>Binds on subscription, and emits after each click that was let through.</summary>
    protected IObservable<Unit> ObservableClickEvent(
        Button? button, Action onClick, double delayMilliseconds = DefaultDelay)
    {
        Required(button);
        return Binding(observer => ClickEvent(button, onClick + (() => observer.OnNext(Unit.Default)), delayMilliseconds));
    }

    /// <summary>Locks the button until the delay after the work has completed, or until it fails.</summary>
    protected void ClickEventWithLockUnlockByStream<T>(
        Button? button,
        Func<IObservable<T>> onClick,
        double delayMilliseconds = DefaultDelay,
        bool isToggleInteractable = true) =>
        LockByStream(Required(button), onClick, delayMilliseconds, isToggleInteractable, () => { });

    /// <summary>Binds on subscription, and emits and completes after the first work that has completed.</summary>
    protected IObservable<Unit> ObservableClickEventWithLockUnlockByStream<T>(
        Button? button,
        Func<IObservable<T>> onClick,
        double delayMilliseconds = DefaultDelay,
        bool isToggleInteractable = true)
    {
        var control = Required(button);
        return Binding(observer => LockByStream(control, onClick, delayMilliseconds, isToggleInteractable, observer.Complete));
    }

    /// <summary>Locks the button until the action calls the unlock that it is given.</summary>
    protected void ClickEventWithLockUnlockBySelf(Button? button, Action<Action> onClick, bool isToggleInteractable = true)
    {
        var control = Required(button);
        control.Clicked
            .Where(_ => TryLock(control, isToggleInteractable))
            .Subscribe(this, _ => onClick(() => Unlock(control, isToggleInteractable)));
    }

    /// <summary>Binds on subscription, and emits at every unlock.</summary>
    protected IObservable<Unit> ObservableClickEventWithLockUnlockBySelf(
        Button? button, Action<Action> onClick, bool isToggleInteractable = true)
    {
        Required(button);
        return Binding(observer => ClickEventWithLockUnlockBySelf(
            button, unlock => onClick(unlock + (() => observer.OnNext(Unit.Default))), isToggleInteractable));
    }

    /// <summary>
    /// Runs the work for every later change, and locks the toggle until the delay after the work's first value.
    /// A toggle that is switched while it is locked does change, but runs nothing.
    /// </summary>
    protected void ToggleEventWithLockUnlockByStream<T>(
        Toggle? toggle,
        Func<bool, IObservable<T>> onClick,
        double delayMilliseconds = DefaultDelay,
        bool isToggleInteractable = true)
    {
        if (toggle is null)
            throw new InvalidOperationException("toggleEventWithLockUnlockByStream() > if (toggle == null) { ");

        toggle.Changed.Subscribe(this, isOn =>
        {
            if (TryLock(toggle, isToggleInteractable))
            {
                var work = Observable.Defer(() => onClick(isOn)).Take(1).DelaySeconds(delayMilliseconds / 1000);
                work.Subscribe(_ => Unlock(toggle, isToggleInteractable), error => Fail(toggle, isToggleInteractable, error));
            }
            else if (isToggleInteractable)
            {
                toggle.Interactable = true;
            }
        });
    }

    private static Button Required(
        Button? button, [CallerMemberName] string operation = "") =>
        button ?? throw new InvalidOperationException($"{operation}() > if (button == null) {{ ");

    private static IObservable<Unit> Binding(Action<IObserver<Unit>> bind) => Observable.Create<Unit>(observer =>
    {
        bind(observer);
        return Disposable.Empty;
    });

    private void LockByStream<T>(
        Button button, Func<IObservable<T>> work, double delayMilliseconds, bool disables, Action onUnlocked)
    {
        // The work is not tied to this controller: a screen change goes on after the screen that began it has gone.
        button.Clicked.Where(_ => TryLock(button, disables)).Subscribe(this, _ => Observable.Defer(work)
            .Then(() => Frames.Timer(delayMilliseconds / 1000))
            .Subscribe(
                _ =>
                {
                    Unlock(button, disables);
                    onUnlocked();
                },
                error => Fail(button, disables, error)));
    }

    private bool TryLock(Control control, bool disables)
    {
        if (!locked.Add(control))
        {
            Log.Info("locked.");
            return false;
        }

        if (disables)
            control.Interactable = false;
        return true;
    }

    private void Unlock(Control control, bool enables)
    {
        locked.Remove(control);
        if (enables && control.Exists())
            control.Interactable = true;
    }

    private void Fail(Control control, bool enables, Exception error)
    {
        Unlock(control, enables);
        Failures.Note(error);
    }
}
