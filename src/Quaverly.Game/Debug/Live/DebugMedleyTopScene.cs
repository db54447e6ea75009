/*
 * Builds the medley launcher screen from the shared launcher layout, using medley rows.
 */
namespace Quaverly.Game.Debug.Live;

public sealed class DebugMedleyTopScene : ScreenScene<DebugMedleyTopController>
{
    protected override SceneObject Build(DebugMedleyTopController screen) =>
        DebugLauncherScene.Build(screen, DebugLaunchRows.Medley);
}
