/*
 * Carries the chosen event's id to the point event's top screen, which reads it through
 * RequestedEventId.
 */
namespace Quaverly.Game.Events;

public sealed partial class Event01TopController
{
    public sealed class Data : IScreenData
    {
        /// <summary>The point event to show.</summary>
        public int eventId { get; set; }

        public void Default() => eventId = EventModel.GetActiveEventId(EVENT_KIND.LIVE_POINT);
    }
}
