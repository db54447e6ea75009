namespace Quaverly.Game.Debug.Loading;

/// <summary>The steps that the bundle and picture test scenes share.</summary>
internal static class LoadingTests
{
    public static void Clear(Node container) => container.DestroyChildren();

    /// <summary>Drops the decrypted pictures that were kept, and every picture that nothing shows any more.</summary>
    public static void UnloadUnusedAssets()
    {
        AssetBundleLoader.ClearCacheDecryptedAsset();
        GC.Collect();
    }

    /// <summary>The manifests, then the master data; failures are ignored, as the scenes only try the loads.</summary>
    public static void LoadManifestsAndMasterData(Component owner, Action onCompleted) =>
        AssetBundleManifestNames.InitializeAssetBundleManifest()
            .Concat(Observable.Defer(() => QuorinMasterData.Required.OnLoadObservable()))
            .Subscribe(owner, onError: _ => { }, onCompleted: onCompleted);
}
