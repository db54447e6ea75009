/*
 * Checks how bundle names are worked out from ids, master data rows and story pages, without
 * loading anything. The names decide which manifest is asked, which pack holds a card, and which
 * cached bundles may be cleared. BundleCatalogue gets a fixed time between Past and Future, so
 * rows count as ended or running independently of the real clock.
 */
using Quaverly.Game.Story;
using static Mirulo.AssetBundles.AssetBundleConfig;

namespace Quaverly.Tests.Assets;

public sealed class BundleNameTests
{
    private const string Past = "2020-01-01 00:00:00";
    private const string Future = "2040-01-01 00:00:00";

    private static readonly DateTime Now = new(2030, 1, 1);

    /// <summary>
    /// The _encrypted ending and the variant after the dot play no part in the choice, and a
    /// manifest's own name leads to itself. A shared first word is not enough: card_chara_l_1 and
    /// card_1001 go to different manifests. Names that fit no kind fall to plain Android.
    /// </summary>
    [Theory]
    [InlineData("masterdata_encrypted", "Android_masterdata2")]
    [InlineData("Android_card2_encrypted", "Android_card2")]
    [InlineData("card_chara_l_1_encrypted.high", "Android_card2")]
    [InlineData("card_1001_encrypted", "Android_stage_story2")]
    [InlineData("sd_chara_corvexa_encrypted", "Android_others2")]
    [InlineData("music_stage", "Android_others2")]
    [InlineData("loginbonus_1_encrypted", "Android_gacha_login2")]
    [InlineData("multi_stage1", "Android_multiplayer2")]
    [InlineData("a_model_1", "Android")]
    [InlineData("gacha", "Android")]
    public void ABundleBelongsToOneManifest(string bundle, string manifest) =>
        Assert.Equal(manifest, AssetBundleManifestNames.GetManifestName(bundle));

    /// <summary>
    /// A pack is named after the first id of its hundred: 1200 lies in 1101 to 1200 and gives 1101,
    /// while 101 opens a new pack. Ids outside a kind's ranges go to one fixed pack, 9001, 4001 or
    /// 9401. The rows sit on both sides of the range ends, such as 1200 and 1201 or 5600 and 5601.
    /// </summary>
    [Theory]
    [InlineData(100, 1, 1, 9401)]
    [InlineData(101, 101, 101, 9401)]
    [InlineData(1200, 1101, 1101, 9401)]
    [InlineData(1201, 9001, 4001, 9401)]
    [InlineData(3000, 9001, 4001, 9401)]
    [InlineData(3001, 3001, 3001, 9401)]
    [InlineData(4000, 3101, 3101, 9401)]
    [InlineData(4300, 4201, 4201, 9401)]
    [InlineData(4301, 9001, 4001, 9401)]
    [InlineData(-1, 9001, 4001, 9401)]
    [InlineData(5001, 9001, 4001, 5001)]
    [InlineData(5600, 9001, 4001, 5501)]
    [InlineData(5601, 9001, 4001, 9401)]
    public void EachCardFallsIntoThePacksOfItsHundred(int cardId, int character, int circle, int equipment)
    {
        Assert.Equal("characterss_pack_" + character, PackNames.CharacterPackOf(cardId));
        Assert.Equal("characters_circle_pack_" + circle, PackNames.CirclePackOf(cardId));
        Assert.Equal("equipmentss_pack_" + equipment, PackNames.EquipmentPackOf(cardId));
    }

    [Fact]
    public void APictureThatARunningRowSharesIsNotCleared()
    {
        var catalogue = new BundleCatalogue(new MasterDataSet
        {
            gacha =
            [
                new() { id = 1, bg_file_name = 9, start_date = Past, end_date = Past },
                new() { id = 2, bg_file_name = 9, start_date = Past, end_date = Future },
                new() { id = 3, start_date = Past, end_date = Past },
            ],
            loginBonusLoop = [new() { bg_file_name = 1 }, new() { bg_file_name = 1 }],
            loginBonusRookie = [new() { bg_file_name = 1 }],
            loginBonusLimited =
            [
                new() { bg_file_name = 1, start_date = Past, end_date = Past },
                new() { bg_file_name = 2, start_date = Past, end_date = Past },
            ],
        }, Now);

        Assert.Equal(["gacha_9_encrypted"], catalogue.Gacha());
        Assert.Equal(["gacha_3_encrypted"], catalogue.ClearGacha());
        // The result may name a bundle more than once. Picture 1 is also used by an ended limited
        // row, but the undated rows still need it, so only picture 2 is cleared.
        Assert.Equal(["loginbonus_1_encrypted", "loginbonus_1_encrypted"], catalogue.LoginBonus());
        Assert.Equal(["loginbonus_2_encrypted"], catalogue.ClearCacheLoginBonus());
    }

    /// <summary>
    /// Version1 has a bundle per character and banner, so an ended banner can be cleared alone.
    /// Version2 merges each kind into one bundle, which must not be cleared because one banner
    /// ended. With None there is nothing to name.
    /// </summary>
    [Theory]
    [InlineData(AssetBundleVersions.Version1, "chara_icon_5 chara_name_3_5 chara_name_4_5", "banner_7")]
    [InlineData(AssetBundleVersions.Version2, "chara_icon_assets chara_name_assets", "")]
    [InlineData(AssetBundleVersions.None, "", "")]
    public void MergedKindsFollowTheLayout(AssetBundleVersions layout, string characters, string endedBanners)
    {
        var master = new MasterDataSet
        {
            unit = [new() { id = 1, collabo = true, start_date = Past, end_date = Future }],
            character = [new() { id = 5, unit_id = 1 }],
            banner = [new() { id = 7, start_date = Past, end_date = Past }],
        };
        var catalogue = new BundleCatalogue(master, Now) { Layout = layout };

        Assert.Equal(characters, string.Join(' ', catalogue.Characters()));
        Assert.Equal(endedBanners, string.Join(' ', catalogue.ClearBanners()));
    }

    [Theory]
    [InlineData(AssetBundleVersions.Version1)]
    [InlineData(AssetBundleVersions.Version2)]
    public void ACharacterOfAGroupThatTheMasterDataLacksFailsTheList(AssetBundleVersions layout)
    {
        var master = new MasterDataSet { character = [new() { id = 5, unit_id = 9 }] };
        var catalogue = new BundleCatalogue(master, Now) { Layout = layout };

        // Characters is only called here and its result never enumerated, so the exception has to
        // come from the call itself. A lazily evaluated list would fail this test.
        Assert.Throws<InvalidOperationException>(catalogue.Characters);
    }

    [Fact]
    public void AScenarioNamesEachPictureAndSoundOnce()
    {
        var page = new AdvPageData
        {
            background = "park",
            cg = "12",
            character2 = AdvCharacter.Ruriha,
            emotion2 = AdvEmotionType.Shy,
            characterBase2 = AdvCharacterBase.Uniform,
            seCueSheet = "se_adv_035",
        };
        var still = new AdvPageData { cg = "dawn", useCG = true, seCueSheet = "door" };
        // The same page is listed twice to show that repeats are dropped.
        var scenario = new AdvScenario { Pages = [page, page, still] };

        var (bundles, assets) = AssetBundleList.ScenarioTextures(scenario);
        // The two lists run in parallel, each bundle at the index of the asset to take from it.
        // They are grouped by kind and not by page: dawn, from the last page, comes before the
        // first page's emotion and base.
        Assert.Equal(
            [
                "adv_bg_park", "card_chara_h_12_encrypted", "adv_cg_dawn_encrypted",
                "adv_chara_emotion_5_2_encrypted", "adv_chara_base_3_2_encrypted",
            ],
            bundles);
        Assert.Equal(["park", "12", "dawn", "5", "3"], assets);
        // No seCueSheet above names se_adv_037, so the list holds more than a copy of those
        // fields.
        Assert.Equal(["se_adv_035", "se_adv_037", "door"], AssetBundleList.ScenarioCUE_AdvSE(scenario));
    }
}
