using Quaverly.Game.Live;
using Quaverly.SampleContent.Music;

namespace Quaverly.SampleContent.Charts;

/// <summary>
/// The stretch of a song that a medley plays: its first bridge and chorus. Two bars without notes on either side hold
/// the fades and give the player time to read the new buttons, so no notes need removing. Times are song times in ms.
/// </summary>
public sealed class MedleyCut(Song song)
{
    private const int MarginBeats = 2 * Theme.BeatsPerBar;

    private readonly Section _bridge = song.Tune.Sections.First(section => section.Kind == SectionKind.Bridge);

    public int StartTime => song.TimeAt(_bridge.Start - MarginBeats);
    public int EndTime => song.TimeAt(Chorus.End + MarginBeats);
    public int NotesStartTime => song.TimeAt(_bridge.Start);
    public int NotesEndTime => song.TimeAt(Chorus.End) - 1;

    private Section Chorus => song.Tune.Sections.First(section => section.Start == _bridge.End);

    /// <summary>For each lane, which of the chart's buttons stands there when the cut's notes begin.</summary>
    public IReadOnlyList<int> Positions(StageDifficulty difficulty) => Chart.Of(song, difficulty).Rows[_bridge];
}
