using Quaverly.Game.Events;

namespace Quaverly.LocalServer.Lives;

/// <summary>
/// The points that a song earns while its event is in play, and the rewards for gathering them. A live earns a point
/// for every thousand of its score, raised by a quarter for each step of difficulty above Easy, and five for each
/// combo rank; the event's cards add their bonus in per cent, the booster multiplies, and losing all life takes away
/// the penalty.
/// </summary>
[Table("EventPoints", "PlayerId INTEGER, EventId INTEGER, Points INTEGER NOT NULL, PRIMARY KEY (PlayerId, EventId)")]
internal static class PointEvents
{
    private const int ScorePerPoint = 1000;
    private const int PercentPerDifficulty = 25;
    private const int PointsPerComboRank = 5;

    /// <summary>What a live earns, in the parts that its point dialog lists.</summary>
    public readonly record struct Reckoning(int ScorePoint, int ComboPoint, int Total);

    /// <summary>The points of one live, by the rule above and nowhere else; each step rounds down.</summary>
    /// <param name="difficulty">A <see cref="StageDifficulty"/>, Easy 0 to Expert 3.</param>
    /// <param name="comboRank">From 0 for D to 4 for S.</param>
    public static Reckoning Reckon(
        int score, int difficulty, int comboRank, int bonusPercent, int boosterFactor, int penaltyPercent)
    {
        var forScore = (int)((long)score * (100 + PercentPerDifficulty * difficulty) / 100 / ScorePerPoint);
        var forCombo = comboRank * PointsPerComboRank;
        var withBonus = (forScore + forCombo) * (100L + bonusPercent) / 100;
        return new(forScore, forCombo, (int)(withBonus * boosterFactor * (100 - penaltyPercent) / 100));
    }

    public static MasterEventInfo? InPlayFor(MasterStage stage, Transaction db) => db.Master.eventInfo.Find(info =>
        info.kind == (int)EVENT_KIND.LIVE_POINT
        && info.IsAvailablePlayAt(db.Now)
        && db.Master.eventMusic.Exists(row => row.event_id == info.id && row.music_id == stage.music_id));

    /// <returns>The members that the finish reply gains.</returns>
    public static object Grant(ClearedLive live)
    {
        var eventId = live.Opened.EventId;
        var bonus = live.Members.Sum(member => member.Owner.Cards.EventBonus(member.CardId, eventId));
        var (forScore, forCombo, points) = Reckon(
            live.Score, live.Stage.difficulty_kind, live.ComboRank, bonus, live.FactorOf(Boosters.EventPoints),
            live.Penalty);
        return new
        {
            event_point = new
            {
                eventId,
                total_point = points,
                score_point = forScore,
                combo_point = forCombo,
                skill_bonus = bonus,
                item_bonus = live.Has(Boosters.EventPoints) ? live.FactorOf(Boosters.EventPoints) : 0,
                live.Penalty,
            },
            event_reward = Gather(live.Player, eventId, points)
                .ConvertAll(row => new { row.point, row.item_kind, row.item_id, row.item_num }),
        };
    }

    /// <returns>The rewards that the points have brought within reach, now in the present box.</returns>
    private static List<MasterEventPointReward> Gather(PlayerState player, int eventId, int points)
    {
        player.Achievements.Count(AchievementCondition.EventPt, 0, points);
        var total = player.Db.Find<long>("""
            INSERT INTO EventPoints VALUES (@Id, @eventId, @points)
            ON CONFLICT DO UPDATE SET Points = Points + @points RETURNING Points
            """, new { player.Id, eventId, points });
        var rewards = player.Db.Master.eventPointReward.FindAll(
            row => row.event_id == eventId && total - points < row.point && row.point <= total);
        foreach (var row in rewards)
            player.Presents.Add(new((ItemKind)row.item_kind, row.item_id, row.item_num), $"イベント{row.point}ptの達成報酬です。");
        return rewards;
    }
}
