using Quaverly.Game.Assets;

namespace Quaverly.Game.Core.Save;

/// <summary>The settings of this device. The field names are the keys of the save file, and must not change.</summary>
public sealed class LocalData : SavableSingleton<LocalData>
{
    /// <summary>The terms of use have been agreed.</summary>
    public bool agree;

    /// <summary>Identifies the account at login.</summary>
    public string? uuid;

    /// <summary>The push-messaging token.</summary>
    public string deviceToken = "";

    // Volumes, 0 to 1.
    public float volumeBGM = 0.4f;
    public float volumeSE = 0.5f;
    public float volumeVoice = 0.7f;
    public float volumeBGM_live = 0.4f;
    public float volumeSE_live = 0.5f;
    public float volumeVoice_live = 0.7f;

    public int sortConditionCharacter;
    public bool sortAscCharacter = true;
    public int sortConditionEquipment;
    public bool sortAscEquipment = true;

    // 1 on, 0 off.
    public int liveCutin = 1;
    public int liveSkillNortice = 1;
    public int liveEffect = 1;

    // Note speeds, 0 to 1.
    public float liveSpeedEasy = 0.5f;
    public float liveSpeedNormal = 0.7f;
    public float liveSpeedHard = 0.9f;
    public float liveSpeedEdit = 0.9f;
    public float liveSpeedExpert = 0.9f;

    // Timing offsets, 0 to 1, between minus and plus the largest adjustment; 0.5 is none.
    public float soundShiftAdjustment = 0.5f;
    public float soundShiftAdjustmentEditMode = 0.5f;

    /// <summary>0 normal, 1 colour-universal.</summary>
    public int noteStyle;

    /// <summary>0 to 2; 1 and 2 show the music video in place of the stage.</summary>
    public int movieLayout = 1;

    /// <summary>The strength of the filter over the stage or the video, 0 to 1.</summary>
    public float movieFilter = 0.5f;

    /// <summary>The number of a <see cref="ScreenOrientation"/>.</summary>
    public int rotaionType;

    /// <summary>The number of one of <see cref="AssetBundleVariantNames.Variants"/>.</summary>
    public int imageQuality;

    public bool editModeTutorialShowed;
    public bool editModeTimingSettingDialogShowed;

    /// <summary>Part of the file's format; always null.</summary>
    public object? stageData;

    // The unit kept for an event: seven character ids, 0 for an empty place.
    public int event02_id;
    public int event02_leader_pos;
    public string event02_characters = "0,0,0,0,0,0,0";

    // The device's audio latency, measured once.
    public bool isSaveDefaultAdjustParam;
    public int defaultAdjustParam;

    /// <summary>The live top's relaxed-mode toggle.</summary>
    public bool yutoriMode = true;

    /// <summary>When each beginners' gacha stops being shown, by its id, as "yyyy-MM-dd HH:mm:ss".</summary>
    public Dictionary<string, string> beginnerLimitedAccessStates = [];

    public static int GetAssetBundleVariant() => Instance.imageQuality;

    /// <summary>The bundle variant to download: "normal" or "high".</summary>
    public static string GetImageQuality() =>
        AssetBundleVariantNames.TextOf((AssetBundleVariantNames.Variants)GetAssetBundleVariant());
}
