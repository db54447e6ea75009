using static Mirulo.AssetBundles.AssetBundlesAssetLoader;

namespace Mirulo.AssetBundles;

/// <summary>
/// Brings a list of bundles into the cache, one after another. Each of the <c>On…Observable</c> methods replaces its
/// previous stream, so subscribe once, before <see cref="Load"/>.
/// </summary>
public sealed class AssetBundlesLoader : BundleListLoader
{
    private Subject<int>? _started;
    private Subject<int>? _progressed;
    private Subject<string>? _failed;
    private Subject<Unit>? _completed;

    /// <summary>The walk fails after this many seconds without progress.</summary>
    public float Timeout { get; set; } = 10;

    /// <summary>When positive, the walk pauses each time this many more bundles have turned out to be cached.</summary>
    public int StraddleFrameCount { get; set; }

    /// <summary>Every pause ends this many frames after the start of the walk.</summary>
    public int WaitForFrame { get; set; } = 1;

    /// <summary>The number of bundles.</summary>
    public IObservable<int> OnStartObservable() => _started = new();

    /// <summary>The number of bundles done.</summary>
    public IObservable<int> OnProgressObservable() => _progressed = new();

    public IObservable<string> OnErrorObservable() => _failed = new();

    public IObservable<Unit> OnCompleteObservable() => _completed = new();

    public void SetAssetBundleNames(IEnumerable<string> assetBundleNames) => AssetData = new AssetData
    {
        DownloadABList = [.. assetBundleNames.Select(name => new AssetBundleInfo(name.ToLowerInvariant(), name))],
    };

    public void Load()
    {
        BeginWalk();
        Frames.FromRoutine<int>(CoLoad).TimeoutSeconds(Timeout)
            .Subscribe(this, done => _progressed?.OnNext(done), Fail, Finish);
    }

    /// <summary>Makes ready for another try after a failure.</summary>
    public void Reset()
    {
        Unload(unloadAllLoadedObjects: true);
        AssetBundleManager.ResetForReload();
    }

    private IEnumerator CoLoad(IObserver<int> progress)
    {
        _started?.OnNext(Entries.Length);
        var pause = Wait.Frames(WaitForFrame);
        foreach (var entry in Entries)
        {
            var isCached = AssetBundleManager.IsCacheExist(entry.AssetBundleName);
            if (!isCached)
            {
                if (AnyDownloadFailed)
                    throw new AssetLoadException("");
                yield return AssetBundleLoader.CoLoadAssetBundle(entry.AssetBundleName);
                progress.OnNext(Progress);
                Unload(entry, unloadAllLoadedObjects: false);
            }

            Progress++;
            if (isCached && StraddleFrameCount > 0 && Progress % StraddleFrameCount == 0)
                yield return pause;
            progress.OnNext(Progress);
        }
        yield return null;
        progress.OnNext(Progress);
    }

    private void Fail(Exception error)
    {
        AssetBundleManager.Pause(true);
        if (error is TimeoutException)
            _failed?.OnNext(TimeoutMessage);
        else if (AnyDownloadFailed)
            ReportDownloadErrors(message => _failed?.OnNext(message));
        else
            _failed?.OnNext(error.Message);
    }

    private void Finish()
    {
        var completed = _completed;
        _completed = null;
        completed?.Complete();
    }
}
