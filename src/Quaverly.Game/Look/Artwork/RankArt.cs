/*
 * Makes the marks once as shared sprites of one size, so that a medal and a plate can take the
 * same place in a list. Medal paints its number into the sprite, while Plate leaves the face
 * empty. Both draw around the origin, as Art.Centred expects.
 */
using Quaverly.Engine.Drawing;
using Quaverly.Engine.Painting;

namespace Quaverly.Game.Look;

/// <summary>The marks of a place in a ranking: medals for the first three, and plates for the rest.</summary>
public static class RankArt
{
    public const float Side = 56;

    /// <summary>
    /// Half the width of both kinds of mark. At 48 across they leave 4 units on each side of the
    /// sprite for rim and shadow.
    /// </summary>
    private const float Radius = 24;

    public static readonly Sprite First = Medal(1, Palette.Gold, Color.Hex(0xC0701A));
    public static readonly Sprite Second = Medal(2, Color.Hex(0xD6DCEC), Color.Hex(0x7C86A8));
    public static readonly Sprite Third = Medal(3, Color.Hex(0xF0A86A), Color.Hex(0x9A4E22));

    /// <summary>The plate of places 4 to 10.</summary>
    public static readonly Sprite Near = Plate(Palette.Violet, Palette.Dusk);

    /// <summary>The plate from place 11.</summary>
    public static readonly Sprite Far = Plate(Palette.Lilac, Palette.Hairline);

    private static Sprite Medal(int place, Color metal, Color shade) => Art.Centred(Side, painter =>
    {
        var rosette = Shape.Star(0, 0, Radius, 12, 0.86f);
        // Painted before the rosette so that it lies behind it.
        painter.Shadow(rosette, 0.3f, blur: 3, drop: 2);
        painter.Draw(rosette, Brush.Vertical(metal.Lighten(0.5f), metal, shade), Color.White, 2);
        painter.Draw(Shape.Circle(0, 0, 16), Brush.Vertical(metal.Lighten(0.3f), shade), metal.Lighten(0.6f), 1.5f);
        painter.Text($"{place}", -1, 9, new Lettering(24, Color.White, 900, Anchor: 0.5f) { Slanted = true });
        painter.Fill(Motifs.Sparkle(14, -16, 6), Color.White);
    });

    private static Sprite Plate(Color face, Color rim) => Art.Centred(Side, painter =>
    {
        var plate = Motifs.Leaf(-Radius, -17, Radius * 2, 34, 13, 4);
        painter.Draw(plate, Brush.Vertical(face.Lighten(0.25f), face), rim, 1.5f);
    });
}
