using System.Collections.Concurrent;
using Quaverly.Game.Live;
using Quaverly.Game.Live.Charts;
using Quaverly.SampleContent.Music;

namespace Quaverly.SampleContent.Charts;

/// <summary>A song's chart at one difficulty. Charts are shared: leave <see cref="Data"/> as it is.</summary>
/// <param name="Level">The difficulty value shown to the player, from 1 to 30.</param>
/// <param name="Rows">For each section of the song, the button that stands on each lane as it begins.</param>
public sealed record Chart(LiveStageGameStageData Data, int Level, IReadOnlyDictionary<Section, int[]> Rows)
{
    private static readonly ConcurrentDictionary<(int, StageDifficulty), Chart> Written = new();

    public int NoteCount => Data.notesData.Count;

    public static Chart Of(Song song, StageDifficulty difficulty) =>
        Written.GetOrAdd((song.Id, difficulty), _ => new ChartWriter(song, difficulty).Write());
}
