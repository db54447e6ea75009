/*
 * Lays out the tap test's popup: the stage with its target, the result line, the slider under its
 * cover, and the buttons. Build and Stage assign the parts to the controller, which from then on
 * shows, hides and animates them.
 */
namespace Quaverly.Game.LiveFlow.Settings;

public sealed class AdjustTimingSettingScene : ScreenScene<AdjustTimingSettingController>
{
    private const float Width = 640;
    private const float StageHeight = 300;
    /// <summary>
    /// The glow, the line, the button and the flash share this height so that they stay centred on
    /// each other. In a stage 300 high the target lies 150 + 40 = 190 below the top, which leaves
    /// room for the instruction and the arrow.
    /// </summary>
    private const float TargetY = -40;

    /// <summary>
    /// The arrow dips by 20 towards the button and is back after one second, at the value it began
    /// with, so the loop shows no jump.
    /// </summary>
    private static readonly Clip Bounce = new Clip("Bounce").Looping()
        .MoveY((0, 0), (0.5f, -20, Curve.EaseIn), (1, 0, Curve.EaseOut));

    protected override SceneObject Build(AdjustTimingSettingController screen)
    {
        screen.TextResult = Kit.Line("", Width, TypeScale.Heading, Anchor.Center).Named("Text Result");
        screen.SliderSoundShift = SoundShift.Live.Slider("Slider Timing", "タイミング", Width - 48);
        // The cover takes the touches meant for the slider, which therefore cannot be moved until
        // Conclude hides it.
        screen.GreyCover = new Image(PanelArt.Leaf) { CatchesTouches = true }
            .Named("Grey Cover").Tinted(Palette.Disabled.WithAlpha(0.72f)).Fill().Node;
        var setting = Kit.Surface(PanelArt.Row, Width, 58).With(screen.SliderSoundShift, screen.GreyCover);
        var buttons = Kit.Row(
            screen.ButtonRetry = Kit.Button("Button Retry", "もう一度", Icons.Retry),
            screen.ButtonOK = Kit.PrimaryButton("Button OK", "O K"));
        return Kit.Popup("タイミング調整", Kit.Column(Stage(screen), screen.TextResult, setting), buttons.Spaced(16));
    }

    /// <summary>Nothing on it moves with the beat: the player is to go by ear.</summary>
    private static Image Stage(AdjustTimingSettingController screen)
    {
        // Clear until a tap, when the controller sets its alpha and scale.
        screen.ImageFlash = Kit.Picture(SceneryArt.Disc, 132).Named("Image Flash").Tinted(Color.White.WithAlpha(0));
        var note = Kit.Picture(NoteArt.Note(NoteArt.Rainbow, mark: NoteMark.Tap), 184);
        screen.ButtonTap = Kit.Pressable("Button Tap", Kit.Box("Target", note).Sized(300, 170)).Silent();
        screen.Arrow = Kit.Icon(Icons.ArrowDown, 44, Palette.Gold).Named("Arrow").At(0, 80)
            .Having(Animator.Playing(Bounce)).Node;
        // Hidden at first: StartMeasurement shows it, so there is no target while the default
        // latency is still being estimated.
        screen.MainContainer = Kit.Box(
                "Main",
                Kit.Surface(SceneryArt.Glow, 420, 200).Tinted(Palette.Blush.WithAlpha(0.5f)).At(0, TargetY),
                Kit.Surface(SceneryArt.Spectrum, Width - 56, 3).At(0, TargetY),
                screen.ButtonTap.At(0, TargetY),
                screen.ImageFlash.At(0, TargetY),
                screen.Arrow)
            .Fill().Hidden();
        var instruction = Kit.Text("音が鳴るのに合わせて、ボタンをくり返しタップしてください", TypeScale.Strong.OnDark());
        return Kit.Surface(PanelArt.Night, Width, StageHeight)
            .With(instruction.At(Anchor.Top, 0, -18), screen.MainContainer);
    }
}
