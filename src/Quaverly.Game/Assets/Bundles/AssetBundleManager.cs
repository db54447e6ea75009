using Quaverly.Engine.Bundles;
using GameLog = Quaverly.Engine.Log;

namespace Mirulo.AssetBundles;

/// <summary>
/// Knows which bundles exist, downloads them through the cache, counts the users of the loaded ones and runs the
/// operations that wait for them. Its one component polls all of that once a frame.
/// </summary>
public sealed partial class AssetBundleManager : Component
{
    public const string MANIFEST_NAME_ANDROID = "Android";
    public const string MANIFEST_NAME_IOS = "iOS";

    private const string ServerAddressResource = "MiruloTools/AssetBundleSystem/AssetBundleServerURL";

    private static readonly PerRun<Tables> OfRun = new(() => new Tables());

    public delegate string DelegateAssetBundleManifestName(string assetBundleName);

    public delegate string DelegateGetAllAssetBundlesWithVariant(string assetBundleName, string[] variants);

    public enum LogMode
    {
        All,
        JustErrors,
    }

    public enum LogType
    {
        Info,
        Warning,
        Error,
    }

    /// <summary>The beginning of every bundle's address.</summary>
    public static string BaseDownloadingURL { get => State.BaseUrl; set => State.BaseUrl = value; }

    /// <summary>The accepted variants, the preferred one first.</summary>
    public static string[] ActiveVariants { get => State.ActiveVariants; set => State.ActiveVariants = value; }

    public static LogMode logMode { get => State.LogMode; set => State.LogMode = value; }

    /// <summary>By bundle. An error stays until that bundle is asked for again, or until a reset.</summary>
    public static IReadOnlyDictionary<string, string> DownloadingErrors => State.Errors;

    /// <summary>
    /// Those of <see cref="DownloadingErrors"/> that arrived whole but that the device would not keep, as when its
    /// disk is full: trying again helps only once there is room.
    /// </summary>
    public static IReadOnlySet<string> NotKept => State.NotKept;

    /// <summary>Set when a walk over a list of bundles has failed, and cleared when one starts.</summary>
    public static bool isPause => State.IsPaused;

    private static Tables State => OfRun.Value;

    public static void Pause(bool isPause) => State.IsPaused = isPause;

    public static void SetSourceAssetBundleURL(string absolutePath, bool useLocalAssetBundlePath)
    {
        State.UsesLocalPaths = useLocalAssetBundlePath;
        BaseDownloadingURL = absolutePath + GetPlatformNameWithVersion() + "/";
    }

    /// <summary>Without an address, takes the one that a developer has put among the app's resources.</summary>
    public static void SetDevelopmentAssetBundleServer(string? url)
    {
        if (!string.IsNullOrEmpty(url))
            SetSourceAssetBundleURL(url, useLocalAssetBundlePath: false);
        else if (ShippedFiles.LoadText(ServerAddressResource)?.Trim() is { Length: > 0 } shipped)
            SetSourceAssetBundleURL(shipped, useLocalAssetBundlePath: true);
        else
            GameLog.Error("Development Server URL could not be found.");
    }

    public static void SetSourceAssetBundleDirectory(string relativePath) =>
        BaseDownloadingURL = GetStreamingAssetsPath() + relativePath;

    public static string GetStreamingAssetsPath() => "file://" + ShippedFiles.StreamingAssetsPath;

    public static string GetVersionStr(int version) =>
        version == (int)AssetBundleConfig.AssetBundleVersions.None ? "" : version.ToString();

    public static string GetPlatformNameWithVersion() =>
        Utility.GetPlatformName() + GetVersionStr(AssetBundleConfig.Version);

    public static void SetDelegateAssetBundleManifestName(DelegateAssetBundleManifestName? func) =>
        State.ManifestNameOf = func;

    public static void SetDelegateGetAllAssetBundlesWithVariant(DelegateGetAllAssetBundlesWithVariant? func) =>
        State.VariantOf = func;

    /// <summary>The message of every download that fails from now on.</summary>
    public static IObservable<string> OnErrorObservable() => State.Failures;

    /// <summary>The node of the polling component. It is made on first use and outlives every scene.</summary>
    public static Node AssetBundleManagerObject() => State.Node ??= World.Keep(new AssetBundleManager()).Node;

    public static void Log(LogType logType, string text)
    {
        var line = "[AssetBundleManager] " + text;
        if (logType == LogType.Error)
            GameLog.Error(line);
        else if (logMode == LogMode.All)
            GameLog.Info(line);
    }

    /// <summary>Forgets everything but the configuration.</summary>
    public static void Reset()
    {
        State.Loaded.Clear();
        ResetForReload();
        ClearAssetBundleManifests();
    }

    /// <summary>Forgets failures and whatever is under way. Loaded bundles and manifests stay.</summary>
    public static void ResetForReload()
    {
        State.Downloads.Clear();
        State.Errors.Clear();
        State.NotKept.Clear();
        State.Operations.Clear();
        State.Dependencies.Clear();
    }

    private sealed class Tables
    {
        public string BaseUrl { get; set; } = "";
        public bool UsesLocalPaths { get; set; }
        public string[] ActiveVariants { get; set; } = [];
        public LogMode LogMode { get; set; }
        public bool IsPaused { get; set; }
        public Node? Node { get; set; }
        public DelegateAssetBundleManifestName? ManifestNameOf { get; set; }
        public DelegateGetAllAssetBundlesWithVariant? VariantOf { get; set; }

        public Dictionary<string, AssetBundleManifest> Manifests { get; } = [];
        public Dictionary<string, LoadedAssetBundle> Loaded { get; } = [];
        public OrderedDictionary<string, Download> Downloads { get; } = [];
        public OrderedDictionary<string, string> Errors { get; } = [];
        public HashSet<string> NotKept { get; } = [];
        public Dictionary<string, string[]> Dependencies { get; } = [];
        public List<AssetBundleLoadOperation> Operations { get; } = [];
        public Subject<string> Failures { get; } = new();
    }

    private sealed record Download(string Url, StreamWait<AssetBundle?> Request);
}
