using Quaverly.Game.LiveFlow.Model;

namespace Quaverly.Game.Events.EventLive;

/// <summary>
/// The calls of an event live. The server finds the event from the unit; a medley names no stage and no difficulty.
/// Every stream yields its reply whatever the reply's code, which the caller tests.
/// </summary>
public sealed class Event02ModelApiManager(Event02Model model) : BaseModelApiManager<Event02Model>(model)
{
    /// <param name="medleyId">-1 for a single song.</param>
    /// <param name="musicIds">The songs of a medley in playing order; none for a single song.</param>
    public IObservable<ResponseEventPlayGame> EventPlayGame(
        int stageId, int unitId, int leaderPosition, int[] cardIds, int[][] equipmentIds, int medleyId,
        int[]? musicIds) =>
        Call<ResponseEventPlayGame>(
            "event/playgame",
            [
                ("stage_id", stageId),
                ("unit_id", unitId),
                ("pos", leaderPosition),
                .. Unit(cardIds, equipmentIds),
                .. Medley(medleyId, musicIds),
            ]);

    /// <param name="totalScore">The event score, bonuses included.</param>
    /// <param name="fullCombo">The number of notes.</param>
    public IObservable<ResponseEventFinishgame> EventFinishgame(
        int totalScore, int fullCombo, int maxCombo, int[] hitRanksCount, int unitId, int leaderPosition,
        int[] cardIds, int[][] equipmentIds, int medleyId, int[]? musicIds) =>
        Call<ResponseEventFinishgame>(
            "event/finishgame",
            [
                .. Outcome(totalScore, fullCombo, maxCombo, hitRanksCount, unitId, leaderPosition, cardIds, equipmentIds),
                .. Medley(medleyId, musicIds),
            ]);

    /// <summary>Sends a finish again, with the day token: the login that played the live may be over.</summary>
    public IObservable<ResponseEventFinishgame> BackgroundRetryEventFinishgame(
        int totalScore, int fullCombo, int maxCombo, int[] hitRanksCount, int unitId, int leaderPosition,
        int[] cardIds, int[][] equipmentIds) =>
        Call<ResponseEventFinishgame>(
            "background/retry/event_finishgame",
            TokenKind.Day,
            Outcome(totalScore, fullCombo, maxCombo, hitRanksCount, unitId, leaderPosition, cardIds, equipmentIds));

    public IObservable<ResponseLivestageGameover> EventGameover() =>
        Call<ResponseLivestageGameover>("event/gameover");

    protected override void ProcessData<T>(JsonNode data, T response)
    {
        if (Path == "event/finishgame" && response is ResponseEventFinishgame finish)
            finish.Process(data);
        else
            base.ProcessData(data, response);
    }

    private static (string, object?)[] Outcome(
        int totalScore, int fullCombo, int maxCombo, int[] hitRanksCount, int unitId, int leaderPosition,
        int[] cardIds, int[][] equipmentIds) =>
    [
        ("friend_id", 0),
        ("total_score", totalScore),
        ("full_combo", fullCombo),
        ("max_combo", maxCombo),
        ("unit_id", unitId),
        ("hit_ranks_counts", JsonMapper.ToJson(hitRanksCount)),
        ("pos", leaderPosition),
        .. Unit(cardIds, equipmentIds),
    ];

    private static IEnumerable<(string, object?)> Unit(int[] cardIds, int[][] equipmentIds) =>
    [
        .. cardIds.Select((id, member) => ($"card_ids[{member}]", (object?)id)),
        .. equipmentIds.SelectMany((slots, member) =>
            slots.Select((id, slot) => ($"equipment_ids[{member}][{slot}]", (object?)id))),
    ];

    private static IEnumerable<(string, object?)> Medley(int medleyId, int[]? musicIds) => medleyId == -1
        ? []
        : [("medley_id", medleyId), .. (musicIds ?? []).Select((id, song) => ($"music_ids[{song}]", (object?)id))];
}
