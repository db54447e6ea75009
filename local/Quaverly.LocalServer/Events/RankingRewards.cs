using System.Globalization;
using Quaverly.Game.Events.Rewards;

namespace Quaverly.LocalServer.Events;

/// <summary>
/// The ranking rewards of an event, given once its ranking is final: at the player's first login from the start of
/// the results on, into the present box, by the band that holds the player's final place. A band without a lower end
/// holds every place from its first on. Each event is settled once for each player, ranked or not.
/// </summary>
[Table("EventRankingGrants", "PlayerId INTEGER, EventId INTEGER, PRIMARY KEY (PlayerId, EventId)")]
internal static class RankingRewards
{
    public static void Grant(PlayerState player)
    {
        var (db, master) = (player.Db, player.Db.Master);
        var settled = db.Query<int>("SELECT EventId FROM EventRankingGrants WHERE PlayerId = @Id", new { player.Id });
        var final = master.eventInfo.Where(info => !settled.Contains(info.id)
            && DateTimeUtility.StrToDateTime(info.start_date_reward) <= db.Now
            && master.eventRanking.Exists(band => band.event_id == info.id));
        foreach (var info in final)
        {
            db.Execute("INSERT INTO EventRankingGrants VALUES (@Id, @eventId)", new { player.Id, eventId = info.id });
            var rank = EventStandings.Of(db, info).RankOf(player.Id);
            var band = master.eventRanking.Find(row =>
                row.event_id == info.id && EventRewardPlace.IsInBand(row.section_min, row.section_max, rank));
            if (band is null)
                continue;

            var message = string.Create(CultureInfo.InvariantCulture, $"{info.name} {rank}位の報酬です。");
            foreach (var reward in master.eventRankingReward.Where(row => row.reward_group == band.reward_group))
                player.Presents.Add(new((ItemKind)reward.item_kind, reward.item_id, reward.item_num), message);
        }
    }
}
