using Quaverly.Game.Live.Scene;

namespace Quaverly.Game.Story;

public sealed class LiveStageTutorialScene : LiveScene<LiveStageTutorialController>
{
    protected override SceneObject Build(LiveStageTutorialController screen) =>
        Venue(screen, screen.LiveStageGame = new LiveStageGameTutorial());
}
