using Quaverly.Engine.Bundles;

namespace Mirulo.AssetBundles;

// An enciphered bundle holds a text asset whose bytes, deciphered, are the real bundle. Here the time-outs cover only
// the deciphering, and a real bundle that lacks the asset yields null.
public static partial class AssetBundleLoader
{
    public const string SUFFIX_ENCRYPTED = "_encrypted";

    private static readonly PerRun<Dictionary<string, object>> Assets = new(() => []);
    private static readonly PerRun<Dictionary<string, AssetBundle>> Packs = new(() => []);
    private static readonly PerRun<HashSet<string>> BeingDeciphered = new(() => []);

    public static IObservable<T?> LoadAssetAndDecrypt<T>(string assetBundleName, string assetName, float timeout)
        where T : class => LoadEnciphered<T>(assetBundleName, assetName, assetName, timeout, announce: false);

    /// <summary>For an asset that is not named like the text asset around it.</summary>
    public static IObservable<T?> LoadAssetAndDecrypt<T>(
        string encryptedAssetBundleName, string encryptedAssetName, string assetName, float timeout) where T : class =>
        LoadEnciphered<T>(encryptedAssetBundleName, encryptedAssetName, assetName, timeout, announce: true);

    /// <summary>Loads one entry of a pack. The pack is deciphered once and stays in memory.</summary>
    public static IObservable<T?> LoadAssetAndDecryptForPack<T>(
        string assetBundleName, string assetName, string id, float timeout) where T : class =>
        LoadAsset<TextAsset>(assetBundleName + SUFFIX_ENCRYPTED, assetName + SUFFIX_ENCRYPTED).SelectMany(payload =>
            DecryptForPack<T>(payload, assetBundleName, id).TimeoutSeconds(timeout));

    public static void ClearCacheDecryptedAsset() => Assets.Value.Clear();

    /// <summary>Drops the asset whose key this is: bundle, "_", asset and variant.</summary>
    public static void ClearCacheDecryptedAssetFromAssetBundleName(string assetBundleName) =>
        Assets.Value.Remove(assetBundleName);

    public static void ClearCacheDecryptedAssetForPack() => Packs.Value.Clear();

    public static void ClearCacheDecryptedAssetFromAssetBundleNameForPack(string assetBundleName) =>
        Packs.Value.Remove(assetBundleName);

    /// <summary>Deciphers a text asset, in the background, into the bundle that it holds.</summary>
    internal static IObservable<AssetBundle> Decipher(TextAsset payload)
    {
        var keys = AppSettings.Current.AssetKeys;
        return Jobs.Run(() => AssetBundle.LoadFromMemory(Encrypter.Decrypt(payload.Bytes.ToArray(), keys))
            ?? throw new AssetLoadException($"{payload.Name} is not a valid asset bundle."));
    }

    internal static IObservable<T?> Take<T>(AssetBundle bundle, string assetName) where T : class =>
        bundle.LoadAssetAsync(assetName, typeof(T)).Select(asset => asset as T);

    private static IObservable<T?> LoadEnciphered<T>(
        string bundleName, string payloadName, string assetName, float timeout, bool announce) where T : class =>
        Frames.FromRoutine(() => ManifestFirst(bundleName)).Then(() =>
        {
            var variant = AssetBundleManager.GetVariantName(bundleName + SUFFIX_ENCRYPTED);
            return LoadAsset<TextAsset>(bundleName + SUFFIX_ENCRYPTED, payloadName + SUFFIX_ENCRYPTED + variant)
                .SelectMany(payload =>
                {
                    if (announce)
                        Log.Info($"<color=yellow>[複合化開始] {bundleName} : {payloadName} : {assetName}</color>");
                    return Decrypt<T>(payload, bundleName, assetName, variant).TimeoutSeconds(timeout);
                });
        });

    private static IObservable<T?> Decrypt<T>(TextAsset payload, string bundleName, string assetName, string variant)
        where T : class
    {
        var cacheKey = $"{bundleName}_{assetName}{variant}";
        return InTurn(bundleName + variant, () => Assets.Value.TryGetValue(cacheKey, out var known)
            ? Observable.Return(known as T)
            : Decipher(payload).SelectMany(bundle => Take<T>(bundle, assetName)).Do(Remember));

        void Remember(T? asset)
        {
            if (asset is not null)
                Assets.Value[cacheKey] = asset;
        }
    }

    private static IObservable<T?> DecryptForPack<T>(TextAsset payload, string bundleName, string id) where T : class =>
        InTurn(bundleName, () => Packs.Value.TryGetValue(bundleName, out var known)
                ? Observable.Return(known)
                : Decipher(payload).Do(pack => Packs.Value[bundleName] = pack))
            .SelectMany(pack => Take<T>(pack, id));

    /// <summary>Runs one load of a bundle at a time, so that each finds in the cache what the last one left.</summary>
    private static IObservable<T> InTurn<T>(string loadKey, Func<IObservable<T>> load) =>
        Frames.FromRoutine<T>(observer => CoInTurn(observer, loadKey, load));

    private static IEnumerator CoInTurn<T>(IObserver<T> observer, string loadKey, Func<IObservable<T>> load)
    {
        var busy = BeingDeciphered.Value;
        while (!busy.Add(loadKey))
            yield return null;

        StreamWait<T> loading;
        try
        {
            yield return loading = load().ToWait();
        }
        finally
        {
            busy.Remove(loadKey);
        }
        observer.Complete(loading.Result);
    }
}
