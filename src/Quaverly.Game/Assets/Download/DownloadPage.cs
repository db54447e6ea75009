/*
 * Builds the layout shared by the download screens and exposes its live controls, so that a
 * controller can change texts, bar and buttons while a run goes on. Build puts the web view at the
 * left, the idol with her speech bubble at the right and the progress bar with its buttons along
 * the bottom. ShowNews is separate and static: a controller calls it when a download starts.
 */
using Quaverly.Game.Home.News;
using Quaverly.Game.Screens.Web;

namespace Quaverly.Game.Assets;

/// <summary>What every download screen shows: the news, an idol to keep the player company, and the progress.</summary>
public sealed class DownloadPage(KeyVisual pictures, int host, string speech)
{
    private const float BarHeight = 96;
    private const float HostWidth = 320;
    private const float ButtonHeight = 58;
    private const float MainButtonWidth = 200;
    private const float SideButtonWidth = 160;
    /// <summary>
    /// The bottom inset of the news and the host: the bar's own margin, its height of 96 and a gap,
    /// so neither reaches into the bar.
    /// </summary>
    private const float AboveBar = Page.Margin + BarHeight + Page.Gap;

    public UIRectWebView WebView { get; } = new UIRectWebView().Named("Web View");

    public Label Message { get; } = Kit.Line("", 290, TypeScale.Heading.OnDark()).Named("Text Message");

    public Label Items { get; } = Kit.Line("", 70, TypeScale.Body.OnDark(), Anchor.Right).Named("Text Items");

    public Label Percentage { get; } =
        Kit.Line("", 100, TypeScale.Number.Colored(Palette.Gold), Anchor.Right).Named("Text Count");

    public Slider Progress { get; } = Kit.Gauge("Slider Progress", thickness: 16, onDark: true);

    public Button Next { get; } = Kit.PrimaryButton("Button Next", "次へ", Icons.ArrowRight);

    /// <summary>Takes the place of <see cref="Next"/>.</summary>
    public Button Restart { get; } = Kit.PrimaryButton("Button Restart", "再開する", Icons.Retry);

    /// <summary>Keeps the device awake, and shows the news from its first page, while a download runs.</summary>
    public static void ShowNews(UIRectWebView webView)
    {
        // Nothing here undoes this. Whoever calls ShowNews has to set SleepTimeout back when the
        // run finishes, fails or is cancelled.
        Device.Current.SleepTimeout = SleepTimeout.NeverSleep;
        webView.URL = GameSettings.NewsURL + NewsController.IndexPage;
        Log.Info($"<color=yellow>WebView URL{webView.URL}</color>");
        webView.Show();
    }

    /// <summary>
    /// Places the same instances that the properties expose, so changes made through the properties
    /// show on the page. Without a cancel button, Bar passes null in its place.
    /// </summary>
    public Node Build(Button? cancel = null) => Kit.Box("Download", Page.Sky(), Host(), News(), Bar(cancel));

    /// <summary>The page is laid over the logo, which shows while there is none.</summary>
    private Image News() => Kit.Panel(Kit.Logo(96), WebView.Fill(Page.Gap))
        .Named("News").Fill(Page.Margin, Page.Margin, HostWidth + Page.Margin, AboveBar);

    private Node Host() => Kit.Box(
            "Host",
            Kit.Surface(SceneryArt.Glow, 460, 520).Tinted(Palette.Blush.WithAlpha(0.6f)).At(Anchor.Bottom, 0, -70),
            pictures.Idol(host, 0.74f).At(Anchor.Bottom, 0, -4),
            Kit.Bubble(Kit.Text(speech, TypeScale.Strong)).At(Anchor.Top, 30, -4))
        .DockRight(HostWidth, Page.Gap, Page.Margin, AboveBar);

    /// <summary>
    /// The progress box takes the width the buttons leave. Items is moved in by 104, which is the
    /// 100 of Percentage plus 4, so the two texts sit side by side. Restart starts hidden and has
    /// the size of Next, so swapping them leaves the layout as it was.
    /// </summary>
    private StackLayout Bar(Button? cancel) => Kit.Row(
            Kit.Box(
                    "Progress",
                    Message.At(Anchor.TopLeft),
                    Items.At(Anchor.TopRight, -104, -4),
                    Percentage.At(Anchor.TopRight, 0, 2),
                    Progress.DockBottom(16))
                .Sized(0, 56).Flexible(),
            cancel?.Sized(SideButtonWidth, ButtonHeight),
            Next.Sized(MainButtonWidth, ButtonHeight),
            Restart.Sized(MainButtonWidth, ButtonHeight).Hidden())
        .Spaced(16).On(PanelArt.Glass).Padded(Page.Padding, 0).DockBottom(BarHeight, Page.Margin, Page.Margin, Page.Margin);
}
