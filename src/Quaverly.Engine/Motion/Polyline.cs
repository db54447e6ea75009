namespace Quaverly.Engine.Motion;

/// <summary>A line through points of the node's own space, with mitred joints and smooth edges.</summary>
public sealed class Polyline(params IEnumerable<Vector2> points) : Graphic
{
    /// <summary>The furthest that a sharp joint sticks out, in half widths.</summary>
    private const float MitreLimit = 2;

    public List<Vector2> Points { get; } = [.. points];
    public float Width { get; set; } = 2;

    /// <summary>The colour at the last point, when it differs from that at the first.</summary>
    public Color? EndColor { get; set; }

    protected internal override void Draw(Surface surface)
    {
        var pixel = 1 / MathF.Sqrt(Math.Abs(surface.ToPixels.GetDeterminant()));
        var core = Math.Max(0, Width - pixel) / 2;
        var strength = Math.Min(1, Width / pixel);

        // Across the line: a fringe of one pixel that fades out, the core, and the other fringe.
        ReadOnlySpan<(float Offset, float Alpha)> edges =
            [(-core - pixel, 0), (-core, strength), (core, strength), (core + pixel, 0)];
        var white = Atlas.Current.White;
        for (var i = 1; i < Points.Count; i++)
        {
            var (from, to) = (JointAt(i - 1, white), JointAt(i, white));
            for (var band = 1; band < edges.Length; band++)
            {
                var (near, far) = (edges[band - 1], edges[band]);
                surface.Polygon(white.Texture, [from.At(near), to.At(near), to.At(far), from.At(far)]);
            }
        }
    }

    private Joint JointAt(int index, in Region white)
    {
        var (before, after) = (NormalOf(index - 1), NormalOf(index));
        var sum = before + after;
        var mitre = before == Vector2.Zero || after == Vector2.Zero
            ? sum
            : sum / Math.Max(1 + Vector2.Dot(before, after), 2 / (MitreLimit * MitreLimit));
        var color = Color.Mix(EndColor ?? Color, (float)index / (Points.Count - 1));
        return new Joint(Points[index], mitre, white.Uv.Center, color);
    }

    /// <summary>Zero for a segment that lies beyond the ends or has no length.</summary>
    private Vector2 NormalOf(int segment)
    {
        if (segment < 0 || segment + 1 >= Points.Count || Points[segment] == Points[segment + 1])
            return Vector2.Zero;
        var along = Vector2.Normalize(Points[segment + 1] - Points[segment]);
        return new Vector2(-along.Y, along.X);
    }

    private readonly record struct Joint(Vector2 Point, Vector2 Mitre, Vector2 Uv, Color Color)
    {
        public Corner At((float Offset, float Alpha) edge) =>
            new(Point + Mitre * edge.Offset, Uv, Color.WithAlpha(Color.A * edge.Alpha));
    }
}
