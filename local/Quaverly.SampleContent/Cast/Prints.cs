/*
 * Prints a pattern on cloth as translucent strokes or scattered motifs. Pattern draws lines for
 * plaid and stripes and otherwise asks Motif for a shape to scatter; None yields null and leaves
 * the cloth plain.
 */
using Quaverly.Engine.Painting;
using static Quaverly.Engine.Drawing.Color;

namespace Quaverly.SampleContent.Cast;

/// <summary>The patterns printed on cloth. Their lines fan out from the waist, as a skirt does.</summary>
internal static class Prints
{
    private const float Pitch = 26;

    /// <summary>
    /// Fixed coordinates, so plaid and stripes take no notice of the area passed to Pattern.
    /// </summary>
    private static readonly Shape Rays =
        "M-8,160L-18,320M8,160L18,320M-18,160L-80,320M18,160L80,320M-26,160L-140,300M26,160L140,300";

    private static readonly Shape Hoops = "M-90,174Q0,206 90,174M-100,190Q0,226 100,190M-110,208Q0,248 110,208";

    public static void Pattern(this Painter painter, Print print, Rect area)
    {
        if (print is Print.Plaid or Print.Stripes)
        {
            painter.Stroke(Rays, White, print == Print.Plaid ? 3.5f : 6, 0.45f);
            if (print == Print.Plaid)
                painter.Stroke(Hoops, White, 3.5f, 0.45f);
        }
        else if (Motif(print) is { } motif)
        {
            Scatter(painter, motif, print == Print.Stars ? Hex(0xFFE690) : White, area);
        }
    }

    private static Shape? Motif(Print print) => print switch
    {
        Print.Sparkles => Motifs.Sparkle(0, 0, 5),
        Print.Dots => Shape.Circle(0, 0, 3.6f),
        Print.Stars => Shape.Star(0, 0, 5.5f),
        Print.Hearts => Motifs.Heart.Placed(0, 0, 0.5f),
        Print.Blossoms => "M0,-2C-6,-10 6,-10 0,-2M2,-1C8,-8 12,3 2,-1M1,2C10,5 1,12 1,2"
            + "M-1,2C-1,12 -10,5 -1,2M-2,-1C-12,3 -8,-8 -2,-1",
        _ => null,
    };

    private static void Scatter(Painter painter, Shape motif, Color color, Rect area)
    {
        // Rows are 19.5 apart and go on up to one pitch past the bottom, because motifs away from
        // the middle are raised: at x 78 by about 18.
        for (var (y, row) = (area.Y + 24, 0); y < area.YMax + Pitch; y += Pitch * 0.75f, row++)
        {
            // Snapping to multiples of the pitch keeps the grid in place whatever the area's left
            // edge: -70 starts at -78. Odd rows shift by half a pitch, to -65.
            for (var x = MathF.Floor(area.X / Pitch) * Pitch + row % 2 * Pitch / 2; x < area.XMax; x += Pitch)
                painter.Fill(motif.Placed(x, y - x * x * 0.003f), color, 0.85f);
        }
    }
}
