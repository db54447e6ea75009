/*
 * Makes one shared sprite for each currency by handing a painter callback to Art.Centred. The
 * callbacks are public and draw around the origin, so other artwork can also call them under a
 * transform of its own. The heart takes its colour as a parameter, which lets friend points and
 * lives share one drawing. Within a method the fills are layered from back to front, so the order
 * of the calls is part of the picture.
 */
using Quaverly.Engine.Drawing;
using Quaverly.Engine.Painting;

namespace Quaverly.Game.Look;

/// <summary>The icons of what a player earns and spends. The painters draw about 32 wide, around the origin.</summary>
public static class CurrencyArt
{
    /// <summary>
    /// Leaves about one unit free on each side of a drawing 32 wide.
    /// </summary>
    private const float Size = 34;

    public static readonly Sprite Jewel = Art.Centred(Size, PaintJewel);
    public static readonly Sprite Coin = Art.Centred(Size, PaintCoin);
    public static readonly Sprite Ap = Art.Centred(Size, PaintAp);
    public static readonly Sprite FriendPoint = Art.Centred(Size, painter => PaintHeart(painter, Palette.Pink));
    public static readonly Sprite Life = Art.Centred(Size, painter => PaintHeart(painter, Color.Hex(0x66BB00)));
    public static readonly Sprite Ticket = Art.Centred(Size, painter => PaintTicket(painter, Palette.Violet));
    public static readonly Sprite Medal = Art.Centred(Size, PaintMedal);

    public static void PaintJewel(Painter painter)
    {
        var water = Brush.Vertical(Color.Hex(0xB6F6FF), Color.Hex(0x4AA8FF), Color.Hex(0xA070FF));
        painter.Draw("M-8,-11H8L14,-3L0,13L-14,-3Z", water, Color.White, 1.8f);
        painter.Fill("M-14,-3H14L8,-11H-8Z", Color.White, 0.35f);
        // This kite runs through both the crown and the lower part, so its top overlaps the facet
        // above and the middle looks brightest.
        painter.Fill("M-5,-3L0,-11L5,-3L0,13Z", Color.White, 0.45f);
        painter.Fill(Motifs.Sparkle(9, -10, 5), Color.White);
    }

    public static void PaintCoin(Painter painter)
    {
        var stamp = Color.Hex(0xB86A18);
        painter.Draw(Shape.Circle(0, 0, 13), Brush.Vertical(Color.Hex(0xFFEDA0), Color.Hex(0xF5A524)), stamp, 1.5f);
        painter.Stroke(Shape.Circle(0, 0, 9.6f), Color.Hex(0xFFF6CC), 1.4f);
        painter.Fill(Motifs.Quaver.Placed(0, 0, 0.52f), stamp);
    }

    public static void PaintAp(Painter painter)
    {
        var lagoon = Brush.Vertical(Color.Hex(0x7CF0E0), Color.Hex(0x12A8C0));
        painter.Draw(Shape.Circle(0, 0, 13), lagoon, Color.White, 1.6f);
        // Each point has its opposite, such as 3,-9 and -3,9, which keeps the bolt centred on the
        // disc.
        painter.Draw("M3,-9L-6,2H-1L-3,9L6,-2H1Z", Color.White, Color.White, 1);
    }

    public static void PaintHeart(Painter painter, Color color)
    {
        painter.Draw(Motifs.Heart.Placed(0, 0, 1.35f), Brush.Vertical(color.Lighten(0.5f), color), Color.White, 1.6f);
        painter.Fill(Shape.Ellipse(-6, -5, 3, 2), Color.White, 0.7f);
    }

    public static void PaintTicket(Painter painter, Color color)
    {
        // Stays in force until the method returns. Tilted by 15 degrees, the 30 by 18 ticket spans
        // 28.5 cos 15° + 17.1 sin 15°, about 32.
        using var tilt = painter.At(0, 0, 0.95f, -15);
        // The arcs sweep inwards and bite a half circle of radius 3 out of each short side.
        Shape ticket = "M-15,-9H15V-3A3,3 0 0 0 15,3V9H-15V3A3,3 0 0 0 -15,-3Z";
        painter.Draw(ticket, Brush.Vertical(color.Lighten(0.45f), color), Color.White, 1.5f);
        painter.Fill(Shape.Star(0, 0, 6), Palette.Gold);
    }

    public static void PaintMedal(Painter painter)
    {
        var stamp = Color.Hex(0x7A72B0);
        // The ribbon goes first, so that the disc, which reaches down to y 8, covers its upper
        // end.
        painter.Fill("M-7,2L-10,15L0,10L10,15L7,2Z", Palette.Pink);
        painter.Draw(Shape.Circle(0, -3, 11), Brush.Vertical(Color.White, Color.Hex(0xB4B4DC)), stamp, 1.4f);
        painter.Fill(Shape.Star(0, -3, 7), stamp);
    }
}
