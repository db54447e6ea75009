namespace Quaverly.Game.Editor.Chart;

/// <summary>
/// Where a chart time lies on the note canvas: time runs upwards, <see cref="ScrollSpeed"/> units a second, and the
/// song second <see cref="OffsetMusicStartTime"/> sits at height <see cref="OffsetY"/>. Times are in milliseconds.
/// </summary>
/// <param name="MusicLength">The length of the song's audio, in seconds, lead-in included.</param>
public readonly record struct EditCanvasGeometry(
    float ScrollSpeed, float OffsetY, float OffsetMusicStartTime, float MusicLength)
{
    /// <summary>The distance between two lanes.</summary>
    public const float BUTTON_OFFSET = 133;

    /// <summary>The song's first beat, where the white line lies before it is moved.</summary>
    public const int StartLineMs = 5000;

    /// <summary>The milliseconds of one step of the white line.</summary>
    public const int LineStepMs = 20;

    /// <summary>The height of the content: from the margin below the song's start to its end.</summary>
    public float ContentHeight => (OffsetY / ScrollSpeed + (MusicLength - OffsetMusicStartTime)) * ScrollSpeed;

    public int PosToTime(float y) =>
        (int)MathF.Round(((y - OffsetY) / ScrollSpeed + OffsetMusicStartTime) * 1000, MidpointRounding.ToEven);

    public float TimeToPos(float ms) => (ms / 1000 - OffsetMusicStartTime) * ScrollSpeed + OffsetY;

    /// <summary>The white line's offset in canvas units.</summary>
    public float LineShift(int lineSteps) => ScrollSpeed * lineSteps * LineStepMs / 1000;

    /// <summary>The lowest height of a note: the white line.</summary>
    public float PosYMin(int lineSteps) =>
        ScrollSpeed * 5 - ScrollSpeed * OffsetMusicStartTime + OffsetY + LineShift(lineSteps);

    /// <summary>The highest height of a note, a margin short of the song's end.</summary>
    public float PosYMax(int lineSteps) => (MusicLength - OffsetMusicStartTime) * ScrollSpeed + LineShift(lineSteps);

    /// <summary>The lane of a canvas x, 0 on the left to 6 on the right.</summary>
    public static int LaneAt(float x) =>
        Math.Clamp((int)MathF.Round(x / BUTTON_OFFSET, MidpointRounding.ToEven), -3, 3) + 3;

    public static float LaneX(int lane) => (lane - 3) * BUTTON_OFFSET;

    /// <summary>The earliest and latest times of a note, in milliseconds, with the white line where it is.</summary>
    public (int First, float Last) TimeRange(int lineSteps) =>
        (StartLineMs + lineSteps * LineStepMs, MusicLength * 1000 + lineSteps * LineStepMs);
}
