using Quaverly.LocalServer.Lives;

namespace Quaverly.LocalServer.Paths;

/// <summary>Clearing a live. The first finish closes it, so sending one again earns nothing more.</summary>
internal sealed class FinishPaths : PathFamily
{
    private const int JudgementKinds = 6;

    [ApiPath("livestage/finishgame")]
    public object FinishGame() => Finish(ranOutOfLife: false);

    [ApiPath("livestage/finishpractice")]
    public object FinishPractice() => Finish(ranOutOfLife: Request.Flag("life"));

    [ApiPath("background/retry/finishgame", Credential.DayToken)]
    public object FinishGameLate() => FinishGame();

    private JsonObject Finish(bool ranOutOfLife)
    {
        var live = ReadResult(OpenLive.Of(Caller), ranOutOfLife);
        OpenLive.Close(Caller);

        if (!live.LostAllLife)
        {
            StageGoals.Record(live);
            AchievementCounts.Record(live, isFullCombo: live.Combo == Request.Number("full_combo"));
        }
        LiveEarnings.Grant(live);
        var drops = LiveEarnings.Drop(live);
        var forEvent = live.Opened.EventId == 0 ? new { } : PointEvents.Grant(live);

        var player = WireJson.Merge(Caller.ToWire(), new { characters = Caller.Friendships.All });
        return WireJson.Merge(new { player, reward = drops }, forEvent);
    }

    private ClearedLive ReadResult(OpenLive opened, bool ranOutOfLife)
    {
        var judgements = Request.Json<int[]>("hit_ranks_counts");
        if (judgements.Length != JudgementKinds || judgements.Any(count => count < 0))
            throw Refusal.Malformed();
        _ = Request.Json<JsonArray>("play_log");

        var unit = Caller.Units.Get(Request.Number("unit_id"));
        Refusal.Unless(unit.IsFull, "ユニットのメンバーが足りません。");
        var combo = Request.Number("max_combo", max: Request.Number("full_combo"));
        var score = Request.Number("total_score");
        return new(opened, Caller, unit, Guest(), score, combo, ranOutOfLife || opened.WasContinued);
    }

    /// <summary>None for the id 0.</summary>
    private PlayerState? Guest()
    {
        var id = Request.Number("friend_id");
        var guest = Db.FindPlayer(id);
        Refusal.Unless(id == 0 || (guest is not null && id != Caller.Id), "ゲストが見つかりません。");
        return guest;
    }
}
