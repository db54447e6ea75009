using Quaverly.LocalServer;
using Quaverly.SampleContent;
using Quaverly.SampleContent.Sounds;

namespace Quaverly.Desktop;

/// <summary>
/// The sample content, and the local server that stands in for any address that the settings leave empty.
/// </summary>
public sealed class LocalServices : IDisposable
{
    private readonly LocalHost? server;

    /// <summary>Blocks while content is built, which on a first start takes up to a minute.</summary>
    public LocalServices(AppSettings settings, string cacheFolder, Action<float> progress)
    {
        var needsServer = settings.ApiUrl == "" || settings.ContentUrl == "";

        // Even with real servers, the sounds that are never downloaded have to come from somewhere.
        var content = ContentBuilder.Build(
            new ContentSettings(DateTime.Today, ContentKeys.Of(settings)) { CacheFolder = cacheFolder },
            needsServer ? ContentBuilder.AllSteps : [new ShippedSoundStep()],
            progress);
        ShippedFolder = content.ShippedFolder;

        server = needsServer ? new LocalHost(content) : null;
        Settings = settings with
        {
            ApiUrl = settings.ApiUrl == "" ? server!.Address.AbsoluteUri : settings.ApiUrl,
            ContentUrl = settings.ContentUrl == "" ? server!.ContentUrl : settings.ContentUrl,
        };
    }

    /// <summary>The settings with both addresses filled in.</summary>
    public AppSettings Settings { get; }

    public string ShippedFolder { get; }

    public bool HasServer => server is not null;

    public void Dispose() => server?.Dispose();
}
