using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Quaverly.LocalServer;
using Quaverly.Playtest;
using Quaverly.SampleContent;

namespace Quaverly.Tests.Assets;

/// <summary>A bare app, and a real file server with a few bundles of the test's own that can be made to fail.</summary>
internal sealed class BundleRig : IDisposable
{
    private const int FrameLimit = 3000;

    private readonly TempFolder _folder = new();
    private readonly SteppedTime _time = new(SharedContent.Start);
    private readonly List<Exception> _faults = [];
    private readonly LocalHost _server;
    private App? _app;

    public BundleRig(Action<ContentOutput> write)
    {
        var settings = SharedContent.Settings with { CacheFolder = Path.Combine(_folder.Path, "content") };
        _server = new LocalHost(ContentBuilder.Build(settings, [new TestStep(write)]), web => web.Use(Intercept));
        Restart();
    }

    /// <summary>The file names asked of the server since the app started.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>What the server sends in place of a file; null for an error status.</summary>
    public ConcurrentDictionary<string, byte[]?> Replaced { get; } = [];

    public string DataFolder => Path.Combine(_folder.Path, "data");

    /// <summary>Starts the app anew on the same data folder.</summary>
    public void Restart()
    {
        _app?.Dispose();
        Requests.Clear();
        _app = new App(_time, seed: 1) { Lockstep = true };
        _app.Faulted += _faults.Add;
        _app.Provide(SettingsFile.LoadShipped() with { ContentUrl = _server.ContentUrl });
        _app.Provide(new Device(DataFolder));
        _app.Provide(new Http(new SocketsHttpHandler { UseProxy = false }));

        AssetBundleManager.SetDevelopmentAssetBundleServer(_server.ContentUrl);
        AssetBundleManager.ActiveVariants = ["normal"];
        AssetBundleManager.SetDelegateAssetBundleManifestName(AssetBundleManifestNames.GetManifestName);
        AssetBundleManager.SetDelegateGetAllAssetBundlesWithVariant(
            AssetBundleVariantNames.GetAllAssetBundlesWithVariant);
    }

    public void RunUntil(Func<bool> condition)
    {
        for (var frame = 0; !condition(); frame++)
        {
            Assert.True(frame < FrameLimit, "It never happened.");
            _time.Advance(1 / 60.0);
            _app!.Step();
            Assert.Empty(_faults);
        }
    }

    /// <summary>Runs frames until the stream ends, and answers its last value or throws its error.</summary>
    public T Await<T>(IObservable<T> stream)
    {
        var wait = stream.ToWait();
        RunUntil(() => !wait.KeepWaiting);
        Assert.True(wait.HasResult);
        return wait.Result;
    }

    public void Dispose()
    {
        _app?.Dispose();
        _server.Dispose();
        _folder.Dispose();
    }

    private async Task Intercept(HttpContext context, RequestDelegate next)
    {
        var name = Path.GetFileName(context.Request.Path.Value!);
        Requests.Enqueue(name);
        if (!Replaced.TryGetValue(name, out var body))
            await next(context);
        else if (body is null)
            context.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
        else
            await context.Response.Body.WriteAsync(body);
    }
}
