namespace Quaverly.Game.Story;

/// <summary>
/// The mock button that a hint lets the player slide along the lanes. Its local x is counted in slots, −3 to 3,
/// <see cref="BUTTON_OFFSET"/> apart; slot 0 is the middle lane. It is locked until its hint unlocks it, and locks
/// itself again once it is counted in its target slot.
/// </summary>
public sealed class TutorialDragEvent : UIController, IDragHandler
{
    /// <summary>From one slot to the next, in the hint's units.</summary>
    public const float BUTTON_OFFSET = 133.0f;

    /// <summary>How far the button may go beyond its start and its target.</summary>
    private const float Overshoot = BUTTON_OFFSET / 4;

    /// <summary>The slot changes this far past the midpoint between two slots, in the direction of travel.</summary>
    private const float Lag = 20;

    private const int LastSlot = 3;

    private Subject<Unit> _onTutorialDragEndObservable = new();
    private Subject<int> _onTutorialDragChangeNumObservable = new();
    private bool _move;
    private Vector2 _beforePos;
    private bool _isLock = true;
    private float _maxPosX;
    private float _minPosX;
    private int _targetNumX;
    private int _currentNum;
    private bool _leftSlide;

    /// <summary>The canvas whose width converts the finger's pixels into its units.</summary>
    public Canvas _canvas { get; init; } = null!;

    /// <summary>Pixels of the display that the drag began on; 960 × 640 until the first drag.</summary>
    public float cameraWidth { get; private set; } = 960;

    public float cameraHeight { get; private set; } = 640;

    /// <summary>Units of the canvas across the display; 960 × 640 until the first drag.</summary>
    public float screenWidth { get; private set; } = 960;

    public float screenHeight { get; private set; } = 640;

    public bool IsLocked => _isLock;

    /// <summary>The slot that the button is counted in.</summary>
    public int CurrentNum => _currentNum;

    /// <summary>Where the button stood when the last drag began, in the world.</summary>
    public Vector2 BeforePos => _beforePos;

    /// <summary>The button may move only between the two slots, and a quarter of a slot beyond.</summary>
    public void SetData(int targetNumX, int currentNum)
    {
        (_targetNumX, _currentNum) = (targetNumX, currentNum);
        _leftSlide = targetNumX < currentNum;
        _maxPosX = Math.Max(targetNumX, currentNum) * BUTTON_OFFSET + Overshoot;
        _minPosX = Math.Min(targetNumX, currentNum) * BUTTON_OFFSET - Overshoot;
    }

    public void DragLock(bool isLock) => _isLock = isLock;

    /// <summary>A new stream, which replaces the last one: fires when the button is counted in its target.</summary>
    public IObservable<Unit> OnTutorialDragEndObservable() => _onTutorialDragEndObservable = new();

    /// <summary>A new stream, which replaces the last one: the slot, whenever the counted slot changes.</summary>
    public IObservable<int> OnTutorialDragChangeNumObservable() => _onTutorialDragChangeNumObservable = new();

    public void OnDrag(PointerEvent pointer)
    {
        if (_isLock)
            return;

        _move = true;
        var dx = pointer.Delta.X * screenWidth / cameraWidth / UnitsOfCanvas;
        if (Node.X + dx >= _minPosX && Node.X + dx <= _maxPosX)
            Node.X += dx;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (_isLock || !_move)
            return;

        _move = false;
        Node.X = SlotOf(Node.X) * BUTTON_OFFSET;
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (_isLock)
            return;

        var camera = _canvas.Camera?.PixelRect ?? new Rect(Vector2.Zero, Display.Size);
        (cameraWidth, cameraHeight) = (camera.Width, camera.Height);
        (screenWidth, screenHeight) = (_canvas.Node.Width, _canvas.Node.Height);
        _beforePos = Node.WorldPosition;
    }

    /// <summary>Counted every frame, so the target is taken as soon as the button is in it, even mid-drag.</summary>
    protected override void OnUpdate()
    {
        if (_isLock)
            return;

        var slot = SlotOf(Node.X + (_leftSlide ? Lag : -Lag));
        if (slot != _currentNum)
        {
            _currentNum = slot;
            _onTutorialDragChangeNumObservable.OnNext(slot);
        }

        if (slot != _targetNumX)
            return;

        (_move, _isLock) = (false, true);
        Node.X = slot * BUTTON_OFFSET;
        _onTutorialDragEndObservable.OnNext(Unit.Default);
    }

    /// <summary>The nearest slot, halves to the even one.</summary>
    private static int SlotOf(float x) =>
        Math.Clamp((int)MathF.Round(x / BUTTON_OFFSET, MidpointRounding.ToEven), -LastSlot, LastSlot);

    /// <summary>The canvas's units in one of the button's, where a hint's frame is scaled to fit the lanes.</summary>
    private float UnitsOfCanvas => Node.Parent is { } parent ? parent.WorldScale.X / _canvas.Node.WorldScale.X : 1;
}
