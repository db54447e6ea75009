namespace Quaverly.Game.Live.Playfield;

/// <summary>Where the seven lanes run, in world units.</summary>
public static class Lanes
{
    public const int Last = DEFINE.LaneCount - 1;

    /// <summary>The playfield reaches half a lane beyond the outer ones.</summary>
    public const float HalfWidth = 51.59f;

    private const float Drop = DEFINE.NOTE_TARGET_POS_Y - DEFINE.NOTE_START_POS_Y;

    /// <summary>
    /// The share of the way down, by the share of the time. Notes gather speed, which spaces them out where they are
    /// read, and those that are missed run on off the screen.
    /// </summary>
    public static readonly Curve Approach = new(new(0, 0, 0, 0.55f), new(1, 1, 1.9f, 1.9f), new(2, 2.9f, 1.9f));

    public static Vector2 Home(int lane) => new(DEFINE.LaneX(lane), DEFINE.BUTTON_POS_Y);

    /// <summary>The lane whose strip of the playfield holds an x.</summary>
    public static int Under(float x) => Math.Clamp((int)((x + HalfWidth) / DEFINE.BUTTON_SPAN), 0, Last);

    /// <summary>A point of a lane: progress is 0 where notes appear, and 1 on the judgement line.</summary>
    public static Vector2 Point(int lane, float progress) => new(
        float.Lerp(DEFINE.NOTE_START_POS_X[lane], DEFINE.LaneX(lane), progress),
        Approach.Evaluate(progress) * Drop + DEFINE.NOTE_START_POS_Y);

    /// <summary>A point of a lane's left edge; edge 7 is the right edge of the last.</summary>
    public static Vector2 EdgePoint(int edge, float progress) =>
        Vector2.Lerp(Point(0, progress), Point(1, progress), edge - 0.5f);
}
