using System.Net;
using Quaverly.Engine.Audio;
using Quaverly.Playtest;

namespace Quaverly.Tests.Media;

/// <summary>The game on a blank screen, with the master data and the audio version list loaded.</summary>
internal sealed class MediaRig : IDisposable
{
    private readonly TempFolder _folder = new();

    public MediaRig() => Start();

    public GameDriver Game { get; private set; } = null!;

    /// <summary>The names of the sound and movie files asked for since the start.</summary>
    public IEnumerable<string> Downloads =>
        Game.Network.Sent.Where(request => request.Path.Contains("audio/")).Select(sent => Path.GetFileName(sent.Path));

    /// <summary>What can be heard of a category, as "sheet/cue".</summary>
    public string[] Playing(string category) =>
    [
        .. Game.Sounds.Where(sound => sound.Cue.Category == category && sound.Status == PlaybackStatus.Playing)
            .Select(sound => sound.ToString()),
    ];

    public static MasterStage StageOf(int songId) => QuorinMasterData.Tables.stage.First(row => row.music_id == songId);

    /// <summary>Starts the game anew on the same data folder.</summary>
    public void Restart()
    {
        Game.Dispose();
        Start();
    }

    /// <summary>Has the server answer with this in place of a file; with an error status if it is null.</summary>
    public void Replace(string fileName, byte[]? body) => Game.Network.Intercept = (request, forward, _) =>
        !request.Path.EndsWith(fileName) ? forward()
        : body is null ? Task.FromResult(new HttpResponseMessage(HttpStatusCode.ServiceUnavailable))
        : Task.FromResult(new HttpResponseMessage { Content = new ByteArrayContent(body) });

    /// <summary>Has the server never answer for a file.</summary>
    public void Stall(string fileName) => Game.Network.Intercept = async (request, forward, cancellation) =>
    {
        if (request.Path.EndsWith(fileName))
        {
            Jobs.LetFramesPass();
            await Task.Delay(Timeout.Infinite, cancellation);
        }

        return await forward();
    };

    public void Dispose()
    {
        Game.Dispose();
        _folder.Dispose();
    }

    private void Start()
    {
        Game = new GameDriver(ScreenName.ComponentCollection, dataFolder: _folder.Path);
        new BlankScene().Define();
        Game.WaitFor(ScreenName.ComponentCollection);
        Game.Await(QuorinMasterData.Required.OnLoadObservable());
        Game.Await(QuorinCueAudioLoader.PrepareCueAUdioVersionList());
    }

    private sealed class BlankScene : ScreenScene<ComponentCollectionController>
    {
        protected override SceneObject Build(ComponentCollectionController screen) => new Node();
    }

    private sealed class ComponentCollectionController : SlidingScreenController
    {
        public override IEnumerator OnInitialize(Action<bool> callback) => ReportWhenDone(Frames.Done, callback);
    }
}
