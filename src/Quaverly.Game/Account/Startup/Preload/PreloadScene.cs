/*
 * Adds the loader and the key visual to the controller's own node, then hands over the controls of
 * a DownloadPage. The controller works on these directly, so a new control must be passed on here
 * too.
 */
namespace Quaverly.Game.Account;

public sealed class PreloadScene : ScreenScene<PreloadController>
{
    protected override SceneObject Build(PreloadController screen)
    {
        screen.Loader = screen.Node.Add<AssetBundlesLoader>();
        screen.KeyVisual = screen.Node.Add<KeyVisual>();
        var page = new DownloadPage(screen.KeyVisual, host: 0, "お知らせを読みながら\nライブの準備をしよう♪");
        (screen.WebView, screen.SliderProgress) = (page.WebView, page.Progress);
        (screen.TextLoadingMessage, screen.TextLoadingCount) = (page.Message, page.Percentage);
        (screen.ButtonNext, screen.ButtonRestart) = (page.Next, page.Restart);
        return page.Build();
    }
}
