namespace Quaverly.Game.Media;

/// <summary>Downloads files of the server's audio folder into the install folder, one at a time.</summary>
public sealed class CueAudioInstaller(string downloadURL) : Component
{
    private const string ErrorPrefix = "CUE ";

    private readonly Subject<float> _progress = new();

    /// <summary>The download in flight, if any.</summary>
    public InstallRequest? InstallRequest { get; private set; }

    /// <summary>The first file's progress: 0, a fraction in every frame, and 1.</summary>
    public IObservable<float> OnInstallProgressObservable() => _progress;

    public bool InstallerIsRrunning() => InstallRequest is not null;

    /// <summary>Emits the path of each file as it arrives.</summary>
    /// <param name="isAutoDestory">Whether the installer removes itself afterwards.</param>
    public IObservable<string> LoadAsset(IReadOnlyList<string> fileNames, bool isAutoDestory = true)
    {
        var install = Frames.FromRoutine<string>(observer => InstallAll(fileNames, observer));
        return isAutoDestory ? install.Finally(Destroy) : install;
    }

    public IObservable<string> LoadAcf(string name) => LoadAsset([name + CueAudioLoader.Acf]);

    public IObservable<string> LoadAcb(string name) => LoadAsset([name + CueAudioLoader.Acb]);

    public IObservable<string> LoadMovie(string name) => LoadAsset([name + CueAudioLoader.Usm]);

    /// <summary>Emits the paths of the sheet and of its wave bank, once both have arrived.</summary>
    public IObservable<string[]> LoadAcbAwbPair(string name) =>
        LoadAsset([name + CueAudioLoader.Acb, name + CueAudioLoader.Awb]).ToArray();

    /// <summary>Abandons the download in flight, which fails its stream.</summary>
    public void StopInstall()
    {
        InstallRequest?.Dispose();
        InstallRequest = null;
    }

    private static InvalidOperationException Refusal(int step) => new($"{ErrorPrefix}InstallerIsRrunning {step}");

    private IEnumerator InstallAll(IReadOnlyList<string> fileNames, IObserver<string> observer)
    {
        if (fileNames.Count == 0)
            throw Refusal(1);
        if (InstallerIsRrunning())
            throw Refusal(2);

        foreach (var fileName in fileNames)
        {
            var path = CueAudioLoader.PathOf(fileName);
            yield return Install(downloadURL + Uri.EscapeDataString(fileName), path);
            observer.OnNext(path);
        }
    }

    private IEnumerator Install(string source, string path)
    {
        if (InstallerIsRrunning())
            throw Refusal(3);

        var request = InstallRequest = new InstallRequest(source, path);
        try
        {
            _progress.OnNext(0);
            while (!request.IsDone)
            {
                _progress.OnNext(request.Progress);
                yield return null;
            }
        }
        finally
        {
            if (InstallRequest == request)
                StopInstall();
        }

        if (request.Error is { } cause)
            throw new IOException($"{ErrorPrefix}Failed installation.  >> {source}", cause);

        Log.Info($"Completed installation.  >> {source}");
        _progress.Complete(1);
    }
}
