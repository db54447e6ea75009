/*
 * Appends a stage row for each practice song to the master set, tied to the original song's row;
 * calling it twice adds the rows twice.
 */
namespace Quaverly.SampleContent.Practice;

/// <summary>The practice stages, which come after every song's normal stages and cost nothing.</summary>
internal static class PracticeRows
{
    public static void AddTo(MasterDataSet set) => set.stage.AddRange(PracticeSongs.All.Select(practice =>
    {
        // Kept in a local because the Chart property makes its chart anew on each read, and two
        // columns need the level.
        var level = practice.Chart.Level;
        return new MasterStage
        {
            id = practice.StageId,
            music_id = practice.Original.Id,
            stage_label = practice.StageLabel,
            difficulty_kind = (int)PracticeSong.Difficulty,
            difficulty = level,
            difficulty_value = level,
            kind = PracticeSongs.PracticeStageKind,
            start_date = Master.Timetable.Always,
            end_date = Master.Timetable.Forever,
        };
    }));
}
