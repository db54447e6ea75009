using Quaverly.Engine.Bundles;
using static Mirulo.AssetBundles.AssetBundlesAssetLoader;

namespace Mirulo.AssetBundles;

/// <summary>A list of bundles to load.</summary>
public sealed class AssetData
{
    public AssetBundleInfo[] DownloadABList { get; init; } = [];
}

/// <summary>What the two components that walk a list of bundles have in common.</summary>
public abstract class BundleListLoader : Component
{
    protected const string TimeoutMessage = "timeout";

    public AssetData? AssetData { get; set; }

    /// <summary>The list of the latest walk.</summary>
    protected AssetBundleInfo[] Entries { get; private set; } = [];

    /// <summary>How many of the entries are done.</summary>
    protected int Progress { get; set; }

    protected static bool AnyDownloadFailed => AssetBundleManager.DownloadingErrors.Count > 0;

    /// <summary>Takes the list that ships with the app for that screen, if there is one.</summary>
    public void SetAssetData(ScreenName screenName) =>
        AssetData = ShippedFiles.LoadData<AssetData>($"AssetData/{screenName}");

    public void Unload(bool unloadAllLoadedObjects)
    {
        foreach (var entry in Entries)
            Unload(entry, unloadAllLoadedObjects);
    }

    protected static void Unload(AssetBundleInfo entry, bool unloadAllLoadedObjects) =>
        AssetBundleManager.UnloadAssetBundle(
            AssetBundleManager.RemapVariantName(entry.AssetBundleName), unloadAllLoadedObjects);

    protected static void ReportDownloadErrors(Action<string> report)
    {
        // A listener may reset the manager, which empties the table.
        foreach (var (bundle, message) in AssetBundleManager.DownloadingErrors.ToArray())
        {
            Log.Info($"******************* {bundle} error: {message}");
            report(message);
        }
    }

    protected void BeginWalk()
    {
        Entries = AssetData?.DownloadABList ?? throw new InvalidOperationException("AssetDataが設定されていません");
        Progress = 0;
        AssetBundleManager.Pause(false);
    }

    protected override void OnDestroyed() => (Entries, AssetData) = ([], null);
}
