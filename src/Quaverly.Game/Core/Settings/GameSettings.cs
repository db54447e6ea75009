using Quaverly.Engine.Bundles;
using Quaverly.Engine.Movies;

using Quaverly.Game.Editor.Data;
using Quaverly.Game.Shop.Store;

namespace Quaverly.Game.Core.Settings;

/// <summary>The game's constants and addresses, and the configuration that is done once at start-up.</summary>
public sealed class GameSettings : LastingSingleton<GameSettings>
{
    public const int FPS = 60;
    public const int KB = 1024;
    public const long MAXIMUM_AVAILABLE_DISK_SPACE = 1000L * KB * KB;
    public const float TIMEOUT_RESOURCES = 30;
    public const float TIMEOUT_API = 30;

    /// <summary>The game server's base address, ending in a slash.</summary>
    public static string URL => AppSettings.Current.ApiUrl;

    /// <summary>The content server's base address, ending in a slash.</summary>
    public static string DownloadURL => AppSettings.Current.ContentUrl;

    public static string DownloadURLForAbSizeList => DownloadURL;

    public static string NewsURL => DownloadURL + "info/";

    public static string HelpURL => DownloadURL + "help/index.html";

    public static string DownloadURLForCUE => DownloadURL + "audio/";

    public static string PREFIX_IAP => AppSettings.Current.ApplicationId;

    /// <summary>Runs once, after the first scene has loaded.</summary>
    public static void Init()
    {
        LogEnabled();
        FrameRate.Target = FPS;
        BundleCache.Current.MaximumBytes = MAXIMUM_AVAILABLE_DISK_SPACE;
        Log.Info($"<color=yellow>[TargetFrameRate]{FPS}</color>");
        Log.Info($"<color=yellow>[MaximumAvailableDiskSpace]{BundleCache.Current.MaximumBytes / (float)(KB * KB)}MB</color>");
    }

    /// <summary>Switches the log off.</summary>
    public static void LogEnabled() => Log.Enabled = false;

    /// <summary>
    /// Also clears what a run that ended inside a save left beside the chart slots, which are read only when the
    /// editor opens them. The settings' leftovers go as the settings are first read, just before.
    /// </summary>
    protected override void OnKept()
    {
        ConfigureBundles();
        EditModeLocalData.ClearLeftovers();
        ConfigureAudio();
        MoviePlayer.Key = AppSettings.Current.MovieKey;
        Analytics.Current.Start(new(AppSettings.Current.AnalyticsAppToken, AppSettings.Current.AnalyticsAppSecret));
        StoreSheet.Attach(AppSettings.Current.StoreUrl is "" ? AppSettings.Current.ApiUrl : AppSettings.Current.StoreUrl);
    }

    protected override void OnStart() => SettingCommon.ChangeOrientation(LocalData.Instance.rotaionType);

    private static void ConfigureAudio()
    {
        CueAudioLoader.downloadURL = DownloadURLForCUE;
        CueAudioLoader.RegisterCommonSounds();
        CueAudioManager.InitCueSourceBGM();
        CueAudioManager.InitCueSourceVoice();
        CueAudioManager.InitCueSourceSE();
        CueAudioManager.InitCueSourceNP();

        var saved = LocalData.Instance;
        CueAudioManager.InitVolume(saved.volumeBGM, saved.volumeSE, saved.volumeVoice);
        Log.Info($"カテゴリ音量の設定 BGM={saved.volumeBGM} SE={saved.volumeSE} Voice={saved.volumeVoice}");
    }

    private static void ConfigureBundles()
    {
        AssetBundleManager.ActiveVariants = [LocalData.GetImageQuality()];
        AssetBundleManager.SetSourceAssetBundleURL(DownloadURL, useLocalAssetBundlePath: false);
        AssetBundleManager.SetDelegateAssetBundleManifestName(AssetBundleManifestNames.GetManifestName);
        AssetBundleManager.SetDelegateGetAllAssetBundlesWithVariant(AssetBundleVariantNames.GetAllAssetBundlesWithVariant);
    }
}
