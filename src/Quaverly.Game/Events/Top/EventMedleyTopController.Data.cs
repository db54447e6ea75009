using Quaverly.Game.Live;

namespace Quaverly.Game.Events;

public sealed partial class EventMedleyTopController
{
    public sealed class Data : IScreenData
    {
        /// <summary>The medley event to show.</summary>
        public int eventId { get; set; }

        /// <summary>The difficulty last chosen in the event's unit editor.</summary>
        public StageDifficulty selectDifficulty { get; set; }

        public void Default() => eventId = EventModel.GetActiveEventId(EVENT_KIND.LIVE_MEDLEY);
    }
}
