/*
 * Reads the built master data and scenario bundles back and checks that they fit together. Stories
 * are looked up by chapter through Stories, and their scenes are opened by label through Open,
 * which deciphers a bundle and expects a single asset in it. The cue sheets that the pages name
 * are then compared with the built audio version list, whose entries carry file extensions, so
 * ".acb" or ".awb" is added before each comparison.
 */
using Quaverly.Game.Media;
using Quaverly.Game.Story;
using Quaverly.Playtest;
using Quaverly.SampleContent;

namespace Quaverly.Tests.SampleContent;

/// <summary>The story lines and their scenes, as the menus and the story player need them.</summary>
public sealed class StoryContentTests
{
    /// <summary>
    /// Must stay above Master: static fields are initialized in the order they are written, and
    /// Open, which fills Master, already reads Content.
    /// </summary>
    private static readonly BuiltContent Content = SharedContent.Built;
    private static readonly MasterDataSet Master = Open<MasterDataSet>("masterdata");

    [Fact]
    public void EveryChapterHasItsStoriesAndEveryEventStoryItsCondition()
    {
        int[] lines =
        [
            .. Master.storyChapterMain.Select(row => row.story_chapter_id),
            .. Master.storyChapterOrigin.Select(row => row.story_chapter_id),
        ];
        // Chapters of the main and origin lines need at least one story, while those of cards and
        // events need exactly two.
        Assert.All(lines, chapter => Assert.NotEmpty(Stories(chapter)));
        Assert.All(Master.storyChapterCard, row => Assert.Equal(2, Stories(row.story_chapter_id).Count));
        Assert.All(Master.storyChapterEvent, row => Assert.Equal(2, Stories(row.story_chapter_id).Count));
        Assert.Equal(Master.eventInfo.Count, Master.storyChapterEvent.Count);
        Assert.All(
            Master.storyChapterEvent.SelectMany(row => Stories(row.story_chapter_id)),
            story => Assert.Contains(Master.storyEventCondition, condition => condition.story_id == story.id));

        Assert.Contains(Master.storyChapterMain, row => row.story_chapter_id == 1001);
        Assert.Contains(Master.card, card => card.id == 1);
        Assert.Contains(Master.item, item => item is { id: 807, kind_id: 27 });
        Assert.Contains(Master.stage, stage => stage.stage_label == "stage56_1");
        // Except leaves the ids that no story has, so an empty result means all three exist; other
        // stories don't matter.
        Assert.Empty(new[] { 403, 909, 1357 }.Except(Master.story.Select(story => story.id)));
    }

    [Fact]
    public void OneStoryGivesASongAndTheStoryTwoAfterItWaitsForIt()
    {
        Assert.DoesNotContain(Master.storyReward, reward => reward.item_kind == (int)ItemKind.Title);
        // Assert.Single also returns the match, so exactly one reward may be a song, and its story
        // and item are used below.
        var song = Assert.Single(Master.storyReward, reward => reward.item_kind == (int)ItemKind.Music);
        // Joins the stories of all main chapters and sorts them by their order, because Stories
        // keeps the order of the table.
        var line = Master.storyChapterMain.SelectMany(row => Stories(row.story_chapter_id)).OrderBy(story => story.order).ToList();
        // The line must go on for two stories after the song's: at index 3 it needs at least six
        // stories, as 3 + 2 must be below the count.
        Assert.True(line.FindIndex(story => story.id == song.story_id) + 2 < line.Count);
        Assert.Contains(Master.music, music => music.id == song.item_id);
    }

    [Fact]
    public void EveryStoryIsAScenePlayedWithMusicFacesBalloonsAndSounds()
    {
        var audio = Content.ReadBundle(CueAudioVersionList.AssetName).Single().ReadData<CueAudioVersionList>()
            .versions.Select(version => version.cueSheetName).ToHashSet();
        Assert.All(Master.story, story =>
        {
            var pages = Open<AdvScenario>(story.label).Pages;
            Assert.InRange(pages.Count, 5, 14);

            // The player registers the sheet named by the label before the first page, voiced or not.
            Assert.Contains(story.label + ".acb", audio);
            Assert.Contains(pages, page => page.bgmCueSheet != "");
            Assert.Contains(pages, page => page.seCueSheet != "");
            Assert.Contains(pages, page => page.Slots.Any(slot => slot.ShowsBalloon));

            // Pages leave a sheet name empty when they need no such sound, so empty names are
            // dropped before the lookup.
            string[] sheets = [.. pages.SelectMany(page => new[] { page.bgmCueSheet, page.seCueSheet, page.voiceCueSheet })
                .Where(sheet => sheet != "").Distinct()];
            Assert.Empty(sheets.Select(sheet => sheet + ".acb").Except(audio));
            // Music needs its stream file beside the sheet; effects and voices are checked for the
            // sheet alone.
            Assert.All(pages.Where(page => page.bgmCueSheet != ""), page => Assert.Contains(page.bgmCueSheet + ".awb", audio));
        });
    }

    [Fact]
    public void TheTutorialScenesArePlayedByLabelAndTheScreenOnesNeedOnlyEffectSheets()
    {
        var audio = Content.ReadBundle(CueAudioVersionList.AssetName).Single().ReadData<CueAudioVersionList>()
            .versions.Select(version => version.cueSheetName).ToHashSet();
        string[] screens =
        [
            "tutorial_home", "tutorial_storytop", "tutorial_charactertop", "tutorial_livetop", "tutorial_gachatop",
            "tutorial_shoptop", "tutorial_shopexchangetop", "tutorial_characterunitmodify2", "test_scenario",
            .. Enumerable.Range(0, 6).Select(index => $"tutorial_stagemaker{index}"),
            .. Master.eventInfo.Select(info => $"tutorial_event{info.id}"),
        ];
        // These scenes may name neither voice nor music. Joining both names lets one comparison
        // check the two, as the result is empty only if both are.
        Assert.All(screens, label =>
        {
            var pages = Open<AdvScenario>(label).Pages;
            Assert.NotEmpty(pages);
            Assert.All(pages, page => Assert.Equal("", page.voiceCueSheet + page.bgmCueSheet));
            Assert.Empty(pages.Select(page => page.seCueSheet).Where(sheet => sheet != "").Select(sheet => sheet + ".acb").Except(audio));
        });

        // Unlike the scenes above, these need music and at least one page voiced from the sheet
        // that bears their own label.
        Assert.All(new[] { "tutorial_0", "tutorial_10", "tutorial_20", "tutorial_30" }, label =>
        {
            var pages = Open<AdvScenario>(label).Pages;
            Assert.Contains(label + ".acb", audio);
            Assert.Contains(pages, page => page.voiceCueSheet == label);
            Assert.Contains(pages, page => page.bgmCueSheet != "");
        });
    }

    /// <summary>
    /// An unknown chapter gives an empty list and not an error, so callers have to check the count
    /// themselves.
    /// </summary>
    private static List<MasterStory> Stories(int chapterId) => Master.story.FindAll(story => story.story_chapter_id == chapterId);

    private static T Open<T>(string name) =>
        Content.Decipher(name + AssetBundleLoader.SUFFIX_ENCRYPTED, SharedContent.Settings.Keys).Single().ReadData<T>();
}
