/*
 * Paints one eye at a time in a local frame whose origin is the eye's centre, with the viewer's
 * left eye mirrored. PaintEye decides between a closed lid and an open eye, then adds tears in the
 * same frame. PaintOpenEye squashes the frame for a lowered lid and stacks white, iris and lashes;
 * PaintIris adds the highlights last.
 */
using Quaverly.Engine.Painting;
using static Quaverly.Engine.Drawing.Color;

namespace Quaverly.SampleContent.Cast;

internal sealed partial class FacePainter
{
    private static readonly Shape EyeWhite =
        "M-23,-4C-19,-27 17,-30 27,-7C29,8 24,21 16,26Q0,29 -13,26C-21,20 -25,8 -23,-4Z";

    private static readonly Shape UpperLash =
        "M-26,-1C-23,-26 6,-33 21,-21Q26,-22 29,-26Q29,-21 26,-17Q31,-15 35,-17Q34,-11 30,-9C31,-3 30,4 28,9"
        + "C27,-1 24,-9 18,-14C6,-23 -18,-20 -26,-1Z";

    private static readonly Shape LaughingEye = "M-23,10C-16,-14 15,-17 27,5L34,4L28,13C14,-7 -10,-7 -23,10Z";
    private static readonly Shape RestingEye = "M-23,4C-12,17 14,16 27,1L34,2L29,8C14,23 -14,22 -23,4Z";
    private static readonly Color Tears = Hex(0xB4E8FF);

    /// <summary>
    /// Derived from the hair colour, so the lashes follow it while staying darker.
    /// </summary>
    private Color Lash => looks.Hair.Shade(0.7f).Mix(Hex(0x3A1428), 0.6f);

    /// <summary><paramref name="side"/> is −1 on the viewer's left and 1 on the right.</summary>
    private void PaintEye(int side)
    {
        // Null means open. Wink closes the eye only for side 1 and falls through to null for side
        // −1.
        var shut = expression switch
        {
            Expression.Joy => LaughingEye,
            Expression.Wink when side > 0 => LaughingEye,
            Expression.Serene or Expression.Crying => RestingEye,
            _ => null,
        };
        // The tilt is multiplied by side to stay symmetrical: an EyeTilt of 4 gives −4 on the left
        // and 4 on the right. Closed lids ignore it. The scope lasts to the end of the method, so
        // the tears move with the eye.
        using var place =
            painter.At(44.5f * side, 33, degrees: shut is null ? looks.EyeTilt * side : 0, mirrored: side < 0);
        if (shut is null)
            PaintOpenEye(side);
        else
            painter.Draw(shut.Placed(0, 0, 0.94f), Lash, Lash, 1.5f);

        if (expression == Expression.Crying)
            painter.Draw("M20,14C30,26 30,36 22,36C14,36 14,26 20,14Z", Tears, White, 1.5f);
        else if (expression == Expression.Sad)
            painter.Draw(Shape.Ellipse(16, 25, 8, 4.5f), Tears, White, 1.2f);
    }

    private void PaintOpenEye(int side)
    {
        // A lowered lid squashes the eye towards its lower edge.
        var openness = expression switch
        {
            Expression.Troubled => 0.72f,
            Expression.Angry or Expression.Sad or Expression.Shy => 0.86f,
            _ => 1,
        };
        // Scales about y 27: at 0.72 a point at −30 moves to about −14. The scale stays on until
        // PaintEye's scope ends, so the tear for Sad is squashed slightly too.
        painter.Canvas.Scale(1, openness, 0, 27);
        painter.Fill(EyeWhite, White);
        using (painter.Clip(EyeWhite))
        {
            // Painted before the iris, so this shadow under the lid tints only the white.
            painter.Fill(Shape.Ellipse(2, -22, 34, 15), Hex(0xCFC2E6));
            // The sign cancels the mirroring: both irises shift 4 towards the viewer's left
            // instead of one each way.
            var glance = expression is Expression.Shy or Expression.Troubled ? -4 * side : 0;
            // Surprise shrinks the iris, which leaves more white around it.
            using (painter.At(glance, 0, expression == Expression.Surprised ? 0.78f : 1))
                PaintIris(side);
        }

        // Painted after the clip ends, because the lashes reach beyond the eye white.
        painter.Draw(UpperLash, Lash, Lash, 1);
        painter.Stroke("M-9,27.5Q4,30 16,26.5", Lash, 1.5f, 0.6f);
        painter.Stroke("M-15,-32Q0,-39 15,-33", Hex(0xC98478), 1.4f, 0.7f);
    }

    private void PaintIris(int side)
    {
        var iris = looks.Eyes;
        var depth =
            Brush.Vertical((0f, iris.Shade(0.85f)), (0.38f, iris.Shade(0.3f)), (0.68f, iris), (1f, iris.Lighten(0.6f)));
        painter.Draw(Shape.Ellipse(0, 1, 21, 27), depth, iris.Shade(0.7f), 1.8f);
        painter.Fill("M-14,12Q0,5 14,12Q10,25 0,25Q-10,25 -14,12Z", iris.Lighten(0.62f), 0.8f);
        painter.Fill(Shape.Ellipse(0, 0, 9, 13), iris.Shade(0.8f), 0.9f);
        painter.Fill(Shape.Ellipse(0, -19, 20, 10), iris.Shade(0.9f), 0.45f);

        // The light comes from the same side in both eyes.
        using var unmirrored = painter.At(0, 0, mirrored: side < 0);
        // The second mirror undoes PaintEye's for the left eye, so x −8 lies on the viewer's left
        // in both. The clip to the eye white still applies.
        painter.Fill(Shape.Ellipse(-8, -9, 7, 8), White);
        painter.Fill(Shape.Circle(10, 12, 3.2f), White);
        painter.Fill(Motifs.Sparkle(-8, 15, 4.2f), White, 0.9f);
        painter.Fill(Shape.Circle(11, -5, 2), iris.Lighten(0.6f));
    }
}
