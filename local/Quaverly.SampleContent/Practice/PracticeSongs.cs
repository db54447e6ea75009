using Quaverly.Game.Live;
using Quaverly.SampleContent.Music;

namespace Quaverly.SampleContent.Practice;

/// <summary>
/// The three practice lives of the first-run tutorial: short cuts of songs of the songbook, an intro and one chorus
/// each, on a stage of their own beside the song's normal ones. Each teaches one kind of operation.
/// </summary>
public static class PracticeSongs
{
    /// <summary>A stage kind other than normal, so that the song lists, rankings and events leave them out.</summary>
    public const int PracticeStageKind = 1;

    /// <summary>An intro and one chorus: about twenty seconds of music.</summary>
    private const string ShortForm = "IC";

    public static IReadOnlyList<PracticeSong> All { get; } =
    [
        new(1004, Songbook.Get(1), TUTORIAL_KIND.TAP),
        new(1005, Songbook.Get(2), TUTORIAL_KIND.PUZZLE),
        new(1006, Songbook.Get(4), TUTORIAL_KIND.TAP_AND_PUZZLE),
    ];

    public static PracticeSong? OfStage(int stageId) => All.FirstOrDefault(practice => practice.StageId == stageId);

    internal static Song Shortened(Song song, int id)
    {
        var tune = song.Tune;
        return song with
        {
            Id = id,
            Tune = new Tune(tune.Bpm, tune.Key, tune.Band)
            {
                Form = ShortForm,
                Verse = tune.Verse,
                Bridge = tune.Bridge,
                Chorus = tune.Chorus,
                Swing = tune.Swing,
            },
        };
    }
}

/// <param name="StageId">The id that the tutorial looks its stage up by.</param>
/// <param name="Original">The song that the cut is taken from, whose master row the stage belongs to.</param>
public sealed record PracticeSong(int StageId, Song Original, TUTORIAL_KIND Kind)
{
    public const StageDifficulty Difficulty = StageDifficulty.Easy;

    /// <summary>The cut, with a sheet of its own: "stage" + the stage's id less 900.</summary>
    public Song Song { get; } = PracticeSongs.Shortened(Original, StageId - 900);

    public string StageLabel => Song.StageLabel(Difficulty);

    public Charts.Chart Chart => Charts.Chart.Of(Song, Difficulty, Kind);
}
