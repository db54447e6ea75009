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
        AddEvent(CountedFestival, EVENT_KIND.LIVE_POINT, "春風フェスタ", firstDay: -8, lastDay: -1);
        AddEvent(EndedFestival, EVENT_KIND.LIVE_POINT, "木もれびフェスティバル", firstDay: -40, lastDay: -30);
        AddEvent(EndedMedley, EVENT_KIND.LIVE_MEDLEY, "月あかりメドレー", firstDay: -26, lastDay: -20);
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

        void AddEvent(int id, EVENT_KIND kind, string name, int firstDay, int lastDay)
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
                start_date_reward = dates.StartOf(lastDay + 2),
                end_date_reward = dates.EndOf(lastDay + 9),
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
