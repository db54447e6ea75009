/*
 * Stores a new LiveStageGameEvent02 on the screen, whose Game cast needs that type, and passes it
 * to Venue.
 */
using Quaverly.Game.Live.Scene;

namespace Quaverly.Game.Events.EventLive;

public sealed class Event02LiveStageScene : LiveScene<Event02LiveStageController>
{
    protected override SceneObject Build(Event02LiveStageController screen) =>
        Venue(screen, screen.LiveStageGame = new LiveStageGameEvent02());
}
