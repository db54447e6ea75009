using Quaverly.Game.Screens.Web;

namespace Quaverly.Game.Account;

public sealed class PreloadScene : ScreenScene<PreloadController>
{
    private const float BarHeight = 96;
    private const float HostWidth = 320;
    private const float ButtonWidth = 220;
    private const float AboveBar = Page.Margin + BarHeight + Page.Gap;

    protected override SceneObject Build(PreloadController screen)
    {
        screen.Loader = screen.Node.Add<AssetBundlesLoader>();
        screen.KeyVisual = screen.Node.Add<KeyVisual>();
        return Kit.Box("Preload", Page.Sky(), Host(screen.KeyVisual), News(screen), ProgressBar(screen));
    }

    /// <summary>The page is laid over the logo, which shows while there is none.</summary>
    private static Image News(PreloadController screen) => Kit
        .Panel(Kit.Logo(96), screen.WebView = new UIRectWebView().Named("Web View").Fill(Page.Gap))
        .Named("News").Fill(Page.Margin, Page.Margin, HostWidth + Page.Margin, AboveBar);

    private static Node Host(KeyVisual pictures) => Kit.Box(
            "Host",
            Kit.Surface(SceneryArt.Glow, 460, 520).Tinted(Palette.Blush.WithAlpha(0.6f)).At(Anchor.Bottom, 0, -70),
            pictures.Idol(0, 0.74f).At(Anchor.Bottom, 0, -4),
            Kit.Bubble(Kit.Text("お知らせを読みながら\nライブの準備をしよう♪", TypeScale.Strong)).At(Anchor.Top, 30, -4))
        .DockRight(HostWidth, Page.Gap, Page.Margin, AboveBar);

    private static Image ProgressBar(PreloadController screen)
    {
        screen.TextLoadingMessage = Kit.Line("", 420, TypeScale.Heading.OnDark()).Named("Text Message");
        screen.TextLoadingCount = Kit.Line("", 120, TypeScale.Number.Colored(Palette.Gold), Anchor.Right)
            .Named("Text Count");
        screen.SliderProgress = Kit.Gauge("Slider Progress", thickness: 16, onDark: true);
        screen.ButtonNext = Kit.PrimaryButton("Button Next", "次へ", Icons.ArrowRight);
        screen.ButtonRestart = Kit.PrimaryButton("Button Restart", "再開する", Icons.Retry).Hidden();

        var progress = Kit.Box(
            "Progress",
            screen.TextLoadingMessage.At(Anchor.TopLeft),
            screen.TextLoadingCount.At(Anchor.TopRight, 0, 2),
            screen.SliderProgress.DockBottom(16));
        return Kit.GlassPanel(
                progress.Fill(Page.Padding + 4, 18, ButtonWidth + 2 * Page.Padding, 22),
                screen.ButtonNext.Sized(ButtonWidth, 58).At(Anchor.Right, -Page.Padding),
                screen.ButtonRestart.Sized(ButtonWidth, 58).At(Anchor.Right, -Page.Padding))
            .DockBottom(BarHeight, Page.Margin, Page.Margin, Page.Margin);
    }
}
