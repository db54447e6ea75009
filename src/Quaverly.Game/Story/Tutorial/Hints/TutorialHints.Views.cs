/*
 * Builds the mock-ups of the three practices from the helpers in the other half of this record.
 * Each builder makes its buttons and note, passes them to Parts for the shared pieces, creates the
 * view with the controls it drives, and then attaches and assembles it. Slots and colours chosen
 * here must agree with what the view later slides and recolours.
 */
namespace Quaverly.Game.Story;

// The mock-up of each practice: which buttons stand where, in which colour, and where the arrow points.
public sealed partial record TutorialHints
{
    private static TutorialAnimationTap BuildTap()
    {
        // This view is given no colour sets, so the colour picked here, by index into the sprites,
        // is the one that stays.
        const int Pink = 3;
        var button = Mock(new Button(), "Attack Button", 0, Pink);
        var (note, _) = Note(InStyle(TutorialHintArt.TapNotes, Pink));
        var parts = Parts(note, Arrow(0, ButtonY + 96, 0), lineFrom: 0, lineTo: 0);
        var view = new TutorialAnimationTap { _attackButton = (Button)button.Control };
        Attach(view, parts);
        return Assemble(view, parts, button);
    }

    private static TutorialAnimationPuzzle BuildPuzzle(Canvas canvas)
    {
        var a = Mock(new Button(), "Attack Button A", 0, 0);
        // B starts one slot right of A and needs the canvas to turn the finger's pixels into
        // units.
        var b = Mock(new TutorialDragEvent { _canvas = canvas }, "Attack Button B", 1, 1);
        var (note, face) = Note(InStyle(TutorialHintArt.Notes, 1));
        // The arrow art points down, so −90 turns it left, from slot 1 towards slot 0. The line
        // spans both slots: 133 + 2 × 112 = 357 wide, centred at 66.5.
        var parts = Parts(note, Arrow(Slot, ButtonY, -90), lineFrom: 0, lineTo: 1);
        var view = new TutorialAnimationPuzzle
        {
            _attackButtonA = (Button)a.Control,
            _attackButtonB = (TutorialDragEvent)b.Control,
            _imageColorButtonA = a.Face,
            _imageColorButtonB = b.Face,
            _imageColorButtonBaseA = a.Base,
            _imageColorButtonBaseB = b.Base,
            _imageColorNote = face,
            _spriteButtonColor = TutorialHintArt.ButtonFaces,
            _spriteButtonBaseColor = TutorialHintArt.ButtonBases,
            _spriteNoteColor = TutorialHintArt.Notes,
        };
        Attach(view, parts);
        return Assemble(view, parts, a, b);
    }

    private static TutorialAnimationTapAndPuzzle BuildTapAndPuzzle(Canvas canvas)
    {
        var a = Mock(new Button(), "Attack Button A", 0, 1);
        var b = Mock(new Button(), "Attack Button B", -1, 1);
        // C shares colour 0 with the note, while A and B have colour 1, so only C matches once it
        // is slid from slot −2 to slot 0.
        var c = Mock(new TutorialDragEvent { _canvas = canvas }, "Attack Button C", -2, 0);
        var (note, face) = Note(InStyle(TutorialHintArt.TapNotes, 0));
        // Here 90 turns the arrow right, along C's way. The line is 2 × 133 + 224 = 490 wide,
        // centred at −133.
        var parts = Parts(note, Arrow(-2 * Slot, ButtonY, 90), lineFrom: -2, lineTo: 0);
        var view = new TutorialAnimationTapAndPuzzle
        {
            _attackButtonA = (Button)a.Control,
            _attackButtonB = (Button)b.Control,
            _attackButtonC = (TutorialDragEvent)c.Control,
            _imageColorButtonA = a.Face,
            _imageColorButtonB = b.Face,
            _imageColorButtonC = c.Face,
            _imageColorButtonBaseA = a.Base,
            _imageColorButtonBaseB = b.Base,
            _imageColorButtonBaseC = c.Base,
            _imageColorNote = face,
            _spriteButtonColor = TutorialHintArt.ButtonFaces,
            _spriteButtonBaseColor = TutorialHintArt.ButtonBases,
            _spriteNoteColor = TutorialHintArt.TapNotes,
        };
        Attach(view, parts);
        return Assemble(view, parts, a, b, c);
    }
}
