/*
 * Drives the three tutorial hints, the tap, the slide and both together, in a bare engine with no
 * live behind them. The constructor loads the shipped settings, builds the hints without a camera
 * and shows their layer. Each test then activates one hint through Start and walks it through its
 * PROGRESS steps by tapping the message button or the note, by sliding a button, or by letting
 * time pass. The _ends counter is raised by the tests' own subscriptions and tells how often a
 * hint reported its end.
 */
using Quaverly.Game.Live;
using Quaverly.Game.Live.Playfield;
using Quaverly.Game.Live.Stage;
using Quaverly.Game.Story;
using Quaverly.Playtest;
using TapStep = Quaverly.Game.Story.TutorialAnimationTap.PROGRESS;
using PuzzleStep = Quaverly.Game.Story.TutorialAnimationPuzzle.PROGRESS;
using BothStep = Quaverly.Game.Story.TutorialAnimationTapAndPuzzle.PROGRESS;

namespace Quaverly.Tests.Story;

public sealed class TutorialHintTests : IDisposable
{
    private const float Slot = TutorialDragEvent.BUTTON_OFFSET;

    private readonly EngineDriver _engine = new();
    private readonly TutorialHints _hints;
    /// <summary>
    /// xUnit makes a new instance for each test and each theory case, so this starts at zero every
    /// time.
    /// </summary>
    private int _ends;

    public TutorialHintTests()
    {
        _engine.App.Provide(SettingsFile.LoadShipped());
        _hints = TutorialHints.Build(camera: null);
        _engine.Show(_hints.Layer);
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void TheTapHintWaitsForTheNoteToReachTheButtonAndForTheTapAndHidesTheLiveLaneMeanwhile()
    {
        // No live runs here, so single parts are put into the static arrays of Common for the hint
        // to hide and show again.
        var (button, target) = (PlayfieldParts.Button.Instantiate(), PlayfieldParts.Target.Instantiate());
        var figure = StageParts.Figure.Instantiate();
        (Common.attackButtonObj[3], Common.notesTargetsObj[3], Common.sdCharacterObj[0]) = (button, target, figure);
        var hint = Start(_hints.Tap, _hints.Tap.Initialize);
        // Both subscriptions raise the same counter by different amounts: the final 1 proves that
        // only the later one was told, where 11 would mean both and 10 the earlier alone.
        hint.OnTutorialTapEndObservable().Subscribe(_ => _ends += 10);
        hint.OnTutorialTapEndObservable().Subscribe(_ => _ends++);

        Assert.Equal((TapStep.MSG1, "曲がはじまると\n遠くの方からノーツが落ちてきます"), (hint._progress, hint._textFrame.Text));
        Assert.False(button.Node.IsActive || target.Node.IsActive || figure.Node.IsActive);
        // A tap on the note before its step must not move the hint on.
        TapNote(hint);
        Assert.Equal(TapStep.MSG1, hint._progress);

        Next(hint);
        Assert.Equal(TapStep.NOTEMOVE, hint._progress);
        _engine.WaitSeconds(0.6);
        // The note is still falling, so a tap on the message button must not skip the fall.
        Next(hint);
        Assert.Equal(TapStep.NOTEMOVE, hint._progress);

        // With the 0.6 seconds above, the fall has had 1.6 seconds, and the note now rests exactly
        // at the button's height.
        _engine.WaitSeconds(1);
        Assert.Equal((TapStep.INPUTUSER, TutorialHints.ButtonY), (hint._progress, hint._note.Node.Y));
        Assert.True(hint._arrow.Node.IsActive);
        Assert.False(hint._msgButton.Interactable);
        Assert.Equal("手元のボタンに重なったら\nノーツをタップしましょう", hint._textFrame.Text);

        TapNote(hint);
        Assert.Equal(TapStep.MSG3, hint._progress);
        Assert.False(hint._note.Node.IsActive || hint._arrow.Node.IsActive);
        Assert.True(hint._effectPerfect.Alpha > 0.8f && hint._msgButton.Interactable);
        // The flash has faded out by now, and the light's scale is back at one.
        _engine.WaitSeconds(0.5);
        Assert.Equal((0, 0, Vector2.One), (hint._effectPerfect.Alpha, hint._effectLight.Alpha, hint._effectLight.Node.Scale));

        Next(hint);
        Assert.Equal((TapStep.END, 1), (hint._progress, _ends));
        Assert.True(button.Node.IsActive && target.Node.IsActive && figure.Node.IsActive);
        // A further second shows that the end is reported once and not repeated.
        _engine.WaitSeconds(1);
        Assert.Equal(1, _ends);
    }

    [Theory]
    [InlineData(ColorSprites.NormalStyle)]
    [InlineData(ColorSprites.UniversalStyle)]
    [InlineData(2)]
    public void ThePuzzleHintColoursItsMockUpInThePlayersStyleAndGoesOnOnlyOnceTheButtonIsSlidUnderTheNote(int style)
    {
        // The sprite is read before the hint starts, because a style that is neither normal nor
        // universal, here 2, must leave it as it was.
        var scene = _hints.Puzzle._imageColorButtonB.Sprite;
        LocalData.Instance.noteStyle = style;
        var hint = Start(_hints.Puzzle, _hints.Puzzle.Initialize);
        hint.OnTutorialPuzzleEndObservable().Subscribe(_ => _ends++);
        var sprites = style == ColorSprites.UniversalStyle ? TutorialHintArt.ButtonFaces.Universal : TutorialHintArt.ButtonFaces.Normal;
        Assert.Equal(style == 2 ? scene : sprites[(int)LiveStageColor.green], hint._imageColorButtonB.Sprite);

        Next(hint);
        _engine.WaitSeconds(1.6);
        Assert.Equal((PuzzleStep.INPUTUSER, -20), (hint._progress, hint._note.Node.Y));
        Assert.False(hint._msgButton.Interactable);

        _engine.Drag(hint._attackButtonB, hint._attackButtonA);
        Assert.Equal(PuzzleStep.NOTEMOVE2, hint._progress);
        // The dragged button has snapped to the exact slot, and the other one has made way for it
        // by moving to 93.
        Assert.Equal((0f, 93f), (hint._attackButtonB.Node.X, hint._attackButtonA.Node.X));
        Assert.True(hint._attackButtonB.IsLocked);
        Assert.False(hint._arrow.Node.IsActive);

        _engine.WaitSeconds(1.8);
        Assert.Equal(PuzzleStep.MSG4, hint._progress);
        Assert.False(hint._note.Node.IsActive);
        Assert.Equal("「tap」と書いていないノーツは\n色を合わせるだけで判定されます", hint._textFrame.Text);
        Next(hint);
        Assert.Equal((PuzzleStep.MSG5, "オッケーです！\n曲にあわせてやってみましょう"), (hint._progress, hint._textFrame.Text));
        _engine.WaitSeconds(0.6);
        Next(hint);
        Assert.Equal((PuzzleStep.END, 1), (hint._progress, _ends));
    }

    [Fact]
    public void TheSlideIsKeptInItsRangeAndTheOtherButtonsMakeWayAsTheCountedSlotChanges()
    {
        var hint = Start(_hints.TapAndPuzzle, _hints.TapAndPuzzle.Initialize);
        hint.OnTutorialTapAndPuzzleEndObservable().Subscribe(_ => _ends++);
        var (a, b, c) = (hint._attackButtonA.Node, hint._attackButtonB.Node, hint._attackButtonC);

        // Locked until its step: the fall, then a message that goes on by itself.
        Slide(c, 200);
        Assert.Equal(-2 * Slot, c.Node.X);
        Next(hint);
        _engine.WaitSeconds(1.6);
        Assert.Equal(BothStep.INPUTUSER1, hint._progress);

        // The slot changes only 20 units past the midpoint between slots, towards the target.
        Slide(c, 80);
        Assert.Equal(-2, c.CurrentNum);
        Slide(c, 10);
        Assert.Equal(-1, c.CurrentNum);
        _engine.WaitSeconds(0.3);
        Assert.Equal(-185, b.X);
        // Back at 80 units, below the 86.5, the button counts as -2 again and its neighbour
        // returns from -185 to -93.
        Slide(c, -10);
        _engine.WaitSeconds(0.3);
        Assert.Equal((-2, -93f), (c.CurrentNum, b.X));

        // A step that would leave the range is dropped whole; a half slot rounds to the even one.
        Slide(c, -100);
        // The button stands at -286 after the first slide; the second would take it to -306, which
        // is out of range, so it stays at -286 and is not clamped to a limit.
        Slide(c, -20);
        Assert.Equal(-286, c.Node.X);
        // This lands on -46.5. Less the 20 units that is -66.5, exactly half a slot, and -0.5
        // rounds to the even 0, so the target counts as reached. The button then locks at 0, which
        // is why the slide of -50 after it has no effect.
        Slide(c, 239.5f);
        Slide(c, -50);
        Assert.Equal((0, 0f), (c.CurrentNum, c.Node.X));
        Assert.True(c.IsLocked);
        _engine.WaitSeconds(0.3);
        Assert.Equal((BothStep.NOTEMOVE2, -93f, -93f), (hint._progress, a.X, b.X));
        Assert.False(hint._arrow.Node.IsActive);

        // The tap note falls onto the button, and waits there for the tap.
        _engine.WaitSeconds(1.8);
        Assert.Equal(BothStep.INPUTUSER2, hint._progress);
        TapNote(hint);
        Assert.Equal(BothStep.MSG4, hint._progress);
        Next(hint);
        Assert.Equal((BothStep.END, 1), (hint._progress, _ends));
    }

    /// <summary>Activates the hint as the live does, and runs its first step.</summary>
    private T Start<T>(T hint, Action initialize) where T : Component
    {
        // The hint must be active before it is initialized, and the frame after that lets its
        // first step take effect before a test looks at it.
        hint.SetActive(true);
        initialize();
        _engine.Step();
        return hint;
    }

    private void Next<T>(TutorialAnimation<T> hint) where T : struct, Enum => _engine.Tap(hint._msgButton);

    private void TapNote<T>(TutorialAnimation<T> hint) where T : struct, Enum => _engine.Tap(hint._note);

    /// <summary>
    /// One movement of a finger, and the frame that counts it. Before a real drag has begun, a point is a unit.
    /// </summary>
    private void Slide(TutorialDragEvent button, float dx)
    {
        // The event goes straight to the button without a press, so the delta alone decides the
        // distance; CurrentNum is brought up to date only in the frame that follows.
        button.OnDrag(new PointerEvent(0, Vector2.Zero) { Delta = new Vector2(dx, 0) });
        _engine.Step();
    }
}
