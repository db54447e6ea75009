using Quaverly.Game.Screens.Web;

namespace Quaverly.Game.Account;

/// <summary>The help pages. They are there only while the pop-up stands still.</summary>
public sealed class HelpController : PopupScreenController
{
    public UIRectWebView WebView { get; set; } = null!;

    public Button ButtonClose { get; set; } = null!;

    public static bool Hide() => HideIfOpen<HelpController>();

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEvent(ButtonClose, Close);
        yield return null;
        callback(true);
    }

    public void Close() => HideByScreenName(Name);

    protected override void OnShowStart(TransitionInfo info) => WebView.URL = GameSettings.HelpURL;

    protected override void OnShowComplete(TransitionInfo info) => WebView.Show();

    protected override void OnHideStart(TransitionInfo info) => WebView.Hide();
}
