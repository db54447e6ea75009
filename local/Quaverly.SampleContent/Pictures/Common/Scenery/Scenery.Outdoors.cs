/*
 * Paints a park and a seaside by day. `Paint` calls `Park` or `Seaside`; these fill sky, far land
 * or water and near ground in turn, then add trees, palms and a parasol through helpers that draw
 * round their own foot or crown. Large pieces stand off the middle, which is left to the figure.
 * What is painted later lies nearer the viewer, so new pieces belong in the order by their
 * distance.
 */
using Quaverly.Engine.Painting;
using Quaverly.SampleContent.Cast;
using static Quaverly.Engine.Drawing.Color;

namespace Quaverly.SampleContent.Pictures;

internal sealed partial class Scenery
{
    private void Park()
    {
        Band(0, 520, Hex(0x78C0F8), Hex(0xC8E8FF), Hex(0xFFF0F4));
        Clouds(White, 120, 330);
        Hills(420, 130, Hex(0xB4E0C8));
        Band(500, 720, Hex(0xA8E090), Hex(0x5CBC78));
        painter.Fill(
            "M-50,500H50C90,570 300,640 380,720H-380C-300,640 -90,570 -50,500Z",
            Brush.Vertical(Palette.Paper, Hex(0xF4D8BC)));
        // From far to near: as the foot sinks from 510 to 580 the scale grows from 0.55 to 1.2,
        // and nearer trees overlap farther ones.
        painter.BothSides(() =>
        {
            CherryTree(200, 510, 0.55f);
            CherryTree(760, 540, 0.9f);
            CherryTree(440, 580, 1.2f);
        });
        // Colour goes by `i % 2` and side by `i % 4`, so both sides get both colours: 0 is white
        // on the right, 1 accent on the right, 2 white on the left and 3 accent on the left.
        // Starting at 380 keeps the path clear.
        for (var i = 0; i < 30; i++)
            painter.Flower(
                i % 2 == 0 ? White : accent.Lighten(0.4f),
                Palette.Gold,
                Between(380, 900) * (i % 4 < 2 ? 1 : -1),
                Between(600, 710),
                0.4f);
        // Petals come last, so that they drift before everything else.
        for (var i = 0; i < 90; i++)
            painter.Fill(
                Shape.Ellipse(0, 0, 7, 4).Placed(
                    Between(-900, 900), Between(0, 700), Between(0.6f, 1.3f), Between(0, 180)),
                Hex(0xFFC4DC));
    }

    private void CherryTree(float x, float foot, float scale)
    {
        using var place = painter.At(x, foot, scale);
        painter.Fill(Shape.Ellipse(0, 0, 110, 14), Palette.Green, 0.3f);
        painter.Fill(
            "M-24,0Q-8,-90 -20,-160L-80,-250L-66,-256L-4,-190L50,-270L62,-260L16,-160Q10,-80 26,0Z", Hex(0x94607C));
        (Color, float)[] layers = [(Hex(0xF090BC), 0), (Hex(0xFFB4D4), 26), (Hex(0xFFDCEA), 56)];
        // From dark to light, each layer sits higher and narrower, with half-widths of 160, 134
        // and 104, so the crown looks lit from above.
        foreach (var (blossom, lift) in layers)
        {
            for (var i = 0; i < 13; i++)
            {
                var across = Between(-1, 1);
                // The square lets the crown droop at its sides: at `across` 1 a blossom hangs 60
                // lower than in the middle.
                var y = -280 - lift + across * across * 60 + Between(-40, 40);
                painter.Fill(Shape.Circle(across * (160 - lift), y, Between(40, 66) - lift / 3), blossom);
            }
        }
    }

    private void Seaside()
    {
        Band(0, 420, Hex(0x2C94F0), Hex(0x84D4FC), Hex(0xE4FAFF));
        painter.Glow(-320, 90, 300, 300, White, 0.9f);
        painter.Fill(Shape.Circle(-320, 90, 42), White);
        Clouds(White, 260, 400);
        Band(420, 620, Hex(0x1C8CE0), Hex(0x30CCE0), Hex(0xB0F8E8));
        for (var i = 0; i < 70; i++)
        {
            var (x, y) = (Between(-900, 900), Between(428, 540));
            painter.Stroke(Shape.Line(x, y, x + Between(10, 60), y), White, 2, 0.6f);
        }

        // Used twice: first in white, then as sand 16 lower, so that a strip of foam stays visible
        // along the water.
        const string Shore = "M-900,570Q-700,530 -450,565T0,560T450,565T900,555V720H-900Z";
        painter.Fill(Shore, White, 0.85f);
        painter.Fill(((Shape)Shore).Placed(0, 16), Brush.Vertical(Hex(0xF4DCB0), Hex(0xFFF2D4)));
        painter.BothSides(() => Palm(640));
        Parasol(350, 640);
        for (var i = 0; i < 9; i++)
            painter.Enamel(
                Shape.Star(0, 0, 13).Placed(Between(-800, 800), Between(650, 710), degrees: Between(0, 70)),
                AnyNoteColor().Lighten(0.4f),
                1);
    }

    private void Palm(float x)
    {
        painter.Enamel(
            new Strand([x + 60, 680, x + 70, 500, x + 30, 330, x - 30, 220], [22, 15, 11]).Outline, Hex(0xC89468));
        // One frond is shaped once round the origin, then turned for each pair. The unturned pair
        // comes last and lies on top.
        var frond = new Strand([0, 0, 60, -60, 150, -50, 200, 30], [3, 22, 20, 0]).Outline;
        foreach (var degrees in (float[])[40, -45, 0])
        {
            // The crown sits on the last point of the trunk's line; move both together.
            using var crown = painter.At(x - 30, 220);
            painter.BothSides(() => painter.Enamel(frond.Placed(0, 0, degrees: degrees), Hex(0x38BC80)));
        }
    }

    private void Parasol(float x, float foot)
    {
        // The origin is the foot, so the tilt of 10 degrees leaves the pole's end in the sand. The
        // canopy follows the pole and hides its top.
        using var place = painter.At(x, foot, degrees: 10);
        painter.Cord("M0,0V-250", White, 5);
        painter.Enamel("M-140,-170C-110,-280 110,-280 140,-170Q0,-190 -140,-170Z", accent);
        painter.Fill(
            "M0,-252Q-70,-236 -86,-176L-30,-180Q-26,-224 0,-252Q26,-224 30,-180L86,-176Q70,-236 0,-252Z", White);
    }
}
