/*
 * Paints a dressed body from back to front: the piece worn behind, the legs, the skirt, the neck
 * and the top. Figure calls Paint after the back hair and before the face, and has the arms
 * painted once the head is done. Line colours and the linen brush are derived once from the
 * outfit's main colour and shared by the painting methods. Linen and Printed are the common ways
 * to fill a piece of cloth.
 */
using Quaverly.Engine.Painting;
using static Quaverly.Engine.Drawing.Color;

namespace Quaverly.SampleContent.Cast;

/// <summary>Paints a body in its outfit.</summary>
internal sealed partial class BodyPainter(Painter painter, Outfit outfit, Color skin)
{
    private readonly Color line = outfit.Main.Shade(0.55f);
    /// <summary>
    /// Repeats the shade of the line field because a field initializer cannot read another instance
    /// field. Change both together to keep the outlines related.
    /// </summary>
    private readonly Color linenLine = outfit.Main.Shade(0.55f).Mix(Palette.Lilac, 0.3f);
    private readonly Brush linen = Brush.Vertical(White, outfit.Main.Lighten(0.8f).Mix(Palette.Lilac, 0.5f));

    /// <summary>Everything but the arms, which come in front of the head.</summary>
    public void Paint(Legs legs)
    {
        PaintBackPiece();
        // The skirt is tested first, so Wrap and Gown keep the legs straight whatever the pose.
        // The right angle is negated below: Apart turns the legs by 11 and −11, Kick by 3 and −30,
        // the default by −3 and −3.
        var (left, right) = legs switch
        {
            _ when outfit.Skirt is Skirt.Wrap or Skirt.Gown => (0, 0),
            Legs.Apart => (11, 11),
            Legs.Kick => (3, 30),
            Legs.Leap => (24, 38),
            _ => (-3, 3),
        };
        // The leg is drawn round a pivot at y 231, from 24 above it to about 98 below, which puts
        // the shoe near y 329. The scope must end before the other leg starts, or the transforms
        // would add up.
        using (painter.At(-20, 231, degrees: left, mirrored: true))
            PaintLeg();
        using (painter.At(20, 231, degrees: -right))
            PaintLeg();

        // Covers the tops of the legs, so it follows them. The neck comes before the top so that
        // collars lie over its lower end; the face later covers the upper end.
        PaintSkirt();
        painter.Draw(Shape.Box(-10, 84, 20, 26, 6), skin.Mix(Hex(0xD9707A), 0.3f), FacePainter.SkinLine(skin), 1.5f);
        PaintTop();
    }

    private void Linen(Shape shape, float lineWidth = 1.6f) => painter.Draw(shape, linen, linenLine, lineWidth);

    private void PaintLeg()
    {
        var tights = outfit.Tights;
        Shape leg = "M-14,-24L14,-24L9,80L-8,80Z";
        // White tights on an everyday outfit mean bare legs with linen socks. On a costume white
        // is painted like any other colour.
        if (outfit.IsCostume || tights != White)
        {
            painter.Draw(
                leg,
                Brush.Horizontal(tights, tights.Mix(Palette.Violet, 0.16f)),
                linenLine.Mix(tights.Shade(0.6f), 0.5f),
                1.8f);
        }
        else
        {
            painter.Draw(leg, skin, FacePainter.SkinLine(skin), 1.8f);
            Linen("M-11,46H12L10,82H-9Z");
            painter.Stroke("M-9,52H10", outfit.Accent, 2.5f);
        }

        // Everyday outfits get a shoe and stop here; costumes go on to boots.
        if (!outfit.IsCostume)
        {
            painter.Enamel(
                "M-10,76Q0,82 11,76C18,94 12,98 0,98C-12,98 -16,94 -10,76Z", outfit.Lower.Mix(Hex(0x7A4438), 0.6f));
            painter.Stroke("M-7,86Q0,89 8,86", Palette.Cream, 2, 0.8f);
            return;
        }

        painter.Enamel("M-11,50L12,50C12,66 9,74 12,84C16,98 -13,99 -11,86C-8,74 -12,66 -11,50Z", outfit.Main);
        painter.Draw("M-11.5,89Q0,96 12.5,89L12,94Q0,101 -11,94Z", White, line, 1.5f);
        // The cuff starts at y 44, above the boot's edge at 50, and hides it, so it is painted
        // after the boot.
        Linen("M-14,44Q0,49 15,44L14,54Q9,60 5,55Q0,61 -4,55Q-9,60 -13,54Z");
        painter.Stroke("M-4,65L5,71M5,65L-4,71", Palette.Gold, 1.8f);
        painter.Fill(Shape.Ellipse(-3, 83, 4, 2.4f), White, 0.6f);
    }

    private void PaintBackPiece()
    {
        // A value without a case paints nothing.
        switch (outfit.Back)
        {
            case BackPiece.Sash:
                var tail = new Strand([20, 168, 70, 160, 76, 196, 110, 204], [3, 7, 8, 9, 0]).Outline;
                painter.BothSides(() => painter.Draw(tail, outfit.Accent.Lighten(0.45f), line, 1.6f));
                break;
            case BackPiece.Cape:
                painter.Enamel("M-34,106C-80,140 -116,210 -136,262Q-98,256 -78,282Q-40,268 0,286Q40,268 78,282"
                    + "Q98,256 136,262C116,210 80,140 34,106Z", outfit.Accent.Shade(0.3f), 2.2f);
                painter.BothSides(() => painter.Stroke("M128,256Q96,250 76,274Q40,262 0,279", Palette.Gold, 3));
                break;
            case BackPiece.Feathers:
                painter.BothSides(PaintFeathers);
                break;
            case BackPiece.Gossamer:
                painter.BothSides(PaintGossamer);
                break;
        }
    }

    private void PaintFeathers()
    {
        // Counts down so that the lowest feather is painted first and higher ones overlap it.
        for (var i = 4; i >= 0; i--)
        {
            // The feathers share the root (26, 140) and fan out at the tip: i = 4 ends at (144,
            // 206), i = 0 at (212, 62).
            float[] quill = [26, 140, 80, 140 + 6 * i, 150 - 12 * i, 130 + 16 * i, 212 - 17 * i, 62 + 36 * i];
            Linen(new Strand(quill, [6, 14, 19, 17, 0]).Outline, 2);
        }

        Linen(new Strand([26, 138, 70, 138, 120, 128, 166, 96], [6, 15, 15, 0]).Outline);
    }

    private void PaintGossamer()
    {
        var film = Brush.Diagonal(
            White.WithAlpha(0.9f), Palette.Mint.WithAlpha(0.75f), outfit.Main.Lighten(0.4f).WithAlpha(0.8f));
        // The film is translucent, so the lower wing shows through the upper one where they
        // overlap.
        painter.Draw("M24,150C90,150 176,180 164,232C120,256 60,200 24,150Z", film, linenLine);
        painter.Draw("M24,142C80,90 170,44 208,66C216,130 110,168 24,142Z", film, linenLine);
        painter.Stroke("M40,138Q130,116 190,78M44,160Q110,186 150,222", White, 2, 0.9f);
        painter.Fill(Motifs.Sparkle(168, 106, 10), White);
    }

    /// <summary>Fills a piece of cloth with the outfit's print.</summary>
    private void Printed(Shape cloth, Color color)
    {
        // The pattern is asked to fill the cloth's bounding box, so the clip keeps it off
        // everything outside the cloth. The base colour goes first because the print lies on it.
        painter.Enamel(cloth, color);
        using (painter.Clip(cloth))
            painter.Pattern(outfit.Print, cloth.Bounds);
    }
}
