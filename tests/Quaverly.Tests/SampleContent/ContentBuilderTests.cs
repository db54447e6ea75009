/*
 * Checks how content steps are cached and how the result is served, using small TestSteps that
 * only note that they ran or write one page. Each test builds into its own temporary cache folder,
 * which Dispose removes, and the builds within a test follow on from one another through what that
 * folder holds. Reordering the calls in a test therefore changes what each of them should redo.
 */
using System.Collections.Concurrent;
using System.Net;
using Quaverly.LocalServer;
using Quaverly.Playtest;
using Quaverly.SampleContent;
using Quaverly.Tests.Assets;

namespace Quaverly.Tests.SampleContent;

public sealed class ContentBuilderTests : IDisposable
{
    private static readonly DateTime Monday = new(2030, 1, 7);

    private readonly TempFolder _folder = new();

    private ContentSettings Settings => SharedContent.Settings with { Today = Monday, CacheFolder = _folder.Path };

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void OnlyStaleStepsAreRedone()
    {
        Assert.Equal(["dated", "plain"], Redone(Settings));
        // Six days on is the Sunday of the same week, so even the dated step is still fresh; the
        // seventh day starts a new week and makes that step alone stale.
        Assert.Empty(Redone(Settings with { Today = Monday.AddDays(6) }));
        Assert.Equal(["dated"], Redone(Settings with { Today = Monday.AddDays(7) }));
        // The date is back on the first Monday, and the dated step still does not run: its result
        // for that week has outlived the build for the next one.
        Assert.Equal(["plain"], Redone(Settings, input: 2));

        var otherKeys = Settings.Keys with { Assets = Settings.Keys.Assets with { Key = new string('k', 32) } };
        Assert.Equal(["dated", "plain"], Redone(Settings with { Keys = otherKeys }));
    }

    [Fact]
    public void AnInterruptedStepIsRedoneOnceHoweverManyAsk()
    {
        var interrupted = new TestStep(output =>
        {
            output.Page("half.html", "");
            throw new IOException();
        });
        Assert.Throws<IOException>(() => ContentBuilder.Build(Settings, [interrupted]));

        // The counter names the page, so a second run would show up as run2.html, and a leftover
        // of the interrupted step as half.html.
        var runs = 0;
        var step = new TestStep(output => output.Page($"run{Interlocked.Increment(ref runs)}.html", ""));
        Parallel.For(0, 4, _ => Assert.Equal(
            ["run1.html"], ContentBuilder.Build(Settings, [step]).Files.Keys.Where(path => path.EndsWith(".html"))));
    }

    [Theory]
    [InlineData("info/", HttpStatusCode.OK)]
    [InlineData("Android2/Android_card2", HttpStatusCode.OK)]
    [InlineData("Android2/", HttpStatusCode.NotFound)]
    [InlineData("..%2Fsecret", HttpStatusCode.NotFound)]
    public async Task TheServerServesTheContentAndNothingElse(string path, HttpStatusCode expected)
    {
        // The file really exists one step outside the content, so that the 404 shows a refusal and
        // not just a missing file. The escaped slash keeps the client from folding the ".." away
        // before it sends the request.
        File.WriteAllText(Path.Combine(_folder.Path, "secret"), "");
        var content = ContentBuilder.Build(Settings, [new TestStep(output => output.Page("info/index.html", "news"))]);
        using var server = new LocalHost(content);
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });

        Assert.Equal(expected, (await client.GetAsync(server.ContentUrl + path)).StatusCode);
    }

    /// <summary>
    /// Builds both steps and returns the names of those that ran, sorted because a ConcurrentBag
    /// promises no order.
    /// </summary>
    private static string[] Redone(ContentSettings settings, int input = 1)
    {
        ConcurrentBag<string> ran = [];
        ContentBuilder.Build(settings,
        [
            new TestStep(_ => ran.Add("plain"), "plain") { Input = input },
            new TestStep(_ => ran.Add("dated"), "dated", isDated: true),
        ]);
        return [.. ran.Order()];
    }
}
