/*
 * Assigns a new LiveStageGamePlayers to the controller before Venue runs, so both hold the same
 * object.
 */
using Quaverly.Game.Live.Play;
using Quaverly.Game.Live.Scene;

namespace Quaverly.Game.Live.Screens;

public sealed class LiveStagePlayersScene : LiveScene<LiveStagePlayersController>
{
    protected override SceneObject Build(LiveStagePlayersController screen) =>
        Venue(screen, screen.LiveStageGame = new LiveStageGamePlayers());
}
