using Quaverly.LocalServer.Lives;
using static Quaverly.Game.Live.Charts.LiveStageGameStageData;

namespace Quaverly.LocalServer.Paths;

/// <summary>
/// Clearing a live. The first finish closes it, so sending one again earns nothing more. A score that the stage
/// cannot give is refused before anything is kept: it would reach the song's ranking, the goals, the achievements
/// and an event's points.
/// </summary>
internal sealed class FinishPaths : PathFamily
{
    private const int JudgementKinds = 6;

    private static readonly int[] Played = [(int)DifficultyCoefficient.Normal];
    private static readonly int[] Practised = [(int)DifficultyCoefficient.Yutori];

    /// <summary>A finish sent again may be of either kind of live.</summary>
    private static readonly int[] Either = [.. Played, .. Practised];

    [ApiPath("livestage/finishgame")]
    public object FinishGame() => Finish(ranOutOfLife: false, Played);

    [ApiPath("livestage/finishpractice")]
    public object FinishPractice() => Finish(ranOutOfLife: Request.Flag("life"), Practised);

    [ApiPath("background/retry/finishgame", Credential.DayToken)]
    public object FinishGameLate() => Finish(ranOutOfLife: false, Either);

    /// <param name="coefficientIds">The sets of strength factors that the live may have been played with.</param>
    private JsonObject Finish(bool ranOutOfLife, int[] coefficientIds)
    {
        var live = ReadResult(OpenLive.Of(Caller), ranOutOfLife);
        var team = LiveTeam.Of(Caller, live.Unit, live.Guest);
        Refusal.Unless(
            live.Score <= LiveScoreCeiling.OfStage(Master, live.Stage, team, coefficientIds),
            LiveScoreCeiling.BeyondReach);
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

    /// <summary>
    /// None for the id 0, and none for a player whom the server did not offer as a guest when the live began: the live
    /// is then measured and paid as one played alone, and a score that only a named stranger could reach is refused.
    /// </summary>
    private PlayerState? Guest()
    {
        var id = Request.Number("friend_id");
        var guest = Db.FindPlayer(id);
        Refusal.Unless(id == 0 || (guest is not null && id != Caller.Id), "ゲストが見つかりません。");
        return guest is not null && OfferedGuests.IsOfferedForLive(Caller, id) ? guest : null;
    }
}
