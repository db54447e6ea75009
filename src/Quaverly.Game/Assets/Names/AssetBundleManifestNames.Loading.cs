namespace Quaverly.Game.Assets;

public static partial class AssetBundleManifestNames
{
    /// <summary>Loads the missing manifests one after another. The first failure ends the stream.</summary>
    public static IObservable<Unit> InitializeAssetBundleManifest() => Observable.Defer(() =>
    {
        var names = AssetBundleConfig.Layout == AssetBundleConfig.AssetBundleVersions.None
            ? [Utility.GetPlatformName()]
            : All;
        return names.Select(AssetBundleLoader.LoadAssetBundleManifest).Concat().AsSingleUnit();
    });
}
