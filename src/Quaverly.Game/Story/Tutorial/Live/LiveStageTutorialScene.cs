/*
 * Builds the practice live's scene: a tutorial game shared by controller and venue, plus hints
 * handed to that game.
 */
using Quaverly.Game.Live.Scene;

namespace Quaverly.Game.Story;

/// <summary>A live, with the three hints over its lanes.</summary>
public sealed class LiveStageTutorialScene : LiveScene<LiveStageTutorialController>
{
    protected override SceneObject Build(LiveStageTutorialController screen)
    {
        var game = new LiveStageGameTutorial();
        // The assignment runs before Venue is called; the controller's Tutorial property casts
        // this value, so another game type would throw.
        var venue = Venue(screen, screen.LiveStageGame = game);
        var hints = TutorialHints.Build(game.CameraLiveStage);
        (game._tutorialAnimationTap, game._tutorialAnimationPuzzle, game._tutorialAnimationTapAndPuzzle) =
            (hints.Tap, hints.Puzzle, hints.TapAndPuzzle);
        return venue.With(hints.Layer);
    }
}
