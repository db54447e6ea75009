/*
 * Opens, places and closes a browser view on behalf of a node. Show only raises a flag, and
 * OnUpdate does the work in a later frame, opening a view or reusing the one that is there. Hiding
 * or disabling drops the request and destroys the view, so the next Show opens a new one.
 */
namespace Quaverly.Game.Screens.Web;

/// <summary>Shows a web page over its node's rectangle, in front of the canvas that the node lies on.</summary>
public sealed class UIRectWebView : Component
{
    private bool isWebViewActive = true;
    private bool isShowRequested;
    private bool isResized;

    /// <summary>The address that the next <see cref="Show"/> loads.</summary>
    public string URL { get; set; } = "about:blank";

    /// <summary>Null while hidden.</summary>
    public WebViewObject? WebViewObject { get; private set; }

    /// <summary>In the next frame, places the page where the rectangle is then, and loads it.</summary>
    public void Show() => isShowRequested = isWebViewActive = true;

    public void Hide()
    {
        isShowRequested = false;
        SetWebViewActive(false);
    }

    public void SetWebViewActive(bool active)
    {
        // Turning it off leaves a pending request in place, to run once this is on again; Hide
        // drops the request as well.
        isWebViewActive = active;
        if (!active)
            Close();
    }

    /// <summary>
    /// Only noted here; OnUpdate places the page again.
    /// </summary>
    protected override void OnCreated() => Display.Resized.Subscribe(this, _ => isResized = true);

    protected override void OnUpdate()
    {
        if (isShowRequested && isWebViewActive)
        {
            isShowRequested = false;
            WebViewObject = WebViewObject.OrNull() ?? WebViewObject.Open(OnMessage, Node.GetInParents<Canvas>());
            Place();
            WebViewObject.LoadURL(URL);
        }
        else if (isResized)
        {
            Place();
        }

        isResized = false;
    }

    protected override void OnDisabled()
    {
        isShowRequested = false;
        Close();
    }

    private static void OnMessage(string message)
    {
        Log.Info("ブラウザからのメッセージ: " + message);
        // Only messages with this prefix go further; the rest are just logged.
        if (!message.StartsWith(WebViewObject.OpenOutside, StringComparison.Ordinal))
            return;

        var address = message.Replace(WebViewObject.OpenOutside, "");
        Log.Info("外部リンク: " + address);
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto")
            Device.Current.OpenUrl(address);
    }

    private void Place()
    {
        var panel = Node.ScreenRect;
        // Margins are distances from the screen's edges, at least 0 where the panel sticks out. On
        // a screen 1000 high, a panel from 100 to 800 gives Bottom 100 and Top 200.
        var low = Vector2.Max(panel.Min, Vector2.Zero);
        var high = Vector2.Max(Display.Size - panel.Max, Vector2.Zero);
        WebViewObject?.Margins = new Insets(Left: low.X, Top: high.Y, Right: high.X, Bottom: low.Y);
    }

    private void Close()
    {
        WebViewObject?.Node.Destroy();
        WebViewObject = null;
    }
}
