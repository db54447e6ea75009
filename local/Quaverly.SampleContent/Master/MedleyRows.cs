/*
 * Turns the songbook into medley sections, joins three of them into a medley, and adds a goal
 * score for each average difficulty from 0 to the top. A section takes the id of its song, which
 * lets the set list name sections by song id. The times and note positions come from MedleyCut.
 */
using Quaverly.Game.Live;
using Quaverly.SampleContent.Charts;
using Quaverly.SampleContent.Music;

namespace Quaverly.SampleContent.Master;

/// <summary>A section of every song, with the song's id, and one medley of three of them.</summary>
internal static class MedleyRows
{
    public const int MedleyId = 1;

    /// <summary>
    /// The sections in the order they are joined, as "1,2,8". The medley's description mentions
    /// three songs and has to be changed along with this list.
    /// </summary>
    private static readonly int[] SetList = [1, 2, 8];

    public static void AddTo(MasterDataSet set)
    {
        set.stageMedleyDetail.AddRange(Songbook.Songs.Select(Section));
        set.stageMedley.Add(new()
        {
            id = MedleyId,
            name = "星めぐりメドレー",
            description = "夕焼けから星空まで、3曲をひと息に駆けぬけるメドレー。",
            stage_medley_detail_ids = string.Join(',', SetList),
            music_count = SetList.Length,
        });

        // Any choice of sections can be played, so every average difficulty needs a goal.
        set.stageMedleyScore.AddRange(Enumerable.Range(0, GoalRows.TopDifficulty + 1).Select(difficulty =>
            new MasterStageMedleyScore { difficulty = difficulty, score = GoalRows.TopScore(difficulty) }));
    }

    private static MasterStageMedleyDetail Section(Song song)
    {
        // One cut supplies both the times and the positions, so they describe the same stretch of
        // the song. Positions are written for four difficulties, even for songs that SongRows
        // gives no Expert stage.
        var cut = new MedleyCut(song);
        return new()
        {
            id = song.Id,
            music_id = song.Id,
            start_time = cut.StartTime,
            end_time = cut.EndTime,
            notes_start_time = cut.NotesStartTime,
            notes_end_time = cut.NotesEndTime,
            pos_0 = Positions(StageDifficulty.Easy),
            pos_1 = Positions(StageDifficulty.Normal),
            pos_2 = Positions(StageDifficulty.Hard),
            pos_3 = Positions(StageDifficulty.Expert),
        };

        string Positions(StageDifficulty difficulty) => string.Join(',', cut.Positions(difficulty));
    }
}
