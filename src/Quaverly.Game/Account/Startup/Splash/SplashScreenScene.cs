/*
 * Builds the splash screen: a dark ground with a glow, three logos and a touch area. Build hands
 * the logos and the button to the controller, and adds two clips to its animator that change
 * nothing but opacity.
 */
namespace Quaverly.Game.Account;

public sealed class SplashScreenScene : ScreenScene<SplashScreenController>
{
    // The screen only fades: scaled like a pop-up, its edges would show.
    private static readonly Clip FadeIn = new Clip("ScaleDown").Fade((0, 0), (0.24f, 1));
    private static readonly Clip FadeOut = new Clip("ScaleUp").Fade((0, 1), (0.16f, 0));

    public override ScreenRole Role => ScreenRole.Plain;

    protected override SceneObject Build(SplashScreenController screen)
    {
        screen.Animator!.Add(FadeIn).Add(FadeOut);
        // All three start hidden, and the same objects go into the Logos box below, so switching
        // one on here shows it there.
        screen.Images =
        [
            new Image(SplashArt.Publisher).Named("Logo Publisher").Hidden(),
            new Image(SplashArt.Developer).Named("Logo Developer").Hidden(),
            new Image(SplashArt.Sound).Named("Logo Sound").Hidden(),
        ];
        return Kit.Box(
            "Splash",
            new Image(Palette.Night).Named("Ground").Fill(),
            Kit.Surface(SceneryArt.Glow, 1300, 820).Tinted(Palette.Dusk.WithAlpha(0.8f)),
            Kit.Box("Logos", screen.Images),
            screen.Button = Kit.TouchArea("Button Next"));
    }
}
