using Quaverly.Game.Live;
using Quaverly.Game.Live.Playfield;

namespace Quaverly.Game.Story;

/// <summary>
/// The review practice's hint: a tap note of another colour stops on its way, the player slides the button of its
/// colour under it, the others making way, and then taps the note when it reaches the button.
/// </summary>
public sealed class TutorialAnimationTapAndPuzzle()
    : TutorialAnimation<TutorialAnimationTapAndPuzzle.PROGRESS>(PROGRESS.INIT)
{
    private const float ArrowTo = 0;

    private Subject<Unit> _onTutorialTapAndPuzzleEndObservable = new();

    public enum PROGRESS
    {
        NONE,
        INIT,
        MSG1,
        NOTEMOVE1,
        MSG2,
        INPUTUSER1,
        MSG3,
        NOTEMOVE2,
        INPUTUSER2,
        MSG4,
        END,
    }

    /// <summary>Stands under the note, and makes way once C is there.</summary>
    public Button _attackButtonA { get; init; } = null!;

    /// <summary>Stands between C and the note, and moves out of C's way and back as C passes.</summary>
    public Button _attackButtonB { get; init; } = null!;

    /// <summary>The button that the player slides, from slot −2 to slot 0.</summary>
    public TutorialDragEvent _attackButtonC { get; init; } = null!;

    public Image _imageColorButtonA { get; init; } = null!;

    public Image _imageColorButtonB { get; init; } = null!;

    public Image _imageColorButtonC { get; init; } = null!;

    public Image _imageColorButtonBaseA { get; init; } = null!;

    public Image _imageColorButtonBaseB { get; init; } = null!;

    public Image _imageColorButtonBaseC { get; init; } = null!;

    public Image _imageColorNote { get; init; } = null!;

    /// <summary>Button faces by colour, in the normal and the colour-universal style.</summary>
    public ColorSprites _spriteButtonColor { get; init; } = null!;

    public ColorSprites _spriteButtonBaseColor { get; init; } = null!;

    public ColorSprites _spriteNoteColor { get; init; } = null!;

    protected override IReadOnlyList<int> CoveredLanes { get; } = [1, 2, 3];

    protected override IReadOnlyList<string?> Messages { get; } =
    [
        "手元のボタンと色が異なる\nタップノーツが出ることがあります",
        "ノーツがボタンの位置へ落ちる前に\nスライドして色を合わせておきます",
        "色を合わせた状態で\nボタンの位置にきたらタップします",
        "これでおさらいもバッチリです！\n曲にあわせてやってみましょう",
        null,
    ];

    /// <summary>A new stream, which replaces the last one: fires when the hint is over.</summary>
    public IObservable<Unit> OnTutorialTapAndPuzzleEndObservable() => _onTutorialTapAndPuzzleEndObservable = new();

    public override void Initialize()
    {
        base.Initialize();
        _attackButtonC.SetData(0, -2);
        _attackButtonC.OnTutorialDragChangeNumObservable().Subscribe(this, MakeWay);
        _attackButtonC.OnTutorialDragEndObservable().Subscribe(this, _ => OnSlid());

        _spriteButtonColor.Show(_imageColorButtonA, LiveStageColor.green);
        _spriteButtonBaseColor.Show(_imageColorButtonBaseA, LiveStageColor.green);
        _spriteButtonColor.Show(_imageColorButtonB, LiveStageColor.green);
        _spriteButtonBaseColor.Show(_imageColorButtonBaseB, LiveStageColor.green);
        _spriteButtonColor.Show(_imageColorButtonC, LiveStageColor.blue);
        _spriteButtonBaseColor.Show(_imageColorButtonBaseC, LiveStageColor.blue);
        _spriteNoteColor.Show(_imageColorNote, LiveStageColor.blue);
    }

    public void MSG1()
    {
        PointAtNote(1);
    }

    public void NoteMove()
    {
        Wait();
        SetMessageButton(false);
        NoteFall(-20, 1.5f, OnCompleteNoteMove);
    }

    public void MSG2()
    {
        ShowSlideArrow(ArrowTo);
        Announce(2);
    }

    public void InputUser1()
    {
        Wait();
        _attackButtonC.DragLock(false);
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

    public void InputUser2()
    {
        Wait();
        HighlightNote();
    }

    public void MSG4()
    {
        Ask(4);
    }

    public void EndTutorialTapAndPuzzle()
    {
        Finish(_onTutorialTapAndPuzzleEndObservable);
    }

    protected override bool IsMessageStep(PROGRESS step) =>
        step is PROGRESS.MSG1 or PROGRESS.MSG2 or PROGRESS.MSG3 or PROGRESS.MSG4;

    protected override bool IsTapStep(PROGRESS step) => step == PROGRESS.INPUTUSER2;

    protected override void RunStep(PROGRESS step)
    {
        switch (step)
        {
            case PROGRESS.MSG1: MSG1(); break;
            case PROGRESS.NOTEMOVE1: NoteMove(); break;
            case PROGRESS.MSG2: MSG2(); break;
            case PROGRESS.INPUTUSER1: InputUser1(); break;
            case PROGRESS.MSG3: MSG3(); break;
            case PROGRESS.NOTEMOVE2: NoteMove2(); break;
            case PROGRESS.INPUTUSER2: InputUser2(); break;
            case PROGRESS.MSG4: MSG4(); break;
            case PROGRESS.END: EndTutorialTapAndPuzzle(); break;
        }
    }

    /// <summary>As C passes, B steps out of its way and back; A steps aside once C is under the note.</summary>
    private void MakeWay(int slot)
    {
        switch (slot)
        {
            case -2: SlideAside(_attackButtonB, -93); break;
            case -1: SlideAside(_attackButtonB, -185); break;
            case 0: SlideAside(_attackButtonA, -93); break;
        }
    }

    private void OnSlid()
    {
        if (_progress != PROGRESS.INPUTUSER1 || _state != STATE.UPDATE)
            return;

        HideArrow();
        Done();
    }
}
