/*
 * Draws the tied hairstyles: tails, buns, ringlets and braids. Each style is a fixed recipe of
 * locks given in head coordinates, with x 0 at the middle of the face and y growing downwards.
 * Later strokes cover earlier ones, so the order of calls is the depth order. The tails, buns and
 * top knot come before the nape, while ringlets and braids come after it and hang in front. The
 * colours come from the gradients and shades that the constructor prepared.
 */
using Quaverly.Engine.Painting;
using static Quaverly.Engine.Drawing.Color;

namespace Quaverly.SampleContent.Cast;

internal sealed partial class HairPainter
{
    /// <summary>
    /// A spine is a flat list of x, y pairs, here seven points from (92, -84) to (96, 176) for the
    /// under lock. The half-widths are a separate list that need not match it in length; ending on
    /// 0 gives a pointed tip. The darker under lock goes first so that the lit locks lie on it.
    /// </summary>
    private void TwinTails()
    {
        painter.BothSides(() =>
        {
            UnderLock([92, -84, 150, -80, 104, 20, 120, 90, 128, 126, 118, 160, 96, 176], [8, 20, 22, 14, 0]);
            Lock([92, -88, 176, -120, 170, -10, 166, 40, 164, 80, 176, 104, 192, 110], [6, 17, 17, 10, 0]);
            Lock([88, -86, 160, -112, 150, -10, 140, 50, 132, 110, 178, 150, 138, 202], [9, 25, 28, 24, 16, 0]);
        });
        Underlayer(Nape);
    }

    private void Pigtails()
    {
        painter.BothSides(() =>
        {
            UnderLock([92, -66, 130, -70, 136, -20, 122, 34], [8, 18, 15, 0]);
            Lock([88, -76, 130, -126, 168, -100, 188, -62], [6, 15, 12, 0]);
            Lock([88, -70, 150, -112, 180, -40, 156, 26], [9, 23, 25, 16, 0]);
        });
        Underlayer(Nape);
    }

    private void LowTails()
    {
        painter.BothSides(() =>
        {
            Lock([92, 66, 140, 80, 146, 140, 168, 176], [7, 15, 13, 0]);
            Lock([90, 62, 136, 100, 138, 160, 108, 222], [9, 23, 25, 16, 0]);
        });
        Underlayer(Nape);
        // Painted after the nape to stay on top; (102, 74) is close to where both locks start, so
        // the bow hides the tie.
        painter.BothSides(() => painter.Bow(Hex(0xFFE27A), 102, 74, 0.72f, -36, White));
    }

    private void SideTail()
    {
        Lock([90, -90, 186, -124, 178, -10, 190, 52], [6, 18, 17, 10, 0]);
        UnderLock([90, -84, 140, -70, 120, 20, 116, 118], [8, 20, 22, 14, 0]);
        Lock([84, -88, 170, -130, 158, -20, 146, 30, 136, 80, 160, 110, 150, 152], [10, 27, 30, 22, 12, 0]);
        Underlayer(Nape);
        painter.BothSides(() => Wisp([94, 10, 100, 50, 108, 66, 126, 70], [10, 12, 8, 0]));
    }

    private void Ponytail()
    {
        // The spines are written for positive x and the mirrored frame flips them to the other
        // side. The frame ends before the nape, which must not be flipped with the tail.
        using (painter.At(0, 0, mirrored: true))
        {
            Lock([30, -112, 90, -190, 186, -130, 176, 10], [8, 18, 17, 10, 0]);
            UnderLock([40, -100, 130, -120, 110, 40, 104, 170], [8, 24, 24, 16, 0]);
            Lock([24, -108, 70, -176, 156, -130, 146, -20, 138, 60, 126, 110, 168, 170], [12, 25, 28, 24, 14, 0]);
        }

        Underlayer(Nape);
    }

    private void Buns()
    {
        painter.BothSides(() => Coil(88, -100, 40));
        Underlayer(Nape);
        // Loose strands follow the nape so that they hang over it, whereas the coils above went
        // under it.
        painter.BothSides(() =>
        {
            Lock([96, -10, 110, 40, 112, 80, 134, 84], [10, 15, 11, 0]);
            Wisp([84, 20, 96, 60, 92, 92, 108, 106], [10, 13, 9, 0]);
        });
    }

    private void TopKnot()
    {
        Coil(0, -140, 44);
        Underlayer(Nape);
        painter.BothSides(() => Wisp([96, -10, 112, 30, 116, 60, 104, 92], [6, 8, 6, 0]));
    }

    private void Ringlets()
    {
        const int Turns = 6;
        Underlayer(Nape);
        painter.BothSides(() =>
        {
            Wisp([136, 130, 150, 156, 124, 166, 138, 190], [10, 9, 5, 0]);
            // Runs from the lowest turn up, so each turn overlaps the one below it. Turn 0 sits at
            // (134, -24) with scale 1.12 and turn 5 at (139, 136) with scale 0.57; the steps down
            // shrink from 36 to 28 along with the turns.
            for (var turn = Turns - 1; turn >= 0; turn--)
            {
                using var place = painter.At(134 + turn, -24 + turn * (37 - turn), 1.12f - turn * 0.11f, -14);
                // The cast avoids integer division, which would give 0 for each turn. The last
                // turn gets 5/6 of the way to the tip colour.
                var color = looks.Hair.Mix(looks.HairTips, (float)turn / Turns);
                painter.Draw("M-34,-20Q0,-10 34,-24C44,-10 42,10 32,18Q0,32 -32,20C-42,10 -42,-8 -34,-20Z",
                    Brush.Horizontal(shade, color, color.Lighten(0.25f), color.Mix(shade, 0.5f)), Line, 2.2f);
                painter.Stroke("M-32,2Q0,14 34,-2M-26,13Q0,22 22,14", Line, 1.3f, 0.4f);
                painter.Stroke("M4,-2Q14,-3 22,-7", shine, 4);
            }

            // Drawn last to cover the top of the first turn, near which it ends.
            Lock([84, -84, 120, -116, 150, -84, 136, -20], [8, 22, 31, 27, 0]);
        });
    }

    private void Braids()
    {
        Underlayer(Nape);
        painter.BothSides(() => Plait(1));
    }

    private void SideBraid()
    {
        Underlayer(Nape);
        Lock([-92, -40, -122, 10, -104, 50, -124, 96], [8, 14, 11, 0]);
        // The shift applies on top of the plait's own scaling: the spine's start (92, 50) becomes
        // (133.4, 72.5) at 1.45 and lands at (87.4, 22.5).
        using (painter.At(-46, -50))
            Plait(1.45f);
        Lock([88, -64, 124, -20, 124, 20, 96, 60], [8, 17, 19, 12]);
    }

    /// <summary>
    /// Scaling is about the current origin, not the braid's top, so a larger scale also moves the
    /// braid outwards and down. Callers make up for that with a frame of their own.
    /// </summary>
    private void Plait(float scale)
    {
        const int Links = 6;
        using var size = painter.At(0, 0, scale);
        // Needs no half-widths because it only supplies points for the links and is not outlined.
        var spine = new Strand([92, 50, 104, 90, 116, 130, 116, 180], []);
        Lock([116, 186, 118, 210, 122, 226, 112, 246], [5, 16, 12, 0]);
        for (var link = Links - 1; link >= 0; link--)
        {
            // Dividing by one less than the count puts link 0 at the start of the spine and link 5
            // at its end.
            var point = spine.PointAt(link / (Links - 1f));
            using var place = painter.At(point.X, point.Y, 1.15f - link * 0.06f, -12);
            // Dividing the line width by the scale keeps a bigger braid from getting thicker
            // outlines.
            painter.Draw("M2,-16C24,-18 24,8 -4,20C-10,8 -6,-6 2,-16Z",
                looks.Hair.Mix(looks.HairTips, link / 6f), Line, 1.8f / scale);
            painter.Draw("M-2,-24C-24,-24 -24,2 4,12C10,0 6,-14 -2,-24Z",
                looks.Hair.Lighten(0.25f).Mix(looks.HairTips, link / 7f), Line, 1.8f / scale);
            painter.Stroke("M-11,-15Q-12,-6 -4,1", White, 2, 0.7f);
        }

        // Comes after the links and the tuft to cover the gap between the spine's end at y 180 and
        // the tuft's start at y 186.
        painter.Bow(looks.Eyes.Lighten(0.15f), 116, 196, 0.65f);
    }
}
