using Quaverly.Game.Events;
using Quaverly.SampleContent.Cast;

namespace Quaverly.SampleContent.Master;

/// <summary>
/// One event of each kind: a point festival with a ranking, in play until 03:59 on Friday and showing its results
/// over the rest of the week; a score attack just over; and a medley announced.
/// </summary>
public static class EventRows
{
    public const int Festival = 1;
    public const int ScoreAttack = 2;
    public const int Medley = 3;

    /// <summary>The last game day of the festival's play, counted from the content's Monday.</summary>
    public const int FestivalLastDay = 3;

    /// <summary>The game days of the score attack's play, counted from the content's Monday: the week before.</summary>
    public const int ScoreAttackFirstDay = -9, ScoreAttackLastDay = -3;

    /// <summary>The game days of the medley's play, counted from the content's Monday: two weeks on.</summary>
    public const int MedleyFirstDay = 14, MedleyLastDay = 20;

    /// <summary>The song that the festival gives for its most points.</summary>
    public const int FestivalRewardSong = 8;

    internal static void AddTo(MasterDataSet set, Timetable dates)
    {
        AddEvent(Festival, EVENT_KIND.LIVE_POINT, "夕焼けフェスティバル", announced: -4, firstDay: -1,
            lastDay: FestivalLastDay,
            ItemIds.EventBadge, ItemIds.EventGachaTicket, ItemIds.EventBonusTicket);
        AddEvent(ScoreAttack, EVENT_KIND.LIVE_SCORE, "ネオン・スコアアタック", announced: -12,
            firstDay: ScoreAttackFirstDay, lastDay: ScoreAttackLastDay,
            ItemIds.ScoreChallengeTicket);
        AddEvent(Medley, EVENT_KIND.LIVE_MEDLEY, "星めぐりメドレーナイト", announced: -1, firstDay: MedleyFirstDay,
            lastDay: MedleyLastDay,
            ItemIds.MedleyChallengeTicket);

        set.AddEventSong(Festival, musicId: 1);
        set.AddEventSong(Festival, musicId: 4);
        set.AddEventSong(ScoreAttack, musicId: 6);
        set.AddEventMedley(Medley);

        AddFestivalRewards(set);
        AddScoreRewards(set, ScoreAttack);
        AddScoreRewards(set, Medley);

        void AddEvent(
            int id, EVENT_KIND kind, string name, int announced, int firstDay, int lastDay, params int[] items)
        {
            set.AddEvent(dates, id, kind, name, announced, firstDay, lastDay, lastDay + 2, lastDay + 16);
            foreach (var itemId in items)
                set.AddEventItem(id, itemId);

            set.AddRankingBand(id, 1, 10, id == Festival ? Gift.Title(TitleRows.FestivalStar) : Gift.Jewels(500));
            set.AddRankingBand(id, 11, 50, Gift.Jewels(250));
            set.AddRankingBand(id, 51, id == Festival ? 100 : 1000, Gift.Jewels(50));

            // The festival's last band has no lower end: every place beyond 100 is rewarded alike.
            if (id == Festival)
                set.AddRankingBand(id, 101, 0, Gift.Coins(10_000));
        }
    }

    private static void AddFestivalRewards(MasterDataSet set)
    {
        (int Point, Gift Gift)[] rewards =
        [
            (100, Gift.Item(ItemIds.EventBadge)), (300, Gift.Item(ItemIds.EventBonusTicket, 3)),
            (600, Gift.Item(ItemIds.EventGachaTicket, 5)), (1000, Gift.Jewels(50)),
            (2000, Gift.Material(CardIds.SecretBook)), (4000, Gift.Card(characterId: 4, rarity: 3)),
            (8000, Gift.Card(characterId: 6, rarity: 4)), (12_000, Gift.Title(TitleRows.Veteran)),
            (16_000, new((int)ItemKind.Music, FestivalRewardSong, 1)),
        ];
        foreach (var (point, gift) in rewards)
        {
            set.eventPointReward.Add(new()
            {
                id = set.eventPointReward.NextId(),
                event_id = Festival,
                point = point,
                item_kind = gift.Kind,
                item_id = gift.Id,
                item_num = gift.Num,
            });
        }

        foreach (var idol in Roster.Group(1).Members)
        {
            AddBonus(CardIds.Of(idol.Id, rarity: 3), percent: 10);
            AddBonus(CardIds.Of(idol.Id, rarity: 4), percent: 20);
        }

        void AddBonus(int cardId, int percent) => set.cardEventEffect.Add(new()
        {
            id = set.cardEventEffect.NextId(),
            event_id = Festival,
            card_id = cardId,
            limit_break_0 = percent,
            limit_break_1 = percent + 5,
            limit_break_2 = percent + 10,
            limit_break_3 = percent + 15,
            limit_break_4 = percent + 20,
        });
    }

    private static void AddScoreRewards(MasterDataSet set, int eventId)
    {
        (int Score, Gift Gift)[] rewards =
        [
            (60_000, Gift.Coins(5000)), (120_000, Gift.Jewels(50)),
            (200_000, Gift.Accessory(CardIds.FirstAccessory + 6)),
        ];
        foreach (var (score, gift) in rewards)
            set.AddScoreReward(eventId, score, gift);
    }
}
