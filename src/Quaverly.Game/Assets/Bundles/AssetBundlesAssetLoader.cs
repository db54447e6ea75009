namespace Mirulo.AssetBundles;

/// <summary>Walks a list of bundles, loading each one's asset or scene, and reports through callbacks.</summary>
public sealed class AssetBundlesAssetLoader : BundleListLoader
{
    private Routine? _walk;
    private bool _hasFailed;

    public delegate void StartDelegate(int downloadCount);

    public delegate void ProgressDelegate(int downloadedCount, int downloadCount);

    public delegate void CompleteDelegate();

    public delegate void ErrorDelegate(string error);

    /// <summary>Only download; load no assets or scenes.</summary>
    public bool Preload { get; set; }

    /// <summary>For each entry, in seconds.</summary>
    public float Timeout { get; set; }

    public StartDelegate? OnStarted { get; set; }
    public ProgressDelegate? OnProgress { get; set; }
    public CompleteDelegate? OnComplete { get; set; }
    public ErrorDelegate? OnError { get; set; }
    public Action<AssetBundleLoadAssetOperation, Type>? OnAssetProcess { get; set; }

    public IEnumerator Load()
    {
        BeginWalk();
        _hasFailed = false;
        yield return _walk = StartRoutine(CoLoad());
    }

    public void OnTimeout()
    {
        Log.Error("Timeout!!!");
        _Error(TimeoutMessage);
    }

    public void _Error(string error)
    {
        AssetBundleManager.Pause(true);
        _hasFailed = true; // The walk may fail in its first step, before there is a routine to stop.
        _walk?.Stop();
        OnError?.Invoke(error);
    }

    private IEnumerator CoLoad()
    {
        OnStarted?.Invoke(Entries.Length);
        foreach (var entry in Entries)
        {
            if (AssetBundleManager.isPause)
            {
                Log.Error("ダウンロードできません");
                break;
            }
            yield return AssetBundleManager.IsCacheExist(entry.AssetBundleName) ? FromCache(entry) : Download(entry);
            if (_hasFailed)
                yield break;
        }
        Log.Info("Load complete !");
        OnComplete?.Invoke();
    }

    private IEnumerator FromCache(AssetBundleInfo entry)
    {
        CountOne();
        if (Preload)
            yield break;
        Log.Info("[AssetLoader] キャッシュに対しての処理を実行 > "
            + $"{entry.AssetBundleName} : {entry.AssetName} : {entry.TypeName}");
        if (OnAssetProcess is not null)
            yield return StartRoutine(LoadContent(entry));
    }

    private IEnumerator Download(AssetBundleInfo entry)
    {
        if (!AnyDownloadFailed)
        {
            yield return StartRoutine(Preload
                ? AssetBundlePartial.LoadAssetBundle(this, entry.AssetBundleName, null, OnTimeout, Timeout)
                : LoadContent(entry));
        }
        if (AnyDownloadFailed)
            ReportDownloadErrors(_Error);
        if (_hasFailed)
            yield break;
        CountOne();
        Unload(entry, Preload);
    }

    private IEnumerator LoadContent(AssetBundleInfo entry)
    {
        if (!entry.IsScene)
        {
            var type = RefrectionUtility.GetType(entry.TypeName!)
                ?? throw new InvalidOperationException($"There is no type {entry.TypeName}.");
            yield return AssetBundlePartial.LoadAsset(
                this, entry.AssetBundleName, entry.AssetName, type, OnAssetProcess, OnTimeout, Timeout);
            yield break;
        }

        // A scene counts as done once it has been asked for: it goes on loading in the frames that follow, and the
        // time-out of the items does not apply to it.
        yield return AssetBundlePartial.LoadLevel(entry.AssetBundleName, entry.AssetName);
    }

    private void CountOne()
    {
        Progress++;
        OnProgress?.Invoke(Progress, Entries.Length);
    }

    /// <summary>One entry of a list. The asset may be a scene; otherwise the type is given by its full name.</summary>
    public sealed record AssetBundleInfo(
        string AssetBundleName,
        string AssetName,
        string? TypeName = null,
        string ManifestName = "",
        bool IsScene = false);
}
