using Quaverly.Game.Events;

namespace Quaverly.SampleContent.Master;

/// <summary>The rows that every event is made of, whatever its kind. Days are those of the <see cref="Timetable"/>.</summary>
internal static class EventTables
{
    /// <summary>
    /// An event shown from the day it is announced, played from its first to its last day, and handing out its ranking
    /// rewards from the first to the last reward day.
    /// </summary>
    public static void AddEvent(
        this MasterDataSet set, Timetable dates, int id, EVENT_KIND kind, string name,
        int announced, int firstDay, int lastDay, int firstRewardDay, int lastRewardDay) => set.eventInfo.Add(new()
        {
            id = id,
            kind = (int)kind,
            name = name,
            start_date = dates.StartOf(announced),
            end_date = dates.EndOf(firstDay - 1),
            start_date_play = dates.StartOf(firstDay),
            end_date_play = dates.EndOf(lastDay),
            start_date_reward = dates.StartOf(firstRewardDay),
            end_date_reward = dates.EndOf(lastRewardDay),
        });

    /// <summary>An item that belongs to the event, such as its ticket.</summary>
    public static void AddEventItem(this MasterDataSet set, int eventId, int itemId) =>
        set.eventItem.Add(new() { id = set.eventItem.NextId(), event_id = eventId, item_id = itemId });

    /// <summary>A song that the event plays, at the normal coefficient.</summary>
    public static void AddEventSong(this MasterDataSet set, int eventId, int musicId) => set.eventMusic.Add(new()
    {
        id = set.eventMusic.NextId(),
        event_id = eventId,
        music_id = musicId,
        coefficient_id = GoalRows.NormalCoefficient,
    });

    /// <summary>The medley that the event plays, at the normal coefficient.</summary>
    public static void AddEventMedley(this MasterDataSet set, int eventId) => set.eventMedley.Add(new()
    {
        id = set.eventMedley.NextId(),
        event_id = eventId,
        medley_id = MedleyRows.MedleyId,
        coefficient_id = GoalRows.NormalCoefficient,
    });

    /// <summary>The gift of the places from first to last of the ranking; a last of 0 has no lower end.</summary>
    public static void AddRankingBand(this MasterDataSet set, int eventId, int first, int last, Gift gift)
    {
        var group = set.eventRanking.NextId();
        set.eventRanking.Add(
            new() { id = group, event_id = eventId, section_min = first, section_max = last, reward_group = group });
        set.eventRankingReward.Add(new()
        {
            id = set.eventRankingReward.NextId(),
            reward_group = group,
            item_kind = gift.Kind,
            item_id = gift.Id,
            item_num = gift.Num,
        });
    }

    /// <summary>The gifts of reaching a score in one of the event's lives.</summary>
    public static void AddScoreReward(this MasterDataSet set, int eventId, int score, params Gift[] gifts)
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
