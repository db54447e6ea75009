/*
 * Draws the hats that Paint selects. Each method opens a frame that shifts or tilts the whole hat,
 * draws its pieces from back to front, and leaves the frame on return. The straw hat alone has a
 * second piece, the far side of its brim, which PaintBehindHead paints.
 */
using Quaverly.Engine.Painting;
using static Quaverly.Engine.Drawing.Color;

namespace Quaverly.SampleContent.Cast;

internal sealed partial class OrnamentPainter
{
    /// <summary>
    /// Shared with PaintBehindHead, so both sides of the brim come from one colour.
    /// </summary>
    private static readonly Color Straw = Hex(0xF8DC98);

    private void Beret()
    {
        using var place = painter.At(-14, -106, degrees: -11);
        // The stalk precedes the cap, which then covers its lower end.
        painter.Stroke("M0,-38L3,-50", color.Shade(0.5f), 8);
        painter.Enamel("M-92,14C-122,-12 -60,-42 0,-40C70,-42 118,-8 88,14Q0,-8 -92,14Z", color, 2.2f);
        painter.Draw("M-90,10Q0,-14 88,10L85,22Q0,-2 -87,22Z", White, color.Shade(0.5f));
        painter.Stroke("M-70,-14Q-40,-32 -4,-31", White, 3, 0.45f);
        painter.Bow(Palette.Gold, -62, 8, 0.75f, -10, White);
    }

    private void TopHat()
    {
        using var place = painter.At(56, -112, 1.05f, 24);
        painter.Enamel(Shape.Ellipse(0, 0, 42, 10), color.Shade(0.25f), 2);
        painter.Enamel("M-24,-2L-29,-44Q0,-54 29,-44L24,-2Q0,6 -24,-2Z", color, 2);
        // Its lower edge repeats the curve of the hat's own, so that the white band closes flush
        // with it.
        painter.Fill("M-25,-15Q0,-8 25,-15L24,-2Q0,6 -24,-2Z", White);
        painter.Bow(Palette.Gold, 16, -6, 0.55f, gem: White);
    }

    private void SailorCap()
    {
        using var place = painter.At(24, -112, degrees: 13);
        // The ribbon goes first so that the cap hides where it is attached.
        painter.Enamel("M54,2L92,26L80,30L82,44L48,10Z", color);
        painter.Enamel("M-56,0C-92,-24 -44,-46 0,-46C44,-46 92,-24 56,0Z", White, 2.2f);
        painter.Enamel("M-58,-8Q0,-24 58,-8L56,10Q0,-6 -56,10Z", color, 2);
        painter.Stroke("M-54,0Q0,-15 54,0", White, 2);
        painter.Gild(Shape.Star(0, -29, 10));
    }

    private void StrawHat()
    {
        // Tilts about the head's origin without a shift. The angle must equal the one in
        // PaintBehindHead, or the two sides of the brim no longer line up.
        using var place = painter.At(0, 0, degrees: -7);
        painter.Enamel("M-92,-96C-88,-172 88,-172 92,-96Z", Straw, 2.2f);
        painter.Enamel("M-88,-116Q0,-142 88,-116L93,-94H-93Z", color);
        // Follows the hat band to cover its lower edge.
        painter.Enamel("M-164,-62C-150,-126 150,-126 164,-62C110,-96 -110,-96 -164,-62Z", Straw, 2.2f);
        painter.Stroke("M-136,-82C-80,-108 80,-108 136,-82", Straw.Shade(0.4f), 1.3f, 0.5f);
        painter.Flower(Hex(0xFFD03A), Hex(0xA8642C), 80, -112, 1.05f, 9);
    }

    private void WitchHat()
    {
        using var place = painter.At(-10, -100, degrees: -9);
        painter.Enamel("M-138,22C-120,-24 120,-24 138,22C80,6 -80,6 -138,22Z", color, 2.2f);
        painter.Enamel(
            "M-68,-2C-48,-50 -20,-100 30,-98C56,-96 74,-80 84,-60C64,-70 50,-68 44,-60Q58,-30 68,-2Q0,-14 -68,-2Z",
            color,
            2.2f);
        // The lower edge matches the cone's, from (68, -2) back to (-68, -2).
        painter.Gild("M-60,-20Q0,-32 61,-20L68,-2Q0,-14 -68,-2Z");
        painter.Gild(Shape.Star(88, -50, 13));
    }
}
