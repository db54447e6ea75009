/*
 * Builds the title screen and hands its parts to the controller. Everything visible goes into
 * TitleAnimation.Content, which TitleAnimation switches off and on to start the motions afresh.
 * The clips are timed against each other: the veil clears within 0.4 s, the logo drops in from
 * 0.45 to 0.85 s, and the controls appear from 0.6 to 0.9 s.
 */
namespace Quaverly.Game.Account;

public sealed partial class TitleScene : ScreenScene<TitleController>
{
    /// <summary>
    /// The controller's HideAnimation plays this clip by its name, so the two must agree.
    /// </summary>
    private static readonly Clip Leave = new Clip("ScaleUp")
        .Scale((0, 1), (0.4f, 1.12f, Curve.EaseIn))
        .Fade((0, 1), (0.4f, 0, Curve.EaseIn));

    private static readonly Clip Dawn = new Clip("Dawn").Fade((0, 1), (0.4f, 0));

    /// <summary>
    /// Goes on to the state named here, which must be the name of LogoFloat.
    /// </summary>
    private static readonly Clip LogoEntrance = new Clip("Enter")
        .Scale((0.45f, 1.7f), (0.85f, 1, Curve.EaseOutBack))
        .Fade((0.45f, 0), (0.6f, 1))
        .Then("Float");

    /// <summary>
    /// Ends at the height where it began, so the loop has no jump.
    /// </summary>
    private static readonly Clip LogoFloat =
        new Clip("Float").Looping().MoveY((0, 0), (1.6f, 5, Curve.EaseInOut), (3.2f, 0, Curve.EaseInOut));

    private static readonly Clip ControlsEntrance = new Clip("Enter").Fade((0.6f, 0), (0.9f, 1));

    private static readonly Clip Pulse = new Clip("Pulse").Looping()
        .Fade((0, 0.35f), (0.8f, 1, Curve.EaseInOut), (1.6f, 0.35f, Curve.EaseInOut));

    protected override SceneObject Build(TitleController screen)
    {
        screen.Animator!.Add(Leave);
        // Both components must be in place before Concert runs, as it takes the pictures from one
        // and gives its animators to the other.
        screen.KeyVisual = screen.Node.Add<KeyVisual>();
        screen.TitleAnimation = screen.Node.Add<TitleAnimation>();
        screen.Node.With(screen.DialogSupport = new DialogSupport());

        return screen.TitleAnimation.Content = Kit.Box(
            "Title",
            Page.Sky(),
            Concert(screen),
            Logo(),
            Controls(screen),
            new Image(Palette.Night).Named("Veil").Fill().Having(Animator.Playing(Dawn)));
    }

    /// <summary>
    /// The default state makes the logo begin with its entrance, not with the float.
    /// </summary>
    private static Node Logo() => Kit.Box(
            "Title Logo",
            Kit.Surface(SceneryArt.Glow, 900, 260).Tinted(Palette.Night.WithAlpha(0.75f)),
            Kit.Logo(150).At(8, 8),
            Kit.Ribbon("七色のステージを、きみの指先で", 28).At(-40, -70))
        .At(0, 226).Having(new Animator(LogoEntrance, LogoFloat) { DefaultState = LogoEntrance.Name });

    private static Node Controls(TitleController screen)
    {
        screen.ButtonStart = Kit.PrimaryButton("Button Start", "ゲームスタート", Icons.Play).Sized(330, 64);
        screen.ButtonSupportList = Kit.SmallButton("Button Support List", "メニュー", Icons.Menu).Sized(150, 44);
        screen.ButtonModelChangeInput = Kit.SmallButton("Button Hand Over", "引き継ぎ", Icons.Device).Sized(150, 44);
        // The start button is left out, because AllowSupport switches this list while the start
        // button is locked and released separately.
        screen.ButtonSupport = [screen.ButtonSupportList, screen.ButtonModelChangeInput];

        var small = TypeScale.Caption.OverArt(Palette.Night);
        var halo = Kit.Surface(SceneryArt.Glow, 620, 190).Tinted(Palette.Pink).Having(Animator.Playing(Pulse));
        // Halo and start button share a centre 58 above the bottom edge: -37 + 190 / 2 and 26 + 64
        // / 2.
        return Kit.Box(
                "Controls",
                halo.At(Anchor.Bottom, 0, -37),
                screen.ButtonStart.At(Anchor.Bottom, 0, 26),
                screen.ButtonModelChangeInput.At(Anchor.BottomLeft, Page.Margin, Page.Margin),
                screen.ButtonSupportList.At(Anchor.BottomRight, -Page.Margin, Page.Margin),
                Kit.Text($"Ver. {Device.Current.AppVersion}", small).At(Anchor.TopLeft, Page.Margin, -Page.Gap),
                Kit.Text("© TESSADUNE / mirulo", small).At(Anchor.TopRight, -Page.Margin, -Page.Gap))
            .Fill().Having(Animator.Playing(ControlsEntrance));
    }
}
