namespace Quaverly.Game.Live.Medley;

// What the medley screens work out before a medley is played, and its ranks after.
public partial class LiveStageGameMedley
{
    private const int RankD = 1;

    /// <summary>
    /// The first sections of a medley, up to the length, shuffled first when asked. A negative length takes them all.
    /// </summary>
    public static int[] GetMedleyDetailId(MasterStageMedley masterStageMedley, int length, bool isRandom)
    {
        var ids = masterStageMedley.StageMedleyDetailIds.ToArray();
        if (isRandom)
            Dice.Source.Shuffle(ids);
        return length < 0 ? ids : ids[..Math.Min(length, ids.Length)];
    }

    /// <summary>The sections' mean difficulty value, rounded up; 0 for no sections.</summary>
    public static int GetAverageDifficulty(IReadOnlyList<int> stageMedleyIds, StageDifficulty stageDifficulty)
    {
        var stages = GetMasterStages(GetMasterStageMedleyDetails(stageMedleyIds), stageDifficulty);
        return stages.Length == 0 ? 0 : (int)Math.Ceiling(stages.Average(stage => (double)stage.difficulty_value));
    }

    /// <summary>
    /// The detail rows in that order. An id that the master data lacks, as from a content update newer than the game,
    /// is left out, so that a medley short of a section is short of an Expert stage too, and is not offered at Expert.
    /// </summary>
    public static MasterStageMedleyDetail[] GetMasterStageMedleyDetails(IReadOnlyList<int> stageMedleyDetailIds) =>
    [
        .. stageMedleyDetailIds.Select(id => QuorinMasterData.Tables.stageMedleyDetail.Find(row => row.id == id))
            .OfType<MasterStageMedleyDetail>(),
    ];

    /// <summary>
    /// The stage of each section's song at the difficulty. A section without one is left out, and so is one whose
    /// song the master data lacks, as a content update may name: the live has no title, singers or sound for it.
    /// </summary>
    public static MasterStage[] GetMasterStages(
        IEnumerable<MasterStageMedleyDetail> masterStageMedleyDetails, StageDifficulty stageDifficulty) =>
        [
            .. masterStageMedleyDetails
                .Where(detail => QuorinMasterData.Tables.music.Exists(music => music.id == detail.music_id))
                .Select(detail => QuorinMasterData.Tables.stage.Find(stage =>
                    stage.music_id == detail.music_id && stage.difficulty_kind == (int)stageDifficulty))
                .OfType<MasterStage>(),
        ];

    /// <summary>The song of each stage; <see cref="GetMasterStages"/> gives only stages whose song there is.</summary>
    public static MasterMusic[] GetMasterMusics(IEnumerable<MasterStage> masterStages) =>
        [.. masterStages.Select(stage => QuorinMasterData.Tables.music.First(music => music.id == stage.music_id))];

    public static string[] GetCueSheetNames(IEnumerable<MasterStage> masterStages) =>
        [.. masterStages.Select(QuorinCueAudioLoader.GetCueSheetName)];

    /// <summary>5 (S) to 1 (D), against the medley score of the difficulty.</summary>
    public static int GetScoreRank(int difficulty, int score) =>
        MedleyScore(difficulty) is { } goal ? Rank(score, goal, SCORE_RATE_A, SCORE_RATE_B, SCORE_RATE_C) : RankD;

    /// <summary>
    /// The score goal of a medley of that mean difficulty. The mean comes of the stages' levels, figures of the
    /// content: a level that the table has no row for takes the row of the nearest one, the lower of two, so that the
    /// medley still has goals and is not failed at its start. Null only for a table of no rows: no rank is reached.
    /// </summary>
    public static int? MedleyScore(int difficulty) => QuorinMasterData.Tables.stageMedleyScore
        .OrderBy(row => Math.Abs((long)row.difficulty - difficulty)).ThenBy(row => row.difficulty)
        .FirstOrDefault()?.score;

    /// <summary>5 (S) to 1 (D), against a full combo.</summary>
    public static int GetComboRank(int noteFullCount, int combo) =>
        Rank(combo, noteFullCount, COMBO_RATE_A, COMBO_RATE_B, COMBO_RATE_C);

    /// <summary>Whether every section of the medley has an Expert stage.</summary>
    public static bool IsExistExpert(MasterStageMedley masterStageMedley)
    {
        var ids = masterStageMedley.StageMedleyDetailIds;
        var experts = GetMasterStages(GetMasterStageMedleyDetails(ids), StageDifficulty.Expert).Length;
        Log.Info($"Check existing expert = {ids.Count} : {experts}");
        return ids.Count == experts;
    }

    /// <summary>The bounds are the exact products, in single precision.</summary>
    private static int Rank(int value, float top, float rateA, float rateB, float rateC) =>
        value >= top ? RankD + 4
        : value >= top * rateA ? RankD + 3
        : value >= top * rateB ? RankD + 2
        : value >= top * rateC ? RankD + 1
        : RankD;
}
