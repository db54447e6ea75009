/*
 * Wraps the calls of AssetBundleManager in routines that first wait for the manifest if one is
 * missing, then start the operation, wait for it under a time limit and call back. LoadAsset and
 * LoadLevel share Prepare for the first part, and GetAsset starts the routine itself, for callers
 * that are not in one. GetAssetAndDecrypt builds on GetAsset: it fetches an enciphered text asset,
 * then starts Decrypt, which opens the bundle inside it and takes the wanted asset from there.
 */
using Quaverly.Engine.Bundles;

namespace Mirulo.AssetBundles;

/// <summary>
/// Single loads as routines with callbacks, for the caller to start on <c>host</c>. The loaded callback runs after a
/// time-out or a failure too; the operation, or a null asset, tells which.
/// </summary>
public static class AssetBundlePartial
{
    public static IEnumerator LoadAssetBundle(
        Component host, string assetBundleName, Action<string>? loadedCallback, Action? timeoutCallback, float timeout)
    {
        // The manifest is waited for before the timed operation exists, so that wait does not
        // count against the timeout.
        if (AssetBundleLoader.MissingManifest(assetBundleName) is { } manifest)
            yield return manifest;
        var download = AssetBundleManager.LoadAssetBundleAsync(assetBundleName);
        yield return TimerUtility.CoroutineTimeOutCheck(host, download, timeout, timeoutCallback);
        loadedCallback?.Invoke(assetBundleName);
    }

    public static IEnumerator LoadAsset(
        Component host, string assetBundleName, string assetName, Type type,
        Action<AssetBundleLoadAssetOperation, Type>? loadedCallback, Action? timeoutCallback, float timeout)
    {
        yield return Prepare(assetBundleName, assetName);
        var operation = AssetBundleManager.LoadAssetAsync(assetBundleName, assetName, type);
        // The time-out check only ends the waiting. The operation is handed on in whatever state
        // it is in, so a callback has to look at it before using the asset.
        yield return TimerUtility.CoroutineTimeOutCheck(host, operation, timeout, timeoutCallback);
        loadedCallback?.Invoke(operation, type);
    }

    public static IEnumerator LoadAsset<T>(
        Component host, string assetBundleName, string assetName,
        Action<T?>? loadedCallback, Action? timeoutCallback, float timeout) where T : class =>
        LoadAsset(
            host, assetBundleName, assetName, typeof(T),
            (operation, _) => loadedCallback?.Invoke(operation.GetAsset<T>()), timeoutCallback, timeout);

    /// <summary>Calls back as soon as the scene has been asked for, and so cannot time out.</summary>
    public static IEnumerator LoadLevel(
        string assetBundleName, string assetName, Action<AssetBundleLoadOperation>? loadedCallback = null)
    {
        yield return Prepare(assetBundleName, assetName);
        // The scene is added to those already open instead of replacing them.
        var operation = AssetBundleManager.LoadLevelAsync(assetBundleName, assetName, isAdditive: true);
        loadedCallback?.Invoke(operation);
    }

    public static void GetAsset<T>(
        Component host, string assetBundleName, string assetName,
        Action<T?>? loadedCallback, Action? timeoutCallback, float timeout) where T : class =>
        host.StartRoutine(LoadAsset(host, assetBundleName, assetName, loadedCallback, timeoutCallback, timeout));

    /// <summary>Knows no variants and caches nothing. Without the enciphered text asset, nothing calls back.</summary>
    public static void GetAssetAndDecrypt<T>(
        Component host, string assetBundleName, string assetName,
        Action<T?>? loadedCallback, Action? timeoutCallback, float timeout) where T : class
    {
        // Bundle and asset carry the same suffix outside, while the plain asset name is kept for
        // the lookup inside the deciphered bundle.
        var outerBundle = assetBundleName + AssetBundleLoader.SUFFIX_ENCRYPTED;
        var payloadName = assetName + AssetBundleLoader.SUFFIX_ENCRYPTED;
        // The timeout covers only the fetching of the text asset. Deciphering runs in a second
        // routine, without a limit.
        GetAsset<TextAsset>(host, outerBundle, payloadName, Open, timeoutCallback, timeout);

        void Open(TextAsset? payload)
        {
            if (payload is null)
                return;
            Log.Info($"    % {outerBundle} : {payloadName} : {assetName}");
            host.StartRoutine(Decrypt(payload, assetName, loadedCallback));
        }
    }

    public static IEnumerator Decrypt<T>(TextAsset textAsset, string assetName, Action<T?>? loadedCallback)
        where T : class
    {
        var bundle = AssetBundleLoader.Decipher(textAsset).ToWait();
        // Looks again once a frame until the deciphered bundle is ready, and logs each frame spent
        // waiting. The asset can only be taken after that, since bundle.Result is its source.
        while (bundle.KeepWaiting)
        {
            Log.Info("..... Wait AssetBundleCreateRequest");
            yield return null;
        }
        var asset = AssetBundleLoader.Take<T>(bundle.Result, assetName).ToWait();
        yield return asset;
        loadedCallback?.Invoke(asset.Result);
    }

    private static IEnumerator Prepare(string assetBundleName, string assetName)
    {
        if (AssetBundleLoader.MissingManifest(assetBundleName) is { } manifest)
            yield return manifest;
        Log.Info($"load開始 {assetName} 経過frame {Clock.FrameCount}");
    }
}
