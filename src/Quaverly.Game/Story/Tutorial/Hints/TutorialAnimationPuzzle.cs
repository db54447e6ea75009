using Quaverly.Game.Live;
using Quaverly.Game.Live.Playfield;

namespace Quaverly.Game.Story;

/// <summary>
/// The second practice's hint: a note of another colour than the button under it stops on its way, the player
/// slides the button of its colour under it, and the note falls onto it.
/// </summary>
public sealed class TutorialAnimationPuzzle() : TutorialAnimation<TutorialAnimationPuzzle.PROGRESS>(PROGRESS.INIT)
{
    private const float ArrowTo = 30;
    private const float MadeWayX = 93;

    private Subject<Unit> _onTutorialPuzzleEndObservable = new();

    public enum PROGRESS
    {
        NONE,
        INIT,
        MSG1,
        NOTEMOVE,
        MSG2,
        INPUTUSER,
        MSG3,
        NOTEMOVE2,
        MSG4,
        MSG5,
        END,
    }

    /// <summary>Stands under the note, and makes way for B.</summary>
    public Button _attackButtonA { get; init; } = null!;

    /// <summary>The button that the player slides, from slot 1 to slot 0.</summary>
    public TutorialDragEvent _attackButtonB { get; init; } = null!;

    public Image _imageColorButtonA { get; init; } = null!;

    public Image _imageColorButtonB { get; init; } = null!;

    public Image _imageColorButtonBaseA { get; init; } = null!;

    public Image _imageColorButtonBaseB { get; init; } = null!;

    public Image _imageColorNote { get; init; } = null!;

    /// <summary>Button faces by colour, in the normal and the colour-universal style.</summary>
    public ColorSprites _spriteButtonColor { get; init; } = null!;

    public ColorSprites _spriteButtonBaseColor { get; init; } = null!;

    public ColorSprites _spriteNoteColor { get; init; } = null!;

    protected override IReadOnlyList<int> CoveredLanes { get; } = [3, 4];

    protected override IReadOnlyList<string?> Messages { get; } =
    [
        "手元のボタンと異なる色の\nノーツが落ちてくることがあります",
        "ノーツがボタンの位置へ落ちる前に\nスライドして色を合わせましょう",
        "「tap」と書いていないノーツは\n色を合わせるだけで判定されます",
        null,
        "オッケーです！\n曲にあわせてやってみましょう",
    ];

    protected override float TapLightGrowth => 0.2f;

    /// <summary>A new stream, which replaces the last one: fires when the hint is over.</summary>
    public IObservable<Unit> OnTutorialPuzzleEndObservable() => _onTutorialPuzzleEndObservable = new();

    public override void Initialize()
    {
        base.Initialize();
        _attackButtonB.SetData(0, 1);
        _attackButtonB.OnTutorialDragEndObservable().Subscribe(this, _ => OnSlid());

        _spriteButtonColor.Show(_imageColorButtonA, LiveStageColor.blue);
        _spriteButtonBaseColor.Show(_imageColorButtonBaseA, LiveStageColor.blue);
        _spriteButtonColor.Show(_imageColorButtonB, LiveStageColor.green);
        _spriteButtonBaseColor.Show(_imageColorButtonBaseB, LiveStageColor.green);
        _spriteNoteColor.Show(_imageColorNote, LiveStageColor.green);
    }

    /// <summary>The note has met the button of its colour.</summary>
    public override void OnCompleteNoteMove2()
    {
        _note.SetActive(false);
        PlayCatchEffect(TapLightGrowth);
        Done();
    }

    public void MSG1()
    {
        PointAtNote(1);
    }

    public void NoteMove()
    {
        Wait();
        NoteFall(-20, 1.5f, OnCompleteNoteMove);
    }

    public void MSG2()
    {
        ShowSlideArrow(ArrowTo);
        Announce(2);
    }

    public void InputUser()
    {
        Wait();
        _attackButtonB.DragLock(false);
    }

    public void MSG3()
    {
        Announce(3);
    }

    public void NoteMove2()
    {
        Wait();
        NoteFall(TutorialHints.ButtonY, 1.8f, OnCompleteNoteMove2);
    }

    /// <summary>Message 3 stays, now waiting for the message button; it is not announced again.</summary>
    public void MSG4()
    {
        Wait();
        SetMessageButton(true);
        _textFrame.Text = Messages[2]!;
    }

    public void MSG5()
    {
        Ask(5);
    }

    public void EndTutorialPuzzle()
    {
        Finish(_onTutorialPuzzleEndObservable);
    }

    protected override bool IsMessageStep(PROGRESS step) =>
        step is PROGRESS.MSG1 or PROGRESS.MSG2 or PROGRESS.MSG3 or PROGRESS.MSG4 or PROGRESS.MSG5;

    protected override void RunStep(PROGRESS step)
    {
        switch (step)
        {
            case PROGRESS.MSG1: MSG1(); break;
            case PROGRESS.NOTEMOVE: NoteMove(); break;
            case PROGRESS.MSG2: MSG2(); break;
            case PROGRESS.INPUTUSER: InputUser(); break;
            case PROGRESS.MSG3: MSG3(); break;
            case PROGRESS.NOTEMOVE2: NoteMove2(); break;
            case PROGRESS.MSG4: MSG4(); break;
            case PROGRESS.MSG5: MSG5(); break;
            case PROGRESS.END: EndTutorialPuzzle(); break;
        }
    }

    private void OnSlid()
    {
        if (_progress != PROGRESS.INPUTUSER || _state != STATE.UPDATE)
            return;

        HideArrow();
        SlideAside(_attackButtonA, MadeWayX);
        Done();
    }
}
