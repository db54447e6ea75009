namespace Quaverly.Game.Media;

/// <summary>The download of one file, which appears whole or not at all. Disposing it abandons the download.</summary>
public sealed class InstallRequest : IDisposable
{
    /// <summary>A movie may take any time, as long as it keeps coming.</summary>
    private const double StallSeconds = 30;

    private readonly HttpProgress _progress = new();
    private readonly IDisposable _transfer;

    public InstallRequest(string url, string path)
    {
        var stall = Frames.EveryFrame().Select(_ => _progress.ReceivedBytes).DistinctUntilChanged()
            .TimeoutSeconds(StallSeconds).IgnoreElements();
        _transfer = Http.Current.Download(url, _progress).TakeUntil(stall)
            .SelectMany(bytes => Jobs.Run(() => AtomicFile.Write(path, bytes)))
            .Subscribe(_ => IsDone = true, error => (Error, IsDone) = (error, true));
    }

    public bool IsDone { get; private set; }

    /// <summary>From 0 to 1. It is 1 only once the file is in place, so that listeners can count files by it.</summary>
    public float Progress => IsDone && Error is null ? 1 : Math.Min(_progress.Fraction, 0.999f);

    public Exception? Error { get; private set; }

    public void Dispose()
    {
        _transfer.Dispose();
        if (!IsDone)
            (Error, IsDone) = (new OperationCanceledException(), true);
    }
}
