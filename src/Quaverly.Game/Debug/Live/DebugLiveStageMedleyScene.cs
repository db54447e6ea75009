/*
 * Gives the medley controller a new medley game and builds the shared live venue around both.
 */
using Quaverly.Game.Live.Medley;
using Quaverly.Game.Live.Scene;

namespace Quaverly.Game.Debug.Live;

public sealed class DebugLiveStageMedleyScene : LiveScene<DebugLiveStageMedleyController>
{
    protected override SceneObject Build(DebugLiveStageMedleyController screen) =>
        Venue(screen, screen.LiveStageGame = new LiveStageGameMedley());
}
