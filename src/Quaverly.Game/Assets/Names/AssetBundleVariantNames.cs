using static Quaverly.Game.Assets.ImageManager.Type;

namespace Quaverly.Game.Assets;

/// <summary>Knows which bundles exist once for each picture quality.</summary>
public static class AssetBundleVariantNames
{
    private static readonly string[] Families =
    [
        .. new[] { CardCharacterL, CardCharacterH, AdvCg, AdvCharaEmotion, AdvCharaBase }
            .Select(ImageManager.GetPrefix),
    ];

    /// <summary>The loading test's pictures, which exist only under made-up variant names.</summary>
    private static readonly string TestFamily = ImageManager.GetPrefix(Test);

    public enum Variants
    {
        None = -1,
        Normal = 0,
        High = 1,
    }

    /// <summary>The name to download, given the accepted variants with the preferred one first.</summary>
    public static string GetAllAssetBundlesWithVariant(string assetBundleName, string[] variants) =>
        HasVariants(assetBundleName) || IsTestPicture(assetBundleName)
            ? $"{assetBundleName}.{variants[0]}"
            : assetBundleName;

    public static bool HasVariants(string assetBundleName) => Families.Any(assetBundleName.Contains);

    /// <summary>A name such as "test_1_encrypted", but not that of a scenario such as "test_scenario".</summary>
    private static bool IsTestPicture(string assetBundleName) =>
        assetBundleName.StartsWith(TestFamily, StringComparison.Ordinal)
        && assetBundleName[TestFamily.Length..].Replace(AssetBundleLoader.SUFFIX_ENCRYPTED, "") is { Length: > 0 } id
        && id.All(char.IsAsciiDigit);

    public static string TextOf(Variants quality) => quality.ToString().ToLowerInvariant();
}
