namespace Quaverly.Game.LiveFlow.Model;

/// <summary>
/// The calls of a live. Only starting one names the stage: the server remembers which live is open, so the others may
/// be made on any record.
/// </summary>
public sealed class LiveStageModelApiManager(LiveStageModel model) : BaseModelApiManager<LiveStageModel>(model)
{
    /// <summary>The live may begin when the call succeeds and its <c>status</c> is true.</summary>
    /// <param name="movieId">The music video to play to; 0 for none.</param>
    public IObservable<ResponseLivestagePlaygame> LivestagePlaygame(
        int movieId, int useEventTicket, int expItem, int friendlyItem, int coinItem, int dropItem) =>
        Start("livestage/playgame", movieId, useEventTicket, expItem, friendlyItem, coinItem, dropItem);

    /// <inheritdoc cref="LivestagePlaygame"/>
    public IObservable<ResponseLivestagePlaygame> LivestageRetrygame(
        int movieId, int useEventTicket, int expItem, int friendlyItem, int coinItem, int dropItem) =>
        Start("livestage/retrygame", movieId, useEventTicket, expItem, friendlyItem, coinItem, dropItem);

    /// <summary>Continues a lost live for jewels.</summary>
    public IObservable<ResponseLivestageStonecontinue> LivestageStonecontinue() =>
        Call<ResponseLivestageStonecontinue>("livestage/stonecontinue");

    public IObservable<ResponseLivestageAdscontinue> LivestageAdscontinue() =>
        Call<ResponseLivestageAdscontinue>("livestage/adscontinue");

    public IObservable<ResponseLivestageGameover> LivestageGameover() =>
        Call<ResponseLivestageGameover>("livestage/gameover");

    /// <param name="friendId">The guest's user id.</param>
    /// <param name="fullCombo">The number of notes.</param>
    public IObservable<ResponseLivestageFinishgame> LivestageFinishgame(
        int unitId, int friendId, int totalScore, int fullCombo, int maxCombo,
        int[] hitRankCount, PlayLog[] playLogs) =>
        Call<ResponseLivestageFinishgame>(
            "livestage/finishgame",
            [.. Outcome(unitId, friendId, totalScore, fullCombo, maxCombo), .. Details(hitRankCount, playLogs)]);

    /// <param name="life">1 when life ran out during the live, else 0.</param>
    public IObservable<ResponseLivestageFinishgame> LivestageFinishpractice(
        int unitId, int friendId, int totalScore, int fullCombo, int maxCombo, int life,
        int[] hitRankCount, PlayLog[] playLogs) =>
        Call<ResponseLivestageFinishgame>(
            "livestage/finishpractice",
            [
                .. Outcome(unitId, friendId, totalScore, fullCombo, maxCombo),
                ("life", life),
                .. Details(hitRankCount, playLogs),
            ]);

    /// <summary>Sends a finish again, with the day token: the login that played the live may be over.</summary>
    public IObservable<ResponseLivestageFinishgame> BackgroundRetryFinishgame(
        int unitId, int friendId, int totalScore, int fullCombo, int maxCombo,
        int[] hitRankCount, PlayLog[] playLogs) =>
        Call<ResponseLivestageFinishgame>(
            "background/retry/finishgame",
            TokenKind.Day,
            [.. Outcome(unitId, friendId, totalScore, fullCombo, maxCombo), .. Details(hitRankCount, playLogs)]);

    protected override void ProcessData<T>(JsonNode data, T response)
    {
        if (response is ResponseLivestageFinishgame finish)
            finish.Process(data);
        else
            base.ProcessData(data, response);
    }

    private static (string, object?)[] Outcome(int unitId, int friendId, int totalScore, int fullCombo, int maxCombo) =>
    [
        ("unit_id", unitId),
        ("friend_id", friendId),
        ("total_score", totalScore),
        ("full_combo", fullCombo),
        ("max_combo", maxCombo),
    ];

    private static (string, object?)[] Details(int[] hitRankCount, PlayLog[] playLogs) =>
        [("hit_ranks_counts", JsonMapper.ToJson(hitRankCount)), ("play_log", JsonMapper.ToJson(playLogs))];

    private IObservable<ResponseLivestagePlaygame> Start(
        string path, int movieId, int useEventTicket, int expItem, int friendlyItem, int coinItem, int dropItem) =>
        Call<ResponseLivestagePlaygame>(
            path,
            ("stage_id", Model.stage_id),
            ("movie_id", movieId),
            ("effect", 1),
            ("event_bonus_item_num", useEventTicket),
            ("exp_bonus_item_num", expItem),
            ("friendly_bonus_item_num", friendlyItem),
            ("coin_bonus_item_num", coinItem),
            ("drop_bonus_item_num", dropItem));
}
