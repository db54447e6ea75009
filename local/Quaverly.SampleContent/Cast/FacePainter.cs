/*
 * Paints a face in two passes, with the front hair painted between them by the caller. Paint lays
 * down skin, hair shadows, cheeks, eyes and mouth; PaintOverHair then adds brows and glasses on
 * top of the fringe. The expression selects shapes and strengths throughout, while the looks
 * supply colours and traits such as freckles or a fang. Coordinates are relative to the centre of
 * the head, and paired features are given for one side and mirrored.
 */
using Quaverly.Engine.Painting;
using static Quaverly.Engine.Drawing.Color;

namespace Quaverly.SampleContent.Cast;

/// <summary>Paints a face with one expression.</summary>
internal sealed partial class FacePainter(Painter painter, Looks looks, Expression expression)
{
    /// <summary>
    /// Serves both as the fill and as the clip for shadows and cheeks, so a change to it moves
    /// both.
    /// </summary>
    private static readonly Shape Face =
        "M-91,-30C-94,10 -92,42 -76,62C-58,83 -22,93 0,94C22,93 58,83 76,62C92,42 94,10 91,-30"
        + "C85,-110 -85,-110 -91,-30Z";

    private static readonly Color Lips = Hex(0x9A3048);

    /// <summary>
    /// Also used by BodyPainter for neck, bare legs and shoulders, which keeps the skin outlines
    /// alike.
    /// </summary>
    public static Color SkinLine(Color skin) => skin.Mix(Hex(0x8A3040), 0.66f);

    public void Paint(IEnumerable<Shape> hairShadows)
    {
        painter.Draw(Face, looks.Skin, SkinLine(looks.Skin));
        using (painter.Clip(Face))
        {
            var shadow = looks.Skin.Mix(Hex(0xC8606A), 0.28f);
            // Each hair shape is moved 8 down and filled in darker skin. The clip cuts off what
            // falls outside the face, and the hair itself is painted over the rest later.
            foreach (var shape in hairShadows)
                painter.Fill(shape.Placed(0, 8), shadow);
            painter.BothSides(PaintCheek);
        }

        PaintEye(-1);
        PaintEye(1);
        painter.Fill(Shape.Ellipse(0, 56, 1.7f, 1.3f), SkinLine(looks.Skin), 0.7f);
        if (looks.Traits.HasFlag(Trait.Mole))
            painter.Fill(Shape.Circle(27, 77, 1.9f), Hex(0x6A3040));
        PaintMouth();
    }

    /// <summary>Brows show through the fringe; glasses sit in front of it.</summary>
    public void PaintOverHair(Color browColor)
    {
        // Height is the brow's y and slant its turn in degrees. A negative slant lowers the inner
        // ends, so Angry at −9 and −20 frowns close above the eyes; a positive one raises them, as
        // for Sad.
        var (height, slant) = expression switch
        {
            Expression.Surprised => (-26, 0),
            Expression.Angry => (-9, -20),
            Expression.Sad or Expression.Crying => (-14, 18),
            Expression.Shy or Expression.Troubled => (-14, 11),
            _ => (-17, 0),
        };
        painter.BothSides(() =>
        {
            // Weight depends on slant alone: a level brow is thin and faint, a slanted one thicker
            // and stronger. EyeTilt turns the brow without changing its weight.
            using (painter.At(47, height, degrees: slant + looks.EyeTilt * 1.3f))
                painter.Stroke("M-14,2Q0,-5 15,1", browColor, slant == 0 ? 2.2f : 3, slant == 0 ? 0.5f : 0.85f);
            if (looks.Traits.HasFlag(Trait.Glasses))
                PaintLens();
        });
    }

    private void PaintLens()
    {
        // The lens spans x 11 to 81. The bridge runs from 0 to 11 and the side piece from 81 to
        // 91, so moving or resizing the lens means changing the stroke as well. The mirrored
        // bridges meet at x 0.
        var (lens, rim) = (Shape.Ellipse(46, 35, 35, 32), Hex(0xC8506E));
        painter.Draw(lens, White.WithAlpha(0.12f), rim, 2.6f);
        painter.Stroke("M0,29Q6,29 11,33M81,30L91,25", rim, 2.6f);
    }

    private void PaintCheek()
    {
        // Flushed cheeks glow wider, stronger and nearer the nose: 46 by 22 around x 50 instead of
        // 28 by 16 around 57.
        var isFlushed = expression is Expression.Shy or Expression.Angry or Expression.Crying;
        painter.Glow(
            isFlushed ? 50 : 57, 66, isFlushed ? 46 : 28, isFlushed ? 22 : 16, Hex(0xFF6F8E), isFlushed ? 0.95f : 0.7f);
        // Freckles replace the short blush lines. Strokes only 0.1 long leave dots.
        if (looks.Traits.HasFlag(Trait.Freckles))
            painter.Stroke("M42,68h.1M51,72h.1M58,67h.1M34,66h.1", Hex(0x8A4A34), 2.6f, 0.7f);
        else
            painter.Stroke("M49,72l2.5,-5M56,71l2.5,-5M63,69l2.5,-5", Hex(0xF0607E), 1.4f, 0.6f);
    }

    private void PaintMouth()
    {
        switch (expression)
        {
            case Expression.Smile or Expression.Serene:
                painter.Stroke("M-10,70Q0,79 10,70", Lips, 2.4f);
                break;
            case Expression.Shy:
                painter.Stroke("M-9,73Q-4,77 0,73Q4,77 9,72", Lips, 2.2f);
                break;
            case Expression.Troubled:
                painter.Stroke("M-10,76Q-5,71 0,75Q5,78 10,73", Lips, 2.2f);
                break;
            case Expression.Sad:
                painter.Stroke("M-8,77Q0,70 8,77", Lips, 2.4f);
                break;
            case Expression.Surprised:
                PaintOpenMouth(Shape.Ellipse(0, 75, 7, 9));
                break;
            case Expression.Angry or Expression.Crying:
                PaintOpenMouth("M-11,81C-10,65 10,65 11,81Q0,78 -11,81Z");
                break;
            // Covers Cheer, Joy and Wink, which have no case above.
            default:
                PaintOpenMouth("M-9,67Q0,69 9,67Q12,67 11,71C9,79 5,83 0,83C-5,83 -9,79 -11,71Q-12,67 -9,67Z");
                break;
        }
    }

    private void PaintOpenMouth(Shape mouth)
    {
        painter.Fill(mouth, Hex(0xD04562));
        // The tongue reaches down to y 91.5, past the mouth, so it needs the clip. The lip line is
        // stroked after the clip ends, to keep its full width and cover the edge of the fill.
        using (painter.Clip(mouth))
        {
            painter.Fill(Shape.Ellipse(0, 83, 10, 8.5f), Hex(0xFF9FA8));
            if (looks.Traits.HasFlag(Trait.Fang))
                painter.Fill("M2,66H10L6.5,75Z", White);
        }

        painter.Stroke(mouth, Lips, 1.7f);
    }
}
