namespace Quaverly.Engine.Motion;

/// <summary>A value that a clip reaches at a time in seconds, and how it eases there; written as a tuple.</summary>
public readonly record struct ClipKey(float Time, float Value, Curve Ease)
{
    public static implicit operator ClipKey((float Time, float Value) key) => new(key.Time, key.Value, Curve.Linear);

    public static implicit operator ClipKey((float Time, float Value, Curve Ease) key) =>
        new(key.Time, key.Value, key.Ease);
}
