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
        set.AddEventItem(EndedMedley, ItemIds.MedleyChallengeTicket);
        foreach (var (score, gift) in new[] { (80_000, Gift.Coins(5000)), (160_000, Gift.Jewels(100)) })
            set.AddScoreReward(EndedMedley, score, gift);

        set.AddEventSong(CountedFestival, musicId: 2);
        set.AddEventMedley(EndedMedley);
        EventUnitRows.AddUnit(set, EndedMedley, [4, 5, 6, 7, 8, 9, 10]);

        void AddEvent(int id, EVENT_KIND kind, string name, int firstDay, int lastDay, int rewardDay)
        {
            set.AddEvent(dates, id, kind, name, firstDay - 3, firstDay, lastDay, rewardDay, rewardDay + 7);

            // The last band has no lower end: every place beyond it is rewarded alike.
            (int First, int Last, Gift Gift)[] bands =
                [(1, 1, Gift.Jewels(1000)), (2, 10, Gift.Jewels(500)), (11, 100, Gift.Jewels(200)), (101, 0, Gift.Coins(10_000))];
            foreach (var (first, last, gift) in bands)
                set.AddRankingBand(id, first, last, gift);
        }
    }
}
