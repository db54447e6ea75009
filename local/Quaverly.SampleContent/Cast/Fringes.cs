/*
 * Describes each fringe as a list of hair strands for one head. Locks picks the list, and Pointed
 * and Cut build a strand from a few numbers, differing only in how its width ends. Both take their
 * centre line from Spine, so the fringes share the same height at the root and the same bend.
 */
namespace Quaverly.SampleContent.Cast;

/// <summary>The locks of each fringe, from the back to the front.</summary>
internal static class Fringes
{
    /// <summary>
    /// Position in the list decides which lock overlaps which. Fringes without an arm get the last
    /// list, which mixes cut and pointed locks.
    /// </summary>
    public static Strand[] Locks(Fringe fringe) => fringe switch
    {
        Fringe.Parted =>
        [
            Pointed(-30, -88, -80, 22, 19), Pointed(30, 88, 80, 22, 19), Pointed(-16, -62, -52, -3, 21),
            Pointed(16, 62, 54, -5, 21), Pointed(8, 30, 20, 2, 18), Pointed(-4, -24, -5, 13, 22),
        ],
        Fringe.Blunt =>
        [
            Cut(-30, -86, -82, 8, 19), Cut(30, 86, 82, 8, 19), Cut(-20, -62, -58, -7, 20), Cut(20, 62, 58, -7, 20),
            Cut(-10, -32, -30, -6, 20), Cut(10, 32, 30, -6, 20), Cut(0, 0, 0, -3, 20),
        ],
        Fringe.Swept =>
        [
            Pointed(44, 92, 84, 20, 17), Pointed(38, 68, 66, -8, 17), Pointed(-10, -92, -86, 24, 20),
            Pointed(4, -54, -68, 0, 22), Pointed(20, -16, -38, 1, 23), Pointed(32, 26, -2, 12, 22),
        ],
        Fringe.Curtain =>
        [
            Pointed(-30, -92, -82, 30, 19), Pointed(10, 92, 84, 28, 20), Pointed(-26, -66, -64, -2, 19),
            Pointed(-8, 56, 66, 2, 23), Pointed(-22, -40, -34, -10, 15), Pointed(-18, 14, 30, 0, 22),
            Pointed(-20, -16, 2, 14, 16),
        ],
        Fringe.Open =>
        [
            Pointed(-20, -90, -84, 30, 19), Pointed(20, 90, 84, 30, 19), Pointed(-6, -56, -78, 6, 21),
            Pointed(6, 56, 78, 6, 21), Pointed(0, -20, -52, -12, 16), Pointed(0, 20, 52, -12, 16),
        ],
        _ =>
        [
            Pointed(-30, -88, -82, 14, 19), Pointed(30, 88, 82, 14, 19), Cut(-20, -62, -62, -17, 19),
            Cut(20, 62, 62, -19, 19), Cut(-10, -34, -36, -22, 19), Cut(10, 34, 37, -24, 19), Cut(0, -6, -10, -19, 16),
            Pointed(4, 14, 10, -8, 13),
        ],
    };

    /// <summary>
    /// Narrows to nothing: a half-width of 20 gives 5, 17, 20, 19, 13.2 and 0.
    /// </summary>
    private static Strand Pointed(float root, float belly, float tipX, float tipY, float halfWidth) =>
        new(Spine(root, belly, tipX, tipY), [5, halfWidth * 0.85f, halfWidth, halfWidth * 0.95f, halfWidth * 0.66f, 0]);

    /// <summary>
    /// Keeps some width at the tip, so the end looks snipped: 20 gives 5, 17, 20, 18.4, 14.4 and 6.
    /// </summary>
    private static Strand Cut(float root, float belly, float tipX, float tipY, float halfWidth) => new(
        Spine(root, belly, tipX, tipY),
        [5, halfWidth * 0.85f, halfWidth, halfWidth * 0.92f, halfWidth * 0.72f, halfWidth * 0.3f]);

    /// <summary>
    /// Returns four points as x, y pairs. The factor 1.08 carries the third just past belly: root
    /// −30 and belly −88 give x −73.5, then −92.64, before the tip. Equal root and belly keep those
    /// points in a straight line.
    /// </summary>
    private static float[] Spine(float root, float belly, float tipX, float tipY) =>
        [root, -112, float.Lerp(root, belly, 0.75f), -94, float.Lerp(root, belly, 1.08f), -44, tipX, tipY];
}
