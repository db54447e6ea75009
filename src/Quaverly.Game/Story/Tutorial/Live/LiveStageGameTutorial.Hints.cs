/*
 * Chooses the hint view for a kind of practice and runs it through RunHint, which shows it,
 * initialises it and waits for its end stream. Both a finished hint and a kind without one lead to
 * EndTapTutorial.
 */
using Quaverly.Game.Live;

namespace Quaverly.Game.Story;

// The animated hint that shows, before the song, the operation to practise.
public sealed partial class LiveStageGameTutorial
{
    /// <summary>
    /// The view of a kind must be set before that kind is opened, since its methods are bound
    /// there.
    /// </summary>
    public TutorialAnimationTap _tutorialAnimationTap { get; set; } = null!;
    public TutorialAnimationPuzzle _tutorialAnimationPuzzle { get; set; } = null!;
    public TutorialAnimationTapAndPuzzle _tutorialAnimationTapAndPuzzle { get; set; } = null!;

    /// <summary>Shows the hint of the kind, and starts the song once the player has gone through it.</summary>
    public void OpenOparationTutorial(TUTORIAL_KIND kind)
    {
        switch (kind)
        {
            case TUTORIAL_KIND.TAP:
                RunHint(_tutorialAnimationTap, _tutorialAnimationTap.Initialize, _tutorialAnimationTap.OnTutorialTapEndObservable);
                break;
            case TUTORIAL_KIND.PUZZLE:
                RunHint(
                    _tutorialAnimationPuzzle, _tutorialAnimationPuzzle.Initialize,
                    _tutorialAnimationPuzzle.OnTutorialPuzzleEndObservable);
                break;
            case TUTORIAL_KIND.TAP_AND_PUZZLE:
                RunHint(
                    _tutorialAnimationTapAndPuzzle, _tutorialAnimationTapAndPuzzle.Initialize,
                    _tutorialAnimationTapAndPuzzle.OnTutorialTapAndPuzzleEndObservable);
                break;
            default:
                EndTapTutorial();
                break;
        }
    }

    private void RunHint(Component view, Action initialize, Func<IObservable<Unit>> ended)
    {
        view.SetActive(true);
        initialize();
        // The stream is asked for once per run, because each request replaces the one that the
        // view will fire. The view is hidden before the tutorial moves on.
        ended().Subscribe(this, _ =>
        {
            view.SetActive(false);
            EndTapTutorial();
        });
    }
}
