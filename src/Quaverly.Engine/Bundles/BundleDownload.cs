using Quaverly.Engine.Platform;

namespace Quaverly.Engine.Bundles;

/// <summary>Fetches bundles. Each stream emits the bundle, or null if what arrived is no bundle.</summary>
public static class BundleDownload
{
    public static IObservable<AssetBundle?> Uncached(string url) => Fetch(url).Select(AssetBundle.LoadFromMemory);

    /// <summary>Takes that version from the cache, or else downloads it and keeps it there.</summary>
    public static IObservable<AssetBundle?> Cached(string url, string name, string hash)
    {
        var cache = BundleCache.Current;
        var download = Fetch(url).SelectMany(bytes => Jobs.Run(() => Keep(bytes)));
        if (!cache.IsVersionCached(name, hash))
            return download;
        return Jobs.Run(() => cache.Read(name, hash))
            .SelectMany(bytes => bytes is null ? download : Observable.Return(AssetBundle.LoadFromMemory(bytes)));

        AssetBundle? Keep(byte[] bytes)
        {
            var bundle = AssetBundle.LoadFromMemory(bytes);
            if (bundle is not null)
                cache.Store(name, hash, bytes);
            return bundle;
        }
    }

    private static IObservable<byte[]> Fetch(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.IsFile
            ? Jobs.Run(() => File.ReadAllBytes(address.LocalPath))
            : Http.Current.Download(url);
}
