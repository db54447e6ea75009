/*
 * Draws decorative motifs through extension methods on Painter, built up in layers. Enamel, Gild
 * and Cord give a single shape or line its finish, Bead adds a highlight to an enamelled circle,
 * and the larger motifs combine these with paths of their own. From Bow onwards, a method opens a
 * placement with painter.At, draws around the origin, and holds the placement until it returns.
 * Later calls paint over earlier ones, so call order is stacking order. Negative y points up.
 */
using Quaverly.Engine.Painting;
using static Quaverly.Engine.Drawing.Color;

namespace Quaverly.SampleContent.Cast;

/// <summary>
/// Small things that turn up in hair, on dresses and among the accessories. Each is about 60 units wide.
/// </summary>
public static class Trinkets
{
    public static readonly Brush Gilding = Brush.Vertical(Hex(0xFFF0B0), Palette.Gold);
    public static readonly Color GiltLine = Palette.Gold.Shade(0.55f);

    /// <summary>Fills a shape with a colour lit from above, and outlines it in a shade of the same.</summary>
    public static void Enamel(this Painter painter, Shape shape, Color color, float lineWidth = 1.8f) => painter.Draw(
        shape,
        Brush.Vertical(color.Lighten(0.25f), color, color.Mix(Hex(0x8A1A60), 0.12f)),
        color.Shade(0.55f),
        lineWidth);

    public static void Gild(this Painter painter, Shape shape, float lineWidth = 1.6f) =>
        painter.Draw(shape, Gilding, GiltLine, lineWidth);

    /// <summary>A thick line with an outline.</summary>
    public static void Cord(this Painter painter, Shape line, Color color, float width, Color? outline = null)
    {
        // The outline is a wider stroke laid underneath, so it must come first. The extra 3.2
        // leaves 1.6 showing on either side: a cord of width 6 sits on a stroke of 9.2.
        painter.Stroke(line, outline ?? color.Shade(0.5f), width + 3.2f);
        painter.Stroke(line, color, width);
    }

    public static void Bead(this Painter painter, Color color, float x, float y, float radius)
    {
        painter.Enamel(Shape.Circle(x, y, radius), color, 1.4f);
        // The highlight sits up and to the left and scales with the bead. At radius 10 its centre
        // is about 4.6 from the middle and its own radius is 3, so it ends near 7.6, inside the
        // rim.
        painter.Fill(Shape.Circle(x - radius * 0.3f, y - radius * 0.35f, radius * 0.3f), White);
    }

    public static void Bow(
        this Painter painter, Color color, float x, float y, float scale = 1, float degrees = 0, Color? gem = null)
    {
        // White gets a pink-tinted cloth and a fixed plum line; other colours serve as the cloth
        // themselves and are darkened for the line.
        var (cloth, line) = color == White ? (Hex(0xFFEEF6), Hex(0xA0508A)) : (color, color.Shade(0.5f));
        using var place = painter.At(x, y, scale, degrees);
        painter.BothSides(() =>
        {
            // The tail goes down first, slightly darkened, so that the loop drawn next overlaps
            // its upper end.
            painter.Draw("M2,2L20,28L11,25L7,33L-1,5Z", cloth.Mix(Hex(0xB03A90), 0.16f), line, 1.6f);
            painter.Draw("M0,0C8,-14 24,-22 29,-14C33,-6 32,8 27,13C20,17 8,8 0,0Z",
                Brush.Vertical(cloth.Lighten(0.3f), cloth), line, 1.8f);
            painter.Fill("M3,0C9,-6 16,-8 19,-6C15,-3 15,2 18,5C12,6 8,3 3,0Z", cloth.Mix(Hex(0x8A2A80), 0.28f));
            painter.Stroke("M16,-13Q23,-17 26,-12", White, 1.8f, 0.7f);
        });
        // Drawn after both halves, to cover the knot where they meet at the origin.
        painter.Bead(gem ?? Palette.Gold, 0, 0, 6);
    }

    public static void Flower(
        this Painter painter, Color petals, Color heart, float x, float y, float scale = 1, int count = 5)
    {
        using var place = painter.At(x, y, scale);
        // Petals narrow as their number grows: 56 / 5 = 11.2 for five, set 72 degrees apart, and
        // 56 / 8 = 7 for eight. A count of zero skips the loop and leaves only the heart.
        for (var i = 0; i < count; i++)
            painter.Enamel(
                Shape.Ellipse(0, -15, 56f / count, 13).Placed(0, 0, degrees: i * 360f / count), petals, 1.6f);
        painter.Bead(heart, 0, 0, 8);
    }

    public static void Rose(this Painter painter, Color color, float x, float y, float scale = 1)
    {
        using var place = painter.At(x, y, scale);
        painter.BothSides(() => painter.Enamel("M8,8Q30,2 34,22Q14,28 8,8Z", Hex(0x4CB878), 1.5f));
        // The flower's heart is a bead of radius 8 * 0.85 = 6.8, which the circle of radius 14
        // drawn next hides completely.
        painter.Flower(color, color, 0, 0, 0.85f);
        painter.Enamel(Shape.Circle(0, 0, 14), color.Lighten(0.15f), 1.5f);
        painter.Stroke("M1,0C-4,3 -6,-5 0,-6C9,-7 9,7 0,7C-6,8 -10,3 -10,-2", color.Shade(0.45f), 1.5f);
    }

    public static void Butterfly(
        this Painter painter, Color color, float x, float y, float scale = 1, float degrees = 0)
    {
        using var place = painter.At(x, y, scale, degrees);
        painter.BothSides(() =>
        {
            // The lower wing comes before the upper one, which overlaps it; the gilded body
            // follows last, over the seam between the two sides.
            painter.Enamel("M1,2C22,0 28,16 18,24C8,28 2,14 1,2Z", color.Mix(Palette.Aqua, 0.6f));
            painter.Enamel("M1,0C6,-24 34,-32 33,-14C32,0 16,4 1,0Z", color);
            painter.Fill(Shape.Ellipse(21, -13, 6, 4.5f), White, 0.8f);
            painter.Stroke("M0,-8Q2,-18 8,-22", color.Shade(0.6f), 1.5f);
        });
        painter.Gild(Shape.Ellipse(0, 2, 3.2f, 11), 1.2f);
    }

    public static void Crescent(this Painter painter, float x, float y, float scale = 1)
    {
        using var place = painter.At(x, y, scale);
        // A long arc of radius 26 swings round the left, and a shorter one of radius 22 returns
        // bulging the same way, which hollows out the right side.
        painter.Gild("M5,-26A26,26 0 1 0 25,11A22,22 0 0 1 5,-26Z");
    }

    public static void Crown(this Painter painter, Color gem, float x, float y, float scale = 1)
    {
        using var place = painter.At(x, y, scale);
        painter.Gild("M-34,6L-38,-16L-18,-6L0,-30L18,-6L38,-16L34,6Q0,-2 -34,6Z", 2);
        painter.Bead(gem, 0, -8, 5);
        painter.Bead(White, 0, -32, 4.5f);
        painter.BothSides(() => painter.Bead(White, 38, -18, 4));
    }

    /// <summary>Held at the origin, with its head up.</summary>
    public static void Microphone(
        this Painter painter, Color handle, float x, float y, float scale = 1, float degrees = 0)
    {
        using var place = painter.At(x, y, scale, degrees);
        // The handle spans y from -16 to 24. The head reaches down to -11.5 and covers its top,
        // and the gilded collar, from -15 to -10, then hides that join.
        painter.Enamel(Shape.Box(-4.5f, -16, 9, 40, 4), handle, 1.2f);
        painter.Draw(Shape.Circle(0, -22, 10.5f), Brush.Vertical(White, Hex(0xA9A4CC)), Palette.Ink, 1.5f);
        painter.Stroke("M-7,-26h14M-9,-21h18", Palette.Ink, 0.8f, 0.4f);
        painter.Gild(Shape.Box(-8, -15, 16, 5, 2), 1.2f);
    }
}
