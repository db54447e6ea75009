using Quaverly.Game.Events.EventUnit;

namespace Quaverly.Game.Events;

/// <summary>The top of a medley event, whose songs are played in a row with the event's unit.</summary>
public sealed partial class EventMedleyTopController : ScoreEventTopController
{
    /// <summary>The event's medley, taken when the screen opens.</summary>
    public MasterEventMedley? MasterEventMedley { get; private set; }

    protected override int RequestedEventId
    {
        get
        {
            var eventId = ScreenManager.Data<Data>().eventId;
            MasterEventMedley = QuorinMasterData.Tables.eventMedley.Find(row => row.event_id == eventId);
            return eventId;
        }
    }

    protected override string? PlayedName =>
        QuorinMasterData.Tables.stageMedley.Find(row => row.id == MasterEventMedley?.medley_id)?.name;

    protected override IObservable<Unit> ToLive()
    {
        var editor = ScreenManager.Data<EventMedleyUnitModifyController.Data>();
        (editor.highScore, editor.eventId) = (Point, EventId);
        return ChangeScreen(ScreenName.EventMedleyUnitModify);
    }
}
