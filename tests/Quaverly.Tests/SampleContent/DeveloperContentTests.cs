/*
 * Pins the ids, row positions, labels and file names that development tools use literally, so that
 * a change to the sample content cannot silently take them away. The master data is built for a
 * fixed date and read back through a BundleAsset, while bundles, audio and movies come from the
 * shared built content. The tests only read these two static objects, so they can run in any
 * order.
 */
using Quaverly.Engine.Bundles;
using Quaverly.Engine.Movies;
using Quaverly.Game.Debug.Movies;
using Quaverly.Game.Live;
using Quaverly.Playtest;
using Quaverly.SampleContent;
using Quaverly.SampleContent.Master;
using Quaverly.SampleContent.Music;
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
            // The kinds are not sorted here, so the rows themselves must stand in difficulty
            // order: a song with three stages must give exactly 0, 1, 2.
            var kinds = Set.stage.Where(stage => stage.music_id == song.id && stage.kind == 0)
                .Select(stage => stage.difficulty_kind).ToList();
            Assert.InRange(kinds.Count, 3, 4);
            Assert.Equal(Enumerable.Range(0, kinds.Count), kinds);
        });
        // Except leaves the wanted ids that the music table lacks, so an empty result means that
        // all six are there.
        Assert.Empty(new[] { 1, 2, 3, 11, 14, 47 }.Except(Set.music.Select(song => song.id)));
        var hard = Assert.Single(Set.stage, stage => stage.stage_label == "stage14_2");
        Assert.Equal((14, (int)StageDifficulty.Hard), (hard.music_id, hard.difficulty_kind));
    }

    [Fact]
    public void TheCardsThatTheTestScenesDrawAreOfTheirKinds()
    {
        // These numbers are positions in the card table, not ids: inserting a card near the top
        // shifts them and breaks this test. The range below, 18 to 27, does go by id.
        Assert.All([1, 2], row => Assert.Equal(ItemKind.CardCharacter, Set.card[row].itemKind));
        Assert.All([14, 15], row => Assert.Equal(ItemKind.CardEquipment, Set.card[row].itemKind));
        Assert.All(Enumerable.Range(18, 10), id => Assert.NotNull(Set.FindCardById(id)));
        Assert.Equal(Enumerable.Range(1, 6), Set.character.Take(6).Select(character => character.id));
    }

    [Fact]
    public void TheTestPicturesModelsStageDataScenarioAndSheetAreBuilt()
    {
        // Collects full bundle names: four numbers in two variants give eight test pictures,
        // followed by two bundles for each character with an id below 7. The animation bundle goes
        // without the encrypted suffix, unlike the character bundle beside it.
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
        Assert.Contains("stage1.acb", Content.AudioFileNames);
    }

    [Fact]
    public void The_movie_test_has_a_24_fps_video_of_the_first_song_and_the_live_keeps_its_own_rate()
    {
        var file = Content.Files[$"{ContentOutput.AudioFolder}{TestDownloadAndPlayMovie.fileName}.usm"];
        using var movie = MovieFile.Open(file, SharedContent.Settings.Keys.MovieKey);
        Assert.Equal((24, 1), (movie.Info.FrameRateNumerator, movie.Info.FrameRateDenominator));
        // The tolerance is in milliseconds and a little more than one frame, which lasts about
        // 41.7 ms at 24 fps, so rounding the length to whole frames passes.
        Assert.Equal(Songbook.Get(1).LengthMs, movie.Info.Seconds * 1000, tolerance: 50);

        // The first movie row of song 1 names the video for the live, a different file from the
        // one that the debug screen opens.
        var live = Set.stageMovie.First(row => row.music_id == 1).mv_label;
        using var liveMovie = MovieFile.Open(Content.Files[$"{ContentOutput.AudioFolder}{live}.usm"], SharedContent.Settings.Keys.MovieKey);
        // The cast comes before the division, so a fractional frame rate is compared as it is and
        // not cut to a whole number.
        Assert.Equal(Game.Live.Song.LiveStageMoviePlayer.MOVIE_FRAME_RATE,
            (float)liveMovie.Info.FrameRateNumerator / liveMovie.Info.FrameRateDenominator);
    }
}
