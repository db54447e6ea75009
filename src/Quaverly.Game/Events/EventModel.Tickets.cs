namespace Quaverly.Game.Events;

// Every change of tickets makes the event's record anew, at the end of the list and with its present phase. Events
// whose tickets are one item, such as the medleys', hold one count: a change of one event's count is every one's.
public static partial class EventModel
{
    /// <summary>Signals every change of tickets but that of <see cref="UpdateChallengeTicket"/>.</summary>
    public static IObservable<Unit> OnUpdateBonusTicketObserver() => State.Value.BonusTicketsChanged;

    public static IObservable<Unit> OnUpdateScoreAtackItemObserver() => State.Value.ChallengeTicketsChanged;

    public static void UpdateEventTicket(int eventId, int quantity)
    {
        foreach (var id in SharingTickets(eventId, ItemKind.EventBonusTicket))
            Rebuild(id, quantity, GetEventData(id).challenge_ticket, State.Value.BonusTicketsChanged);
    }

    public static void UpdateChallengeTicket(int eventId, int quantity) =>
        SetChallengeTickets(eventId, quantity, State.Value.ChallengeTicketsChanged);

    public static void UpdateEventTicketItemId(int itemId, int quantity)
    {
        if (OwnerOf(itemId, EVENT_KIND.LIVE_POINT) is { } owner)
            UpdateEventTicket(owner.id, quantity);
    }

    /// <summary>The caller checks that enough tickets are held.</summary>
    public static void UseEventTicketItemId(int itemId, int quantity)
    {
        if (OwnerOf(itemId, EVENT_KIND.LIVE_POINT) is { } owner)
            UpdateEventTicket(owner.id, owner.bonus_ticket - quantity);
    }

    public static void UpdateChallengeTicketItemId(int itemId, int quantity)
    {
        if (OwnerOf(itemId, EVENT_KIND.LIVE_SCORE, EVENT_KIND.LIVE_MEDLEY) is { } owner)
            SetChallengeTickets(owner.id, quantity, State.Value.BonusTicketsChanged);
    }

    /// <inheritdoc cref="UseEventTicketItemId"/>
    public static void UseChallengeTicketItemId(int itemId, int quantity)
    {
        if (OwnerOf(itemId, EVENT_KIND.LIVE_SCORE, EVENT_KIND.LIVE_MEDLEY) is { } owner)
            UpdateChallengeTicketItemId(itemId, owner.challenge_ticket - quantity);
    }

    /// <summary>The record of the last listed event of those kinds to which the ticket item belongs.</summary>
    private static EventData? OwnerOf(int itemId, params ReadOnlySpan<EVENT_KIND> kinds)
    {
        var kindSet = kinds.ToArray();
        var owner = Entries.FindLast(entry =>
            kindSet.Contains(entry.kind)
            && Tables.eventItem.Exists(row => row.event_id == entry.id && row.item_id == itemId));
        return owner is { id: > 0 } ? GetEventData(owner.id) : null;
    }

    private static void SetChallengeTickets(int eventId, int quantity, Subject<Unit> changed)
    {
        foreach (var id in SharingTickets(eventId, ItemKind.ChallengeTicket))
            Rebuild(id, GetEventData(id).bonus_ticket, quantity, changed);
    }

    /// <summary>
    /// The other listed events whose ticket of that kind is the same item as this event's, and then this event, so
    /// that it is the one that ends the list.
    /// </summary>
    private static List<int> SharingTickets(int eventId, ItemKind kind)
    {
        var tickets = TicketItems(eventId, kind);
        return
        [
            .. Entries.Select(entry => entry.id).Where(id => id != eventId && TicketItems(id, kind).Overlaps(tickets)),
            eventId,
        ];
    }

    private static HashSet<int> TicketItems(int eventId, ItemKind kind) =>
    [
        .. Tables.eventItem.Where(row => row.event_id == eventId && Tables.FindItemById(row.item_id)?.kind_id == (int)kind)
            .Select(row => row.item_id),
    ];

    private static void Rebuild(int eventId, int bonusTickets, int challengeTickets, Subject<Unit> changed)
    {
        Entries.RemoveAll(entry => entry.id == eventId);
        Entries.Add(EventData.Of(eventId, bonusTickets, challengeTickets));
        changed.OnNext(Unit.Default);
    }
}
