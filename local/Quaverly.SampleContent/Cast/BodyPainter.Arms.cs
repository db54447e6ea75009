/*
 * Paints a figure's two arms for a pose, with sleeves and hands to suit the outfit. The left arm
 * goes through the same routine as the right under a mirrored transform, so the coordinates
 * describe one side only. PaintArm looks up the elbow and wrist, then paints from back to front:
 * hanging sleeve, limb, shoulder, microphone, hand. Changing that order changes what covers what.
 */
using Quaverly.Engine.Painting;
using static Quaverly.Engine.Drawing.Color;

namespace Quaverly.SampleContent.Cast;

internal sealed partial class BodyPainter
{
    private static readonly Vector2 Shoulder = new(35, 118);

    public void PaintArms(Pose pose)
    {
        using (painter.At(0, 0, mirrored: true))
            PaintArm(pose.Left);
        PaintArm(pose.Right);
    }

    private static (Vector2 Elbow, Vector2 Wrist) Joints(Arm arm) => arm switch
    {
        Arm.Out => (new(58, 142), new(84, 152)),
        Arm.Wide => (new(64, 126), new(102, 120)),
        Arm.Up => (new(66, 124), new(98, 96)),
        Arm.Hip => (new(70, 142), new(42, 166)),
        Arm.Chest => (new(58, 166), new(20, 146)),
        Arm.Microphone => (new(62, 166), new(72, 128)),
        Arm.Peace => (new(78, 146), new(84, 106)),
        Arm.Point => (new(76, 124), new(106, 94)),
        _ => (new(52, 148), new(66, 178)),
    };

    private void PaintArm(Arm arm)
    {
        var (elbow, wrist) = Joints(arm);
        // The elbow is the control point of a quadratic curve, which bends towards it without
        // reaching it: for Arm.Chest it is (58,166), while the curve's middle lies near (43,149).
        Shape limb = $"M{Shoulder.X},{Shoulder.Y}Q{elbow.X},{elbow.Y} {wrist.X},{wrist.Y}";
        if (outfit.Sleeves == Sleeves.Hanging)
            PaintHangingSleeve(Vector2.Lerp(elbow, wrist, 0.6f));
        if (outfit.Sleeves is Sleeves.Long or Sleeves.Hanging)
            painter.Cord(limb, outfit.Main, 18.5f, line);
        else
            painter.Cord(limb, skin, 15, FacePainter.SkinLine(skin));

        PaintShoulder(Degrees(elbow - Shoulder));
        if (arm == Arm.Microphone)
            painter.Microphone(Palette.Ink, wrist.X - 2, wrist.Y - 4, degrees: -22);
        // The hand is drawn with its fingers towards negative y. A forearm pointing straight up
        // measures -90 degrees, so adding 90 leaves the hand unturned.
        using (painter.At(wrist.X, wrist.Y, degrees: Degrees(wrist - elbow) + 90))
            PaintHand(arm);
    }

    private static float Degrees(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    private void PaintHangingSleeve(Vector2 forearm)
    {
        // Keeps the sleeve's inner edge, x - 22, at 34 or more when the forearm crosses the body:
        // Arm.Chest gives 35.2, which becomes 56.
        var (x, y) = (Math.Max(forearm.X, 56), forearm.Y);
        Printed(
            $"M30,114L{x + 10},{y - 6}Q{x + 18},{y + 40} {x + 10},{y + 68}Q{x - 10},{y + 78} {x - 22},{y + 60}Z",
            outfit.Main);
    }

    private void PaintShoulder(float degrees)
    {
        if (outfit.Top == Top.Braided)
        {
            // Painted before the turn below, so this trim stays put whatever the arm does, and it
            // replaces the sleeve shapes.
            painter.Gild("M24,106Q42,100 52,116L48,124L43,117L39,123L35,116L29,119Z");
            return;
        }

        // The sleeves are drawn for an arm hanging straight down, which measures 90 degrees. The
        // default pose measures about 60, so its sleeve turns by about -30.
        using var place = painter.At(Shoulder.X + 3, Shoulder.Y, degrees: degrees - 90);
        if (outfit.Sleeves == Sleeves.Short)
        {
            painter.Enamel("M-13,16L-12,-4C-10,-16 10,-16 12,-4L13,16Z", outfit.Top == Top.Tee ? outfit.Main : White);
            painter.Stroke("M-11,11H11", outfit.Top == Top.Tee ? White : outfit.Main, 2.5f);
        }
        else if (outfit.Sleeves == Sleeves.Puff)
        {
            var isDyed = outfit.Skirt is Skirt.Split or Skirt.Gown;
            Linen("M-14,10Q-15,19 -8,17Q-4,23 1,18Q7,23 10,16Q17,17 15,8Z", 1.5f);
            painter.Enamel(Shape.Ellipse(0, 0, 16.5f, 14.5f), isDyed ? outfit.Main : White);
            painter.Stroke("M-5,-8Q-8,2 -5,11M5,-8Q8,2 5,11", isDyed ? White : outfit.Main, 1.8f, 0.6f);
        }
        else if (outfit.Sleeves == Sleeves.Ruffle)
        {
            Linen("M-12,-4C-10,-16 10,-16 12,-4L14,4Q10,10 5,5Q0,11 -5,5Q-10,10 -14,4Z", 1.5f);
        }
    }

    private void PaintHand(Arm arm)
    {
        var (fill, outline) = outfit.IsCostume ? (White, linenLine) : (skin, FacePainter.SkinLine(skin));
        Shape fingers = arm switch
        {
            Arm.Up or Arm.Wide or Arm.Out => "M-6,-8L-10,-18M-2,-9L-3,-22M3,-9L4,-21M6,-6L10,-16M-6,-1L-15,-6",
            Arm.Peace => "M-3,-9L-8,-25M3,-9L7,-25",
            Arm.Point => "M-2,-9L-3,-26",
            _ => "M-4,-8V-11M1,-9V-12M5,-8V-10",
        };
        // The larger circle leaves a rim of 1.6 around the palm. The palm comes after the fingers
        // to cover their roots, so that no outline parts them from the hand.
        painter.Fill(Shape.Circle(0, -4, 10.8f), outline);
        painter.Cord(fingers, fill, 5, outline);
        painter.Fill(Shape.Circle(0, -4, 9.2f), fill);
        if (outfit.IsCostume || outfit.Sleeves == Sleeves.Long)
            painter.Enamel(
                Shape.Box(-11.5f, 4, 23, 7.5f, 3.5f), outfit.Sleeves == Sleeves.Long ? White : outfit.Accent, 1.5f);
    }
}
