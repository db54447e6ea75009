/*
 * Gives the debug stage controller a new LiveStageGame and builds the shared venue around both.
 */
using Quaverly.Game.Live.Play;
using Quaverly.Game.Live.Scene;

namespace Quaverly.Game.Debug.Live;

public sealed class DebugLiveStageScene : LiveScene<DebugLiveStageController>
{
    protected override SceneObject Build(DebugLiveStageController screen) =>
        Venue(screen, screen.LiveStageGame = new LiveStageGame());
}
