namespace Quaverly.Game.Screens.Web;

/// <summary>
/// The game's own small browser, on a canvas of its own just in front of the one that it is opened over, so that a
/// pop-up opened later lies over it as over the rest of its pop-up. Links within a page's site are followed in
/// place; any other is reported as the message <see cref="OpenOutside"/> followed by its address.
/// </summary>
public sealed class WebViewObject : Component
{
    public const string OpenOutside = "url:";

    /// <summary>Without a canvas below it, the page lies in front of all others.</summary>
    private const int FrontOrder = 20000;

    /// <summary>Above the canvas that it is opened over, and within the room of that pop-up's own layers.</summary>
    private const int OrderAbove = SortingOrders.PopupStep / 2;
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

    /// <param name="below">The canvas that the page is opened over; null for in front of all.</param>
    public static WebViewObject Open(Action<string> onMessage, Canvas? below = null)
    {
        var view = new WebViewObject(onMessage);
        var canvas = below is null
            ? new Canvas { SortingOrder = FrontOrder }
            : new Canvas { SortingOrder = below.SortingOrder + OrderAbove, Camera = below.Camera };
        return World.Add(view.Having(canvas).With(view.scroll));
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
