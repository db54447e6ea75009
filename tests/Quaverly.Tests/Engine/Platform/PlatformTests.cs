/*
 * Exercises stored preferences, the opening of links and HTTP against a CoreRun, which supplies a
 * folder, a restart and a record of opened addresses. The preference tests write or inspect the
 * file on disk and restart to see what the next run reads. The HTTP test starts a local Kestrel
 * server whose replies come from Answer.
 */
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Quaverly.Tests.Core;

namespace Quaverly.Tests.Engine.Platform;

public sealed class PlatformTests
{
    [Fact]
    public void PreferencesOutliveTheRunInAFileOfTheirOwnersAlone()
    {
        using var run = new CoreRun();
        Preferences.SetInt("sort", 1);
        Preferences.SetString("uuid", "abc");
        Preferences.DeleteKey("uuid");

        run.Restart();

        Assert.Equal((1, "none"), (Preferences.GetInt("sort"), Preferences.GetString("uuid", "none")));
        // The single file shows that writing leaves no temporary file behind.
        var file = Assert.Single(Directory.GetFiles(run.Folder));
        // Unix file modes do not exist on Windows, where the call would throw.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));

        // Broken JSON counts as no preferences, without an exception.
        File.WriteAllText(file, "{broken");
        run.Restart();
        Assert.False(Preferences.HasKey("sort"));
    }

    /// <summary>
    /// Preferences that do not open are set aside and told; those of another version, with values other than texts,
    /// also keep their texts, in this run and the next.
    /// </summary>
    [Theory]
    [InlineData("damaged", "{\"uuid\":\"abc\",\"sort\":\"1\"}\u00a5\u00a5", "")]
    [InlineData("empty", "", "")]
    [InlineData("cut short", "{\"uuid\":\"abc\",\"so", "")]
    [InlineData("of another version", "{\"uuid\":\"abc\",\"sort\":1,\"seen\":[1,2]}", "abc")]
    [InlineData("not an object", "[\"abc\"]", "")]
    public void PreferencesThatCannotBeReadAreSetAsideAndTold(string form, string content, string uuid)
    {
        using var run = new CoreRun();
        var file = Path.Combine(run.Folder, "preferences.json");
        File.WriteAllText(file, content);
        List<string> told = [];
        // The subscription has to come before the first read below, which is what opens the file
        // and tells of it.
        AtomicFile.SetAsideFiles.Subscribe(told.Add);

        Assert.Equal(uuid, Preferences.GetString("uuid"));
        Assert.False(Preferences.HasKey("sort"), form);
        Assert.Equal(["preferences.json"], told);
        // The unreadable content is kept unchanged beside the original name.
        Assert.Equal(content, File.ReadAllText(file + ".corrupt"));

        run.Restart();
        Assert.Equal(uuid, Preferences.GetString("uuid"));
        // Rescued texts are written to a new file, so the next run finds them. Where nothing was
        // rescued, no file takes the old one's place.
        Assert.Equal(uuid != "", File.Exists(file));
    }

    [Fact]
    public void OnlyPagesAndMailsAreOpenedOutside()
    {
        using var run = new CoreRun();
        // A path, a file address and a bare program name are ignored without an exception; the web
        // and mail addresses go through.
        foreach (var url in new[] { "/bin/sh", "file:///etc/passwd", "calc", "https://a.test/", "mailto:a@b.test" })
            Device.Current.OpenUrl(url);

        Assert.Equal(["https://a.test/", "mailto:a@b.test"], run.Opened);
    }

    [Fact]
    public async Task FormsHeadersAndDownloadsGoOverRealHttp()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        // Port 0 lets the system choose a free port, so the address can be read only after the
        // start.
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        await using var server = builder.Build();
        server.Run(Answer);
        await server.StartAsync();
        var address = server.Urls.Single();

        using var run = new CoreRun();
        // Without this, a proxy set on the machine could catch the requests to the local server.
        var http = run.App.Provide(new Http(new SocketsHttpHandler { UseProxy = false }));
        var form = new HttpForm();
        form.Add("name", "ひなた & 1+1");
        // A header may not hold a raw line break or this kanji. They arrive as question marks,
        // giving ???PC, while the form's space, & and + come back unchanged.
        var headers = new Dictionary<string, string> { ["Device"] = "机\r\nPC" };
        var progress = new HttpProgress();

        Assert.Equal("???PC ひなた & 1+1", run.Await(http.Send(HttpMethod.Post, $"{address}/echo", headers, form)).Text);
        Assert.Equal(200_000, run.Await(http.Download($"{address}/file", progress)).Length);
        Assert.Equal((1, 200_000), (progress.Fraction, progress.ReceivedBytes));
        // An error status becomes an exception that carries the code, rather than an empty
        // download.
        var error = Assert.Throws<HttpRequestException>(() => run.Await(http.Download($"{address}/missing")));
        Assert.Equal(HttpStatusCode.NotFound, error.StatusCode);
    }

    /// <summary>
    /// Echoes one header and one form field, or sends 200,000 zero bytes. Other paths get 404,
    /// which the request for the missing file relies on.
    /// </summary>
    private static async Task Answer(HttpContext context)
    {
        var (request, response) = (context.Request, context.Response);
        if (request.Path == "/echo")
            await response.WriteAsync($"{request.Headers["Device"]} {(await request.ReadFormAsync())["name"]}");
        else if (request.Path == "/file")
            await response.Body.WriteAsync(new byte[200_000]);
        else
            response.StatusCode = StatusCodes.Status404NotFound;
    }
}
