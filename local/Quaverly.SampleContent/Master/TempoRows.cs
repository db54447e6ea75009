using Quaverly.Game.Core.Master;
using Quaverly.SampleContent.Music;

namespace Quaverly.SampleContent.Master;

/// <summary>
/// The tempo rows of the songs, in milliseconds after the lead-in. Most songs state their one tempo once; one states it
/// again every eight bars, as a sheet of several sections does, so that the editor's grid starts anew at each; and one
/// has no rows at all, as a song entered without its sheet, which the editor charts at its standard tempo.
/// </summary>
internal static class TempoRows
{
    public const int SectionedSong = 3;

    public const int UnstatedSong = 8;

    private const int BeatsPerSection = 32;

    public static IEnumerable<MasterMusicBpm> Of(Song song)
    {
        if (song.Id == UnstatedSong)
            yield break;

        yield return new() { id = song.Id, music_id = song.Id, time = 0, bpm = song.Bpm };
        if (song.Id != SectionedSong)
            yield break;

        var sectionMs = BeatsPerSection * 60_000 / song.Bpm;
        for (var k = 1; k * sectionMs < song.LengthMs - Song.LeadInMs; k++)
            yield return new() { id = 1000 + song.Id * 100 + k, music_id = song.Id, time = k * sectionMs, bpm = song.Bpm };
    }
}
