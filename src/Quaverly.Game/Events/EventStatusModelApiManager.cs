/*
 * Wraps two API calls on the event status model: "event/info", whose reply is typed as the model
 * itself, and "ranking/past", which has its own response type.
 */
namespace Quaverly.Game.Events;

public sealed class EventStatusModelApiManager(EventStatusModel model) : BaseModelApiManager<EventStatusModel>(model)
{
    public IObservable<EventStatusModel> GetEventStatus(int eventId) => Call("event/info", ("event_id", eventId));

    public IObservable<ResponseRankingPast> PastEvents() => Call<ResponseRankingPast>("ranking/past");
}

/// <summary>The events whose rankings can still be browsed.</summary>
public sealed class ResponseRankingPast : BaseResponse
{
    public List<int> event_ids { get; set; } = [];
}
