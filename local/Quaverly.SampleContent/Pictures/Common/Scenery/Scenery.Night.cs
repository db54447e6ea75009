/*
 * Paints three places after dark: a moonlit lake, a festival with fireworks and stalls, and a neon
 * city. `Paint` calls one of `Moonlight`, `Festival` and `Neon`, which lay down the sky first,
 * then hills or houses, then the ground, and last the lights before it. The small helpers mostly
 * move the origin to their own spot and draw round 0, and the `using` there limits the move to
 * that one piece. Bands of ground overlap what stands behind them, so they must keep their place
 * in the order.
 */
using Quaverly.Engine.Painting;
using Quaverly.SampleContent.Cast;
using static Quaverly.Engine.Drawing.Color;

namespace Quaverly.SampleContent.Pictures;

internal sealed partial class Scenery
{
    private void Moonlight()
    {
        Band(0, 540, Hex(0x0E1240), Hex(0x2C309C), Hex(0x8870D8));
        painter.Glow(-380, 220, 620, 160, accent, 0.4f);
        Stars(360, 500);
        painter.Glow(300, 190, 300, 300, Hex(0xA8B8FF), 0.8f);
        painter.Crescent(300, 190, 4.2f);
        painter.Fill("M-520,70L-330,160L-333,165Z", Brush.Horizontal(White.WithAlpha(0), White));
        painter.Fill(Motifs.Sparkle(-330, 163, 16), White);
        Clouds(Hex(0xB8B0FF).WithAlpha(0.5f), 360, 450);
        Hills(450, 110, Hex(0x34308C));
        // Painted after the hills, so that the water cuts off their feet.
        Band(520, 720, Hex(0x6C64D0), Hex(0x1C1860));
        // The moon's reflection: streaks start round its x of 300 and step down 6 at a time from y
        // 526 to 676. Their opacity falls from 0.7 to 0.1, so more than 29 steps would take it
        // below zero.
        for (var i = 0; i < 26; i++)
        {
            var (x, y) = (300 + Between(-70, 30), 526 + i * 6);
            painter.Stroke(Shape.Line(x, y, x + Between(20, 70), y), Palette.Cream, 2, 0.7f - i * 0.024f);
        }

        // Ripples round the spot where the figure stands, each wider and fainter: half-widths 130,
        // 220 and 310.
        for (var ring = 0; ring < 3; ring++)
            painter.Stroke(Shape.Ellipse(0, Ground, 130 + 90 * ring, 18 + 14 * ring), White, 2, 0.5f - 0.15f * ring);
        for (var i = 0; i < 36; i++)
            painter.Glow(Between(-900, 900), Between(420, 710), 12, 12, Palette.Cream);
    }

    private void Festival()
    {
        Band(0, 580, Hex(0x140E48), Hex(0x44288C), Hex(0xD86898));
        Stars(120, 360);
        // Comes before the hills, so that low sparks vanish behind them.
        foreach (var x in Every(270, 30))
            Firework(x + Between(-40, 40), Between(150, 300), Between(80, 150), AnyNoteColor().Lighten(0.35f));
        Hills(440, 150, Hex(0x38246C));
        Floor(570, Hex(0x9C5890), Hex(0x3C2468));
        painter.BothSides(() =>
        {
            Stall(350, accent);
            Stall(660, Palette.Aqua);
        });
        Garland(0, 100, 6, (point, i) => Lantern(point, i % 2 == 0 ? Hex(0xFF6858) : Palette.Cream));
    }

    private void Firework(float x, float y, float radius, Color color)
    {
        const int Sparks = 24;
        painter.Glow(x, y, radius * 1.3f, radius * 1.3f, color, 0.45f);
        for (var i = 0; i < Sparks; i++)
        {
            // A spark is drawn pointing up and 100 long, so dividing by 100 makes it reach
            // `radius` exactly, while 124 makes every other one about a fifth shorter. Each is
            // turned 15 degrees further than the last, and the move ends with each pass so that
            // turns do not add up.
            using var ray = painter.At(x, y, radius / (i % 2 == 0 ? 100 : 124), i * 360f / Sparks);
            painter.Fill("M0,-22L2.4,-82Q0,-88 -2.4,-82Z", color);
            painter.Fill(Shape.Circle(0, -97, 3), White);
        }
    }

    private void Lantern(Vector2 hook, Color paper)
    {
        // The ink box reaches 29 above the origin, so a drop of 28 lets its top just meet the
        // string.
        using var place = painter.At(hook.X, hook.Y + 28);
        painter.Glow(0, 0, 60, 60, Palette.Orange, 0.6f);
        // The paper drawn next reaches only 25 up and down, which leaves the ends of this box
        // showing as caps.
        painter.Fill(Shape.Box(-10, -29, 20, 58, 3), Palette.Ink);
        painter.Fill(Shape.Ellipse(0, 0, 21, 25), Brush.Radial(Hex(0xFFF4C8), paper));
        painter.Stroke("M-18,-11H18M-20,0H20M-18,11H18", Palette.Red, 1, 0.35f);
    }

    private void Stall(float x, Color awning)
    {
        using var place = painter.At(x, 590);
        painter.Glow(0, -90, 210, 170, Palette.Gold, 0.6f);
        painter.Draw(Shape.Box(-104, -150, 208, 150), Brush.Vertical(Hex(0xFFE8B0), Hex(0xF8A868)), Hex(0x7C4858), 7);
        // The offset turns -3 to 3 into indexes 0 to 6 without wrapping, so `Palette.Notes` must
        // hold at least seven colours.
        for (var i = -3; i <= 3; i++)
            painter.Bead(Palette.Notes[i + 3], i * 27, -72, 11);
        painter.Enamel(Shape.Box(-112, -62, 224, 62, 3), awning.Shade(0.2f));
        // Eight strips of 31 span -124 to 124, a little wider than the counter of 224. The
        // remainder of an odd negative is -1, so testing for 0 still alternates the colours.
        for (var i = -4; i < 4; i++)
            painter.Fill(Shape.Box(i * 31, -190, 31, 62, 0, 0, 15, 15), i % 2 == 0 ? White : awning);
    }

    private void Neon()
    {
        Band(0, 560, Hex(0x0C0834), Hex(0x341478), Hex(0xE040A8));
        Stars(90, 260);
        painter.Glow(0, 380, 420, 360, Palette.Pink, 0.6f);
        painter.Fill(Shape.Circle(0, 350, 210), Brush.Vertical(Palette.Gold, Palette.Pink, Palette.Violet), 0.85f);
        // The houses and the ground follow the sun, whose lower edge at 560 they cover.
        Skyline(530, 90, 250, Hex(0x40208C));
        Skyline(540, 40, 170, Hex(0x1C1050), Hex(0x7CF0FF));
        Band(550, 720, Hex(0x4C1C8C), Hex(0x120A3C));
        // Lines fan out from the horizon to give depth: one at x 60 ends at 192.
        foreach (var x in Every(60))
            painter.Stroke(Shape.Line(x, 550, x * 3.2f, 720), Palette.Aqua, 1.6f, 0.6f);
        // Squaring the row widens the gaps towards the viewer: y 550, 554, 566, 586 and so on to
        // 694.
        for (var row = 0; row < 7; row++)
            painter.Stroke(Shape.Line(-900, 550 + 4 * row * row, 900, 550 + 4 * row * row), Palette.Pink, 1.8f, 0.7f);
        Tube(Motifs.Heart.Placed(-360, 190, 6, -14), Palette.Pink);
        Tube(Shape.Star(0, 0, 66).Placed(380, 170, degrees: 14), Palette.Gold);
        Tube(Motifs.Quaver.Placed(640, 250, 5, 8), Palette.Aqua);
        Tube(Motifs.Quaver.Placed(-660, 220, 5, -8), accent);
    }

    private void Tube(Shape shape, Color color)
    {
        // Blurred halo, coloured glass and thin white core must come in this order, as each is
        // narrower than the one before.
        painter.Stroke(shape, color, 16, 0.8f, blur: 12);
        painter.Stroke(shape, color, 7);
        painter.Stroke(shape, White, 2.5f);
    }
}
