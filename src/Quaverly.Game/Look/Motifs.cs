using Quaverly.Engine.Drawing;
using Quaverly.Engine.Painting;

namespace Quaverly.Game.Look;

/// <summary>The shapes and ornaments that recur through all of the game's art.</summary>
public static class Motifs
{
    /// <summary>About 20 wide and 26 high, around the origin.</summary>
    public static readonly Shape Quaver =
        "M1,-13C3,-8 12,-7 10,3C8,-2 5,-3 3,-4L3,7C3,14 -10,15 -10,9C-10,4 -3,2 0,4L0,-13Z";

    /// <summary>About 21 wide and 18 high, around the origin.</summary>
    public static readonly Shape Heart = "M0,9C-14,0 -11,-9 -5,-9C-2,-9 0,-7 0,-5C0,-7 2,-9 5,-9C11,-9 14,0 0,9Z";

    private static readonly (float Along, float Scale)[] StaffNotes =
        [(0.1f, 1.95f), (0.27f, 1.43f), (0.48f, 2.2f), (0.7f, 1.56f), (0.9f, 2.08f)];

    /// <summary>
    /// The signature box: large radii at the top left and bottom right, small ones at the other corners.
    /// </summary>
    public static Shape Leaf(float x, float y, float width, float height, float large = 24, float small = 8) =>
        Shape.Box(x, y, width, height, large, small, large, small);

    public static Shape Pill(float x, float y, float width, float height) =>
        Shape.Box(x, y, width, height, Math.Min(width, height) / 2);

    /// <summary>A four-pointed twinkle.</summary>
    public static Shape Sparkle(float x, float y, float radius) =>
        ((Shape)"M0,-100Q14,-14 100,0Q14,14 0,100Q-14,14 -100,0Q-14,-14 0,-100Z").Placed(x, y, radius / 100);

    /// <summary>A band with a notch cut into each end.</summary>
    public static Shape Ribbon(float x, float y, float width, float height)
    {
        var (right, bottom, middle, notch) = (x + width, y + height, y + height / 2, height / 4);
        return Shape.Polygon(
        [
            new(x, y), new(right, y), new(right - notch, middle),
            new(right, bottom), new(x, bottom), new(x + notch, middle),
        ]);
    }

    /// <summary>A shape drawn around the origin, scaled, turned clockwise and moved to a point.</summary>
    public static Shape Placed(this Shape shape, float x, float y, float scale = 1, float degrees = 0) =>
        shape.Transform(Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))
            * Matrix3x2.CreateTranslation(x, y));

    /// <summary>The soft shadow that a shape drops.</summary>
    public static void Shadow(
        this Painter painter, Shape shape, float opacity = 0.3f, float blur = 8, float drop = 6) =>
        painter.Fill(shape.Placed(0, drop), Palette.Night, opacity, blur);

    /// <summary>Scatters dots and sparkles over an area; white unless colours are given.</summary>
    public static void StarField(
        this Painter painter, Rect area, int count, int seed, float largest = 8, params Color[] colors)
    {
        var random = new Random(seed);
        float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());

        for (var i = 0; i < count; i++)
        {
            var (x, y) = (Between(area.X, area.XMax), Between(area.Y, area.YMax));
            var color = colors.Length == 0 ? Color.White : colors[random.Next(colors.Length)];
            if (i % 3 == 0)
                painter.Fill(Sparkle(x, y, Between(3, largest)), color, Between(0.5f, 1));
            else
                painter.Fill(Shape.Circle(x, y, Between(0.7f, 1.8f)), color, Between(0.3f, 0.9f));
        }
    }

    /// <summary>Five flowing lines and their quavers, along the Bézier curve of four points.</summary>
    public static void Staff(
        this Painter painter, Vector2[] curve, float opacity = 0.25f, float gap = 13, float noteScale = 1)
    {
        const int Steps = 60;
        using var layer = painter.Layer(opacity);
        for (var line = -2; line <= 2; line++)
        {
            var spread = line * gap;
            var points = Enumerable.Range(0, Steps + 1).Select(step =>
                Bezier(curve, (float)step / Steps) + new Vector2(0, spread * (0.7f + 0.5f * MathF.Sin(step / 11f))));
            painter.Stroke(Shape.Polygon(points, closed: false), Color.White, 1.5f);
        }

        foreach (var (along, scale) in StaffNotes)
        {
            var point = Bezier(curve, along);
            painter.Fill(Quaver.Placed(point.X, point.Y - 8 * noteScale, scale * noteScale, 10), Color.White);
        }
    }

    /// <summary>The game's name from the left end of its baseline; it is about 5.6 times its size wide.</summary>
    public static void Logo(this Painter painter, float x, float y, float size)
    {
        var lettering = new Lettering(size, Color.White, 900) { Slanted = true };
        var name = Painter.Outline("Quaverly", lettering).Placed(x, y);
        using (painter.Layer(0.5f))
            painter.Draw(name.Placed(0, size * 0.06f), Palette.Night, Palette.Night, size * 0.2f);
        painter.Stroke(name, Palette.Pink, size * 0.16f);
        painter.Fill(name, Brush.Vertical(Color.White, Color.Hex(0xFFD9EA)));

        using var corner = painter.At(name.Bounds.XMax + size * 0.52f, y - size * 0.5f, size / 30, 14);
        painter.Stroke(Quaver, Color.White, 2.4f);
        painter.Fill(Quaver, Palette.Gold);
    }

    /// <summary>The twilight sky, with its two lights and its stars.</summary>
    public static void Sky(this Painter painter, float width, float height)
    {
        painter.Fill(Shape.Box(0, 0, width, height), Brush.Vertical(
            (0f, Color.Hex(0x1D1552)), (0.45f, Palette.Dusk), (0.85f, Color.Hex(0xB05CB8)), (1f, Color.Hex(0xF08CB0))));
        painter.Glow(width * 0.86f, height * 0.17f, width * 0.39f, height * 0.42f, Color.Hex(0x3AA8E8), 0.3f);
        painter.Glow(width * 0.12f, height * 0.72f, width * 0.41f, height * 0.44f, Palette.Pink, 0.3f);
        painter.StarField(new Rect(0, 0, width, height * 0.83f), count: 110, seed: 2);
    }

    /// <summary>A point of the cubic Bézier curve of four points.</summary>
    public static Vector2 Bezier(ReadOnlySpan<Vector2> curve, float t)
    {
        var u = 1 - t;
        return u * u * u * curve[0] + 3 * u * u * t * curve[1] + 3 * u * t * t * curve[2] + t * t * t * curve[3];
    }
}
