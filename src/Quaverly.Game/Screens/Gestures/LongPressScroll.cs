namespace Quaverly.Game.Screens.Gestures;

/// <summary>
/// Lies on a scroll view's node. It gathers the long presses of the buttons inside, and cancels one that turns out to
/// be a scroll.
/// </summary>
public sealed class LongPressScroll : Component, IDragHandler
{
    private Subject<Button>? longPressed;
    private Vector2 dragStartPos;

    /// <summary>In canvas units, from where the drag began.</summary>
    public float CancelScrollDistance { get; set; } = 6;

    public bool isDrag { get; private set; }

    public LongPressButton? PressedButton { get; set; }

    /// <summary>Adopts the buttons below. Call it again after adding rows.</summary>
    public void Init()
    {
        // Rows that are out of view have their content switched off.
        foreach (var button in Node.GetAllInChildren<LongPressButton>(includeInactive: true))
            button.scroll = this;
    }

    /// <summary>Only the latest caller is served.</summary>
    public IObservable<Button> OnLongPressObservable() => longPressed = new();

    public void OnLongPress(Button button) => longPressed?.OnNext(button);

    public bool CheckPressedStill() => isDrag;

    public void InitDragState() => isDrag = false;

    public void OnBeginDrag(PointerEvent pointer) => (isDrag, dragStartPos) = (true, pointer.Position);

    public void OnDrag(PointerEvent pointer)
    {
        if (Vector2.Distance(pointer.Position, dragStartPos) >= CancelScrollDistance * Node.Canvas.PixelsPerUnit)
            PressedButton?.EndPress();
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        isDrag = false;
        PressedButton?.EndPress();
        PressedButton = null;
    }

    protected override void OnStart() => Init();

    protected override void OnDisabled() => isDrag = false;
}
