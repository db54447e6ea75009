namespace Quaverly.Game.Screens.Web;

/// <summary>
/// A pop-up with one web page and a close button. The page is there only while the pop-up stands still.
/// </summary>
public abstract class WebPagePopupController : PopupScreenController
{
    public UIRectWebView WebView { get; set; } = null!;
    public Button ButtonClose { get; set; } = null!;

    /// <summary>The page to show, read each time the pop-up starts to open.</summary>
    protected abstract string Address { get; }

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEvent(ButtonClose, Close);
        yield return null;
        callback(true);
    }

    protected override void OnShowStart(TransitionInfo info) => WebView.URL = Address;

    protected override void OnShowComplete(TransitionInfo info) => WebView.Show();

    protected override void OnHideStart(TransitionInfo info) => WebView.Hide();
}
