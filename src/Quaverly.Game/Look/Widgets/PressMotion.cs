using Quaverly.Engine.Motion;

namespace Quaverly.Game.Look;

/// <summary>How far a control is pushed in: it sinks quickly and springs back a little beyond its rest.</summary>
public sealed class PressMotion
{
    private const float SinkSeconds = 0.06f;
    private const float SpringSeconds = 0.16f;

    private bool isPressed;
    private float from;
    private float progress = 1;

    /// <summary>0 at rest and 1 when fully pressed.</summary>
    public float Depth =>
        float.Lerp(from, isPressed ? 1 : 0, (isPressed ? Curve.EaseOut : Curve.EaseOutBack).Evaluate(progress));

    /// <summary>Moves on by a frame, and tells whether the depth has changed.</summary>
    public bool Advance(bool pressed)
    {
        if (pressed != isPressed)
            (from, isPressed, progress) = (Depth, pressed, 0);
        if (progress >= 1)
            return false;

        progress += Clock.DeltaTime / (isPressed ? SinkSeconds : SpringSeconds);
        return true;
    }
}
