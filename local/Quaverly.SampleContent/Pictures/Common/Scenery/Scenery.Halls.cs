/*
 * Paints a concert stage and a ballroom, each from back to front: wall, then lights or windows,
 * then floor, then what hangs or shines before it. `Paint` calls `Stage` or `Ballroom`, and these
 * call the helpers for single parts. Since `Cover` puts the origin at the middle of the picture's
 * width, x runs to both sides of 0, and y grows downwards with the floor at 540. Later strokes
 * cover earlier ones, so the order of calls is part of the design.
 */
using Quaverly.Engine.Painting;
using Quaverly.SampleContent.Cast;
using static Quaverly.Engine.Drawing.Color;

namespace Quaverly.SampleContent.Pictures;

internal sealed partial class Scenery
{
    private void Stage()
    {
        Band(0, 720, Hex(0x0E0A30), Hex(0x2A1670), Hex(0x150E40));
        painter.Glow(0, 330, 800, 400, Hex(0x8A3CE0).Mix(accent, 0.3f), 0.8f);
        Color[] lights = [accent, Palette.Violet, Palette.Aqua];
        // Each star is stroked twice, wide and faint and then thin and bright, to look lit. The
        // radii run from 110 to 374.
        for (var ring = 0; ring < 5; ring++)
        {
            var star = Shape.Star(0, 360, 110 + ring * 66, waist: 0.6f);
            painter.Stroke(star, lights[ring % 3], 20, 0.25f);
            painter.Stroke(star, lights[ring % 3].Lighten(0.5f), 3, 0.75f);
        }

        for (var arch = 0; arch < lights.Length; arch++)
            Arch(420 + 56 * arch, lights[arch]);
        painter.BothSides(LightTowers);
        // Comes after the arches, which are whole ellipses centred on y 540: the floor hides their
        // lower halves.
        Floor(540, Hex(0x3A2290), Hex(0x8458D8));
        painter.Glow(0, Ground, 560, 80, Hex(0xFFB8F0), 0.6f);
        painter.Stroke("M-900,540H900", accent.Lighten(0.5f), 3);
        foreach (var x in Every(44))
            Bulb(new(x, 543), 0);
        // The beams follow the floor because each ends in a pool of light upon it.
        painter.BothSides(() =>
        {
            Beam(520, 250, Palette.Cream);
            Beam(600, 680, accent);
            Beam(400, 460, Palette.Aqua);
        });
        painter.StarField(Area with { Height = 540 }, 110, seed, 11, White, Palette.Gold, Palette.Mint);
    }

    private void Arch(float radius, Color color)
    {
        const int Bulbs = 60;
        painter.Stroke(Shape.Ellipse(0, 540, radius, radius * 1.1f), color, 14, 0.25f);
        // Half a turn in 60 steps, both ends included, keeps the bulbs on the upper half. For
        // radius 420, bulb 30 has sine 1 and sits at the top, at y 540 - 462 = 78.
        for (var i = 0; i <= Bulbs; i++)
        {
            var (sin, cos) = float.SinCosPi((float)i / Bulbs);
            painter.Fill(Shape.Circle(radius * cos, 540 - radius * 1.1f * sin, 3), color.Lighten(0.6f));
        }
    }

    private void LightTowers()
    {
        const int Cells = 22;
        for (var x = 580; x < Area.XMax; x += 54)
        {
            // The upper bound is exclusive, so 9 to 21 of the 22 cells are lit and the top one
            // stays dim.
            var level = random.Next(9, Cells);
            for (var cell = 0; cell < Cells; cell++)
                painter.Fill(
                    Shape.Box(x, 520 - cell * 19, 44, 14, 3),
                    Palette.Aqua.Mix(Palette.Pink, cell / 17f),
                    cell < level ? 0.6f : 0.1f);
        }
    }

    private void Beam(float lamp, float pool, Color color)
    {
        // The cone widens from 16 at the lamp to 200 at the floor, while its brush fades almost to
        // nothing.
        var cone = Shape.Polygon([new(lamp - 8, -20), new(lamp + 8, -20), new(pool + 100, 620), new(pool - 100, 620)]);
        painter.Fill(
            cone, Brush.Vertical(color.Lighten(0.7f).WithAlpha(0.7f), color.WithAlpha(0.22f), color.WithAlpha(0.04f)));
        painter.Glow(pool, 620, 130, 28, color.Lighten(0.5f), 0.7f);
    }

    private void Ballroom()
    {
        Band(0, 540, Hex(0x4C2C88), Hex(0xB078C0), Hex(0xF8D0C8));
        foreach (var x in Every(300))
        {
            // Corner radii of 96 are half the width of 192, which makes the top a full arch.
            var window = Shape.Box(x - 96, 110, 192, 400, 96, 96, 0, 0);
            painter.Draw(window, Brush.Vertical(Hex(0x181858), Hex(0x5860D0)), Palette.Cream, 7);
            // Adding x to the seed gives each window its own stars. The bars come afterwards, to
            // lie over them.
            painter.StarField(new Rect(x - 80, 170, 160, 320), 22, seed + (int)x);
            painter.Stroke($"M{x},110V510M{x - 96},220h192M{x - 96},370h192", Palette.Cream, 3);
            // The pillar's middle is x + 150, half of the 300 step, so it stands between two
            // windows.
            painter.Fill(Shape.Box(x + 128, 0, 44, 540), Brush.Horizontal(Hex(0xC8A0D0), Palette.Paper, Hex(0xB890C8)));
            painter.Gild(Shape.Box(x + 120, 506, 60, 36, 4));
        }

        Floor(540, Hex(0xF0C8D8), Hex(0x8058B0));
        // Widening from 220 to 660 towards the viewer gives the carpet its depth.
        painter.Fill("M-110,540H110L330,720H-330Z", Brush.Vertical(accent.Shade(0.15f), accent.Shade(0.4f)));
        painter.BothSides(() => painter.Stroke("M100,541L305,720", Palette.Gold, 4));
        foreach (var x in Every(300))
            painter.Draw(
                Shape.Ellipse(x, -10, 170, 84),
                Brush.Vertical(accent.Shade(0.5f), accent.Shade(0.1f)),
                Palette.Gold,
                5);
        painter.BothSides(() => Chandelier(450));
        painter.StarField(Area, 80, seed, 12, Palette.Cream);
    }

    private void Chandelier(float x)
    {
        // Moves the origin to the hub at y 190, so the cord that starts at -190 reaches the top
        // edge.
        using var place = painter.At(x, 190);
        painter.Glow(0, 0, 220, 170, Palette.Cream, 0.8f);
        painter.Cord("M0,-190V40M-90,0C-80,60 80,60 90,0M-45,-6C-40,40 40,40 45,-6", Palette.Gold, 4);
        for (var candle = -2; candle <= 2; candle++)
        {
            painter.Stroke(Shape.Line(45 * candle, -4, 45 * candle, -24), White, 7);
            Bulb(new(45 * candle, -42), 0);
            // The square makes the sparkles hang in a curve: 72 below the hub in the middle, 65
            // beside it and 44 at the ends.
            painter.Fill(Motifs.Sparkle(38 * candle, 72 - 7 * candle * candle, 12), White);
        }
    }
}
