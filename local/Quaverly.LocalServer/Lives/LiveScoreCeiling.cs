using Quaverly.Game.Live;
using Quaverly.Game.Live.Charts;
using Quaverly.Game.Live.Rules;

namespace Quaverly.LocalServer.Lives;

/// <summary>
/// The most that a live can score, as the game measures the team that played it. A live on a stage scores its base
/// score; a score-attack or medley live is measured with the event's unit (with the members in the places that the
/// player gave them), and then gains the best bonuses for timing and life left.
/// </summary>
public static class LiveScoreCeiling
{
    /// <summary>Refuses a score that the stage's notes, with the unit and every bonus at their best, cannot reach.</summary>
    public const string BeyondReach = "スコアが不正です。";

    /// <summary>The most that a live on a stage scores.</summary>
    /// <param name="team">The unit's members by slot and then the guest, as the game lines them up.</param>
    /// <param name="coefficientIds">
    /// The sets of strength factors that the live may have been played with; the highest of them is taken.
    /// </param>
    public static long OfStage(
        MasterDataSet master, MasterStage stage, IReadOnlyList<LiveMember?> team, IEnumerable<int> coefficientIds)
    {
        var factor = ScoreCeiling.ScoreFactor(team);
        return coefficientIds.Max(id => OneStage(master, stage, id, team, factor));
    }

    /// <summary>The most that a score-attack or medley live scores, its bonuses included.</summary>
    /// <param name="members">The event's member ids in position order.</param>
    /// <param name="songs">A medley's songs as the finish names them, or none.</param>
    public static long OfEvent(MasterDataSet master, OpenEventLive live, IReadOnlyList<int> members, IReadOnlyList<int>? songs)
    {
        var team = EventMember.TeamOf(members, live.Leader, master);
        var factor = ScoreCeiling.ScoreFactor(team.ConvertAll(member => member.ToLiveMember()));

        // A member without accessories brings skills to the live and no strength.
        var strength = team.ConvertAll(member => member.IsEquipped ? member.ToLiveMember() : null);
        var baseScore = live.MedleyId < 0
            ? ScoreAttack(master, live, strength, factor)
            : Medley(master, live, songs, strength, factor);
        return ScoreCeiling.EventScore(baseScore);
    }

    private static long ScoreAttack(MasterDataSet master, OpenEventLive live, List<LiveMember?> team, double factor) =>
        OneStage(
            master,
            master.stage.First(row => row.id == live.StageId),
            master.eventMusic.First(row => row.event_id == live.EventId).coefficient_id,
            team,
            factor);

    /// <summary>The base score of one stage's chart, every note a top judgement with the team at its strongest.</summary>
    private static long OneStage(
        MasterDataSet master, MasterStage stage, int coefficientId, IReadOnlyList<LiveMember?> team, double factor)
    {
        var singers = master.music.First(row => row.id == stage.music_id).Characers;
        var rate = LiveStageGameStageData.GetDifficaltyBunusRates(master, coefficientId, stage.difficulty_value);
        var notes = SongRows.ChartOf(stage).NoteCount;
        return ScoreCeiling.BaseScore(Total(TeamStrength.Highest(team, singers, rate, notes)), notes, factor);
    }

    /// <summary>
    /// The server does not learn the medley's difficulty, its order, or whether its first song played from the start:
    /// the ceiling is the highest at any difficulty, over every count of notes that the played sections can give,
    /// from each section's window less the notes cut at its joins up to its song's whole chart.
    /// </summary>
    /// <param name="songs">The songs played; all of the medley's when the finish does not say.</param>
    private static long Medley(
        MasterDataSet master, OpenEventLive live, IReadOnlyList<int>? songs, List<LiveMember?> team, double factor)
    {
        var medley = master.stageMedley.First(row => row.id == live.MedleyId);
        var all = medley.StageMedleyDetailIds.Select(id => master.stageMedleyDetail.First(row => row.id == id)).ToList();
        var sections = songs is null ? all : Played(all, songs);
        var singers = sections
            .SelectMany(section => master.music.First(row => row.id == section.music_id).Characers)
            .Distinct()
            .ToList();
        var coefficientId = master.eventMedley.First(row => row.event_id == live.EventId).coefficient_id;

        var best = 0L;
        foreach (var difficulty in Enum.GetValues<StageDifficulty>())
        {
            var stages = sections
                .Select(section => (section, stage: master.stage.Find(row =>
                    row.music_id == section.music_id && row.IsDifficulty(difficulty))))
                .Where(played => played.stage is not null)
                .ToList();
            if (stages.Count == 0)
                continue;

            var average = (int)Math.Ceiling(stages.Average(played => (double)played.stage!.difficulty_value));
            var rate = LiveStageGameStageData.GetDifficaltyBunusRates(master, coefficientId, average);
            var strongest = Total(TeamStrength.Highest(team, singers, rate, 1));
            var charts = stages.ConvertAll(played => (played.section, notes: SongRows.ChartOf(played.stage!).Data.notesData));
            var fewest = charts.Sum(chart => Math.Max(0, chart.notes.Count(note =>
                    MedleyStitching.IsInWindow(note.milliSeconds, chart.section, isOpening: false, isLast: false))
                - CutAtStart(chart.section, difficulty) - CutAtEnd(chart.section, difficulty)));
            var most = charts.Sum(chart => chart.notes.Count);
            for (var notes = Math.Max(1, fewest); notes <= most; notes++)
                best = Math.Max(best, ScoreCeiling.BaseScore(strongest, notes, factor));
        }
        return best;
    }

    /// <summary>
    /// One section for each song named, the first of that song not yet taken, so that a medley that holds a song more
    /// than once counts it as often as it was played: the live's difficulty is the mean over the sections played.
    /// </summary>
    private static List<MasterStageMedleyDetail> Played(List<MasterStageMedleyDetail> sections, IReadOnlyList<int> songs)
    {
        var (left, played) = (new List<MasterStageMedleyDetail>(sections), new List<MasterStageMedleyDetail>());
        foreach (var song in songs)
        {
            if (left.Find(section => section.music_id == song) is not { } section)
                continue;
            left.Remove(section);
            played.Add(section);
        }
        return played;
    }

    private static int CutAtStart(MasterStageMedleyDetail section, StageDifficulty difficulty) => difficulty switch
    {
        StageDifficulty.Easy => section.remove_notes_count_start_0,
        StageDifficulty.Normal => section.remove_notes_count_start_1,
        StageDifficulty.Hard => section.remove_notes_count_start_2,
        _ => section.remove_notes_count_start_3,
    };

    private static int CutAtEnd(MasterStageMedleyDetail section, StageDifficulty difficulty) => difficulty switch
    {
        StageDifficulty.Easy => section.remove_notes_count_end_0,
        StageDifficulty.Normal => section.remove_notes_count_end_1,
        StageDifficulty.Hard => section.remove_notes_count_end_2,
        _ => section.remove_notes_count_end_3,
    };

    /// <summary>The team's strength before it is shared among the notes, added as the game adds it.</summary>
    private static float Total(LiveStageGameStageData.StageBorderInfo border) =>
        border.baseTotalPower + border.skillBonus + border.characterBonus;
}
