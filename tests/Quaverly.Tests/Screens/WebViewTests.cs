/*
 * Checks the web view panel against a scripted server: where it sits, what text it renders, how it
 * follows links and which addresses it hands to the outside. The constructor provides the HTTP
 * client before it shows the panel, and Open scripts the page before it calls Show. Tests then tap
 * the link and read the visible text, the opened addresses or the log.
 */
using Quaverly.Game.Screens.Web;
using Quaverly.Playtest;
using Quaverly.Tests.Core;

namespace Quaverly.Tests.Screens;

public sealed class WebViewTests : IDisposable
{
    private readonly EngineDriver driver = new();
    private readonly ScriptedServer server = new();
    private readonly UIRectWebView panel = new() { URL = "http://pages.test/info/index.html" };

    public WebViewTests()
    {
        driver.App.Provide(new Http(server));
        driver.Show(panel.Fill(-20, 80, 160, 0));
    }

    public void Dispose() => driver.Dispose();

    [Fact]
    public void Covers_its_rectangle_follows_links_in_place_and_goes_when_hidden()
    {
        // The list items are left unclosed, and the script body and the refused image must add no
        // text.
        server.Reply(
            "help/ap.html", "<h2>AP</h2><ol><li>一つ\n <b>&lt;b></b><li><p>二つ</ol><script>x</script><img src=no.png>");
        server.Refuse("help/no.png");
        Open("""<a href="../help/ap.html">くわしく</a>""");
        var (left, top, right, bottom) = panel.WebViewObject!.Margins;
        // The left inset of -20 is cut to 0 and the others grow by 1.125: 80 becomes 90 and 160
        // becomes 180.
        Assert.Equal([0f, 90, 180, 0], new[] { left, top, right, bottom }.Select(margin => MathF.Round(margin)));

        driver.Tap("くわしく");
        driver.WaitForText("AP");
        Assert.Equal(["AP", "一つ <b>", "1.", "二つ", "2."], driver.VisibleText);

        panel.Hide();
        driver.Step();
        Assert.Empty(driver.VisibleText);

        // Show has to load the page anew, or this refusal would not surface as the error text.
        server.Refuse("info/index.html");
        panel.Show();
        driver.WaitForText("読み込めません");
    }

    [Theory]
    [InlineData("href='url:https://outside.test/a'", "https://outside.test/a")]
    [InlineData("href='https://outside.test/b'", "https://outside.test/b")]
    [InlineData("""href='#' onclick='app.call("url:mailto:help@outside.test")'""", "mailto:help@outside.test")]
    [InlineData("""onclick='app.call("hello")'""", null)]
    [InlineData("href='url:file:///etc/passwd'", null)]
    [InlineData("href='url:market://details'", null)]
    public void Opens_only_web_and_mail_addresses_outside(string attributes, string? opened)
    {
        Open($"<a {attributes}>くわしく</a>");
        driver.Tap("くわしく");

        Assert.Equal(opened, driver.OpenedAddresses.SingleOrDefault()?.AbsoluteUri);
        // Checked for refused addresses too, which proves that the tap reached the page and that
        // nothing was opened all the same.
        Assert.Contains(driver.LogLines, line => line.Text.StartsWith("ブラウザからのメッセージ: "));
    }

    /// <summary>
    /// The html must contain the link text くわしく, since the wait for it is what ends this method.
    /// </summary>
    private void Open(string html)
    {
        server.Reply("info/index.html", html);
        panel.Show();
        driver.WaitForText("くわしく");
    }
}
