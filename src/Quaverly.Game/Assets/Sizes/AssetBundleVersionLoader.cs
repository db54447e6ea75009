using Quaverly.Game.Story;

namespace Quaverly.Game.Assets;

/// <summary>Holds the size list, and tells how much a set of bundles would take to download.</summary>
public sealed partial class AssetBundleVersionLoader
    : LastingSingleton<AssetBundleVersionLoader>, IScreenManagerReload
{
    public const string TEMPLATE_MESSAGE = "（約{0}）";
    public const string UNIT_MB = "MB";

    /// <summary>From this many bytes on, the player is asked before a download.</summary>
    public const long CHECK_TOTAL_LENGTH = 3 * BytesPerMegabyte;

    private const long BytesPerMegabyte = 1024 * 1024;
    private const float TimeoutSeconds = 30;

    private List<AssetBundleVersion>? _versionList;

    /// <summary>Loads the size list, unless one with entries is held.</summary>
    public static IObservable<Unit> PrepareVersionList()
    {
        var self = Required;
        if (self._versionList is [_, ..])
        {
            Log.Warning("アセットバンドル バージョンリストは既にロード済み...");
            return Frames.Done;
        }
        return Observable.Create<Unit>(observer => Fetch().SelectMany(AssetBundleVersion.ToList)
            .Do(list => self._versionList = list)
            .Subscribe(self, _ => observer.Complete(), observer.OnError));
    }

    /// <summary>The bytes still to download. A bundle that is cached, or that the list lacks, counts 0.</summary>
    public static long AssetsLength(IEnumerable<string> assetBundleNames) => Required._versionList is { } list
        ? AssetBundleManager.GetOldVersionAssetBundleNames(assetBundleNames)
            .Select(AssetBundleManager.RemapVariantName)
            .Sum(name => list.Find(entry => entry.assetBundleName == name)?.length ?? 0)
        : 0;

    public static long GetStoryLengthWithoutAudio(AdvScenario scenario) =>
        AssetsLength(AssetBundleList.ScenarioTextures(scenario).BundleNames);

    /// <summary>Whole megabytes, in the accent colour.</summary>
    public static string Mb(long bytes) =>
        $"<color=#EE2288FF>{(int)MathF.Round((float)bytes / BytesPerMegabyte)}{UNIT_MB}</color>";

    public static string GetMessaeg(long bytes) => string.Format(TEMPLATE_MESSAGE, Mb(bytes));

    public static void TestAssetBundles()
    {
        if (Required._versionList is not { } list)
            Log.Error("アセットバンドル バージョン一覧が存在しない、、、");
        else
            list.ForEach(entry => Log.Info($"{entry.assetBundleName} : {entry.length}"));
    }

    void IScreenManagerReload.Reload() => _versionList = null;

    private static IObservable<string> Fetch()
    {
        Log.Info("ロード開始: " + AssetBundleVersion.FILE_NAME);
        var folder = GameSettings.DownloadURLForAbSizeList + AssetBundleManager.GetPlatformNameWithVersion();
        return Frames
            .FromRoutine<string>(text => AssetBundleManager.RequestGetText(text, folder, AssetBundleVersion.FILE_NAME))
            .TimeoutSeconds(TimeoutSeconds)
            .Do(_ => Log.Info("ダウンロード完了: " + AssetBundleVersion.FILE_NAME), error => Log.Error(error.Message));
    }
}
