namespace Quaverly.Game.Live.Playfield;

// Touches, in world units. With multi-touch the live routes them here; without it they arrive as pointer events.
public sealed partial class LiveStageGameButtonAttack : IPressHandler, IDragHandler, IKeepsNoPointer
{
    private const float TouchableBelowY = 2;

    /// <summary>
    /// The longest step of a drag. A longer move is cut up, so that it cannot jump over a home point.
    /// </summary>
    private const float DragStep = 1;

    private Vector2 _touchStart;
    private Vector2 _lastTouch;
    private bool _isMovable;
    private bool _enabledHolding = true;

    /// <summary>Whether the touch has lifted the button since it began, or since its last swap.</summary>
    public bool jumpDrag { get; private set; }

    private bool TakesInput => _isMovable || !(Common.isPause || Common.isGameOver);

    /// <summary>Lets the button be moved although the live is paused or over.</summary>
    public void EnabledDraggingBeforePlay(bool enabled) => _isMovable = enabled;

    /// <summary>Ignores drags until the next touch begins.</summary>
    public void DisableHolding() => _enabledHolding = false;

    /// <summary>
    /// A button takes the lower part of its lane; the outer ones also take their margins, at any height.
    /// </summary>
    public bool TapCheck(float x, float y)
    {
        var lane = ColumnOf(_home.X);
        return (y < TouchableBelowY && ColumnOf(x) == lane) || (lane, x) switch
        {
            (0, >= -58.96f and < -36.85f) => true,
            (Lanes.Last, > 36.85f and <= 58.96f) => true,
            _ => false,
        };
    }

    public void MouseDown(float tx, float ty)
    {
        if (!TakesInput)
            return;
        _touchStart = _lastTouch = new Vector2(tx, ty);
        (_enabledHolding, draging, jumpDrag) = (true, true, false);
        Common.liveStageGame.CheckTapNotes(_buttonNo);
        LogPlay(LiveStagePlayLogKind.touch);
    }

    public void MouseDrag(float tx, float ty)
    {
        if (!TakesInput || !_enabledHolding || !draging)
            return;
        var (from, to) = (_lastTouch, new Vector2(tx, ty));
        var steps = (int)(Vector2.Distance(from, to) / DragStep) + 1;
        for (var step = 1; step < steps; step++)
            DragTo(Vector2.Lerp(from, to, (float)step / steps));
        DragTo(_lastTouch = to);
    }

    public void MouseUp()
    {
        if (TakesInput)
            SetTouchRelease();
    }

    /// <summary>Ends the hold, whatever the state of the live.</summary>
    public void SetTouchRelease()
    {
        draging = false;
        Node.Y = DEFINE.BUTTON_POS_Y;
        LogPlay(LiveStagePlayLogKind.release);
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        if (!Common.multiTouchable && Node.ScreenToWorld(pointer.Position) is var point)
            MouseDown(point.X, point.Y);
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!Common.multiTouchable && Node.ScreenToWorld(pointer.Position) is var point)
            MouseDrag(point.X, point.Y);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer)
    {
        if (!Common.multiTouchable)
            MouseUp();
    }

    private static int ColumnOf(float x) =>
        (int)MathF.Round((x - DEFINE.LaneX(0)) / DEFINE.BUTTON_SPAN, MidpointRounding.AwayFromZero);

    private static void Move(int button, int lane)
    {
        Common.attackButtonPos[button] = lane;
        if (!Common.isMovieFulllScreenMode)
            Common.sdCharacterObj[button]?.ChangePos(lane);
    }

    private void DragTo(Vector2 touch)
    {
        var point = Node.AnchoredPosition = Vector2.Clamp(
            _home + (touch - _touchStart),
            new Vector2(-Lanes.HalfWidth, DEFINE.BUTTON_POS_Y),
            new Vector2(Lanes.HalfWidth, DEFINE.BUTTON_Y_MIN));
        jumpDrag |= point.Y > DEFINE.BUTTON_CHANGE_Y_AREA;

        var lane = LaneReachedAt(point);
        if (lane < 0 || lane == Lane)
            return;
        if (jumpDrag)
            SwapInto(lane);
        else
            SlideInto(lane);
        Common.liveStageGame.ChangeNotesTargetColors();
    }

    private void SwapInto(int lane)
    {
        if (Common.GetPosCharNum(lane) is >= 0 and var other)
            Move(other, Lane);
        Move(_buttonNo, lane);
        jumpDrag = false;
        LogPlay(LiveStagePlayLogKind.change);
    }

    /// <summary>The buttons between the old lane and the new one each give way by a lane.</summary>
    private void SlideInto(int lane)
    {
        var direction = Math.Sign(lane - Lane);
        for (var freed = Lane; freed != lane; freed += direction)
        {
            if (Common.GetPosCharNum(freed + direction) is >= 0 and var other)
                Move(other, freed);
        }

        Move(_buttonNo, lane);
        LogPlay(LiveStagePlayLogKind.slide);
    }

    private void LogPlay(LiveStagePlayLogKind kind) => Common.liveStageGame.AddPlayLog(kind, _buttonNo);
}
