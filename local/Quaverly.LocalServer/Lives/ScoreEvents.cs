using System.Globalization;

namespace Quaverly.LocalServer.Lives;

/// <summary>
/// The best event score of each player in each score-attack and medley event, and the score rewards that it has
/// reached. A reward is reached once: only a new best can pass a threshold, and only thresholds above the old best.
/// </summary>
[Table("EventScores", "PlayerId INTEGER, EventId INTEGER, Best INTEGER NOT NULL, PRIMARY KEY (PlayerId, EventId)")]
internal static class ScoreEvents
{
    /// <summary>0 before the player's first finished live in the event.</summary>
    public static int Best(PlayerState player, int eventId) => player.Db.Find<int>(
        "SELECT Best FROM EventScores WHERE PlayerId = @Id AND EventId = @eventId", new { player.Id, eventId });

    /// <returns>The rewards whose thresholds the score has passed for the first time, now in the present box.</returns>
    public static List<(int Score, MasterEventScoreReward Row)> Record(PlayerState player, int eventId, int score)
    {
        var before = Best(player, eventId);
        if (score <= before)
            return [];

        player.Db.Execute("REPLACE INTO EventScores VALUES (@Id, @eventId, @score)", new { player.Id, eventId, score });
        var master = player.Db.Master;
        var reached = master.eventScore
            .Where(row => row.event_id == eventId && before < row.score && row.score <= score)
            .OrderBy(row => row.score)
            .ToList();
        var rewards = new List<(int Score, MasterEventScoreReward Row)>();
        foreach (var threshold in reached)
        {
            foreach (var row in master.eventScoreReward.Where(row => row.reward_group == threshold.reward_group))
            {
                player.Presents.Add(
                    new((ItemKind)row.item_kind, row.item_id, row.item_num),
                    string.Create(CultureInfo.InvariantCulture, $"イベントスコア{threshold.score:#,0}の達成報酬です。"));
                rewards.Add((threshold.score, row));
            }
        }
        return rewards;
    }
}
