/*
 * Plays one practice hint as steps that follow the order of PROGRESS: a message, the note's fall,
 * a second message, the player's tap, a closing message and the end. RunStep turns a step into the
 * method that starts it, while IsMessageStep and IsTapStep tell the base class which steps are
 * messages and which one is the tap. The end goes out through a stream that the owner subscribes
 * to.
 */
namespace Quaverly.Game.Story;

/// <summary>The first practice's hint: a note falls to the button, and is tapped there.</summary>
public sealed class TutorialAnimationTap() : TutorialAnimation<TutorialAnimationTap.PROGRESS>(PROGRESS.INIT)
{
    private const float ArrowBob = -20;

    /// <summary>
    /// EndTutorialTap finishes whichever stream this holds at that moment, so only a subscriber to
    /// the latest one hears the end.
    /// </summary>
    private Subject<Unit> _onTutorialTapEndObservable = new();

    public enum PROGRESS
    {
        NONE,
        INIT,
        MSG1,
        NOTEMOVE,
        MSG2,
        INPUTUSER,
        MSG3,
        END,
    }

    /// <summary>The mock button under the note. It only stands there.</summary>
    public Button _attackButton { get; init; } = null!;

    /// <summary>
    /// Lanes count from the left where slots count from the middle: slot 0, where the mock button
    /// stands, is lane 3.
    /// </summary>
    protected override IReadOnlyList<int> CoveredLanes { get; } = [3];

    protected override IReadOnlyList<string?> Messages { get; } =
    [
        "曲がはじまると\n遠くの方からノーツが落ちてきます",
        "手元のボタンに重なったら\nノーツをタップしましょう",
        "オッケーです！\n曲にあわせてやってみましょう",
        null,
        null,
    ];

    /// <summary>A new stream, which replaces the last one: fires when the hint is over.</summary>
    public IObservable<Unit> OnTutorialTapEndObservable() => _onTutorialTapEndObservable = new();

    public void MSG1()
    {
        PointAtNote(1);
    }

    public void NoteMove()
    {
        Wait();
        // The note is built at 110 and falls 272 units to −162, the height of the mock button.
        NoteFall(TutorialHints.ButtonY, 1.5f, OnCompleteNoteMove);
    }

    public void MSG2()
    {
        // The move is relative to where the arrow stands, and PingPong brings it back instead of
        // letting it jump.
        ShowArrow(arrow => Tween.MoveBy(arrow, new Vector2(0, ArrowBob), 0.5f).Repeating(TweenRepeat.PingPong));
        Announce(2);
    }

    public void InputUser()
    {
        Wait();
        HighlightNote();
    }

    public void MSG3()
    {
        Ask(3);
    }

    public void EndTutorialTap()
    {
        Finish(_onTutorialTapEndObservable);
    }

    protected override bool IsMessageStep(PROGRESS step) => step is PROGRESS.MSG1 or PROGRESS.MSG2 or PROGRESS.MSG3;

    protected override bool IsTapStep(PROGRESS step) => step == PROGRESS.INPUTUSER;

    /// <summary>
    /// NONE and INIT have no case, so nothing is started for them here.
    /// </summary>
    protected override void RunStep(PROGRESS step)
    {
        switch (step)
        {
            case PROGRESS.MSG1: MSG1(); break;
            case PROGRESS.NOTEMOVE: NoteMove(); break;
            case PROGRESS.MSG2: MSG2(); break;
            case PROGRESS.INPUTUSER: InputUser(); break;
            case PROGRESS.MSG3: MSG3(); break;
            case PROGRESS.END: EndTutorialTap(); break;
        }
    }
}
