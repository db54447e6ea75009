/*
 * Lays out a pop-up around a web view and hands the view and close button to the controller.
 */
using Quaverly.Game.Screens.Web;

namespace Quaverly.Game.Home.News;

public sealed class NewsScene : ScreenScene<NewsController>
{
    protected override SceneObject Build(NewsController screen) => Kit.Popup(
        "お知らせ",
        screen.WebView = new UIRectWebView().Sized(800, 490),
        close: screen.ButtonClose = Kit.CloseButton());
}
