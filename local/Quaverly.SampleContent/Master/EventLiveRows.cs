using Quaverly.Game.Events;

namespace Quaverly.SampleContent.Master;

/// <summary>
/// A score attack and a medley event that are in play this week, each with its unit, its ticket, its songs and its
/// score rewards, in play as long as the point event. A new player holds a few of both tickets.
/// </summary>
public static class EventLiveRows
{
    public const int RunningScoreAttack = 11;
    public const int RunningMedley = 12;

    /// <summary>The song of the running score attack.</summary>
    public const int ScoreAttackSong = 3;

    internal static void AddTo(MasterDataSet set, Timetable dates)
    {
        AddEvent(set, dates, RunningScoreAttack, EVENT_KIND.LIVE_SCORE, "きらめきスコアチャレンジ", ItemIds.ScoreChallengeTicket);
        AddEvent(set, dates, RunningMedley, EVENT_KIND.LIVE_MEDLEY, "星降るメドレーパレード", ItemIds.MedleyChallengeTicket);

        set.eventMusic.Add(new()
        {
            id = set.eventMusic.NextId(),
            event_id = RunningScoreAttack,
            music_id = ScoreAttackSong,
            coefficient_id = GoalRows.NormalCoefficient,
        });
        set.eventMedley.Add(new()
        {
            id = set.eventMedley.NextId(),
            event_id = RunningMedley,
            medley_id = MedleyRows.MedleyId,
            coefficient_id = GoalRows.NormalCoefficient,
        });

        EventUnitRows.AddUnit(set, RunningScoreAttack, [2, 3, 4, 5, 6, 13, 14]);
        EventUnitRows.AddUnit(set, RunningMedley, [9, 10, 11, 12, 3, 4, 5]);
        AddScoreRewards(set, RunningScoreAttack);
        AddScoreRewards(set, RunningMedley);
    }

    private static void AddEvent(MasterDataSet set, Timetable dates, int id, EVENT_KIND kind, string name, int ticket)
    {
        set.eventInfo.Add(new()
        {
            id = id,
            kind = (int)kind,
            name = name,
            start_date = dates.StartOf(-3),
            end_date = dates.EndOf(-2),
            start_date_play = dates.StartOf(-1),
            end_date_play = dates.EndOf(13),
            start_date_reward = dates.StartOf(15),
            end_date_reward = dates.EndOf(29),
        });
        set.eventItem.Add(new() { id = set.eventItem.NextId(), event_id = id, item_id = ticket });

        (int First, int Last, Gift Gift)[] bands = [(1, 10, Gift.Jewels(500)), (11, 100, Gift.Jewels(200)), (101, 0, Gift.Jewels(50))];
        foreach (var (first, last, gift) in bands)
        {
            var group = set.eventRanking.NextId();
            set.eventRanking.Add(
                new() { id = group, event_id = id, section_min = first, section_max = last, reward_group = group });
            set.eventRankingReward.Add(new()
            {
                id = set.eventRankingReward.NextId(),
                reward_group = group,
                item_kind = gift.Kind,
                item_id = gift.Id,
                item_num = gift.Num,
            });
        }
    }

    /// <summary>Thresholds of the event score, which with its bonuses runs above the base score.</summary>
    private static void AddScoreRewards(MasterDataSet set, int eventId)
    {
        (int Score, Gift[] Gifts)[] rewards =
        [
            (50_000, [Gift.Coins(3000)]),
            (100_000, [Gift.Jewels(30), Gift.Item(ItemIds.ExpBooster)]),
            (180_000, [Gift.Item(eventId == RunningMedley ? ItemIds.MedleyChallengeTicket : ItemIds.ScoreChallengeTicket, 2)]),
            (300_000, [Gift.Jewels(100)]),
            (450_000, [Gift.Accessory(CardIds.FirstAccessory + 3)]),
        ];
        foreach (var (score, gifts) in rewards)
        {
            var group = set.eventScore.NextId();
            set.eventScore.Add(new() { id = group, event_id = eventId, score = score, reward_group = group });
            foreach (var gift in gifts)
            {
                set.eventScoreReward.Add(new()
                {
                    id = set.eventScoreReward.NextId(),
                    reward_group = group,
                    item_kind = gift.Kind,
                    item_id = gift.Id,
                    item_num = gift.Num,
                });
            }
        }
    }
}
