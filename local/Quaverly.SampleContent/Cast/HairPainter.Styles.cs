/*
 * Paints the hair that hangs behind the head and shoulders, and shapes the lock beside the face.
 * PaintBack maps the hairstyle to one method. The style methods here first fill an underlayer,
 * which closes the gaps, and then lay mirrored locks, wisps or coils over it. A strand is given as
 * x, y pairs for its centre line and a list of half-widths from root to tip; later strands overlap
 * earlier ones.
 */
using Quaverly.Engine.Painting;

namespace Quaverly.SampleContent.Cast;

internal sealed partial class HairPainter
{
    private static readonly Shape Nape =
        "M-100,-30C-112,30 -102,84 -58,102Q-62,96 -62,92Q-50,102 -32,103L32,103Q50,102 62,92Q62,96 58,102"
        + "C102,84 112,30 100,-30Z";

    /// <summary>
    /// Shared by Long and Waves, so reshaping it changes both.
    /// </summary>
    private static readonly Shape Curtain = "M-102,-40C-122,40 -116,140 -112,200Q0,230 112,200C116,140 122,40 102,-40Z";

    /// <summary>
    /// Figure calls this before the body is painted, so the shoulders cover the hair. Styles
    /// without an arm fall through to HalfUp.
    /// </summary>
    public void PaintBack()
    {
        Action paint = looks.HairStyle switch
        {
            HairStyle.TwinTails => TwinTails,
            HairStyle.Long => Long,
            HairStyle.SideTail => SideTail,
            HairStyle.Bob => Bob,
            HairStyle.Waves => Waves,
            HairStyle.Ponytail => Ponytail,
            HairStyle.Buns => Buns,
            HairStyle.Braids => Braids,
            HairStyle.Pixie => Pixie,
            HairStyle.Ringlets => Ringlets,
            HairStyle.LowTails => LowTails,
            HairStyle.Princess => Princess,
            HairStyle.TopKnot => TopKnot,
            HairStyle.SideBraid => SideBraid,
            HairStyle.Flicks => Flicks,
            HairStyle.Curls => Curls,
            HairStyle.Pigtails => Pigtails,
            _ => HalfUp,
        };
        paint();
    }

    /// <summary>
    /// Gives the strand for the right side only. Princess returns early because its lock keeps a
    /// half-width of 15 at the tip, where the others taper to 0.
    /// </summary>
    private static Strand SideLock(HairStyle style)
    {
        if (style == HairStyle.Princess)
            return new([72, -86, 104, -40, 102, 30, 96, 84], [6, 14, 16, 16, 15]);

        // The length is the y of the tip, measured from the centre of the head, not the distance
        // along the lock.
        var length = style switch
        {
            HairStyle.Long => 140,
            HairStyle.Waves or HairStyle.HalfUp => 122,
            HairStyle.Ponytail or HairStyle.TopKnot => 108,
            HairStyle.TwinTails or HairStyle.Bob or HairStyle.SideBraid => 94,
            HairStyle.Braids or HairStyle.Pixie or HairStyle.Pigtails or HairStyle.LowTails => 62,
            _ => 80,
        };
        // The third point sits at 0.45 of the length, and locks of 115 or more end further out.
        // Long gives (108, 63) and a tip at (84, 140); Bob gives (108, 42.3) and a tip at (74,
        // 94).
        return new([70, -88, 110, -40, 108, length * 0.45f, length < 115 ? 74 : 84, length], [6, 13, 14, 11, 0]);
    }

    private void Long()
    {
        Underlayer(Curtain);
        painter.BothSides(() =>
        {
            Lock([84, -50, 112, 20, 104, 140, 100, 240], [12, 20, 20, 17, 0]);
            Lock([92, -56, 122, 10, 116, 130, 146, 228], [8, 15, 16, 13, 0]);
        });
    }

    private void Princess()
    {
        Underlayer("M-102,-40C-122,40 -122,160 -126,252Q0,268 126,252C122,160 122,40 102,-40Z");
        painter.BothSides(() =>
        {
            // The last half-width is 15 or 16 instead of 0, so the locks end bluntly near the
            // underlayer's hem at y 252 to 260.
            Lock([90, -56, 120, 10, 118, 150, 130, 252], [8, 13, 14, 15, 15]);
            Lock([84, -40, 104, 30, 98, 150, 102, 258], [10, 15, 16, 16, 16]);
        });
    }

    private void Waves()
    {
        Underlayer(Curtain);
        painter.BothSides(() =>
        {
            // Ten points instead of the usual four let the lock swing in and out on its way down:
            // x goes from 104 out to 170, back to 120 and out to 176.
            Lock([88, -60, 130, -10, 104, 30, 134, 70, 170, 116, 120, 130, 144, 170, 156, 190, 166, 190, 176, 184],
                [8, 15, 17, 15, 11, 0]);
            Lock([80, -40, 116, 20, 90, 50, 110, 96, 134, 146, 84, 160, 106, 200, 118, 222, 110, 234, 92, 238],
                [10, 20, 22, 21, 15, 0]);
        });
    }

    private void HalfUp()
    {
        Underlayer("M-102,-40C-120,40 -112,120 -100,172Q0,196 100,172C112,120 120,40 102,-40Z");
        painter.BothSides(() =>
        {
            Lock([84, -50, 116, 20, 116, 130, 84, 204], [12, 19, 20, 16, 0]);
            Lock([92, -30, 116, 40, 108, 130, 138, 172], [8, 14, 14, 10, 0]);
            // Rises to y −140 before it falls outside the other two locks, and is painted last to
            // lie over them.
            Lock([76, -92, 130, -140, 148, -60, 142, -10, 138, 24, 146, 50, 162, 64], [6, 14, 16, 11, 0]);
        });
    }

    private void Bob()
    {
        Underlayer("M-104,-30C-136,40 -118,104 -60,110L60,110C118,104 136,40 104,-30Z");
        // Bulges out to x 140, then turns in to end at (74, 110), level with the underlayer's
        // lower edge.
        painter.BothSides(() => Lock([86, -70, 132, 0, 140, 90, 74, 110], [8, 17, 19, 13, 0]));
    }

    private void Pixie()
    {
        Underlayer("M-100,-30C-110,30 -96,70 -72,92L-64,82L-48,100H48L64,82L72,92C96,70 110,30 100,-30Z");
        painter.BothSides(() =>
        {
            // The wisps go from the lowest tip, y 70, to the highest, y −54, so upper hair falls
            // over lower hair.
            Wisp([92, 0, 100, 36, 102, 56, 118, 70], [10, 13, 8, 0]);
            Wisp([90, -50, 108, -10, 110, 14, 130, 30], [10, 14, 9, 0]);
            Wisp([70, -92, 96, -72, 106, -58, 128, -54], [10, 13, 8, 0]);
        });
    }

    private void Flicks()
    {
        Underlayer("M-102,-30C-118,30 -108,90 -96,124Q0,136 96,124C108,90 118,30 102,-30Z");
        painter.BothSides(() =>
        {
            // The tip at y 130 lies above the point before it at 140, which turns the end outwards
            // and up. The next two strands do the same.
            Lock([80, 0, 92, 70, 84, 140, 134, 130], [10, 16, 17, 12, 0]);
            Lock([88, -56, 120, 10, 96, 112, 156, 94], [8, 16, 18, 13, 0]);
            Wisp([94, -40, 112, 0, 112, 46, 146, 44], [6, 11, 9, 0]);
        });
    }

    private void Curls()
    {
        Underlayer("M-104,-30C-136,40 -130,120 -80,140H80C130,120 136,40 104,-30Z");
        (float X, float Y, float Radius)[] curls =
            [(82, 132, 25), (116, 108, 28), (126, 64, 30), (120, 18, 29), (106, -26, 26), (92, -62, 22)];
        painter.BothSides(() =>
        {
            // The list climbs from y 132 to −62, so each coil overlaps the one below it.
            foreach (var (x, y, radius) in curls)
                Coil(x, y, radius);
        });
    }

    private void Coil(float x, float y, float radius)
    {
        var hair = looks.Hair;
        // Lower coils take more of the tip colour: the amount is 0.06 at y 18 and 0.44 at y 132.
        var round = Brush.Vertical(hair.Lighten(0.15f), hair.Mix(looks.HairTips, y / 300), hair.Mix(shade, 0.6f));
        painter.Draw(Shape.Circle(x, y, radius), round, Line, 2.2f);
        // The swirl and shine are drawn for a radius of 40 and scaled to fit, line width included:
        // radius 30 gives 0.75. The circle above is painted before the scale because it already
        // uses the real centre and radius.
        using var scale = painter.At(x, y, radius / 40);
        painter.Stroke("M-28,10C-30,-24 16,-34 26,-6M-12,14C-16,-12 12,-16 14,4M32,14Q38,-8 26,-26", Line, 1.8f, 0.5f);
        painter.Fill(new Strand([-24, -16, -14, -32, 6, -34, 18, -26], [0, 3.5f, 0]).Outline, shine);
    }
}
