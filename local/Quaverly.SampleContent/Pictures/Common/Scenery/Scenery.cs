using Quaverly.Engine.Painting;
using static Quaverly.Engine.Drawing.Color;

namespace Quaverly.SampleContent.Pictures;

/// <summary>
/// Paints places. Each covers <see cref="Area"/>, with room in the middle for a figure on <see cref="Ground"/>.
/// </summary>
/// <param name="accent">The colour of lights, curtains and awnings.</param>
/// <param name="seed">Scatters the stars, houses and blossoms.</param>
internal sealed partial class Scenery(Painter painter, Color accent, int seed)
{
    public const float Ground = 627;
    public static readonly Rect Area = new(-900, 0, 1800, 720);

    private readonly Random random = new(seed);

    /// <summary>Covers a picture with a place, keeping the middle of it.</summary>
    public static void Cover(Painter painter, Vector2 size, Place place, Color accent, int seed = 0)
    {
        var scale = Math.Max(size.X / Area.Width, size.Y / Area.Height);
        using (painter.At(size.X / 2, (size.Y - Area.Height * scale) / 2, scale))
            new Scenery(painter, accent, seed).Paint(place);
    }

    public void Paint(Place place)
    {
        Action paint = place switch
        {
            Place.Terrace => Terrace,
            Place.Stage => Stage,
            Place.Classroom => Classroom,
            Place.Studio => Studio,
            Place.Cafe => Cafe,
            Place.Ballroom => Ballroom,
            Place.Park => Park,
            Place.Seaside => Seaside,
            Place.Moonlight => Moonlight,
            Place.Festival => Festival,
            _ => Neon,
        };
        paint();
    }

    private float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());

    private Color AnyNoteColor() => Palette.Notes[random.Next(Palette.Notes.Count)];

    /// <summary>From the left edge to the right, with one column on the middle.</summary>
    private static IEnumerable<float> Every(float pitch, float offset = 0)
    {
        var half = (int)(Area.XMax / pitch) + 1;
        return Enumerable.Range(-half, 2 * half + 1).Select(column => column * pitch + offset);
    }

    private void Band(float top, float bottom, params Stop[] stops) =>
        painter.Fill(Shape.Box(Area.X, top, Area.Width, bottom - top), Brush.Vertical(stops));

    private void Stars(int count, float bottom) => painter.StarField(Area with { Height = bottom }, count, seed);

    private void Floor(float top, Color far, Color near)
    {
        Band(top, Area.Height, far, near);
        foreach (var x in Every(70))
            painter.Stroke(Shape.Line(x, top, x * 2.1f, Area.Height), White, 1.2f, 0.18f);
    }

    private void Clouds(Color color, float highest, float lowest)
    {
        Shape cloud = "M-130,20Q-128,0 -96,0Q-90,-28 -54,-22Q-34,-58 8,-38Q44,-48 56,-16Q92,-22 100,2Q130,2 134,20Z";
        foreach (var x in Every(330, 140))
        {
            var placed = cloud.Placed(x + Between(-60, 60), Between(highest, lowest), Between(0.8f, 1.4f));
            painter.Fill(placed, Brush.Vertical(color, color.WithAlpha(0.1f)));
        }
    }

    private void Skyline(float foot, float lowest, float highest, Color wall, Color? windows = null)
    {
        for (var x = Area.X; x < Area.XMax;)
        {
            var (width, height) = (Between(38, 72), Between(lowest, highest));
            painter.Fill(Shape.Box(x, foot - height, width, height + 40, 3), Brush.Vertical(wall, wall.Lighten(0.14f)));
            if (windows is { } light)
                Windows(new Rect(x + 7, foot - height + 8, width - 14, height), light);
            x += width + Between(-4, 6);
        }
    }

    private void Windows(Rect wall, Color light)
    {
        for (var y = wall.Y; y < wall.YMax; y += 15)
        {
            for (var x = wall.X; x + 5 < wall.XMax; x += 12)
            {
                if (random.Next(5) < 2)
                    painter.Fill(Shape.Box(x, y, 5, 7), light, 0.85f);
            }
        }
    }

    /// <summary>Swags of string across the top, with something hung along them.</summary>
    private void Garland(float top, float sag, int perSwag, Action<Vector2, int> hang)
    {
        const float Span = 520;
        foreach (var x in Every(Span))
        {
            Vector2[] curve =
                [new(x, top), new(x + 130, top + sag), new(x + Span - 130, top + sag), new(x + Span, top)];
            var points = Enumerable.Range(0, 25).Select(i => Motifs.Bezier(curve, i / 24f));
            painter.Stroke(Shape.Polygon(points, closed: false), Palette.Ink, 1.6f, 0.6f);
            for (var i = 0; i < perSwag; i++)
                hang(Motifs.Bezier(curve, (i + 0.5f) / perSwag), i);
        }
    }

    private void Bunting(float top) => Garland(top, 90, 10, (point, i) => painter.Fill(
        ((Shape)"M-18,0H18L0,38Z").Placed(point.X, point.Y, degrees: (4.5f - i) * 6),
        Palette.Notes[i % Palette.Notes.Count].Lighten(0.3f)));

    private void Bulb(Vector2 point, int index)
    {
        painter.Glow(point.X, point.Y + 7, 20, 20, Palette.Gold, 0.7f);
        painter.Fill(Shape.Circle(point.X, point.Y + 7, 4.6f), Hex(0xFFF8DC));
    }

    private void Hills(float top, float height, Color color)
    {
        foreach (var x in Every(420, Between(0, 200)))
            painter.Fill(Shape.Ellipse(x, top + height, Between(280, 380), height * Between(0.7f, 1.1f)), color);
    }
}
