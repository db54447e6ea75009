/*
 * Builds the page that offers the bulk download and hands its web view, progress bar, texts and
 * buttons to the controller. The cancel button is made here, stored on the controller and passed
 * to the page's final Build call.
 */
namespace Quaverly.Game.Assets;

public sealed class LoaderScenarioScene : ScreenScene<LoaderScenarioController>
{
    public override ScreenRole Role => ScreenRole.Plain;

    protected override SceneObject Build(LoaderScenarioController screen)
    {
        screen.KeyVisual = screen.Node.Add<KeyVisual>();
        var page = new DownloadPage(screen.KeyVisual, host: 1, "まとめてダウンロードすると\nあとが快適ですよ♪");
        (screen.WebView, screen.SliderProgress) = (page.WebView, page.Progress);
        (screen.TextLoadingMessage, screen.TextLoadingMessage2) = (page.Message, page.Items);
        (screen.TextLoadingCount, screen.ButtonNext, screen.ButtonRestart) = (page.Percentage, page.Next, page.Restart);
        return page.Build(screen.ButtonCancel = Kit.Button("Button Cancel", "キャンセル"));
    }
}
