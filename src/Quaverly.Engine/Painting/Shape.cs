/*
 * Wraps a Skia path as an outline that stays unchanged once built, with its bounds measured at
 * construction. Most factories draw through Build, which hands the finished path to the
 * constructor, while SVG text is parsed straight into a path. Transform, EvenOdd, Union and
 * Without leave their operands alone and return new shapes, so one shape can serve many drawings.
 */
using Quaverly.Engine.Drawing;
using SkiaSharp;

namespace Quaverly.Engine.Painting;

/// <summary>An outline to fill, stroke or clip with. As in SVG, y points down.</summary>
public sealed class Shape
{
    internal Shape(SKPath path)
    {
        Path = path;
        // Tight bounds follow the curve itself, not its control points. They are taken only once,
        // so the path must not change afterwards; Painter fits brushes to them.
        var bounds = path.TightBounds;
        Bounds = new Rect(bounds.Left, bounds.Top, bounds.Width, bounds.Height);
    }

    public Rect Bounds { get; }

    internal SKPath Path { get; }

    /// <summary>Reads SVG path data.</summary>
    public static implicit operator Shape(string pathData) =>
        new(SKPath.ParseSvgPathData(pathData) ?? throw new FormatException($"Not SVG path data: {pathData}"));

    public static Shape Box(float x, float y, float width, float height, float radius = 0) =>
        Box(x, y, width, height, radius, radius, radius, radius);

    /// <summary>A box whose corner radii are given clockwise from the top left.</summary>
    public static Shape Box(
        float x, float y, float width, float height, float topLeft, float topRight, float bottomRight, float bottomLeft)
    {
        using var box = new SKRoundRect();
        box.SetRectRadii(
            SKRect.Create(x, y, width, height),
            [new(topLeft, topLeft), new(topRight, topRight), new(bottomRight, bottomRight), new(bottomLeft, bottomLeft)]);
        return Build(path => path.AddRoundRect(box));
    }

    public static Shape Circle(float x, float y, float radius) => Ellipse(x, y, radius, radius);

    public static Shape Ellipse(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static Shape Polygon(IEnumerable<Vector2> points, bool closed = true) =>
        Build(path => path.AddPoly([.. points.Select(point => (SKPoint)point)], closed));

    public static Shape Line(float x1, float y1, float x2, float y2) => Polygon([new(x1, y1), new(x2, y2)], false);

    /// <summary>A star with one point straight up; <paramref name="waist"/> is the inner radius over the outer.</summary>
    public static Shape Star(float x, float y, float radius, int points = 5, float waist = 0.52f) =>
        Polygon(Enumerable.Range(0, 2 * points).Select(i =>
        {
            // Angles start straight up and run clockwise, even steps on the outer radius. With 5
            // points, i = 0 gives (0, -radius) and i = 1 lies 36 degrees on, at waist times the
            // radius.
            var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
            return new Vector2(x, y) + new Vector2(sin, -cos) * radius * (i % 2 == 0 ? 1 : waist);
        }));

    /// <summary>The same outline with overlapping parts left as holes.</summary>
    public Shape EvenOdd() => new(new SKPath(Path) { FillType = SKPathFillType.EvenOdd });

    public Shape Transform(Matrix3x2 m)
    {
        var moved = new SKPath(Path);
        // Matrix3x2 multiplies row vectors and SKMatrix column vectors, so the off-diagonal terms
        // trade places: M21 is the x skew, M12 the y skew.
        moved.Transform(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        return new Shape(moved);
    }

    public Shape Union(Shape other) => new(Path.Op(other.Path, SKPathOp.Union));

    public Shape Without(Shape other) => new(Path.Op(other.Path, SKPathOp.Difference));

    internal static Shape Build(Action<SKPathBuilder> add)
    {
        using var builder = new SKPathBuilder();
        add(builder);
        // Detach moves the path out of the builder, so it outlives the builder's disposal.
        return new Shape(builder.Detach());
    }
}
