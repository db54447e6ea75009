/*
 * Paints an ornament in up to two passes: PaintBehindHead for pieces that the head should cover,
 * and Paint for those that lie on top. Five ornaments have something in the first pass, and they
 * also get a piece in the second, so both calls need the same value. Pieces are placed in head
 * coordinates and mirrored with BothSides where they come in pairs. The constructor's color tints
 * most ornaments, while hair is used for cat ears.
 */
using Quaverly.Engine.Painting;
using static Quaverly.Engine.Drawing.Color;

namespace Quaverly.SampleContent.Cast;

/// <summary>Paints what an idol wears on her head.</summary>
internal sealed partial class OrnamentPainter(Painter painter, Color color, Color hair)
{
    /// <summary>
    /// Runs over the head from (-99, -50) to (99, -50). Besides being the headband's shape, it is
    /// the line along which the headband's dots and the wreath's flowers are spaced.
    /// </summary>
    private static readonly Strand Band = new([-99, -50, -80, -126, 80, -126, 99, -50], [5, 6, 5]);

    /// <summary>
    /// An ornament without a case paints nothing here, which is the normal outcome for those that
    /// lie wholly in front.
    /// </summary>
    public void PaintBehindHead(Ornament ornament)
    {
        switch (ornament)
        {
            case Ornament.BigBow:
                painter.Bow(color, -42, -124, 1.65f, -22);
                break;
            case Ornament.StrawHat:
                // The ellipse is moved to its centre first and then turned about the head's
                // origin, as the frame in StrawHat does, so that the halves of the brim agree.
                painter.Enamel(Shape.Ellipse(0, -66, 164, 70).Placed(0, 0, degrees: -7), Straw.Shade(0.14f), 2.2f);
                break;
            case Ornament.Hairpins:
                painter.BothSides(() => painter.Cord("M0,-136L66,-166", Palette.Red, 3.5f));
                painter.BothSides(() => painter.Bead(Palette.Gold, 68, -167, 8));
                break;
            case Ornament.CatEars:
                // Takes the hair colour so that the ears seem to grow from it; rabbit ears are
                // white instead.
                painter.BothSides(() =>
                    Ear("M34,-112Q60,-156 92,-166Q108,-126 94,-74Z", "M54,-110Q68,-138 86,-146Q94,-122 88,-94Z", hair));
                break;
            case Ornament.RabbitEars:
                painter.BothSides(() => Ear(
                    "M26,-112C10,-170 44,-206 70,-204C92,-184 80,-134 56,-104Z",
                    "M38,-116C32,-160 50,-184 66,-188C74,-168 64,-136 50,-112Z", White));
                break;
        }
    }

    public void Paint(Ornament ornament)
    {
        // The ears share the headband, and the big bow gets stars here since the bow itself is
        // already behind the head. Tiara has no arm of its own but is the default, so a new
        // ornament that is not listed would come out as a tiara.
        Action paint = ornament switch
        {
            Ornament.TwinBows => TwinBows,
            Ornament.Headband or Ornament.CatEars or Ornament.RabbitEars => Headband,
            Ornament.Daisy => Daisy,
            Ornament.Beret => Beret,
            Ornament.TopHat => TopHat,
            Ornament.BigBow => Stars,
            Ornament.SmallBows => () => painter.BothSides(() => painter.Bow(Hex(0xFF8A5C), 84, -72, 0.8f, 36, White)),
            Ornament.Crown => () => painter.Crown(color, 0, -120),
            Ornament.Headphones => Headphones,
            Ornament.Roses => () => painter.BothSides(() => painter.Rose(color, 88, -84, 1.05f)),
            Ornament.Clover => Clover,
            Ornament.Camellia => Camellia,
            Ornament.Hairpins => () => painter.Bow(Palette.Red, 0, -118, 1.05f),
            Ornament.Butterfly => () => painter.Butterfly(color, -78, -74, 1.25f, -28),
            Ornament.SailorCap => SailorCap,
            Ornament.Wreath => Wreath,
            Ornament.Cherries => () => painter.BothSides(Cherries),
            Ornament.Crescent => Moon,
            Ornament.StrawHat => StrawHat,
            Ornament.WitchHat => WitchHat,
            _ => Tiara,
        };
        paint();
    }

    /// <summary>
    /// The inside has no outline and must follow the fur, which would otherwise cover it.
    /// </summary>
    private void Ear(Shape outside, Shape inside, Color fur)
    {
        painter.Enamel(outside, fur, 2.2f);
        painter.Fill(inside, Hex(0xFFB4CC));
    }

    private void TwinBows()
    {
        painter.BothSides(() => painter.Bow(White, 88, -88, 1.05f, 38, color));
        painter.Gild(Motifs.Quaver.Placed(74, -38, 1.2f, 12));
    }

    private void Headband()
    {
        painter.Draw(Band.Outline, White, color.Shade(0.5f), 1.8f);
        // Starts at 1 and stops at 11, which leaves out both ends of the band, where a dot would
        // sit on the tip.
        for (var i = 1; i < 12; i++)
            painter.Fill(Shape.Circle(Band.PointAt(i / 12f).X, Band.PointAt(i / 12f).Y, 2.4f), color);
        // Comes last so that it lies over the dots near the band's left end.
        painter.Bow(color, -92, -64, 1.05f, -40);
    }

    private void Daisy()
    {
        painter.Flower(Hex(0xFFF8E4), color, 86, -88, 1.1f, 6);
        painter.Cord("M-84,-32L-58,-42M-83,-20L-57,-29", Palette.Gold, 4);
    }

    private void Stars()
    {
        painter.Gild(Shape.Star(72, -40, 14));
        painter.Enamel(Shape.Star(86, -18, 8), White, 1.5f);
    }

    private void Moon()
    {
        painter.Crescent(-76, -72, 1.05f);
        painter.Gild(Shape.Star(-62, -80, 9));
        painter.Gild(Shape.Star(80, -88, 14));
    }

    private void Clover()
    {
        using var place = painter.At(72, -62, 1.35f, 20);
        // Each heart is first moved 9 up and then turned about the centre by 0, 90, 180 or 270
        // degrees, which makes four leaves round one point.
        for (var i = 0; i < 4; i++)
            painter.Enamel(Motifs.Heart.Placed(0, -9).Placed(0, 0, degrees: 90 * i), Hex(0xF8F0A0), 1.2f);
    }

    private void Camellia()
    {
        // The cords go first: the beads then sit on their lower ends, at y -4 and -18, and the
        // flowers are painted over what is above.
        painter.Cord("M96,-56V-4M107,-56V-18", Palette.Gold, 1.5f);
        painter.Bead(White, 96, -2, 5);
        painter.Bead(Palette.Red, 107, -16, 5);
        painter.Flower(White, Palette.Gold, 58, -102, 0.66f);
        painter.Flower(Hex(0xF04460), Palette.Gold, 86, -74, 1.2f);
    }

    private void Cherries()
    {
        // Both stalks are one line from cherry to cherry with its bend at the top. The beads
        // follow to cover its ends.
        painter.Cord("M82,-70Q84,-90 92,-96Q102,-84 104,-66", Hex(0x4CB878), 2.4f);
        painter.Bead(Hex(0xD81E48), 80, -66, 12);
        painter.Bead(Hex(0xD81E48), 104, -60, 12);
    }

    private void Wreath()
    {
        const int Flowers = 7;
        for (var i = 0; i < Flowers; i++)
        {
            // Flowers stand at sixths of the band, from 0 to 1, and each leaf half a step further:
            // flower 1 at 1/6, its leaf at 1/4. The last leaf would land at 6.5/6, beyond the end,
            // so Min holds it at 1.
            var (point, gap) =
                (Band.PointAt(i / (Flowers - 1f)), Band.PointAt(Math.Min(1, (i + 0.5f) / (Flowers - 1))));
            painter.Enamel(Shape.Ellipse(0, 0, 6, 14).Placed(gap.X, gap.Y - 3, degrees: 50 * i), Hex(0x6CCC84), 1.4f);
            // Even flowers are white and smaller, odd ones tinted and larger. With seven flowers
            // both ends are white.
            painter.Flower(
                i % 2 == 0 ? White : color.Lighten(0.35f), Palette.Gold, point.X, point.Y, i % 2 == 0 ? 0.52f : 0.66f);
        }
    }

    private void Headphones()
    {
        // The band precedes the cups, which cover its ends at (108, -10) and on the other side.
        painter.Cord("M-108,-10C-120,-158 120,-158 108,-10", Palette.Ink.Lighten(0.15f), 9);
        painter.BothSides(() =>
        {
            painter.Enamel(Shape.Box(92, -18, 22, 68, 11), Palette.Ink.Lighten(0.2f));
            painter.Enamel(Shape.Box(104, -12, 26, 56, 13), White);
            painter.Enamel(Shape.Star(118, 16, 10), color, 1.2f);
        });
    }

    private void Tiara()
    {
        painter.Gild("M-62,-96Q-56,-122 -44,-128Q-36,-116 -28,-120Q-16,-132 0,-160Q16,-132 28,-120Q36,-116 44,-128"
            + "Q56,-122 62,-96Q0,-120 -62,-96Z", 2);
        painter.Enamel("M0,-142L9,-127L0,-113L-9,-127Z", color, 1.4f);
        // Sits on the middle point of the tiara, whose tip is at (0, -160); the white pair below
        // does the same for the side points at y -128.
        painter.Bead(White, 0, -162, 5);
        painter.BothSides(() =>
        {
            painter.Bead(White, 44, -130, 4.5f);
            painter.Bead(color, 42, -111, 4);
            painter.Rose(color.Lighten(0.3f), 78, -84, 0.7f);
        });
    }
}
