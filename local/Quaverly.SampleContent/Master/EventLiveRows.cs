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

        set.AddEventSong(RunningScoreAttack, ScoreAttackSong);
        set.AddEventMedley(RunningMedley);

        EventUnitRows.AddUnit(set, RunningScoreAttack, [2, 3, 4, 5, 6, 13, 14]);
        EventUnitRows.AddUnit(set, RunningMedley, [9, 10, 11, 12, 3, 4, 5]);
        AddScoreRewards(set, RunningScoreAttack);
        AddScoreRewards(set, RunningMedley);
    }

    private static void AddEvent(MasterDataSet set, Timetable dates, int id, EVENT_KIND kind, string name, int ticket)
    {
        set.AddEvent(
            dates, id, kind, name, announced: -3, firstDay: -1, lastDay: 13, firstRewardDay: 15, lastRewardDay: 29);
        set.AddEventItem(id, ticket);

        (int First, int Last, Gift Gift)[] bands = [(1, 10, Gift.Jewels(500)), (11, 100, Gift.Jewels(200)), (101, 0, Gift.Jewels(50))];
        foreach (var (first, last, gift) in bands)
            set.AddRankingBand(id, first, last, gift);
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
            set.AddScoreReward(eventId, score, gifts);
    }
}
