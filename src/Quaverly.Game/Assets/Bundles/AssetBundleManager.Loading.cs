using System.Text;
using Quaverly.Engine.Bundles;
using GameLog = Quaverly.Engine.Log;

namespace Mirulo.AssetBundles;

public sealed partial class AssetBundleManager
{
    private const string NotInitialized =
        "Please initialize AssetBundleManifest by calling AssetBundleManager.Initialize()";

    public static string GetAssetBundlePath(string assetBundleName) => BaseDownloadingURL == ""
        ? throw new InvalidOperationException("URLが設定されていません")
        : BaseDownloadingURL + (State.UsesLocalPaths ? assetBundleName : Uri.EscapeDataString(assetBundleName));

    /// <summary>Adds a user to a loaded bundle, or else starts downloading it and its dependencies.</summary>
    public static void LoadAssetBundle(string assetBundleName, bool isLoadingAssetBundleManifest = false)
    {
        if (!isLoadingAssetBundleManifest && !IsInitialized(assetBundleName))
        {
            GameLog.Error(NotInitialized);
            return;
        }
        var wasKnown = LoadAssetBundleInternal(assetBundleName, isLoadingAssetBundleManifest);
        if (!wasKnown && !isLoadingAssetBundleManifest)
            LoadDependencies(assetBundleName);
    }

    /// <summary>Ends when the download is over. A failure shows only in <see cref="DownloadingErrors"/>.</summary>
    public static IEnumerator LoadAssetBundleAsync(string assetBundleName)
    {
        var name = RemapVariantName(assetBundleName);
        LoadAssetBundle(name);
        while (State.Downloads.ContainsKey(name))
            yield return null;
    }

    public static AssetBundleLoadAssetOperation LoadAssetAsync(string assetBundleName, string assetName, Type type)
    {
        var name = RemapVariantName(assetBundleName);
        LoadAssetBundle(name);
        return Enqueue(new AssetBundleLoadAssetOperationFull(name, assetName, type));
    }

    public static AssetBundleLoadOperation LoadLevelAsync(string assetBundleName, string levelName, bool isAdditive)
    {
        Log(LogType.Info, $"Loading {levelName} from {assetBundleName} bundle");
        var name = RemapVariantName(assetBundleName);
        LoadAssetBundle(name);
        return Enqueue(new AssetBundleLoadLevelOperation(name, levelName, isAdditive));
    }

    /// <summary>
    /// The bundle, once it and its dependencies are loaded. If a dependency has failed, the bundle is handed out
    /// along with that error.
    /// </summary>
    public static LoadedAssetBundle? GetLoadedAssetBundle(string assetBundleName, out string? error)
    {
        if (State.Errors.TryGetValue(assetBundleName, out error)
            || !State.Loaded.TryGetValue(assetBundleName, out var bundle))
            return null;

        foreach (var dependency in State.Dependencies.GetValueOrDefault(assetBundleName, []))
        {
            if (State.Errors.TryGetValue(dependency, out error))
                break;
            if (!State.Loaded.ContainsKey(dependency))
                return null;
        }
        return bundle;
    }

    /// <summary>
    /// Takes a user from the bundle and its dependencies. Assets that were loaded from it go when nothing shows
    /// them any more, whatever <paramref name="unloadAllLoadedObjects"/> says.
    /// </summary>
    public static void UnloadAssetBundle(string assetBundleName, bool unloadAllLoadedObjects = false)
    {
        UnloadAssetBundleInternal(assetBundleName);
        UnloadDependencies(assetBundleName);
    }

    /// <summary>Fetches a text file, and publishes its text or the failure.</summary>
    public static IEnumerator RequestGetText(IObserver<string> observer, string baseURL, string fileName)
    {
        var url = $"{baseURL.TrimEnd('/')}/{fileName}";
        GameLog.Info($"{fileName}取得先 > {url}");
        var request = Http.Current.Download(url).ToOutcome();
        yield return request;
        if (request.Error is { } error)
            observer.OnError(error);
        else
            observer.Complete(Encoding.UTF8.GetString(request.Result));
    }

    /// <summary>False if this call has started the download.</summary>
    private static bool LoadAssetBundleInternal(string name, bool isManifest)
    {
        if (State.Loaded.TryGetValue(name, out var loaded))
        {
            loaded.ReferencedCount++;
            return true;
        }
        if (State.Downloads.ContainsKey(name))
            return true;

        var url = GetAssetBundlePath(name);
        Log(LogType.Info, "url: " + url);
        var bundle = !isManifest && HashOf(name) is { } hash
            ? BundleDownload.Cached(url, name, hash)
            : BundleDownload.Uncached(url);
        AssetBundleManagerObject();
        State.Errors.Remove(name);
        State.NotKept.Remove(name);
        State.Downloads[name] = new Download(url, bundle.ToOutcome());
        return false;
    }

    private static void LoadDependencies(string name)
    {
        var manifest = GetManifestByAssetBundleName(name)!;
        string[] dependencies = [.. manifest.GetAllDependencies(name).Select(RemapVariantName)];
        if (dependencies.Length == 0)
            return;
        UnloadDependencies(name); // Those that a failed attempt still holds.
        State.Dependencies[name] = dependencies;
        foreach (var dependency in dependencies)
            LoadAssetBundleInternal(dependency, isManifest: false);
    }

    private static void UnloadAssetBundleInternal(string name)
    {
        if (GetLoadedAssetBundle(name, out _) is not { } bundle || --bundle.ReferencedCount > 0)
            return;
        State.Loaded.Remove(name);
        Log(LogType.Info, name + " has been unloaded successfully");
    }

    private static void UnloadDependencies(string name)
    {
        State.Dependencies.Remove(name, out var dependencies);
        foreach (var dependency in dependencies ?? [])
            UnloadAssetBundleInternal(dependency);
    }
}

public sealed class LoadedAssetBundle(AssetBundle assetBundle)
{
    public AssetBundle AssetBundle => assetBundle;

    /// <summary>Everyone who asked while it was downloading counts as one.</summary>
    public int ReferencedCount { get; internal set; } = 1;
}
