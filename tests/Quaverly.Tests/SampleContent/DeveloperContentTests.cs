using Quaverly.Engine.Bundles;
using Quaverly.Game.Live;
using Quaverly.Playtest;
using Quaverly.SampleContent;
using Quaverly.SampleContent.Master;
using Kind = Quaverly.Game.Assets.ImageManager.Type;

namespace Quaverly.Tests.SampleContent;

/// <summary>What the debug launchers and the test scenes load by fixed ids and names.</summary>
public sealed class DeveloperContentTests
{
    private static readonly BuiltContent Content = SharedContent.Built;
    private static readonly MasterDataSet Set =
        BundleAsset.Data("", SampleMaster.Build(new DateTime(2024, 5, 1, 12, 0, 0))).ReadData<MasterDataSet>();

    [Fact]
    public void EverySongHasThreeStagesOrMoreInDifficultyOrderAndTheTestSongsArePlayable()
    {
        Assert.All(Set.music, song =>
        {
            var kinds = Set.stage.Where(stage => stage.music_id == song.id).Select(stage => stage.difficulty_kind).ToList();
            Assert.InRange(kinds.Count, 3, 4);
            Assert.Equal(Enumerable.Range(0, kinds.Count), kinds);
        });
        Assert.Empty(new[] { 1, 2, 3, 11, 14, 47 }.Except(Set.music.Select(song => song.id)));
        var hard = Assert.Single(Set.stage, stage => stage.stage_label == "stage14_2");
        Assert.Equal((14, (int)StageDifficulty.Hard), (hard.music_id, hard.difficulty_kind));
    }

    [Fact]
    public void TheCardsThatTheTestScenesDrawAreOfTheirKinds()
    {
        Assert.All([1, 2], row => Assert.Equal(ItemKind.CardCharacter, Set.card[row].itemKind));
        Assert.All([14, 15], row => Assert.Equal(ItemKind.CardEquipment, Set.card[row].itemKind));
        Assert.All(Enumerable.Range(18, 10), id => Assert.NotNull(Set.FindCardById(id)));
        Assert.Equal(Enumerable.Range(1, 6), Set.character.Take(6).Select(character => character.id));
    }

    [Fact]
    public void TheTestPicturesModelsStageDataScenarioAndSheetAreBuilt()
    {
        string[] bundles =
        [
            .. from number in Enumerable.Range(1, 4)
               from variant in new[] { "aaa", "bbb" }
               select $"{ImageManager.GetAssetBundleName(number, Kind.Test)}{AssetBundleLoader.SUFFIX_ENCRYPTED}.{variant}",
            .. Set.character.Where(character => character.id < 7).SelectMany(character => new[]
            {
                MultiPlayerABManager.GetCharacterAnimationAssetBundleName(character),
                MultiPlayerABManager.GetCharacterAssetBundleName(character) + AssetBundleLoader.SUFFIX_ENCRYPTED,
            }),
            MultiPlayerABManager.SUFFIX_ASSETBUNDLE_NAME + Set.stage.First(stage => stage.music_id == 47).stage_label
                + AssetBundleLoader.SUFFIX_ENCRYPTED,
            "test_scenario" + AssetBundleLoader.SUFFIX_ENCRYPTED,
        ];
        Assert.Empty(bundles.Except(Content.BundleNames));
        Assert.Contains("TestServerData.acb", Content.AudioFileNames);
    }
}
