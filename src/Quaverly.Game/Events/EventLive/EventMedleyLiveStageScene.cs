/*
 * Creates the medley game and stores it in the controller, whose Medley property casts it back,
 * before Venue runs.
 */
using Quaverly.Game.Live.Scene;

namespace Quaverly.Game.Events.EventLive;

public sealed class EventMedleyLiveStageScene : LiveScene<EventMedleyLiveStageController>
{
    protected override SceneObject Build(EventMedleyLiveStageController screen) =>
        Venue(screen, screen.LiveStageGame = new EventMedleyLiveStageGameMedley());
}
