namespace Quaverly.Game.Screens.Gestures;

/// <summary>The numbers up to <see cref="Canceled"/> are those of <see cref="TouchPhase"/>.</summary>
public enum TouchInfo
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
    None = 99,
}

/// <summary>This frame's touches, or the mouse in their place where there is no touch screen.</summary>
public static class TouchEvent
{
    private static readonly PerRun<Vector2> LastRead = new();

    /// <summary>The position of the touch that was last asked for.</summary>
    public static Vector2 TouchPosition => LastRead.Value;

    private static TouchInfo MouseState =>
        Input.PointerPressed ? TouchInfo.Began
        : Input.PointerHeld ? TouchInfo.Moved
        : Input.PointerReleased ? TouchInfo.Ended
        : TouchInfo.None;

    /// <summary>The phase of the first touch.</summary>
    public static TouchInfo GetTouch() =>
        !Input.TouchSupported ? MouseState : Input.Touches is [var first, ..] ? (TouchInfo)first.Phase : TouchInfo.None;

    /// <summary>The phase of every touch; a single <see cref="TouchInfo.None"/> when there is none.</summary>
    public static List<TouchInfo> GetTouches() => Input.TouchSupported && !Input.Touches.IsEmpty
        ? [.. Input.Touches.ToArray().Select(touch => (TouchInfo)touch.Phase)]
        : [GetTouch()];

    /// <summary>A screen point; zero while nothing touches.</summary>
    public static Vector2 GetTouchPosition(int num) =>
        GetTouch() == TouchInfo.None ? Vector2.Zero
        : Input.TouchSupported ? LastRead.Value = Input.Touches[num].Position
        : Input.PointerPosition;

    /// <summary>The screen points of the touches that began in this frame.</summary>
    public static List<Vector2> CheckBeganObjPos()
    {
        if (!Input.TouchSupported)
            return Input.PointerPressed ? [Input.PointerPosition] : [];

        var begun = Input.Touches.ToArray().Where(touch => touch.Phase == TouchPhase.Began);
        return [.. begun.Select(touch => touch.Position)];
    }

    public static Vector2 GetTouchWorldPosition(Camera camera) => camera.ScreenToWorld(GetTouchPosition(0));
}
