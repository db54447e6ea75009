/*
 * Lets a controller wire up buttons and toggles by node name. Each method finds its control
 * through GetControl and hands it, with the other arguments unchanged, to the overload of the same
 * name that takes the control itself. A failed lookup logs a warning and passes null on to that
 * overload.
 */
namespace Quaverly.Game.Screens.Manager;

public partial class UIController
{
    protected void ClickEvent(string name, Action onClick, double delayMilliseconds = DefaultDelay) =>
        ClickEvent(GetButton(name), onClick, delayMilliseconds);

    /// <summary>
    /// The button is looked up at this call, not on subscription, so a node added in between is not
    /// found.
    /// </summary>
    protected IObservable<Unit> ObservableClickEvent(string name, Action onClick, double delayMilliseconds = DefaultDelay) =>
        ObservableClickEvent(GetButton(name), onClick, delayMilliseconds);

    protected void ClickEventWithLockUnlockByStream<T>(
        string name, Func<IObservable<T>> onClick, double delayMilliseconds = DefaultDelay, bool isToggleInteractable = true) =>
        ClickEventWithLockUnlockByStream(GetButton(name), onClick, delayMilliseconds, isToggleInteractable);

    protected IObservable<Unit> ObservableClickEventWithLockUnlockByStream<T>(
        string name, Func<IObservable<T>> onClick, double delayMilliseconds = DefaultDelay, bool isToggleInteractable = true) =>
        ObservableClickEventWithLockUnlockByStream(GetButton(name), onClick, delayMilliseconds, isToggleInteractable);

    /// <summary>
    /// The handler is given an Action instead of returning a stream, and there is no delay to set.
    /// </summary>
    protected void ClickEventWithLockUnlockBySelf(string name, Action<Action> onClick, bool isToggleInteractable = true) =>
        ClickEventWithLockUnlockBySelf(GetButton(name), onClick, isToggleInteractable);

    protected IObservable<Unit> ObservableClickEventWithLockUnlockBySelf(
        string name, Action<Action> onClick, bool isToggleInteractable = true) =>
        ObservableClickEventWithLockUnlockBySelf(GetButton(name), onClick, isToggleInteractable);

    protected void ToggleEventWithLockUnlockByStream<T>(
        string name, Func<bool, IObservable<T>> onClick, double delayMilliseconds = DefaultDelay, bool isToggleInteractable = true) =>
        ToggleEventWithLockUnlockByStream(GetToggle(name), onClick, delayMilliseconds, isToggleInteractable);

    private Button? GetButton(string name) => GetControl<Button>(name, "ClickEvents");

    private Toggle? GetToggle(string name) => GetControl<Toggle>(name, "ToggleEvents");

    /// <summary>
    /// The source only labels the warning, to show which kind of event was being wired.
    /// </summary>
    private T? GetControl<T>(string name, string source) where T : Control
    {
        var node = this.FindDeep(name);
        // A missing node leaves the control null as well, so the node has to be tested first to
        // tell the two warnings apart.
        var control = node?.Get<T>();
        if (node is null)
            Log.Warning($"{source}.  指定したオブジェクトは存在しません。");
        else if (control is null)
            Log.Warning($"{source}.  指定したオブジェクトは{typeof(T).Name}コンポーネントを持っていません。");
        return control;
    }
}
