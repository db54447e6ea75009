namespace Quaverly.Engine.Pointers;

/// <summary>Fingers and keys as they are in this frame.</summary>
public static class Input
{
    private static readonly PerRun<InputDevices> State = new(() => new InputDevices());

    /// <summary>Where the host puts what the player does.</summary>
    public static InputDevices Devices => State.Value;

    /// <summary>In the order in which they went down. Each finger has one phase a frame, and none is skipped.</summary>
    public static ReadOnlySpan<Touch> Touches => Devices.Touches;

    public static bool TouchSupported => Devices.TouchSupported;

    /// <summary>While false, a finger that goes down beside another is ignored.</summary>
    public static bool MultiTouchEnabled
    {
        get => Devices.MultiTouchEnabled;
        set => Devices.MultiTouchEnabled = value;
    }

    /// <summary>Where the first finger is, or last was.</summary>
    public static Vector2 PointerPosition => Devices.Primary.Position;

    public static bool PointerPressed => Devices.HasPrimary && Devices.Primary.Phase == TouchPhase.Began;

    public static bool PointerHeld => Devices.HasPrimary && !Devices.Primary.IsOver;

    public static bool PointerReleased => Devices.HasPrimary && Devices.Primary.IsOver;

    public static IKeyboardFocus? Focus
    {
        get => Devices.Focus;
        set => Devices.Focus = value;
    }

    /// <summary>True for one frame at least, however short the press.</summary>
    public static bool IsHeld(Key key) => Devices.IsHeld(key);

    public static bool WasPressed(Key key) => Devices.WasPressed(key);
}
