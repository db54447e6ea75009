using Quaverly.Game.Events;
using Quaverly.SampleContent.Cast;

namespace Quaverly.SampleContent.Master;

/// <summary>
/// A small point event without a ranking, in play once the festival's play has closed, so that a point event
/// runs every day and the chart maker opens while this one does. It is announced as the festival opens, and
/// shares the festival's songs and its booster.
/// </summary>
public static class MiniLiveRows
{
    public const int MiniLive = 7;

    /// <summary>The first game day of its play, counted from the content's Monday: the festival is then counted.</summary>
    public const int FirstDay = EventRows.FestivalLastDay + 1;

    internal static void AddTo(MasterDataSet set, Timetable dates)
    {
        set.eventInfo.Add(new()
        {
            id = MiniLive,
            kind = (int)EVENT_KIND.LIVE_POINT,
            name = "ひだまりミニライブ",
            start_date = dates.Opening,
            end_date = dates.EndOf(FirstDay - 1),
            start_date_play = dates.StartOf(FirstDay),
            end_date_play = dates.EndOf(13),
            start_date_reward = dates.StartOf(15),
            end_date_reward = dates.EndOf(29),
        });
        set.eventItem.Add(new() { id = set.eventItem.NextId(), event_id = MiniLive, item_id = ItemIds.EventBonusTicket });

        foreach (var musicId in new[] { 1, 4 })
        {
            set.eventMusic.Add(new()
            {
                id = set.eventMusic.NextId(),
                event_id = MiniLive,
                music_id = musicId,
                coefficient_id = GoalRows.NormalCoefficient,
            });
        }

        (int Point, Gift Gift)[] rewards =
        [
            (100, Gift.Coins(3000)), (300, Gift.Item(ItemIds.EventBonusTicket, 2)), (600, Gift.Item(ItemIds.GachaTicket)),
            (1000, Gift.Jewels(30)), (2000, Gift.Material(CardIds.SecretBook)), (3500, Gift.Card(characterId: 8, rarity: 3)),
        ];
        foreach (var (point, gift) in rewards)
        {
            set.eventPointReward.Add(new()
            {
                id = set.eventPointReward.NextId(),
                event_id = MiniLive,
                point = point,
                item_kind = gift.Kind,
                item_id = gift.Id,
                item_num = gift.Num,
            });
        }

        // The second group's rare cards bring a tenth more points, and a twentieth more for each limit break.
        foreach (var idol in Roster.Group(2).Members)
        {
            set.cardEventEffect.Add(new()
            {
                id = set.cardEventEffect.NextId(),
                event_id = MiniLive,
                card_id = CardIds.Of(idol.Id, rarity: 3),
                limit_break_0 = 10,
                limit_break_1 = 15,
                limit_break_2 = 20,
                limit_break_3 = 25,
                limit_break_4 = 30,
            });
        }
    }
}
