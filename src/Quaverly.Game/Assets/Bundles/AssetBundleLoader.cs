namespace Mirulo.AssetBundles;

/// <summary>
/// Loads from bundles as streams, each of one value or one error. A bundle's manifest is fetched first if need be.
/// Time-outs are in seconds and fail the stream with a <see cref="TimeoutException"/>.
/// </summary>
public static partial class AssetBundleLoader
{
    public static IObservable<T> LoadAsset<T>(string assetBundleName, string assetName, float timeout)
        where T : class => LoadAsset<T>(assetBundleName, assetName).TimeoutSeconds(timeout);

    public static IObservable<Unit> LoadAssetBundle(string assetBundleName, float timeout) =>
        Frames.FromRoutine(() => CoLoadAssetBundle(assetBundleName)).TimeoutSeconds(timeout);

    /// <summary>Adds the bundle's scene to the open ones.</summary>
    public static IObservable<Unit> LoadLevel(string assetBundleName, string assetName, float timeout) =>
        Frames.FromRoutine(() => CoLoadLevel(assetBundleName, assetName)).TimeoutSeconds(timeout);

    /// <summary>The manifest goes on loading when the subscriber leaves.</summary>
    public static IObservable<Unit> LoadAssetBundleManifest(string assetBundleMenifestName) =>
        Frames.FromRoutine(() => Finish(AssetBundleManager.Initialize(assetBundleMenifestName)));

    /// <summary>Waits for the bundle's download.</summary>
    /// <exception cref="AssetLoadException">It has failed.</exception>
    public static IEnumerator CoLoadAssetBundle(string assetBundleName)
    {
        yield return ManifestFirst(assetBundleName);
        yield return AssetBundleManager.LoadAssetBundleAsync(assetBundleName);
        var name = AssetBundleManager.RemapVariantName(assetBundleName);
        if (AssetBundleManager.DownloadingErrors.TryGetValue(name, out var error))
            throw new AssetLoadException(error);
    }

    /// <summary>The load of the bundle's manifest, or null if that is loaded already.</summary>
    internal static AssetBundleLoadOperation? MissingManifest(string assetBundleName) =>
        AssetBundleManager.IsInitialized(assetBundleName)
            ? null
            : AssetBundleManager.InitializeByAssetBundleName(assetBundleName);

    private static IObservable<T> LoadAsset<T>(string assetBundleName, string assetName) where T : class =>
        Frames.FromRoutine<T>(observer => CoLoadAsset(observer, assetBundleName, assetName));

    private static IEnumerator CoLoadAsset<T>(IObserver<T> observer, string assetBundleName, string assetName)
        where T : class
    {
        yield return ManifestFirst(assetBundleName);
        var operation = AssetBundleManager.LoadAssetAsync(assetBundleName, assetName, typeof(T));
        yield return operation;
        observer.Complete(operation.GetAsset<T>()
            ?? throw new AssetLoadException($"load asset error [{assetBundleName}:{assetName}]"));
    }

    private static IEnumerator CoLoadLevel(string assetBundleName, string assetName)
    {
        yield return ManifestFirst(assetBundleName);
        yield return Finish(AssetBundleManager.LoadLevelAsync(assetBundleName, assetName, isAdditive: true));
    }

    private static IEnumerator ManifestFirst(string assetBundleName) => Finish(MissingManifest(assetBundleName));

    private static IEnumerator Finish(AssetBundleLoadOperation? operation)
    {
        if (operation is null)
            yield break;
        yield return operation;
        if (operation.Error is { } error)
            throw new AssetLoadException(error);
    }
}
