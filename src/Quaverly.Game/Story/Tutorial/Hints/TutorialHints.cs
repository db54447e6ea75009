using Quaverly.Game.Live.Playfield;

namespace Quaverly.Game.Story;

/// <summary>
/// The three hints of the practice lives, on a canvas of their own in front of the live and behind its score and
/// life. Add <see cref="Layer"/> to the node that holds the live's lanes; each view stays inactive until its practice
/// activates it.
/// </summary>
public sealed partial record TutorialHints(
    Node Layer, TutorialAnimationTap Tap, TutorialAnimationPuzzle Puzzle, TutorialAnimationTapAndPuzzle TapAndPuzzle)
{
    /// <summary>Where the mock note meets the mock buttons, in the hint's units.</summary>
    public const float ButtonY = -162;

    /// <summary>The states of the mock note's animator: pulsing while it waits for the player, and still.</summary>
    public const string Highlighted = "Highlighted";

    public const string Normal = "Normal";

    private const float Slot = TutorialDragEvent.BUTTON_OFFSET;
    private const float NoteStartY = 110;
    private const float ButtonSide = 112;
    private const float NoteSide = 104;

    /// <param name="camera">The camera of the live's stage; without one the hints lie unscaled at the display's centre.</param>
    public static TutorialHints Build(Camera? camera)
    {
        var canvas = new Canvas { Camera = camera, SortingOrder = LiveOrder.Judgements + 1 };
        var tap = BuildTap();
        var puzzle = BuildPuzzle(canvas);
        var both = BuildTapAndPuzzle(canvas);
        var layer = canvas.Named("Tutorial Hints").With(tap.Hidden(), puzzle.Hidden(), both.Hidden()).Node;
        return new(layer, tap, puzzle, both);
    }

    /// <summary>Behind the mock-up the live is dimmed; the message lies near the top, clear of the score.</summary>
    private static T Assemble<T>(T view, HintParts parts, params MockButton[] buttons) where T : Component
    {
        var lanes = new Node("Lanes").Having(new HintLaneFrame()).With(parts.Lane, parts.Line)
            .With(buttons.Select(button => button.Control.Node))
            .With(parts.Light, parts.Note, parts.Arrow, parts.Perfect);
        return view.Named(typeof(T).Name).Fill().With(
            new Image(TutorialHintArt.Veil).Named("Veil").Fill(), lanes, parts.Frame);
    }

    private static void Attach<TProgress>(TutorialAnimation<TProgress> view, HintParts parts)
        where TProgress : struct, Enum =>
        view.Attach(parts.Note, parts.Arrow, parts.Text, parts.Frame, parts.Next, parts.Perfect, parts.Light);

    private static HintParts Parts(Button note, Image arrow, int lineFrom, int lineTo)
    {
        var text = Kit.Text("", TypeScale.Strong with { LineHeight = 1.45f }).Named("Message");
        var next = new Image(TutorialHintArt.Next).Named("Next").Sized(24).At(Anchor.BottomRight, -28, 16)
            .Having(Animator.Playing(new Clip("Blink").MoveY((0, 0), (0.4f, -4), (0.8f, 0)).Looping()));
        var frame = new Button().Named("Button Message").Sized(620, 116).At(Anchor.Top, 0, -96).With(
            new Image(TutorialHintArt.Frame).Named("Frame").Fill(), text.Fill(28, 14, 28, 14), next);
        var lineWidth = (lineTo - lineFrom) * Slot + 2 * ButtonSide;
        return new HintParts(
            note,
            arrow,
            text,
            frame,
            next.Node,
            new Image(TutorialHintArt.Lane).Named("Lane").Sized(116, NoteStartY - ButtonY + 40)
                .At(0, (NoteStartY + ButtonY) / 2),
            new Image(TutorialHintArt.Line).Named("Line").Sized(lineWidth, 16).At((lineFrom + lineTo) * Slot / 2, ButtonY),
            new Image(PlayfieldArt.Judgements[0]) { Alpha = 0 }.Named("effect_perfect").Sized(260, 62).At(0, ButtonY + 104),
            new Image(TutorialHintArt.Light) { Alpha = 0, Additive = true }.Named("effect_light").Sized(250).At(0, ButtonY));
    }

    private static Image Arrow(float x, float y, float degrees) =>
        new Image(TutorialHintArt.Arrow).Named("Arrow").Sized(76).At(x, y).Rotated(degrees);

    /// <summary>The note, which pulses while it waits for the player.</summary>
    private static (Button Note, Image Face) Note(Sprite sprite)
    {
        var face = new Image(sprite).Named("Color").Fill();
        var glow = new Image(TutorialHintArt.Light) { Alpha = 0, Additive = true }.Named("Glow").Sized(170);
        var highlighted = new Clip(Highlighted)
            .Scale((0, 1), (0.45f, 1.12f, Curve.EaseInOut), (0.9f, 1, Curve.EaseInOut))
            .On("Glow").Fade((0, 0.35f), (0.45f, 1), (0.9f, 0.35f)).Looping();
        var normal = new Clip(Normal).Scale((0, 1)).On("Glow").Fade((0, 0));
        var note = new Button().Named("Note").Sized(NoteSide).At(0, NoteStartY)
            .Having(new Animator(highlighted, normal)).With(glow, face);
        return (note, face);
    }

    /// <summary>A mock button in a colour of the player's style, until its hint colours it.</summary>
    private static MockButton Mock(Component control, string name, int slot, int color)
    {
        var plate = new Image(InStyle(TutorialHintArt.ButtonBases, color)).Named("Base").Fill();
        var face = new Image(InStyle(TutorialHintArt.ButtonFaces, color)).Named("Color").Fill();
        control.Named(name).Sized(ButtonSide).At(slot * Slot, ButtonY).With(plate, face);
        return new MockButton(control, face, plate);
    }

    /// <summary>The normal style stands in for a style that is not known.</summary>
    private static Sprite InStyle(ColorSprites sprites, int color) =>
        sprites.Chosen.ElementAtOrDefault(color) ?? sprites.Normal[color];

    private sealed record MockButton(Component Control, Image Face, Image Base);

    private sealed record HintParts(
        Button Note, Image Arrow, Label Text, Button Frame, Node Next, Image Lane, Image Line, Image Perfect, Image Light);
}
