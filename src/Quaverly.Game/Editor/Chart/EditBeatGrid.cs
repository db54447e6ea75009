namespace Quaverly.Game.Editor.Chart;

/// <summary>
/// Snaps heights of the canvas to the beats of the song's tempo sections. The sections' times count from the song's
/// first beat, after the lead-in, and the grid is anchored at the white line.
/// </summary>
public sealed class EditBeatGrid(EditCanvasGeometry geometry, IReadOnlyList<MasterMusicBpm> tempos)
{
    /// <summary>What a song without tempo rows is charted at.</summary>
    public static readonly MasterMusicBpm DefaultTempo = new() { time = 0, bpm = 120 };

    /// <summary>The fastest tempo that has beats to place: the canvas counts whole milliseconds.</summary>
    public const int MaxBpm = 60_000;

    /// <summary>
    /// The song's tempo sections. A section whose tempo is none or below, or faster than a beat a millisecond, as a
    /// content update may give, has no beats to snap to or draw: it is left out, where it put notes at no height or
    /// drew a line for each of billions of beats.
    /// </summary>
    private readonly IReadOnlyList<MasterMusicBpm> _tempos = [.. tempos.Where(row => row.bpm is > 0 and <= MaxBpm)];

    public IReadOnlyList<MasterMusicBpm> Tempos => _tempos;

    public static EditBeatGrid ForMusic(EditCanvasGeometry geometry, int musicId) =>
        new(geometry, QuorinMasterData.Tables.musicBpm.FindAll(row => row.music_id == musicId));

    /// <summary>The steps of a beat for a grid kind, or 0 for no snapping.</summary>
    public static int Divisor(EDIT_GRID_Y grid) => grid switch
    {
        EDIT_GRID_Y.QUARTER => 1,
        EDIT_GRID_Y.EIGHTH => 2,
        EDIT_GRID_Y.SIXTEENTH => 4,
        _ => 0,
    };

    /// <summary>The section in force at a time: the last that began strictly before it, else the first.</summary>
    public MasterMusicBpm GetCurrentBpm(int ms, int lineSteps)
    {
        if (_tempos.Count == 0)
            return DefaultTempo;

        var line = lineSteps * EditCanvasGeometry.LineStepMs;
        var current = _tempos[0];
        foreach (var row in _tempos)
        {
            if (row.time + EditCanvasGeometry.StartLineMs < ms - line)
                current = row;
        }
        return current;
    }

    public float CorrectPosY(float y, EDIT_GRID_Y grid, int lineSteps)
    {
        var divisor = Divisor(grid);
        if (divisor == 0)
            return y;

        var section = GetCurrentBpm(geometry.PosToTime(y), lineSteps);
        var (speed, offset) = (geometry.ScrollSpeed, geometry.OffsetY);
        var step = speed / 1000 * (60f / section.bpm * 1000 / divisor);
        var origin = (5 - geometry.OffsetMusicStartTime) * speed + offset + speed * section.time / 1000
            + geometry.LineShift(lineSteps);
        var k = MathF.Round((y - origin) / step, MidpointRounding.ToEven);
        return origin + k * step;
    }
}
