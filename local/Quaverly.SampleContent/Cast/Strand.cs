using Quaverly.Engine.Painting;

namespace Quaverly.SampleContent.Cast;

/// <summary>A tapered ribbon, such as a lock of hair.</summary>
/// <param name="Spine">The x and y of a chain of cubic Bézier curves: four points, then three more for each.</param>
/// <param name="HalfWidths">Spread evenly from root to tip, and interpolated smoothly.</param>
public sealed record Strand(float[] Spine, float[] HalfWidths)
{
    private const int Steps = 32;

    public Shape Outline => Streak(HalfWidths, 0, 1);

    /// <summary>
    /// A ribbon along a part of this one, <paramref name="aside"/> of the way from its spine to its edge.
    /// </summary>
    public Shape Streak(float[] halfWidths, float from, float to, float aside = 0)
    {
        var rim = new Vector2[2 * (Steps + 1)];
        for (var i = 0; i <= Steps; i++)
        {
            var t = float.Lerp(from, to, (float)i / Steps);
            var along = Vector2.Normalize(PointAt(Math.Min(1, t + 0.01f)) - PointAt(Math.Max(0, t - 0.01f)));
            var across = new Vector2(along.Y, -along.X);
            var middle = PointAt(t) + across * aside * Interpolate(HalfWidths, t);
            var reach = across * Interpolate(halfWidths, (float)i / Steps);
            (rim[i], rim[^(i + 1)]) = (middle + reach, middle - reach);
        }

        return Shape.Polygon(rim);
    }

    public Vector2 PointAt(float t)
    {
        var curves = (Spine.Length / 2 - 1) / 3;
        var curve = Math.Min((int)(t * curves), curves - 1);
        Vector2 Point(int i) => new(Spine[6 * curve + 2 * i], Spine[6 * curve + 2 * i + 1]);
        return Motifs.Bezier([Point(0), Point(1), Point(2), Point(3)], t * curves - curve);
    }

    /// <summary>A Catmull-Rom spline through the values, never below zero.</summary>
    private static float Interpolate(float[] values, float t)
    {
        var last = values.Length - 1;
        var i = Math.Min((int)(t * last), last - 1);
        var u = t * last - i;
        var (b, c) = (values[i], values[i + 1]);
        var a = i > 0 ? values[i - 1] : 2 * b - c;
        var d = i + 2 <= last ? values[i + 2] : 2 * c - b;
        return Math.Max(0, b + 0.5f * u * (c - a + u * (2 * a - 5 * b + 4 * c - d + u * (3 * b - a - 3 * c + d))));
    }
}
