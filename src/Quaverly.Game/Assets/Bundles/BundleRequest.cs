using Quaverly.Engine.Bundles;

namespace Mirulo.AssetBundles;

/// <summary>The course of every load operation: wait for a bundle, then take something out of it.</summary>
internal sealed class BundleRequest<T>(string assetBundleName, Func<AssetBundle, IObservable<T>> take)
{
    private StreamWait<T>? _taking;

    public bool IsDone => _taking is { IsDone: true };

    public string? Error => _taking?.Error?.Message;

    public T? Result => _taking is { IsDone: true } ? _taking.Result : default;

    /// <summary>Goes on as soon as the bundle has arrived or failed. True until then.</summary>
    public bool WaitsForBundle()
    {
        if (_taking is not null)
            return false;

        var loaded = AssetBundleManager.GetLoadedAssetBundle(assetBundleName, out var error);
        if (loaded is null && error is null)
            return true;

        var outcome = loaded is null ? Observable.Throw<T>(new AssetLoadException(error!)) : take(loaded.AssetBundle);
        _taking = outcome.Do(_ => { }, failure => Log.Error(failure.Message)).ToOutcome();
        return false;
    }
}

/// <summary>A bundle, or something in it, could not be had.</summary>
public sealed class AssetLoadException(string message) : Exception(message);
