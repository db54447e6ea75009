/*
 * Paints an evening view from a terrace, from back to front: sky, stars, clouds, wheel, two rows
 * of houses, floor, railing and lights. Terrace sets the order, and the protected pieces let a
 * derived class compose another place. Clouds, houses and windows take their numbers from one
 * shared random sequence, so the same seed and the same calls repeat the same picture. Adding,
 * removing or reordering such a call changes what is scattered after it.
 */
using Quaverly.Engine.Painting;
using static Quaverly.Engine.Drawing.Color;

namespace Quaverly.Game.Look;

/// <summary>Paints the terrace over <see cref="Area"/>, from pieces that serve for other places too.</summary>
/// <param name="seed">Scatters the stars, clouds and houses.</param>
public class Landscape(Painter painter, int seed)
{
    /// <summary>
    /// Zero is the middle across and the top edge down, so x runs from -900 to 900 and y from 0 to
    /// 720.
    /// </summary>
    public static readonly Rect Area = new(-900, 0, 1800, 720);

    protected readonly Painter painter = painter;
    protected readonly int seed = seed;
    protected readonly Random random = new(seed);

    public void Terrace()
    {
        Band(0, 720, (0f, Hex(0x2A1E74)), (0.3f, Hex(0x6A4CC0)), (0.54f, Hex(0xE884B8)), (0.72f, Hex(0xFFD0A0)));
        painter.Glow(60, 470, 560, 300, Palette.Cream, 0.8f);
        Stars(120, 260);
        Clouds(Hex(0xFFE0EC).WithAlpha(0.7f), 290, 400);
        painter.Staff([new(-900, 250), new(-300, 40), new(300, 380), new(900, 90)], 0.3f);
        FerrisWheel(346, 392);
        // The far row is taller and paler and comes first, so its roofs show above the near row.
        Skyline(530, 50, 130, Hex(0xC47CC0));
        Skyline(530, 24, 92, Hex(0x7E54B0), Hex(0xFFECB0));
        // Must follow the skylines: their walls run 40 below the foot, to 570, and the floor hides
        // them from 556 down.
        Floor(556, Hex(0xB07CCC), Hex(0x553494));
        foreach (var x in Every(32))
            painter.Fill(Shape.Box(x, 508, 6, 48), Hex(0xF4DDF4));
        // The two rails come after the posts and cover their ends at 508 and 556.
        Band(500, 510, White, Hex(0xE8C8EC));
        Band(550, 559, Hex(0xE4C4EA), Hex(0xE4C4EA));
        Garland(10, 170, 12, Bulb);
    }

    protected float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());

    /// <summary>From the left edge to the right, with one column on the middle.</summary>
    protected static IEnumerable<float> Every(float pitch, float offset = 0)
    {
        // The extra column on each side carries the pattern past the edges. A pitch of 70 gives 12
        // + 1 = 13, so 27 columns from -910 to 910; an offset shifts them all and adds none.
        var half = (int)(Area.XMax / pitch) + 1;
        return Enumerable.Range(-half, 2 * half + 1).Select(column => column * pitch + offset);
    }

    protected void Band(float top, float bottom, params Stop[] stops) =>
        painter.Fill(Shape.Box(Area.X, top, Area.Width, bottom - top), Brush.Vertical(stops));

    /// <summary>
    /// The bottom can serve as the height because Area starts at 0. The stars use the seed itself
    /// and leave the shared sequence untouched.
    /// </summary>
    protected void Stars(int count, float bottom) => painter.StarField(Area with { Height = bottom }, count, seed);

    protected void Floor(float top, Color far, Color near)
    {
        Band(top, Area.Height, far, near);
        // Spreading each x to 2.1 times its value gives perspective: for a floor from 556 the
        // lines would meet at x 0, about 149 above its far edge.
        foreach (var x in Every(70))
            painter.Stroke(Shape.Line(x, top, x * 2.1f, Area.Height), White, 1.2f, 0.18f);
    }

    protected void Clouds(Color color, float highest, float lowest)
    {
        Shape cloud = "M-130,20Q-128,0 -96,0Q-90,-28 -54,-22Q-34,-58 8,-38Q44,-48 56,-16Q92,-22 100,2Q130,2 134,20Z";
        foreach (var x in Every(330, 140))
        {
            var placed = cloud.Placed(x + Between(-60, 60), Between(highest, lowest), Between(0.8f, 1.4f));
            painter.Fill(placed, Brush.Vertical(color, color.WithAlpha(0.1f)));
        }
    }

    protected void Skyline(float foot, float lowest, float highest, Color wall, Color? windows = null)
    {
        // Each step is at least 34 wide, so the loop ends; the last house may run past the right
        // edge.
        for (var x = Area.X; x < Area.XMax;)
        {
            var (width, height) = (Between(38, 72), Between(lowest, highest));
            painter.Fill(Shape.Box(x, foot - height, width, height + 40, 3), Brush.Vertical(wall, wall.Lighten(0.14f)));
            if (windows is { } light)
                Windows(new Rect(x + 7, foot - height + 8, width - 14, height), light);
            x += width + Between(-4, 6);
        }
    }

    /// <summary>Swags of string across the top, with something hung along them.</summary>
    protected void Garland(float top, float sag, int perSwag, Action<Vector2, int> hang)
    {
        const float Span = 520;
        foreach (var x in Every(Span))
        {
            // The inner points are control points, so the string hangs only three quarters of the
            // sag: 127.5 for 170.
            Vector2[] curve =
                [new(x, top), new(x + 130, top + sag), new(x + Span - 130, top + sag), new(x + Span, top)];
            var points = Enumerable.Range(0, 25).Select(i => Motifs.Bezier(curve, i / 24f));
            painter.Stroke(Shape.Polygon(points, closed: false), Palette.Ink, 1.6f, 0.6f);
            // The half step keeps things off the ends, where neighbouring swags meet. With 12,
            // they hang from 1/24 to 23/24 of the curve.
            for (var i = 0; i < perSwag; i++)
                hang(Motifs.Bezier(curve, (i + 0.5f) / perSwag), i);
        }
    }

    protected void Bulb(Vector2 point, int index)
    {
        painter.Glow(point.X, point.Y + 7, 20, 20, Palette.Gold, 0.7f);
        painter.Fill(Shape.Circle(point.X, point.Y + 7, 4.6f), Hex(0xFFF8DC));
    }

    private void Windows(Rect wall, Color light)
    {
        for (var y = wall.Y; y < wall.YMax; y += 15)
        {
            for (var x = wall.X; x + 5 < wall.XMax; x += 12)
            {
                // Lights two windows in five on average. The number is drawn for dark ones too.
                if (random.Next(5) < 2)
                    painter.Fill(Shape.Box(x, y, 5, 7), light, 0.85f);
            }
        }
    }

    private void FerrisWheel(float x, float y)
    {
        const int Cars = 14;
        var steel = Hex(0x9A62BE);
        using var hub = painter.At(x, y, 0.92f);
        painter.Stroke(Shape.Circle(0, 0, 104), steel, 4);
        painter.Stroke(Shape.Circle(0, 0, 70), steel);
        painter.Stroke("M-44,170L0,0L44,170", steel, 6);
        for (var i = 0; i < Cars; i++)
        {
            // SinCosPi counts in half turns, so 2i / Cars goes round once. With y pointing down,
            // car 0 is at the bottom.
            var (sin, cos) = float.SinCosPi(2f * i / Cars);
            painter.Stroke(Shape.Line(0, 0, 104 * sin, 104 * cos), steel, 1.6f);
            // The top of the car sits on the rim and the box is not turned, so each car hangs
            // upright.
            painter.Draw(Shape.Box(104 * sin - 7, 104 * cos, 14, 15, 5), Hex(0xFFF0C8), steel);
        }
    }
}
