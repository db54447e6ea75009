/*
 * Answers which bundles to fetch at start-up, to drop from the cache or to download on request.
 * Each method builds a fresh BundleCatalogue through Now and forwards to it, so no list is cached
 * and two calls may differ as time passes. The master data must be loaded first. The naming and
 * selection rules live in the catalogue.
 */
using Kind = Quaverly.Game.Assets.ImageManager.Type;

namespace Quaverly.Game.Assets;

/// <summary>The bundles that each feature needs, by the loaded master data and the present time.</summary>
public static partial class AssetBundleList
{
    /// <summary>
    /// The player's own rule replaces the catalogue's default, which looks only at the unit's
    /// dates. It decides which groups appear in Characters and UnitLogos.
    /// </summary>
    private static BundleCatalogue Now =>
        new(QuorinMasterData.Tables, Clock.Now) { IsAvailableUnit = Player.Model.IsAvailableUnit };

    // Needed at start-up.
    public static string[] Characters() => Now.Characters();
    public static string[] Music() => Now.Music();
    /// <summary>
    /// Like most lists of this group, this one depends on the layout: a bundle for each picture
    /// under Version1, one shared bundle for each kind under Version2, and nothing otherwise.
    /// </summary>
    public static string[] Items() => Now.Items();
    public static string[] ShopItems() => Now.ShopItems();
    public static string[] ShopItemsIAP() => Now.ShopItemsIAP();
    public static string[] Titles() => Now.Titles();
    public static string[] Banners() => Now.Banners();
    public static string[] LoginBonus() => Now.LoginBonus();
    public static string[] Gacha() => Now.Gacha();
    public static string[] UnitLogos() => Now.UnitLogos();
    /// <summary>
    /// Point events need a picture and a logo; the score events of Event02 need only the logo.
    /// </summary>
    public static string[] Event01() => Now.Event01();
    public static string[] Event02() => Now.Event02();
    public static string[] Vote() => Now.Vote();
    public static string[] ShopExchange() => Now.ShopExchange();

    // No longer needed.
    public static string[] ClearShopItems() => Now.ClearShopItems();
    public static string[] ClearBanners() => Now.ClearBanners();
    public static string[] ClearCacheLoginBonus() => Now.ClearCacheLoginBonus();
    public static string[] ClearGacha() => Now.ClearGacha();
    public static string[] ClearCacheEvent01() => Now.ClearCacheEvent01();
    public static string[] ClearCacheEvent02() => Now.ClearCacheEvent02();
    public static string[] ClearVote() => Now.ClearVote();
    public static string[] ClearShopExchange() => Now.ClearShopExchange();

    // Downloaded on request.
    public static string[] Cards() => Now.Cards();
    /// <summary>
    /// The ids come in the same order as the names from the matching CardsForBactchDownload method,
    /// so the two arrays can be paired by index.
    /// </summary>
    public static int[] CardIdsForBactchDownload_CharacterM() => Now.CardIds(Kind.CardCharacterM);
    public static int[] CardIdsForBactchDownload_CharacterL() => Now.CardIds(Kind.CardCharacterL);
    public static int[] CardIdsForBactchDownload_CharacterH() => Now.CardIds(Kind.CardCharacterH);
    public static int[] CardIdsForBactchDownload_EquipmentM() => Now.CardIds(Kind.CardEquipmentM);
    public static string[] CardsForBactchDownload_CharacterM() => Now.Cards(Kind.CardCharacterM);
    public static string[] CardsForBactchDownload_CharacterL() => Now.Cards(Kind.CardCharacterL);
    public static string[] CardsForBactchDownload_CharacterH() => Now.Cards(Kind.CardCharacterH);
    public static string[] CardsForBactchDownload_EquipmentM() => Now.Cards(Kind.CardEquipmentM);
    /// <summary>
    /// One label for each chapter, that of its first story in the master data. A chapter without a
    /// story makes the call throw.
    /// </summary>
    public static string[] StoriesMain() => Now.StoriesMain();
    public static string[] StoriesCard() => Now.StoriesCard();
    public static string[] StoriesEvent() => Now.StoriesEvent();
    public static string[] StoriesOrigin() => Now.StoriesOrigin();
    /// <summary>
    /// The part of the stage label before the first underscore, each once: "stage1_2" gives
    /// "stage1", and MusicShortCUE turns that into "stageShort1".
    /// </summary>
    public static string[] MusicCUE() => Now.MusicCUE();
    public static string[] MusicShortCUE() => Now.MusicShortCUE();

    /// <summary>Whether the item has a picture.</summary>
    public static bool IsExistAsset(MasterItem item) => item.id is not (401 or 801 or 802);
}
