/*
 * Builds the help popup and hands its web view and close button to the controller.
 */
using Quaverly.Game.Screens.Web;

namespace Quaverly.Game.Account;

public sealed class HelpScene : ScreenScene<HelpController>
{
    protected override SceneObject Build(HelpController screen) => Kit.Popup(
        "ヘルプ",
        screen.WebView = new UIRectWebView().Named("Web View").Sized(820, 500),
        close: screen.ButtonClose = Kit.CloseButton());
}
