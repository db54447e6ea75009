/*
 * Gives the controller its new LiveStageGame before Venue receives that same object.
 */
using Quaverly.Game.Live.Play;
using Quaverly.Game.Live.Scene;

namespace Quaverly.Game.Live.Screens;

public sealed class LiveStageScene : LiveScene<LiveStageController>
{
    protected override SceneObject Build(LiveStageController screen) =>
        Venue(screen, screen.LiveStageGame = new LiveStageGame());
}
