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
    private static readonly ConcurrentDictionary<(int, StageDifficulty, TUTORIAL_KIND?), Chart> Written = new();

    public int NoteCount => Data.notesData.Count;

    /// <param name="practice">For a practice live, the one kind of operation that the chart asks for.</param>
    public static Chart Of(Song song, StageDifficulty difficulty, TUTORIAL_KIND? practice = null) =>
        Written.GetOrAdd((song.Id, difficulty, practice), _ => new ChartWriter(song, difficulty, practice).Write());
}
