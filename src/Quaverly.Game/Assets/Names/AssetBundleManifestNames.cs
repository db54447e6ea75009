/*
 * Decides which manifest lists a given bundle, going by marks in the bundle's name.
 * GetManifestName runs Classify once for a name and then answers from a cache. Classify tries the
 * groups in a fixed order and falls back to the platform's manifest. The manifest names are built
 * when the class is initialised, so the platform and the version must be settled before its first
 * use.
 */
using System.Collections.Concurrent;
using static Quaverly.Game.Assets.ImageManager.Type;

namespace Quaverly.Game.Assets;

/// <summary>The six manifests of the resource server, and which of them lists a bundle.</summary>
public static partial class AssetBundleManifestNames
{
    public const string TEMPLATE_MANIFEST_NAME = "{0}_{1}";

    /// <summary>
    /// Entries are never removed, which is sound only while the classification of a name stays the
    /// same. The dictionary is concurrent, so lookups from several threads do not corrupt it.
    /// </summary>
    private static readonly ConcurrentDictionary<string, string> CachedNames = [];

    /// <summary>
    /// Marks are looked for anywhere in the name, not just at its start. An empty mark would
    /// therefore match every bundle.
    /// </summary>
    private static readonly string[] CardMarks =
    [
        PackNames.CharacterPrefix, PackNames.CirclePrefix, PackNames.EquipmentPrefix,
        .. Prefixes(CardCharacterS, CardCharacterM, CardCharacterL, CardCharacterH),
        .. Prefixes(CardEquipmentS, CardEquipmentM, CardEquipmentL),
    ];

    /// <summary>
    /// A new kind of picture must be added to one of these lists, or its bundles fall through to a
    /// later group or to the platform's manifest.
    /// </summary>
    private static readonly string[] OtherMarks =
    [
        PackNames.SmallFigures, PackNames.CollaboSmallFigures,
        .. Prefixes(Item, Title, Banner, CHARACTER_ICON, CharacterName, Music, Medley, ShopItem, ShopItemIAP),
        .. Prefixes(UnitLogoMini, UnitLogo, Event, EventLogo, EventRanking, ShopExchangeBanner),
        .. Prefixes(AdvBg, AdvCg, AdvCharaEmotion, AdvCharaBase, VoteItem, VoteBg),
    ];

    private static readonly string[] GachaLoginMarks = Prefixes(LoginBonus, ImageManager.Type.Gacha);
    private static readonly string[] MasterDataMarks = ["masterdata", "cue_audio_version_list"];
    /// <summary>
    /// Tested before the story marks, because "multi_stage1" also contains "stage" and would
    /// otherwise be listed under SS.
    /// </summary>
    private static readonly string[] MultiPlayerStarts =
        [MultiPlayerABManager.ASSETBUNDLE_NAME_PREFIX_CHARACTER, MultiPlayerABManager.ASSETBUNDLE_NAME_PREFIX_STAGEDATA];
    private static readonly string[] StageStoryMarks = ["main_", "card_", "origin_", "event_", "stage", "tutorial"];

    /// <summary>The groups. Their names are part of the manifests' names.</summary>
    public enum Suffix
    {
        masterdata,
        card,
        gacha_login,
        others,
        stage_story,
        multiplayer,
    }

    public static string MasterData { get; } = GetMenifestName(Suffix.masterdata);
    public static string Card { get; } = GetMenifestName(Suffix.card);
    public static string GL { get; } = GetMenifestName(Suffix.gacha_login);
    public static string Others { get; } = GetMenifestName(Suffix.others);
    public static string SS { get; } = GetMenifestName(Suffix.stage_story);
    public static string MultiPlayer { get; } = GetMenifestName(Suffix.multiplayer);

    /// <summary>
    /// Must stay below the six properties: static initialisers run in textual order, and above them
    /// this list would hold nulls.
    /// </summary>
    public static IReadOnlyList<string> All { get; } = [MasterData, Card, GL, Others, SS, MultiPlayer];

    /// <summary>
    /// The version follows the group with no separator: platform P, group card and version V give
    /// "P_cardV".
    /// </summary>
    public static string GetMenifestName(Suffix group) =>
        string.Format(TEMPLATE_MANIFEST_NAME, Utility.GetPlatformName(), group) + AssetBundleConfig.Version;

    /// <summary>The manifest that lists a bundle. A manifest is its own; the platform's takes the rest.</summary>
    public static string GetManifestName(string assetBundleName) => CachedNames.GetOrAdd(assetBundleName, Classify);

    // The marks overlap ("card_", "event_"), so the order of the arms matters.
    private static string Classify(string name) => name switch
    {
        _ when All.Any(name.Contains) => name.Replace(AssetBundleLoader.SUFFIX_ENCRYPTED, ""),
        _ when CardMarks.Any(name.Contains) => Card,
        _ when OtherMarks.Any(name.Contains) => Others,
        _ when GachaLoginMarks.Any(name.Contains) => GL,
        _ when MasterDataMarks.Any(name.Contains) => MasterData,
        _ when MultiPlayerStarts.Any(name.StartsWith) => MultiPlayer,
        _ when StageStoryMarks.Any(name.Contains) => SS,
        _ => Utility.GetPlatformName(),
    };

    private static string[] Prefixes(params ImageManager.Type[] types) => [.. types.Select(ImageManager.GetPrefix)];
}
