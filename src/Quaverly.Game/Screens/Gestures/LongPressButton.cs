namespace Quaverly.Game.Screens.Gestures;

/// <summary>
/// Lets the button on its node report a long press, once in each press and also while it is not interactable.
/// The release that ends a long press is no click.
/// </summary>
public sealed class LongPressButton : Component, IPressHandler
{
    private readonly Subject<Button> longPressed = new();
    private Routine? pending;

    public Button Button { get => field ??= Node.Get<Button>()!; set; }

    public IObservable<Button> onLongPress => longPressed;

    /// <summary>Seconds of game time until the press is armed.</summary>
    public float IntervalInit { get; set; } = 0.5f;

    /// <summary>Seconds of real time from then until it fires.</summary>
    public float IntervalAction { get; set; } = 0.1f;

    /// <summary>Raises <see cref="onLongPress"/> as the finger goes down, too.</summary>
    public bool CallEventOnPressStart { get; set; }

    /// <summary>Armed, and about to fire.</summary>
    public bool isPressed { get; private set; }

    public LongPressScroll? scroll { get; set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (CallEventOnPressStart)
            longPressed.OnNext(Button);

        pending?.Stop();
        if (IsLive)
            pending = StartRoutine(DelayLongPress(pointer));
    }

    /// <summary>While the list is being dragged, it is for the list to end the press.</summary>
    public void OnPointerUp(PointerEvent pointer)
    {
        if (scroll?.CheckPressedStill() != true)
            EndPress();
    }

    public void EndPress()
    {
        pending?.Stop();
        isPressed = false;
        scroll?.InitDragState();
    }

    protected override void OnDisabled()
    {
        pending?.Stop();
        isPressed = false;
    }

    private IEnumerator DelayLongPress(PointerEvent pointer)
    {
        scroll?.PressedButton = this;
        yield return Wait.Seconds(IntervalInit);

        isPressed = true;
        var nextTime = Clock.RealTime + IntervalAction;
        yield return Wait.Until(() => Clock.RealTime > nextTime);

        pointer.CanClick = false;
        longPressed.OnNext(Button);
        scroll?.OnLongPress(Button);
        EndPress();
    }
}
