using static Quaverly.Game.Assets.AssetBundleList;

namespace Quaverly.Game.Account;

/// <summary>What every screen takes to be in the cache, and what no screen needs any more.</summary>
public static class StartupBundles
{
    /// <summary>A player in the tutorial needs only the packs.</summary>
    public static List<string> Needed() => Player.IsTutorial ? [.. Packs()] : [.. Packs(), .. Content()];

    public static List<string> Ended() =>
    [
        .. ClearCacheLoginBonus(), .. ClearGacha(), .. ClearBanners(), .. ClearShopItems(), .. ClearVote(),
        .. ClearShopExchange(), .. ClearCacheEvent01(), .. ClearCacheEvent02(),
    ];

    private static IEnumerable<string> Packs() =>
    [
        .. PackNames.CharacterPacks.Select(Enciphered),
        .. PackNames.EquipmentPacks,
        .. PackNames.CirclePacks.Select(Enciphered),
        Enciphered(PackNames.SmallFigures),
        Enciphered(PackNames.CollaboSmallFigures),
    ];

    private static IEnumerable<string> Content() =>
    [
        .. LoginBonus(), .. AssetBundleList.Gacha(), .. Music(), .. Event01(), .. Event02(), .. Characters(),
        .. Banners(), .. Items(), .. ShopItems(), .. Titles(), .. UnitLogos(), .. ShopItemsIAP(), .. Vote(),
        .. ShopExchange(),
    ];

    private static string Enciphered(string name) => name + AssetBundleLoader.SUFFIX_ENCRYPTED;
}
