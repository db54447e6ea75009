/*
 * Builds the venue around a LiveStageGameMedley, the type to which the controller's Medley
 * property casts LiveStageGame.
 */
using Quaverly.Game.Live.Medley;
using Quaverly.Game.Live.Scene;

namespace Quaverly.Game.Live.Screens;

public sealed class LiveStageMedleyScene : LiveScene<LiveStageMedleyController>
{
    protected override SceneObject Build(LiveStageMedleyController screen) =>
        Venue(screen, screen.LiveStageGame = new LiveStageGameMedley());
}
