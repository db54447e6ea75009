/*
 * Compares the names that BundleCatalogue and other game code derive from the master data with
 * what the built content holds. The master data is itself opened from the content, so the names
 * come from the same rows that the game would read. The tests gather wanted names, subtract those
 * present and expect nothing to be left; surplus content passes. One test covers whole bundles,
 * one the pictures inside merged bundles, and one the audio version list.
 */
using Quaverly.Game.Media;
using Quaverly.Game.Story;
using Quaverly.Playtest;
using Quaverly.SampleContent;
using Kind = Quaverly.Game.Assets.ImageManager.Type;

namespace Quaverly.Tests.SampleContent;

/// <summary>Holds the built sample content against the names that the game derives from its master data.</summary>
public sealed class SampleBundleTests
{
    private static readonly BuiltContent Content = SharedContent.Built;
    /// <summary>
    /// Static fields are initialised in the order in which they stand, and Open reads Content, so
    /// this one has to come after it.
    /// </summary>
    private static readonly MasterDataSet Master = Open<MasterDataSet>("masterdata");

    [Fact]
    public void EveryBundleThatTheGameCanNameExists()
    {
        var now = new BundleCatalogue(Master, SharedContent.Start);
        // Story textures are not named in the master data: each story's scenario is opened to find
        // them, so a missing scenario bundle fails while this list is being made.
        string[] names =
        [
            .. now.Characters(), .. now.Music(), .. now.Items(), .. now.ShopItems(), .. now.ShopItemsIAP(),
            .. now.Titles(), .. now.Banners(), .. now.LoginBonus(), .. now.Gacha(), .. now.UnitLogos(),
            .. now.Event01(), .. now.Event02(), .. now.Vote(), .. now.ShopExchange(),
            .. now.Cards(), .. now.Cards(Kind.CardCharacterL), .. now.Cards(Kind.CardCharacterH),
            .. PackNames.CharacterPacks.Concat(PackNames.CirclePacks).Select(Enciphered), .. PackNames.EquipmentPacks,
            Enciphered(PackNames.SmallFigures), Enciphered(PackNames.CollaboSmallFigures),
            .. Master.stageMedley.Select(medley => ImageManager.GetAssetBundleName(medley.id, Kind.Medley)),
            .. Master.stage.Select(stage => Enciphered(stage.stage_label)),
            .. Master.story.Select(story => Open<AdvScenario>(story.label))
                .SelectMany(scenario => AssetBundleList.ScenarioTextures(scenario).BundleNames),
        ];
        string[] qualities = ["normal", "high"];
        // Each name is wanted in both qualities; GetAllAssetBundlesWithVariant works out the name
        // to download for each.
        var downloads = qualities.SelectMany(quality =>
            names.Select(name => AssetBundleVariantNames.GetAllAssetBundlesWithVariant(name, [quality])));

        Assert.Empty(downloads.Except(Content.BundleNames));
    }

    [Fact]
    public void EveryMergedBundleHoldsThePicturesOfItsRows()
    {
        // With this layout the catalogue gives each picture a name of its own, which can then be
        // looked for among the contents of the merged bundles.
        var oneByOne = new BundleCatalogue(Master, SharedContent.Start)
        {
            Layout = AssetBundleConfig.AssetBundleVersions.Version1,
        };
        string[] wanted =
        [
            .. oneByOne.Characters(), .. oneByOne.Items(), .. oneByOne.ShopItems(), .. oneByOne.ShopItemsIAP(),
            .. oneByOne.Titles(), .. oneByOne.Banners(), .. oneByOne.UnitLogos(), .. oneByOne.Vote(),
            .. oneByOne.ShopExchange(),
        ];
        // One merged bundle serves a whole kind, so the key passed is just 0. Prefix and asset
        // name together rebuild the single name: prefix "p_" and picture "12" give "p_12".
        var held = Enum.GetValues<Kind>().Where(ImageManager.IsMultipleAsset).SelectMany(kind =>
            Content.ReadBundle(ImageManager.GetAssetBundleName(0, kind))
                .Select(picture => ImageManager.GetPrefix(kind) + picture.Name));

        Assert.Empty(wanted.Except(held));
    }

    [Fact]
    public void EverySongAndMovieIsInTheAudioVersionList()
    {
        var now = new BundleCatalogue(Master, SharedContent.Start);
        // The version list holds file names with their extensions, while cue names and movie
        // labels come without, so they are added before comparing.
        string[] wanted =
        [
            .. now.MusicCUE().Concat(now.MusicShortCUE()).Select(name => name + ".acb"),
            .. Master.stageMovie.Select(movie => movie.mv_label + ".usm"),
        ];
        var list = Content.ReadBundle(CueAudioVersionList.AssetName).Single().ReadData<CueAudioVersionList>();

        Assert.Empty(wanted.Except(list.versions.Select(version => version.cueSheetName)));
        // This is the standard check value of CRC-32. It pins the algorithm and also the text
        // form, eight upper-case hex digits.
        Assert.Equal("CBF43926", CRC32.Text("123456789"u8));
    }

    private static string Enciphered(string name) => name + AssetBundleLoader.SUFFIX_ENCRYPTED;

    /// <summary>
    /// Expects the bundle to hold exactly one asset; Single throws otherwise. Only for enciphered
    /// bundles, since it adds the suffix itself.
    /// </summary>
    private static T Open<T>(string name) =>
        Content.Decipher(Enciphered(name), SharedContent.Settings.Keys).Single().ReadData<T>();
}
