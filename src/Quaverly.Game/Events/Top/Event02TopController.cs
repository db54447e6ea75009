/*
 * Supplies what ScoreEventTopController leaves open for a single song: the event id, the song's
 * name and the way to the unit editor.
 */
using Quaverly.Game.Events.EventUnit;

namespace Quaverly.Game.Events;

/// <summary>The top of a score-attack event, whose one song is played with the event's unit.</summary>
public sealed partial class Event02TopController : ScoreEventTopController
{
    protected override int RequestedEventId => ScreenManager.Data<Data>().eventId;

    protected override string? PlayedName
    {
        get
        {
            var tables = QuorinMasterData.Tables;
            var song = tables.eventMusic.Find(row => row.event_id == EventId);
            // Null if the event has no song row or the song is not in the music table; the name
            // label then keeps its text.
            return song is null ? null : tables.music.Find(row => row.id == song.music_id)?.name;
        }
    }

    protected override IObservable<Unit> ToLive()
    {
        var editor = ScreenManager.Data<Event02UnitModifyController.Data>();
        (editor.highScore, editor.eventId) = (Point, EventId);
        return ChangeScreen(ScreenName.Event02UnitModify);
    }
}
