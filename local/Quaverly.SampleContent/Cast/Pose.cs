/*
 * Describes a figure's stance as two arms, a head tilt and legs, and keeps a fixed set of stage
 * poses that Numbered picks from by remainder.
 */
namespace Quaverly.SampleContent.Cast;

/// <summary>How a figure stands. Left and right are the viewer's; the head tilts clockwise, in degrees.</summary>
public sealed record Pose(Arm Left, Arm Right, float HeadTilt = 0, Legs Legs = Legs.Standing)
{
    /// <summary>
    /// Kept apart from the repertoire, so Numbered does not return it.
    /// </summary>
    public static readonly Pose AtEase = new(Arm.Low, Arm.Low);

    /// <summary>
    /// The position in the list is the pose's number, so inserting or reordering changes which pose
    /// a number gives. With 19 entries, 20 wraps round to index 1, the pose with the microphone on
    /// the right. A negative number would give a negative index and throw.
    /// </summary>
    private static readonly Pose[] Repertoire =
    [
        new(Arm.Microphone, Arm.Up, -5), new(Arm.Low, Arm.Microphone, 3), new(Arm.Up, Arm.Hip, 5),
        new(Arm.Microphone, Arm.Out, -4), new(Arm.Out, Arm.Out, 4), new(Arm.Hip, Arm.Microphone, -3),
        new(Arm.Up, Arm.Up, 4), new(Arm.Peace, Arm.Hip, -4, Legs.Apart), new(Arm.Microphone, Arm.Low, 2),
        new(Arm.Peace, Arm.Peace, 6, Legs.Kick), new(Arm.Chest, Arm.Out, -6), new(Arm.Hip, Arm.Point, 3),
        new(Arm.Microphone, Arm.Wide, -3), new(Arm.Chest, Arm.Chest, 3), new(Arm.Wide, Arm.Hip, -4, Legs.Apart),
        new(Arm.Point, Arm.Microphone, 4), new(Arm.Out, Arm.Microphone, 5), new(Arm.Chest, Arm.Microphone, -4),
        new(Arm.Microphone, Arm.Peace, 5, Legs.Kick),
    ];

    /// <summary>One of the repertoire; any number from 0 will do.</summary>
    public static Pose Numbered(int number) => Repertoire[number % Repertoire.Length];
}

public enum Arm { Low, Out, Wide, Up, Hip, Chest, Microphone, Peace, Point }

public enum Legs { Standing, Apart, Kick, Leap }

public enum Expression { Smile, Cheer, Joy, Wink, Serene, Shy, Angry, Surprised, Troubled, Sad, Crying }
