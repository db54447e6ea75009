namespace Quaverly.Game.Screens.Web;

/// <summary>
/// The game's own small browser, on a canvas in front of all others. Links within a page's site are followed in
/// place; any other is reported as the message <see cref="OpenOutside"/> followed by its address.
/// </summary>
public sealed class WebViewObject : Component
{
    public const string OpenOutside = "url:";

    private const int SortingOrder = 20000;
    private const double TimeoutSeconds = 30;

    private readonly Action<string> onMessage;
    private readonly ScrollView scroll = WebPageView.Frame();
    private IDisposable? loading;

    private WebViewObject(Action<string> onMessage) => this.onMessage = onMessage;

    /// <summary>The page that is shown or being loaded.</summary>
    public Uri? Address { get; private set; }

    /// <summary>Pixels from the edges of the display.</summary>
    public Insets Margins
    {
        get;
        set
        {
            field = value;
            var area = value.Shrink(new Rect(Vector2.Zero, Display.Size));
            scroll.Spanning(area.Min / Display.Size, area.Max / Display.Size);
        }
    }

    public static WebViewObject Open(Action<string> onMessage)
    {
        var view = new WebViewObject(onMessage);
        return World.Add(view.Having(new Canvas { SortingOrder = SortingOrder }).With(view.scroll));
    }

    public void LoadURL(string url)
    {
        loading?.Dispose();
        Address = Uri.TryCreate(url, UriKind.Absolute, out var address) && WebPage.IsWeb(address) ? address : null;
        if (Address is null)
        {
            Present([]);
            return;
        }

        var page = Address;
        loading = Http.Current.Download(page.AbsoluteUri)
            .TimeoutSeconds(TimeoutSeconds)
            .SelectMany(file => Jobs.Run(() => WebPage.Parse(file, page)))
            .Subscribe(this, Present, _ => Present([new TextBlock(BlockKind.Notice, "ページを読み込めませんでした。")]));
    }

    private void Present(IReadOnlyList<PageBlock> blocks)
    {
        scroll.Content.DestroyChildren();
        scroll.Content.With(blocks.Select(block => WebPageView.Build(block, Follow)));
        Layout.Settle();
        scroll.StopMovement();
        scroll.ScrollToStart();
    }

    private void Follow(PageLink link)
    {
        if (link.Message is not null)
            onMessage(link.Message);
        else if (link.Address is { } address && WebPage.IsWeb(address) && address.Authority == Address?.Authority)
            LoadURL(address.AbsoluteUri);
        else
            onMessage(OpenOutside + link.Address?.AbsoluteUri);
    }
}
