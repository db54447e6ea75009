using Quaverly.Game.LiveFlow.Model;

namespace Quaverly.Game.Editor.Live;

/// <summary>
/// The calls of a live on a player's chart. Only the start names the chart; the server keeps it for the rest. Their
/// replies are those of a normal live.
/// </summary>
public sealed class EditModeLiveModelApiManager(EditModeLiveModel model) : BaseModelApiManager<EditModeLiveModel>(model)
{
    public IObservable<ResponseLivestagePlaygame> LivestagePlaygame(int makerId) =>
        Call<ResponseLivestagePlaygame>("maker/playgame", ("maker_id", makerId));

    /// <param name="makerId">Not sent: the retry is of the live that is open.</param>
    public IObservable<ResponseLivestagePlaygame> LivestageRetrygame(int makerId) =>
        Call<ResponseLivestagePlaygame>("maker/retrygame");

    /// <summary>Continues a lost live on a player's chart, which costs nothing.</summary>
    public IObservable<ResponseLivestageStonecontinue> LivestageContinue() =>
        Call<ResponseLivestageStonecontinue>("maker/continue");

    public IObservable<ResponseLivestageGameover> LivestageGameover() =>
        Call<ResponseLivestageGameover>("maker/gameover");

    /// <summary>The unit, the guest and the play log are never sent: a player's chart earns nothing.</summary>
    /// <param name="fullCombo">The chart's number of notes.</param>
    public IObservable<ResponseLivestageFinishgame> LivestageFinishgame(
        int unitId, int friendId, int totalScore, int fullCombo, int maxCombo, int[] hitRankCount,
        PlayLog[] playLogs) =>
        Call<ResponseLivestageFinishgame>(
            "maker/finishgame",
            ("unit_id", "0"),
            ("friend_id", "0"),
            ("total_score", totalScore),
            ("full_combo", fullCombo),
            ("max_combo", maxCombo),
            ("hit_ranks_counts", JsonMapper.ToJson(hitRankCount)),
            ("play_log", ""));

    protected override void ProcessData<T>(JsonNode data, T response)
    {
        if (response is ResponseLivestageFinishgame finish)
            finish.Process(data);
        else
            base.ProcessData(data, response);
    }
}
