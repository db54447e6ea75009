using Quaverly.Game.Live;

namespace Quaverly.Game.Story;

// The animated hint that shows, before the song, the operation to practise.
public sealed partial class LiveStageGameTutorial
{
    /// <summary>Shows the hint of the kind, and starts the song once the player has gone through it.</summary>
    public void OpenOparationTutorial(TUTORIAL_KIND kind) => EndTapTutorial();
}
