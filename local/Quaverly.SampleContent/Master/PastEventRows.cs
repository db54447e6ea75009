using Quaverly.Game.Events;

namespace Quaverly.SampleContent.Master;

/// <summary>
/// Events whose play has closed: a point festival still being counted, and a point event and a medley long over.
/// Their rankings stay to be browsed.
/// </summary>
public static class PastEventRows
{
    public const int CountedFestival = 4;
    public const int EndedFestival = 5;
    public const int EndedMedley = 6;

    /// <summary>The events whose play has closed and that have a ranking, the last to close first.</summary>
    public static readonly int[] Ranked = [CountedFestival, EventRows.ScoreAttack, EndedMedley, EndedFestival];

    internal static void AddTo(MasterDataSet set, Timetable dates)
    {
        // Counted for the whole two weeks of the timetable, whatever day it is.
        AddEvent(CountedFestival, EVENT_KIND.LIVE_POINT, "春風フェスタ", firstDay: -9, lastDay: -2, rewardDay: 14);
        AddEvent(EndedFestival, EVENT_KIND.LIVE_POINT, "木もれびフェスティバル", firstDay: -40, lastDay: -30, rewardDay: -28);
        AddEvent(EndedMedley, EVENT_KIND.LIVE_MEDLEY, "月あかりメドレー", firstDay: -26, lastDay: -20, rewardDay: -18);
        set.eventItem.Add(
            new() { id = set.eventItem.NextId(), event_id = EndedMedley, item_id = ItemIds.MedleyChallengeTicket });
        foreach (var (score, gift) in new[] { (80_000, Gift.Coins(5000)), (160_000, Gift.Jewels(100)) })
        {
            var group = set.eventScore.NextId();
            set.eventScore.Add(new() { id = group, event_id = EndedMedley, score = score, reward_group = group });
            set.eventScoreReward.Add(new()
            {
                id = set.eventScoreReward.NextId(),
                reward_group = group,
                item_kind = gift.Kind,
                item_id = gift.Id,
                item_num = gift.Num,
            });
        }

        set.eventMusic.Add(new()
        {
            id = set.eventMusic.NextId(),
            event_id = CountedFestival,
            music_id = 2,
            coefficient_id = GoalRows.NormalCoefficient,
        });
        set.eventMedley.Add(new()
        {
            id = set.eventMedley.NextId(),
            event_id = EndedMedley,
            medley_id = MedleyRows.MedleyId,
            coefficient_id = GoalRows.NormalCoefficient,
        });
        EventUnitRows.AddUnit(set, EndedMedley, [4, 5, 6, 7, 8, 9, 10]);

        void AddEvent(int id, EVENT_KIND kind, string name, int firstDay, int lastDay, int rewardDay)
        {
            set.eventInfo.Add(new()
            {
                id = id,
                kind = (int)kind,
                name = name,
                start_date = dates.StartOf(firstDay - 3),
                end_date = dates.EndOf(firstDay - 1),
                start_date_play = dates.StartOf(firstDay),
                end_date_play = dates.EndOf(lastDay),
                start_date_reward = dates.StartOf(rewardDay),
                end_date_reward = dates.EndOf(rewardDay + 7),
            });

            // The last band has no lower end: every place beyond it is rewarded alike.
            (int First, int Last, Gift Gift)[] bands =
                [(1, 1, Gift.Jewels(1000)), (2, 10, Gift.Jewels(500)), (11, 100, Gift.Jewels(200)), (101, 0, Gift.Coins(10_000))];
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
    }
}
