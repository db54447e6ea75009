/*
 * Drives three loading scenes through their own click and toggle handlers and waits for pictures,
 * rows or log lines to appear. The active variants, the variant change count and the render count
 * are static, so they outlive a scene, and the tests read them before acting or set them through
 * the scene. Scenes that need records get them from LoadMasterData after opening.
 */
using Quaverly.Game.Debug.Loading;

namespace Quaverly.Tests.Debug;

/// <summary>The bundle and picture loading test scenes, each opened alone as <c>./play --scene</c> opens it.</summary>
public sealed class LoadingTestSceneTests : TestSceneJourney
{
    /// <summary>
    /// Steps the game until the manifest names and then the master data are loaded. Concat starts
    /// the second only when the first has completed, and done is set only when both have.
    /// </summary>
    private void LoadMasterData(Component owner)
    {
        var done = false;
        AssetBundleManifestNames.InitializeAssetBundleManifest().Concat(QuorinMasterData.Required.OnLoadObservable())
            .Subscribe(owner, onCompleted: () => done = true);
        Game.WaitUntil(() => done);
    }

    [Fact]
    public void The_card_picture_scene_loads_the_typed_card_and_a_variant_change_forgets_it()
    {
        var scene = Open<TestLoadAsset>();
        Assert.Equal(["normal"], AssetBundleManager.ActiveVariants);

        scene.OnEndEdit_CardId("1");
        scene.OnCickLoad();
        Game.WaitUntil(() => scene.Rows.Count == 1 && scene.Rows[0]._image.Sprite is not null);

        // Passing false to the high toggle must change nothing: the normal variant stays active
        // and the loaded picture stays on its row.
        scene.OnValueChanged_VariantHigh(false);
        Assert.Equal(["normal"], AssetBundleManager.ActiveVariants);
        Assert.NotNull(scene.Rows[0]._image.Sprite);

        // The row is kept in a variable because the change empties Rows, and its picture must be
        // seen to be gone as well.
        var row = scene.Rows[0];
        scene.OnValueChanged_VariantHigh(true);
        Assert.Equal(["high"], AssetBundleManager.ActiveVariants);
        Assert.Empty(scene.Rows);
        Assert.Null(row._image.Sprite);

        // The log names the variant that is not in use: with high active it is Normal, and after
        // the switch back to normal it is High.
        scene.OnClickClearCache();
        Game.WaitUntil(() => Logged("ClearCachedVersionByVarian Normal"));
        scene.OnValueChanged_VariantNormal(true);
        scene.OnClickClearCache();
        Game.WaitUntil(() => Logged("ClearCachedVersionByVarian High"));

        scene.OnEndEdit_CardId("99999");
        scene.OnCickLoad();
        // An absence cannot be waited for, so a second passes in which a row for the unknown card
        // could have appeared.
        Game.WaitSeconds(1);
        Assert.Empty(scene.Rows);
    }

    [Fact]
    public void The_bundle_reload_scene_alternates_the_variant_across_its_starts_and_cache_clears()
    {
        // The count carries over from earlier openings, so its parity is read before this one
        // picks a variant. An even count such as 0 gives high first and normal after the cache
        // clear; an odd one gives the reverse.
        var first = TestLoadAssetBundles._variantChangeCount % 2 == 0 ? "high" : "normal";
        var second = first == "high" ? "normal" : "high";
        var scene = Open<TestLoadAssetBundles>();
        Assert.True(Logged($"Variant : {first}"));

        scene.OnClickClearCache();
        Assert.True(Logged("Clear Cache : True"));
        Assert.True(Logged($"Variant : {second}"));
        Assert.Equal([second], AssetBundleManager.ActiveVariants);

        // This test loads no master data, and pressing load must leave the container without rows.
        scene.OnClickLoad();
        Game.WaitSeconds(1);
        Assert.Empty(scene._container.Children);
    }

    [Fact]
    public void A_record_row_logs_its_record_and_alternates_its_picture_by_the_shared_count()
    {
        var scene = Open<TestLoadAssetBundles>();
        LoadMasterData(scene);
        var tables = QuorinMasterData.Tables;
        var rows = Enumerable.Range(0, 3).Select(_ => scene.RowTemplate()).ToList();
        foreach (var row in rows)
            scene._container.With(row.Node);

        // Init takes a record and its index and logs a label by the record's type, so the three
        // rows begin with [Item][0], [Character][1] and [Card][2].
        var item = tables.item[0];
        rows[0].Init(item, 0);
        var character = QuorinMasterData.Required.Data<MasterCharacter>()[0];
        rows[1].Init(character, 1);
        var card = tables.card[0];
        rows[2].Init(card, 2);
        Assert.True(Logged($"[Item][0]{item.name} id: {item.id}"));
        Assert.True(Logged($"[Character][1]{character.name} id: {character.id}"));
        Assert.True(Logged($"[Card][2]{card.name} id: {card.id}"));

        // The render count is shared by the rows and may already have moved, so the test checks
        // the growth: three calls to Render add three.
        var count = TestLoadAssetBundleList._renderCount;
        foreach (var row in rows)
            row.Render();
        Assert.Equal(count + 3, TestLoadAssetBundleList._renderCount);
        Game.WaitUntil(() => rows.All(row => row._image.Sprite is not null));

        // Destroying the node must also release the row's picture, which is checked after one
        // frame.
        rows[0].Node.Destroy();
        Game.Step();
        Assert.Null(rows[0]._image.Sprite);
    }

    [Fact]
    public void The_image_scene_loads_each_way_and_alternates_its_made_up_variants()
    {
        var scene = Open<TestLoadImage>();
        LoadMasterData(scene);
        scene.Load();
        scene.LoadMultiple();
        scene.LoadOtherManifest1(1);
        scene.LoadOtherManifest3(18);
        // The four loads run side by side, so the log is read only once their six images are
        // filled.
        Game.WaitUntil(() => new[] { scene._image1, scene._image_m_1, scene._image_m_2, scene._image_m_3, scene._imageOtherManifest1, scene._imageOtherManifest3 }
            .All(image => image.Sprite is not null));
        Assert.True(Logged("CardCharacterL 1 : 暗号化バンドルから復号して読み込み"));
        Assert.True(Logged("CardCharacterM 2 : 暗号化バンドルから復号して読み込み"));
        Assert.DoesNotContain(Game.LogLines, line => line.Text.StartsWith("エラー ", StringComparison.Ordinal));

        // This is the bundle's name before any variant. RemapVariantName adds the active one to
        // it, giving a name that ends in .aaa after the first load and .bbb after the second.
        var testBundle = ImageManager.GetAssetBundleName(1, ImageManager.Type.Test) + AssetBundleLoader.SUFFIX_ENCRYPTED;
        scene.LoadTestVariant();
        Assert.Equal(["aaa"], AssetBundleManager.ActiveVariants);
        Game.WaitUntil(() => scene._imageTestVariant.Sprite is not null);
        Assert.Equal(testBundle + ".aaa", AssetBundleManager.RemapVariantName(testBundle));
        scene.LoadTestVariant();
        Assert.Equal(["bbb"], AssetBundleManager.ActiveVariants);
        // The second load clears the old picture at once. Without that, the wait below would end
        // immediately on the picture of the first variant.
        Assert.Null(scene._imageTestVariant.Sprite);
        Game.WaitUntil(() => scene._imageTestVariant.Sprite is not null);
        Assert.Equal(testBundle + ".bbb", AssetBundleManager.RemapVariantName(testBundle));
    }
}
