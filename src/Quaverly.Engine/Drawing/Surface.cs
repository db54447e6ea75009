namespace Quaverly.Engine.Drawing;

/// <summary>A corner of a shape in a node's own space, with the texture coordinates and the colour there.</summary>
public readonly record struct Corner(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>What a graphic draws on: it takes shapes in the node's own space, then places, fades and clips them.</summary>
public sealed class Surface
{
    /// <summary>A screen that is still waiting to be shown has this opacity; it is not worth its pixels.</summary>
    private const float FaintestAlpha = 0.0101f;

    private const int MostCorners = 12;

    private readonly DrawList list;
    private Graphic graphic = null!;
    private Rect clip;
    private float alpha;
    private float brightness = 1;

    internal Surface(DrawList list) => this.list = list;

    /// <summary>From the node's space to display pixels, y down.</summary>
    public Matrix3x2 ToPixels { get; private set; }

    /// <summary>Pixels to a unit, not counting the scale of nodes: the density to rasterise at.</summary>
    public float Density { get; private set; }

    /// <summary>Whether shapes add their light instead of covering. Starts as the graphic's setting.</summary>
    public bool Additive { get; set; }

    /// <summary>Whether any of a rectangle would be seen.</summary>
    public bool Shows(Rect rect) => rect.Transform(ToPixels).Overlaps(clip);

    /// <summary>Moves a point onto the nearest whole pixel, unless the node is turned or scaled.</summary>
    public Vector2 Snap(Vector2 point)
    {
        var m = ToPixels;
        if (m.M12 != 0 || m.M21 != 0 || MathF.Abs(m.M11 / Density - 1) > 0.001f || MathF.Abs(m.M22 / Density + 1) > 0.001f)
            return point;

        var pixel = Vector2.Transform(point, m);
        return point + (Vector2.Round(pixel + new Vector2(0.01f)) - pixel) / new Vector2(m.M11, m.M22);
    }

    /// <summary>A whole region in a rectangle, less any clear margin, which would cost as much to fill as the rest.</summary>
    public void Quad(Rect rect, in Region region, Color color)
    {
        var (inked, part) = region.Inked(rect);
        if (!inked.IsEmpty)
            Quad(inked, part, color, color);
    }

    public void Quad(Rect rect, in Region region, Color top, Color bottom)
    {
        var uv = region.Uv;
        Polygon(region.Texture,
        [
            new(rect.Min, new(uv.X, uv.YMax), bottom),
            new(new(rect.XMax, rect.Y), uv.Max, bottom),
            new(rect.Max, new(uv.XMax, uv.Y), top),
            new(new(rect.X, rect.YMax), uv.Min, top),
        ]);
    }

    /// <summary>A quad turned anticlockwise about its centre.</summary>
    public void Quad(Vector2 center, Vector2 size, float degrees, in Region region, Color color)
    {
        var placed = ToPixels;
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        turn.Translation = center;
        ToPixels = turn * placed;
        Quad(Rect.Around(Vector2.Zero, size), region, color);
        ToPixels = placed;
    }

    /// <summary>A convex polygon of up to eight corners.</summary>
    public void Polygon(Texture texture, ReadOnlySpan<Corner> corners)
    {
        Span<Vertex> shape = stackalloc Vertex[corners.Length];
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        var painted = false;
        for (var i = 0; i < corners.Length; i++)
        {
            var position = Vector2.Transform(corners[i].Position, ToPixels);
            shape[i] = new Vertex(position, Premultiply(corners[i].Color), corners[i].Uv);
            (min, max) = (Vector2.MinNative(min, position), Vector2.MaxNative(max, position));
            painted |= shape[i].Color != Vector4.Zero;
        }

        // Without colour at any corner, a shape neither covers nor adds light; nor does one without area.
        if (!painted || min.X == max.X || min.Y == max.Y || !Rect.Between(min, max).Overlaps(clip))
            return;
        if (Vector2.GreaterThanOrEqualAll(min, clip.Min) && Vector2.LessThanOrEqualAll(max, clip.Max))
            list.Add(texture, shape);
        else
            AddClipped(texture, shape);
    }

    internal bool Begin(Graphic next, in VisualState state)
    {
        if (state.Alpha <= FaintestAlpha || next.Color.A <= 0)
            return false;

        var flip = new Matrix3x2(1, 0, 0, -1, 0, list.Size.Y);
        (graphic, alpha, brightness, Density, Additive) =
            (next, state.Alpha, state.Brightness, state.Density, next.Additive);
        ToPixels = next.Node.LocalToWorld * state.WorldToScreen * flip;
        clip = state.Clip.Transform(flip);
        return true;
    }

    internal void DrawGraphic() => graphic.Draw(this);

    private Vector4 Premultiply(Color color)
    {
        var channels = Vector4.ClampNative(color.ToVector(), Vector4.Zero, Vector4.One);
        var rgb = channels * brightness;
        return (rgb with { W = Additive ? 0 : 1 }) * (channels.W * alpha);
    }

    private void AddClipped(Texture texture, ReadOnlySpan<Vertex> shape)
    {
        Span<Vertex> a = stackalloc Vertex[MostCorners];
        Span<Vertex> b = stackalloc Vertex[MostCorners];
        var count = Cut(shape, a, Vector2.UnitX, clip.X);
        count = Cut(a[..count], b, -Vector2.UnitX, -clip.XMax);
        count = Cut(b[..count], a, Vector2.UnitY, clip.Y);
        count = Cut(a[..count], b, -Vector2.UnitY, -clip.YMax);
        if (count >= 3)
            list.Add(texture, b[..count]);
    }

    /// <summary>Keeps the part of a polygon that lies at least <paramref name="limit"/> along a direction.</summary>
    private static int Cut(ReadOnlySpan<Vertex> shape, Span<Vertex> kept, Vector2 direction, float limit)
    {
        var count = 0;
        for (var i = 0; i < shape.Length; i++)
        {
            ref readonly var from = ref shape[i];
            ref readonly var to = ref shape[(i + 1) % shape.Length];
            var fromDepth = Vector2.Dot(from.Position, direction) - limit;
            var toDepth = Vector2.Dot(to.Position, direction) - limit;
            if (fromDepth >= 0)
                kept[count++] = from;
            if (fromDepth >= 0 != toDepth >= 0)
                kept[count++] = Vertex.Lerp(from, to, fromDepth / (fromDepth - toDepth));
        }

        return count;
    }
}
