using static Quaverly.Game.Core.Utilities.DateTimeUtility;

namespace Quaverly.Game.Events;

// Choosing among several events. An id of 0 stands for none, and a tie goes to the one listed first.
public static partial class EventModel
{
    /// <summary>The current event of one kind, by the phases that the records were made in.</summary>
    public static int GetActiveEventId(EVENT_KIND kind) =>
        BestOf(Entries.Where(entry => entry.kind == kind), (row, best) => RewardEnd(row) < RewardEnd(best));

    /// <summary>The current event of any kind. Of two that have closed, it is the one that closed last.</summary>
    public static int GetActiveEventId() => BestOf(Entries, (row, best) => PlayEnd(row) > PlayEnd(best));

    /// <summary>The current point event while it is announced or in play, when its bonuses are shown.</summary>
    public static int GetPreviewOrPlayPointEventId()
    {
        var eventId = GetActiveEventId(EVENT_KIND.LIVE_POINT);
        return eventId > 0 && CheckEventStatus(eventId) is EVENT_STATUS.PREVIEW or EVENT_STATUS.PLAY ? eventId : 0;
    }

    /// <summary>The current point event while it is in play.</summary>
    public static int GetPlayingPointEventId() =>
        GetActiveEventId(EVENT_KIND.LIVE_POINT) is var id && CheckEventStatus(id) == EVENT_STATUS.PLAY ? id : 0;

    /// <summary>The event to feature: one in play before one announced, then the one that starts last.</summary>
    public static int GetActiveOrPreviewEvent() => MastersOf(Entries.Select(entry => entry.id))
        .Where(row => row.IsAvailable && (row.IsAvailablePlay || row.IsAvailablePreview))
        .MaxBy(row => (row.IsAvailablePlay, PlayStart(row)))?.id ?? 0;

    /// <summary>The events in play and, unless <paramref name="activeOnly"/>, those in any other phase.</summary>
    public static List<int> GetActiveEventIdAll(bool activeOnly) =>
    [
        .. MastersOf(Entries.Select(entry => entry.id))
            .Where(row => row.IsAvailablePlay || (!activeOnly && row.IsAvailable))
            .Select(row => row.id),
    ];

    public static int GetOldEvent(IEnumerable<int> eventIds) => MastersOf(eventIds).MinBy(PlayStart)?.id ?? 0;

    public static int GetNewEvent(IEnumerable<int> eventIds) => MastersOf(eventIds).MaxBy(PlayStart)?.id ?? 0;

    /// <summary>
    /// An event without its master row, or whose phases cannot be read, is passed over, so that it cannot hide the
    /// others.
    /// </summary>
    /// <param name="winsWhenClosed">Decides between two events that are both counted or both rewarded.</param>
    private static int BestOf(
        IEnumerable<EventData> entries, Func<MasterEventInfo, MasterEventInfo, bool> winsWhenClosed)
    {
        EventData? best = null;
        foreach (var entry in entries.Where(entry => entry.master is { } row && IsDated(row)))
        {
            if (best is null || Wins(entry, best))
                best = entry;
        }

        return best?.id ?? 0;

        bool Wins(EventData entry, EventData rival)
        {
            if (entry.master is not { } row || rival.master is not { } rivalRow)
                return false;
            if (entry.status != rival.status)
                return Precedence(entry.status) > Precedence(rival.status);

            return entry.status switch
            {
                EVENT_STATUS.PLAY => PlayEnd(row) < PlayEnd(rivalRow),
                EVENT_STATUS.PREVIEW => PlayStart(row) < PlayStart(rivalRow),
                EVENT_STATUS.AGGREGATE or EVENT_STATUS.RESULT => winsWhenClosed(row, rivalRow),
                _ => RewardEnd(row) > RewardEnd(rivalRow),
            };
        }
    }

    private static int Precedence(EVENT_STATUS status) => status switch
    {
        EVENT_STATUS.PLAY => 4,
        EVENT_STATUS.PREVIEW => 3,
        EVENT_STATUS.AGGREGATE => 2,
        EVENT_STATUS.RESULT => 1,
        _ => 0,
    };

    private static IEnumerable<MasterEventInfo> MastersOf(IEnumerable<int> eventIds) =>
        eventIds.Select(FindMaster).OfType<MasterEventInfo>().Where(IsDated);

    /// <summary>Whether the dates that order events can be read; a content update may leave them out.</summary>
    private static bool IsDated(MasterEventInfo row) =>
        TryStrToDateTime(row.start_date_play, out _) && TryStrToDateTime(row.end_date_play, out _)
        && TryStrToDateTime(row.end_date_reward, out _);

    private static DateTime PlayStart(MasterEventInfo row) => StrToDateTime(row.start_date_play);

    private static DateTime PlayEnd(MasterEventInfo row) => StrToDateTime(row.end_date_play);

    private static DateTime RewardEnd(MasterEventInfo row) => StrToDateTime(row.end_date_reward);
}
