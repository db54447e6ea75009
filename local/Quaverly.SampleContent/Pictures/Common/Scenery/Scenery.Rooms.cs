/*
 * Paints three rooms: a classroom, a dance studio and a café. `Paint` calls one of them, and each
 * begins with `Room`, which fills wall, wainscot and floor and so would wipe out whatever was
 * painted before it. Furniture follows from the wall forwards, with `Window`, `Desk`, `Shelf` and
 * `Cake` as shared parts and `BothSides` for what flanks the figure. `Clip` is held in a `using`
 * block wherever a pattern is wider than its frame, so that later strokes are not cut.
 */
using Quaverly.Engine.Painting;
using Quaverly.SampleContent.Cast;
using static Quaverly.Engine.Drawing.Color;

namespace Quaverly.SampleContent.Pictures;

internal sealed partial class Scenery
{
    /// <summary>
    /// The base tone for floors, frames, desks and shelves; changing it recolours all three rooms.
    /// </summary>
    private static readonly Color Wood = Hex(0xDCA470);

    private void Classroom()
    {
        Room(Hex(0xFFF4E4), Hex(0xE8C8A8));
        painter.Draw(Shape.Box(-330, 150, 660, 280, 8), Brush.Vertical(Hex(0x3C8474), Hex(0x2C6864)), Wood, 12);
        // The tune runs from -330 to 330, past the clip's edges at -316 and 316, so the staff ends
        // at the board instead of crossing its frame.
        using (painter.Clip(Shape.Box(-316, 160, 632, 260)))
            painter.Staff([new(-330, 330), new(-100, 250), new(100, 400), new(330, 320)], 0.6f);
        painter.Text("めざせ", -300, 212, new(30, Palette.Cream));
        painter.Text("大成功！", 190, 222, new(30, Palette.Blush));
        painter.Draw(Shape.Circle(250, 80, 36), White, Wood, 6);
        painter.Stroke("M250,56V80L266,88", Palette.Ink, 3.5f);
        painter.BothSides(() =>
        {
            Window(410, 200);
            Window(650, 200);
            Desk(400);
            Desk(680);
        });
    }

    private void Studio()
    {
        Room(Hex(0xF4F0FF), accent.Lighten(0.6f));
        foreach (var x in Every(260))
        {
            // Mirrors 248 wide on a step of 260 leave a gap of 12, where the brackets of the bar
            // are drawn at x + 130.
            var mirror = Shape.Box(x - 124, 110, 248, 410, 6);
            painter.Draw(mirror, Brush.Vertical(Hex(0xC4E0F8), Hex(0xECF4FF), Hex(0xF4E0D0)), White, 6);
            // The sheen leans 190 to the left on its way down, beyond the mirror's edge, and must
            // be cut there.
            using (painter.Clip(mirror))
                painter.Fill($"M{x},110h70l-190,410h-70ZM{x + 90},110h20l-190,410h-20Z", White, 0.45f);
            painter.Cord($"M{x + 130},400v50", Palette.Lilac, 7);
            painter.Glow(x, 36, 130, 60, Palette.Cream);
            painter.Draw(Shape.Box(x - 60, 24, 120, 14, 7), White, Palette.Hairline);
        }

        // One bar for the whole width, drawn after the mirrors so that it passes before them.
        painter.Cord("M-900,400H900", Wood, 11);
        painter.BothSides(() =>
        {
            painter.Enamel(Shape.Box(420, 440, 110, 170, 10), Palette.Dusk);
            painter.Draw(Shape.Circle(475, 552, 36), Palette.Ink, accent, 5);
            painter.Draw(Shape.Circle(475, 480, 18), Palette.Ink, accent, 4);
        });
    }

    private void Cafe()
    {
        Room(Hex(0xFFF4EC), accent.Lighten(0.55f));
        foreach (var x in Every(64))
            painter.Fill(Shape.Box(x, 0, 32, 450), accent, 0.1f);
        Window(-130, 260);
        // The table is drawn before its cake, whose foot at 540 is the middle of the table top.
        painter.BothSides(() =>
        {
            Shelf(250);
            Shelf(380);
            Window(650, 200);
            painter.Cord("M400,540V660M360,664H440", Palette.Paper, 10);
            painter.Enamel(Shape.Ellipse(400, 540, 120, 24), White);
            Cake(400, 540, Palette.Blush);
        });
        // Tells neighbours apart by their position: 140 leaves no remainder and takes the accent,
        // while 70 and 210 leave 70 and stay white. The test depends on the step, so change 70 and
        // 140 together.
        foreach (var x in Every(70))
            painter.Fill(Shape.Box(x - 35, 0, 70, 70, 0, 0, 35, 35), (int)x % 140 == 0 ? accent.Lighten(0.2f) : White);
        Bunting(70);
    }

    private void Room(Color wall, Color wainscot)
    {
        // The bands overlap so that no gap can show: the wall ends at 460 though the wainscot
        // starts at 450, and the rail from 446 to 456 covers that seam. The floor likewise starts
        // 4 above the wainscot's end.
        Band(0, 460, wall.Shade(0.1f), wall, wall);
        Band(450, 550, wainscot, wainscot.Shade(0.12f));
        Band(446, 456, White, wainscot);
        Floor(546, Wood.Lighten(0.3f), Wood.Shade(0.1f));
        painter.Glow(0, 620, 620, 80, Palette.Cream, 0.6f);
    }

    private void Window(float left, float width)
    {
        var pane = Shape.Box(left, 130, width, 300, 8);
        painter.Fill(pane, Brush.Vertical(Hex(0x80C8FC), Hex(0xE8F8FF)));
        // The bushes stand from edge to edge, for a width of 200 at every 40, and reach below the
        // sill at 430, so they are cut to the pane.
        using (painter.Clip(pane))
        {
            for (var i = 0; i < 6; i++)
                painter.Fill(
                    Shape.Circle(left + i * width / 5, Between(400, 440), 44), Hex(0x98DC98).Shade(Between(0, 0.12f)));
        }

        // Outside the clip, since half of this stroke lies beyond the pane; it also hides the cut
        // edges.
        painter.Stroke(pane, White, 10);
        painter.Stroke($"M{left + width / 2},130v300M{left},250h{width}", White, 6);
    }

    private void Desk(float x)
    {
        using var place = painter.At(x, 570);
        painter.Cord("M-84,20V130M84,20V130M-84,96H84", Palette.Lilac, 7);
        painter.Enamel(Shape.Box(-86, 16, 172, 34, 4), Palette.Disabled);
        painter.Enamel("M-84,-14H84L104,16V24H-104V16Z", Wood.Lighten(0.25f));
    }

    private void Shelf(float y)
    {
        // Each cake draws its own random icing, so a change in their number also shifts later
        // random choices.
        for (var x = 260; x < 560; x += 90)
            Cake(x + 15, y, AnyNoteColor().Lighten(0.5f));
        painter.Enamel(Shape.Box(220, y, 290, 12, 5), Wood);
    }

    private void Cake(float x, float foot, Color icing)
    {
        // The foot is the origin, so a cake stands on whatever y the caller passes: a shelf's top
        // or a table.
        using var place = painter.At(x, foot);
        painter.Enamel(Shape.Box(-30, -40, 60, 40, 6), Palette.Cream, 1.4f);
        painter.Enamel(
            "M-32,-36Q-32,-44 -24,-44H24Q32,-44 32,-36V-24Q24,-14 16,-24Q8,-14 0,-24Q-8,-14 -16,-24Q-24,-14 -32,-24Z",
            icing,
            1.4f);
        painter.Bead(Palette.Red, 0, -51, 8);
    }
}
