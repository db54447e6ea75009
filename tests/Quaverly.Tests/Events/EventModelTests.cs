/*
 * Checks how the static EventModel dates, ranks and counts the events it holds, without a screen.
 * A test joins events through ModelRun with an opening time relative to now, adds master rows
 * where the rule depends on them, then asks EventModel. The events live in static state, so
 * xUnit's new class instance for each test case brings a new ModelRun, and Dispose ends it before
 * the next case. The order of joins matters too, since some lookups fall back on the order of the
 * list.
 */
using Quaverly.Game.Events;
using Quaverly.Tests.Core;

namespace Quaverly.Tests.Events;

public sealed class EventModelTests : IDisposable
{
    private readonly ModelRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// A negative number means that the event has already opened. The closing moment still belongs
    /// to play: -4 is PLAY and -4.01 is AGGREGATE. END covers both sides of an event's life, 3
    /// ahead of its opening and 8 after it, so END alone doesn't prove that an event has run. The
    /// matching flag is false while points are counted and true again in the results.
    /// </summary>
    [Theory]
    [InlineData(3, EVENT_STATUS.END, false)]
    [InlineData(1, EVENT_STATUS.PREVIEW, true)]
    [InlineData(0, EVENT_STATUS.PLAY, true)]
    [InlineData(-4, EVENT_STATUS.PLAY, true)]
    [InlineData(-4.01, EVENT_STATUS.AGGREGATE, false)]
    [InlineData(-5, EVENT_STATUS.RESULT, true)]
    [InlineData(-8, EVENT_STATUS.END, false)]
    public void ThePhaseFollowsTheClock(double opens, EVENT_STATUS phase, bool matching)
    {
        run.Join(1, opens);

        Assert.Equal((phase, matching), (EventModel.CheckEventStatus(1), EventModel.IsMatchingEventId(1)));
    }

    /// <summary>
    /// The last three columns are the winner among point events, the winner among all kinds, and
    /// the featured event. The first two differ where both events are in their results: -6 and -5.5
    /// give 1 by kind and 2 overall. The featured event is 0 unless one of the two is announced or
    /// in play.
    /// </summary>
    [Theory]
    [InlineData(1, -1, 2, 2, 2)] // Play before preview.
    [InlineData(-6, 1, 2, 2, 2)] // Preview before results.
    [InlineData(-6, -4.5, 2, 2, 0)] // Counting before results.
    [InlineData(-9, -6, 2, 2, 0)] // Results before one that is over.
    [InlineData(-1, -2, 2, 2, 1)] // Both in play.
    [InlineData(2, 1, 2, 2, 1)] // Both announced.
    [InlineData(-6, -5.5, 1, 2, 0)] // Both rewarding.
    [InlineData(-9, -8, 2, 2, 0)] // Both over.
    [InlineData(-1, -1, 1, 1, 1)] // A tie.
    public void OneOfTwoEventsIsCurrent(double firstOpens, double secondOpens, int ofKind, int ofAny, int featured)
    {
        run.Join(1, firstOpens);
        run.Join(2, secondOpens);

        Assert.Equal(ofKind, EventModel.GetActiveEventId(EVENT_KIND.LIVE_POINT));
        Assert.Equal(ofAny, EventModel.GetActiveEventId());
        Assert.Equal(featured, EventModel.GetActiveOrPreviewEvent());
    }

    [Fact]
    public void AnEventWithoutAMasterRowIsPassedOver()
    {
        // Event 9 goes in between two events that have master rows, so a lookup that stopped at
        // the gap would miss event 2.
        run.Join(1, opens: -6);
        EventModel.AddEventDataList(EventData.Of(9, 0, 0));
        run.Join(2, opens: -1, EVENT_KIND.LIVE_MEDLEY);

        Assert.Equal(EVENT_KIND.NONE, EventModel.GetEventKind(9));
        Assert.Equal(EVENT_STATUS.NONE, EventModel.CheckEventStatus(9));
        // Event 1 opened 6 ago and is in its results, so it counts as known but not as active.
        // Event 9 is absent from both lists.
        Assert.Equal([2], EventModel.GetActiveEventIdAll(activeOnly: true));
        Assert.Equal([1, 2], EventModel.GetActiveEventIdAll(activeOnly: false));
        // Event 9 stands first in both arguments, and events 1 and 2 change places between them,
        // so the answers have to come from the opening times and not from positions. Asking for a
        // kind that no event has gives 0.
        Assert.Equal((1, 2), (EventModel.GetOldEvent([9, 2, 1]), EventModel.GetNewEvent([9, 1, 2])));
        Assert.Equal((2, 0), (EventModel.GetActiveEventId(), EventModel.GetActiveEventId(EVENT_KIND.LIVE_SCORE)));
    }

    [Fact]
    public void ATicketChangeKeepsTheOtherCountAndMovesTheEventToTheEnd()
    {
        // Join gives an event 5 bonus tickets and 3 challenge tickets, as the untouched event 2
        // still shows at the end. Events 1 and 2 open at the same moment, which makes their order
        // in the list decide which is current.
        run.Join(1, opens: -1);
        run.Join(2, opens: -1);
        run.Join(3, opens: -1, EVENT_KIND.LIVE_SCORE);
        run.Master.eventItem.AddRange([new() { event_id = 1, item_id = 70 }, new() { event_id = 3, item_id = 71 }]);
        var signals = "";
        EventModel.OnUpdateBonusTicketObserver().Subscribe(_ => signals += "b");
        EventModel.OnUpdateScoreAtackItemObserver().Subscribe(_ => signals += "c");

        // Use subtracts and Update sets: event 1 goes from 5 bonus tickets to 3, while event 3 is
        // set to 8 challenge tickets and then drops to 7.
        EventModel.UseEventTicketItemId(70, 2);
        EventModel.UpdateEventTicketItemId(71, 99); // Not a point event's item.
        EventModel.UpdateChallengeTicket(3, 8);
        EventModel.UseChallengeTicketItemId(71, 1);

        Assert.Equal([(3, 3), (5, 3), (5, 7)], Enumerable.Range(1, 3).Select(EventModel.GetEventData)
            .Select(entry => (entry.bonus_ticket, entry.challenge_ticket)));
        // Events 1 and 2 tie, and a tie goes to the one that stands first. Event 1 was moved to
        // the end by its ticket change, so the answer is 2, where an untouched list would give 1.
        Assert.Equal((2, "bcb"), (EventModel.GetActiveEventId(EVENT_KIND.LIVE_POINT), signals));
    }

    [Theory]
    [InlineData(-1, EVENT_KIND.LIVE_POINT, 30)]
    [InlineData(1, EVENT_KIND.LIVE_POINT, 30)]
    [InlineData(-6, EVENT_KIND.LIVE_POINT, 0)]
    [InlineData(-1, EVENT_KIND.LIVE_SCORE, 0)]
    public void ACardHasABonusUntilItsPointEventCloses(double opens, EVENT_KIND kind, int bonus)
    {
        run.Join(1, opens, kind);
        // Event 2 is never joined, so its row must give card 8 nothing. The second argument of
        // GetEventEffect chooses the limit_break column, here limit_break_2.
        run.Master.cardEventEffect.Add(new() { event_id = 2, card_id = 8, limit_break_2 = 50 });
        run.Master.cardEventEffect.Add(new() { event_id = 1, card_id = 7, limit_break_2 = 30 });

        Assert.Equal((bonus, 0), (EventModel.GetEventEffect(7, 2), EventModel.GetEventEffect(8, 2)));
    }

    [Fact]
    public void AFirstEventWithoutAMasterRowHidesNoOther()
    {
        // Here the event without a row heads the list, so a search that starts from the first
        // entry meets it before it has a valid event to compare with.
        EventModel.AddEventDataList(EventData.Of(9, 0, 0));
        run.Join(1, opens: -6);
        run.Join(2, opens: -1, EVENT_KIND.LIVE_MEDLEY);

        Assert.Equal((2, 2), (EventModel.GetActiveEventId(), EventModel.GetActiveOrPreviewEvent()));
    }

    [Fact]
    public void AnEventNotYetAnnouncedNeverReplacesTheFeaturedOne()
    {
        // Event 1 is announced and event 2 isn't yet. Event 2 joins last, so a scan that let a
        // later entry win without checking its phase would return it.
        run.Join(1, opens: 1);
        run.Join(2, opens: 5); // Announced only from the third day on.

        Assert.Equal(1, EventModel.GetActiveOrPreviewEvent());
    }

    [Fact]
    public void MedleyTicketsAreFoundByTheirItem()
    {
        run.Join(1, opens: -1, EVENT_KIND.LIVE_MEDLEY);
        run.Master.eventItem.Add(new() { event_id = 1, item_id = 72 });

        // The eventItem row leads from item 72 to event 1. The count is set to 6 and 2 are used,
        // which leaves 4, and the 5 bonus tickets stay as they were.
        EventModel.UpdateChallengeTicketItemId(72, 6);
        EventModel.UseChallengeTicketItemId(72, 2);

        Assert.Equal((5, 4), (EventModel.GetEventData(1).bonus_ticket, EventModel.GetEventData(1).challenge_ticket));
    }

    [Fact]
    public void EventsWhoseTicketsAreOneItemHoldOneCount()
    {
        run.Join(1, opens: -1, EVENT_KIND.LIVE_MEDLEY);
        run.Join(2, opens: 1, EVENT_KIND.LIVE_MEDLEY);
        run.Join(3, opens: -1, EVENT_KIND.LIVE_SCORE);
        run.Master.item.AddRange(
        [
            new() { id = 72, kind_id = (int)ItemKind.ChallengeTicket },
            new() { id = 73, kind_id = (int)ItemKind.ChallengeTicket },
        ]);
        run.Master.eventItem.AddRange(
        [
            new() { event_id = 1, item_id = 72 }, new() { event_id = 2, item_id = 72 }, new() { event_id = 3, item_id = 73 },
        ]);

        // The change names event 1 but must reach event 2 as well, since both are tied to item 72,
        // even though event 2 is only announced. Event 3 has item 73 and keeps its 3.
        EventModel.UpdateChallengeTicket(1, 2);
        Assert.Equal([2, 2, 3], Enumerable.Range(1, 3).Select(id => EventModel.GetEventData(id).challenge_ticket));
        EventModel.UseChallengeTicketItemId(72, 1);
        Assert.Equal([1, 1, 3], Enumerable.Range(1, 3).Select(id => EventModel.GetEventData(id).challenge_ticket));
    }

    [Fact]
    public void TheCardBonusesFollowTheCurrentPointEvent()
    {
        run.Join(1, opens: -1);
        run.Master.cardEventEffect.Add(new() { event_id = 1, card_id = 7, limit_break_0 = 30 });
        run.Master.cardEventEffect.Add(new() { event_id = 2, card_id = 7, limit_break_0 = 45 });
        Assert.Equal(30, EventModel.GetEventEffect(7, 0));

        // Without the reset, event 1 would stay current, because play goes before preview. The
        // master rows stay in place, so the 45 has to come from a new choice of event and not from
        // the bonus found before.
        EventModel.ResetEventDataList();
        run.Join(2, opens: 1);
        Assert.Equal(45, EventModel.GetEventEffect(7, 0));

        EventModel.ResetEventDataList();
        run.Join(3, opens: -6); // Rewarding now: no bonus shown.
        run.Master.cardEventEffect.Add(new() { event_id = 3, card_id = 7, limit_break_0 = 60 });
        Assert.Equal(0, EventModel.GetEventEffect(7, 0));
    }

    [Fact]
    public void TheStandingAndThePastEventsAreFetched()
    {
        var api = new EventStatusModel().ApiManager;

        var standing = run.Call(api.GetEventStatus(4), "event/info", """{"ranking":12,"event_point":3400}""");
        // The form is read before the next call, which would replace LastRequest.
        Assert.Equal(("event_id=4", 12, 3400), (run.LastRequest.Form, standing.ranking, standing.event_point));
        Assert.Equal([2, 3], run.Call(api.PastEvents(), "ranking/past", """{"event_ids":[2,3]}""").event_ids);
    }
}
