namespace Quaverly.Engine.Motion;

/// <summary>A point of a curve, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct Keyframe(float Time, float Value, float InTangent = 0, float OutTangent = 0);

/// <summary>A smooth function through keys, level before the first and after the last. Without keys it is 0.</summary>
public sealed class Curve(params ReadOnlySpan<Keyframe> keys)
{
    private readonly Keyframe[] keys = [.. keys.ToArray().OrderBy(key => key.Time)];

    public static Curve Empty { get; } = new();
    public static Curve Linear { get; } = Easing(1, 1);
    public static Curve EaseIn { get; } = Easing(0, 2);
    public static Curve EaseOut { get; } = Easing(2, 0);
    public static Curve EaseInOut { get; } = Easing(0, 0);
    public static Curve EaseInCubic { get; } = Easing(0, 3);
    public static Curve EaseOutCubic { get; } = Easing(3, 0);

    /// <summary>Draws back by a tenth before it sets off.</summary>
    public static Curve EaseInBack { get; } = Easing(0, 4.7f);

    /// <summary>Overshoots by a tenth and settles.</summary>
    public static Curve EaseOutBack { get; } = Easing(4.7f, 0);

    /// <summary>Falls to the end and bounces off it twice.</summary>
    public static Curve Bounce { get; } = new(new(0, 0), new(0.5f, 1, 4, -2), new(0.8f, 1, 2, -1), new(1, 1, 1));

    /// <summary>Holds the start value until the very end.</summary>
    public static Curve Step { get; } = new(new(0, 0), new(1, 0), new(1, 1));

    public IReadOnlyList<Keyframe> Keys => keys;
    public bool IsEmpty => keys.Length == 0;

    /// <summary>A curve from (0, 0) to (1, 1) with the given slopes at its ends.</summary>
    public static Curve Easing(float startSlope, float endSlope) =>
        new(new Keyframe(0, 0, OutTangent: startSlope), new Keyframe(1, 1, InTangent: endSlope));

    /// <summary>Straight lines from point to point.</summary>
    public static Curve Through(params (float Time, float Value)[] points)
    {
        return new([.. points.Select((point, i) => new Keyframe(point.Time, point.Value, Slope(i - 1), Slope(i)))]);

        float Slope(int from) => from < 0 || from + 1 == points.Length
            ? 0
            : (points[from + 1].Value - points[from].Value) / (points[from + 1].Time - points[from].Time);
    }

    public float Evaluate(float time)
    {
        if (IsEmpty)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Hermite(keys[i - 1], keys[i], time);
        }

        return keys[^1].Value;
    }

    private static float Hermite(Keyframe from, Keyframe to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rise = to.Value - from.Value;
        var bend = (1 - t) * (from.OutTangent * span - rise) - t * (to.InTangent * span - rise);
        return from.Value + t * rise + t * (1 - t) * bend;
    }
}
