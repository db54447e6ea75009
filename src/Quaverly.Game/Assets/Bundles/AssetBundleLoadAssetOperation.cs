/*
 * Loads one asset out of a bundle, as an operation that the manager polls and a routine waits for.
 * Update tells the manager whether to go on polling, and IsDone tells the routine whether it may
 * go on. An asset at hand settles both at once, while the manifest load ties both to a flag of its
 * own.
 */
using Quaverly.Engine.Bundles;

namespace Mirulo.AssetBundles;

public abstract class AssetBundleLoadAssetOperation : AssetBundleLoadOperation
{
    /// <summary>Null until the load is done, and if there is no such asset.</summary>
    public abstract T? GetAsset<T>() where T : class;
}

/// <summary>Stands in for the load of an asset that is at hand.</summary>
public sealed class AssetBundleLoadAssetOperationSimulation(object? simulatedObject) : AssetBundleLoadAssetOperation
{
    public override string? Error => null;

    public override bool Update() => false;

    public override bool IsDone() => true;

    public override T? GetAsset<T>() where T : class => simulatedObject as T;
}

public class AssetBundleLoadAssetOperationFull(string assetBundleName, string assetName, Type type)
    : AssetBundleLoadAssetOperation
{
    private readonly BundleRequest<object?> _request =
        new(assetBundleName, bundle => bundle.LoadAssetAsync(assetName, type));

    public override string? Error => _request.Error;

    protected string AssetBundleName { get; } = assetBundleName;

    public override bool Update() => _request.WaitsForBundle();

    public override bool IsDone() => _request.IsDone;

    public override T? GetAsset<T>() where T : class => _request.Result as T;
}

/// <summary>Loads a manifest and hands it to the manager.</summary>
public sealed class AssetBundleLoadManifestOperation(string assetBundleName)
    : AssetBundleLoadAssetOperationFull(assetBundleName, AssetBundleManifest.AssetName, typeof(AssetBundleManifest))
{
    /// <summary>
    /// Set only by Update, so a request that finishes between two polls does not release waiters
    /// before its manifest is registered.
    /// </summary>
    private bool _isDone;

    /// <summary>
    /// A finished load that yields no manifest counts as a failure, even when the request itself
    /// reports none.
    /// </summary>
    public override string? Error => base.Error
        ?? (_isDone && GetAsset<AssetBundleManifest>() is null ? $"{AssetBundleName} is no manifest." : null);

    public override bool IsDone() => _isDone;

    public override bool Update()
    {
        // The answer is dropped because polling has to last until the asset itself has arrived and
        // can be registered below.
        base.Update();
        _isDone = base.IsDone();
        if (GetAsset<AssetBundleManifest>() is { } manifest)
            AssetBundleManager.SetAssetBundleManifest(AssetBundleName, manifest);
        return !_isDone;
    }
}
