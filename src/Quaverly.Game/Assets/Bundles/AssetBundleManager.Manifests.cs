/*
 * Answers questions about a bundle from the manifest that covers it. The bundle's name leads to a
 * manifest name, that to a loaded manifest, and this supplies the hash and the listed variants.
 * Loading code remaps a name to its variant first, since hashes are looked up under the name as
 * given. While the manifest is missing, the hash is null and a name stays as it is unless a
 * delegate maps it.
 */
using Quaverly.Engine.Bundles;
using GameLog = Quaverly.Engine.Log;

namespace Mirulo.AssetBundles;

// Manifests, and what they tell about a bundle: its variant, its current version and whether that is cached.
public sealed partial class AssetBundleManager
{
    private const string AmbiguousVariant =
        "Ambigious asset bundle variant chosen because there was no matching active variant: ";

    /// <summary>
    /// Without a delegate, or when it returns null, the bundle belongs to the manifest named after
    /// the platform.
    /// </summary>
    public static string GetAssetBundleManifestNameByAssetBundleName(string assetBundleName) =>
        State.ManifestNameOf?.Invoke(assetBundleName) ?? Utility.GetPlatformName();

    public static AssetBundleManifest? GetManifest(string manifestName) =>
        State.Manifests.GetValueOrDefault(manifestName);

    public static AssetBundleManifest? GetManifestByAssetBundleName(string assetBundleName) =>
        GetManifest(GetAssetBundleManifestNameByAssetBundleName(assetBundleName));

    public static bool IsInitialized(string assetBundleName) =>
        GetManifestByAssetBundleName(assetBundleName) is not null;

    /// <summary>
    /// The first manifest under a name wins and a later one is dropped, so replacing one takes a
    /// clearing first.
    /// </summary>
    public static void SetAssetBundleManifest(string manifestName, AssetBundleManifest manifest)
    {
        if (!State.Manifests.TryAdd(manifestName, manifest))
            GameLog.Info("同じ名前のマニフェストを設定済み : " + manifestName);
    }

    public static void ClearAssetBundleManifests() => State.Manifests.Clear();

    /// <summary>Starts loading a manifest, never from the cache. Null if it is loaded already.</summary>
    public static AssetBundleLoadManifestOperation? Initialize(string manifestAssetBundleName)
    {
        if (IsInitialized(manifestAssetBundleName))
            return null;
        // The flag passes the check for a loaded manifest, which would refuse this very load, and
        // skips dependencies. Two calls before the manifest arrives share one download but queue
        // two operations, and the second registration is ignored.
        LoadAssetBundle(manifestAssetBundleName, isLoadingAssetBundleManifest: true);
        return Enqueue(new AssetBundleLoadManifestOperation(manifestAssetBundleName));
    }

    public static AssetBundleLoadManifestOperation? InitializeByAssetBundleName(string assetBundleName)
    {
        var manifestName = GetAssetBundleManifestNameByAssetBundleName(assetBundleName);
        GameLog.Info($"{assetBundleName} =>  {manifestName}");
        return Initialize(manifestName);
    }

    /// <summary>The name under which the bundle is downloaded.</summary>
    public static string RemapVariantName(string assetBundleName) =>
        State.VariantOf?.Invoke(assetBundleName, ActiveVariants) ?? BestListedVariant(assetBundleName);

    /// <summary>The bundle's variant with its dot, or an empty text.</summary>
    public static string GetVariantName(string assetBundleName) => Path.GetExtension(RemapVariantName(assetBundleName));

    /// <summary>Whether the current version is cached. False while the bundle's manifest is not loaded.</summary>
    public static bool IsCacheExist(string assetBundleName)
    {
        var name = RemapVariantName(assetBundleName);
        return BundleCache.Current.IsVersionCached(name, HashOf(name));
    }

    /// <summary>
    /// Names whose manifest is not loaded count as old too, and names come back as given, not
    /// remapped.
    /// </summary>
    public static string[] GetOldVersionAssetBundleNames(IEnumerable<string> checkAssetBundleNames) =>
        [.. checkAssetBundleNames.Where(name => !IsCacheExist(name))];

    /// <summary>Leaves only the bundle's current version, of this variant, in the cache.</summary>
    public static void ClearCacheByAssetBundleName(string assetBundleName)
    {
        if (assetBundleName.StartsWith(MANIFEST_NAME_ANDROID) || assetBundleName.StartsWith(MANIFEST_NAME_IOS))
        {
            GameLog.Info($"ClearCacheByAssetBundleName -> {assetBundleName} is manifest file.");
        }
        else if (!IsInitialized(assetBundleName))
        {
            GameLog.Info("<color=red>[Manifest == null] ClearCacheByAssetBundleName() -> </color>" + assetBundleName);
        }
        else
        {
            var stem = StemOf(assetBundleName);
            var heading = BundleCache.Current.ClearOtherCachedVersions(stem, HashOf(assetBundleName))
                ? "<color=yellow>古いアセットバンドルキャッシュ削除成功: "
                : "<color=yellow>古いアセットバンドルキャッシュ削除失敗: ";
            GameLog.Info($"{heading}{stem} : {assetBundleName}</color>");
        }
    }

    /// <summary>
    /// Null while the manifest is missing; LoadAssetBundleInternal then downloads without the
    /// cache.
    /// </summary>
    private static string? HashOf(string name) => GetManifestByAssetBundleName(name)?.GetAssetBundleHash(name);

    private static string StemOf(string name) => name.Split('.')[0];

    private static string BestListedVariant(string name)
    {
        var listed = GetManifestByAssetBundleName(name)?.GetAllAssetBundlesWithVariant() ?? [];
        // Only stems are compared, so a variant in the request does not bind. With "hd", "sd"
        // active and "icons.sd", "icons.hd" listed, the ranks are 1 and 0, and both "icons" and
        // "icons.sd" become "icons.hd". A stem that is not listed keeps its name.
        if (listed.Where(candidate => StemOf(candidate) == StemOf(name)).MinBy(Rank) is not { } best)
            return name;
        // None of the candidates is active, so they tie and MinBy has kept the first one listed.
        if (Rank(best) == int.MaxValue)
            GameLog.Warning(AmbiguousVariant + best);
        return best;

        // IndexOf gives -1 for an inactive variant, which would sort ahead of the preferred 0,
        // hence the largest rank instead. The candidate's name must contain a dot.
        static int Rank(string candidate) =>
            Array.IndexOf(ActiveVariants, candidate.Split('.')[1]) is >= 0 and var index ? index : int.MaxValue;
    }
}
