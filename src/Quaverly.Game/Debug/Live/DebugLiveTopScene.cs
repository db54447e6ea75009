/*
 * Builds the song launcher screen from the shared launcher layout, using song rows.
 */
namespace Quaverly.Game.Debug.Live;

public sealed class DebugLiveTopScene : ScreenScene<DebugLiveTopController>
{
    protected override SceneObject Build(DebugLiveTopController screen) => DebugLauncherScene.Build(screen, DebugLaunchRows.Song);
}
