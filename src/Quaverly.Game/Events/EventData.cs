namespace Quaverly.Game.Events;

/// <summary>An event that the player takes part in, with the tickets held for it.</summary>
public sealed class EventData
{
    public int id { get; set; }

    /// <summary>Multiply the points of a live in a point event.</summary>
    public int bonus_ticket { get; set; }

    /// <summary>Each pays for one play of a score-attack or medley event.</summary>
    public int challenge_ticket { get; set; }

    public EVENT_KIND kind { get; set; }

    /// <summary>The phase when the record was made. It does not follow the clock.</summary>
    public EVENT_STATUS status { get; set; }

    public MasterEventInfo? master { get; set; }

    /// <summary>A record with the event's master row, its kind and its present phase.</summary>
    public static EventData Of(int eventId, int bonusTickets, int challengeTickets) => new()
    {
        id = eventId,
        bonus_ticket = bonusTickets,
        challenge_ticket = challengeTickets,
        kind = EventModel.GetEventKind(eventId),
        status = EventModel.CheckEventStatus(eventId),
        master = EventModel.FindMaster(eventId),
    };
}
