/*
 * Checks the rules that open stories, the rewards taken on a read and the storage of bookmarks,
 * without any screens. The constructor adds a small set of master rows to the shared tables, and
 * LogIn then builds the player's story lines from them and from a server-like JSON. Rows or levels
 * that a test needs are therefore put in place before LogIn. Later changes, such as a card's level
 * or event points, go through their own calls, which work out the unlocks again.
 */
using Quaverly.Game.LiveFlow.Model;
using Quaverly.Game.Story;
using Quaverly.Tests.Account;

namespace Quaverly.Tests.Story;

public sealed class StoryProgressTests : IDisposable
{
    private const string Past = "2020-01-01 00:00:00";
    private const string Future = "2099-01-01 00:00:00";
    private const int Song = 5;

    private readonly PlayerRig rig = PlayerRig.LoggedIn();
    private readonly MasterDataSet master = QuorinMasterData.Tables;

    /// <summary>Main chapters 1 to 3, of which 2 is empty; a card's chapter 4; an event's chapter 5. Story 11 gives a song.</summary>
    public StoryProgressTests()
    {
        // Chapters and stories are added out of order on purpose of the checks: the expected lists
        // are ascending, so they hold only if the lines are sorted.
        master.storyChapter.AddRange(
            new[] { 5, 4, 3, 2, 1 }.Select(id => new MasterStoryChapter { id = id, order = id, start_date = Past, end_date = Future }));
        // The tens digit is the chapter: 32 / 10 gives chapter 3. Stories 32 and 42 ask for level
        // 10, the others for none.
        master.story.AddRange(new[] { 32, 31, 12, 11, 41, 42, 51, 52 }.Select(id => new MasterStory
        {
            id = id,
            order = id,
            story_chapter_id = id / 10,
            lv = id is 32 or 42 ? 10 : 0,
            start_date = Past,
            end_date = Future,
        }));
        master.storyChapterMain.AddRange(new[] { 1, 2, 3 }.Select(id => new MasterStoryChapterMain { story_chapter_id = id }));
        master.storyChapterCard.Add(new() { card_id = PlayerRig.Idol, story_chapter_id = 4 });
        master.storyChapterEvent.Add(new() { event_id = 9, story_chapter_id = 5 });
        // Reading story 11 gives song 5, whose stage is 501; clearing that stage is what story 31
        // waits for.
        master.storyReward.Add(new() { story_id = 11, item_kind = (int)ItemKind.Music, item_id = Song });
        master.music.Add(new() { id = Song });
        master.stage.Add(new() { id = 501, music_id = Song });
    }

    private static UserModel User => Player.Model;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The last read id stands for the whole line up to it. With 12 read and the song not cleared,
    /// 31 stays shut; clearing it opens 31. With 31 read, level 9 still holds 32 back and level 10
    /// opens it.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false, new[] { 11 })]
    [InlineData(12, 1, false, new[] { 11, 12 })]
    [InlineData(12, 1, true, new[] { 11, 12, 31 })]
    [InlineData(31, 9, true, new[] { 11, 12, 31 })]
    [InlineData(31, 10, true, new[] { 11, 12, 31, 32 })]
    public void AMainStoryNeedsTheOneBeforeTheLevelAndTheSongOfTheOneBeforeThat(int lastRead, int lv, bool cleared, int[] open)
    {
        User.lv = lv;
        User.liveStage.Add(new LiveStageModel { stage_id = 501, clear = cleared ? 1 : 0 });
        LogIn($$"""{"main":[{"story_id":{{lastRead}}}]}""");

        Assert.Equal(open, User.storyMain.Values.SelectMany(line => line).Where(story => story.isUnlock).Select(story => story.masterStory.id));
        User.CheckUnreadStory();
        // Something is unread when the furthest open story lies beyond the last read one: 31
        // against 12 is, 12 against 12 is not.
        Assert.Equal(open[^1] > lastRead, User.isExistUnreadStory.Value);
        // Chapter 2 has no stories of its own, so it opens once chapter 1 is read to its end; the
        // rows above 0 all have 12 behind them.
        Assert.Equal(lastRead > 0, User.storyMain[2].IsMainChapterOpen(2));
    }

    [Fact]
    public void ACardsStoriesOpenWithTheCardAndThenWithItsLevel()
    {
        LogIn("""{"card":[]}""");
        var stories = User.storyCard[PlayerRig.Idol];
        Assert.False(stories.IsCardChapterOpen());

        // Level 10 already meets what story 42 asks for, yet it stays locked until 41 is read.
        User.ApiManager.AddCardStoryData(JsonNode.Parse("""[{"card_id":10,"lv":10}]""")!.AsArray());
        Assert.Equal([true, false], stories.Select(story => story.isUnlock));
        stories[0].ReadCardStory();
        // Reading alone doesn't reopen the line here; the unlocks are worked out again by this
        // call.
        stories.InitUnlockCard();
        Assert.True(stories[1].isUnlock && stories.IsNew.Value);
    }

    [Theory]
    [InlineData("\"ten\"")]
    [InlineData("9e12")]
    [InlineData("[10]")]
    [InlineData("{}")]
    public void ACardStoryEntryWithAFigureThatCannotBeReadCostsOnlyThatFigure(string figure)
    {
        LogIn("""{"card":[]}""");
        var stories = User.storyCard[PlayerRig.Idol];
        var level = stories[1].lv;

        // Three entries: an unreadable card id, a bare number, and a good card id with an
        // unreadable level. The last one still opens the card's first story.
        User.ApiManager.AddCardStoryData(JsonNode.Parse($$"""
            [{"card_id":{{figure}},"lv":10},7,{"card_id":10,"lv":{{figure}}}]
            """)!.AsArray());

        Assert.Equal([true, false], stories.Select(story => story.isUnlock));
        Assert.Equal(level, stories[1].lv);
    }

    /// <summary>
    /// POINT looks at the points alone: 100 is enough before the date, 99 is not after it. TIMER
    /// waits for the date even with the points. POINT_AND_TIMER opens on the date with 0 points.
    /// </summary>
    [Theory]
    [InlineData(EVENT_STORY_KIND.POINT, 100, Future, true)]
    [InlineData(EVENT_STORY_KIND.POINT, 99, Past, false)]
    [InlineData(EVENT_STORY_KIND.TIMER, 100, Future, false)]
    [InlineData(EVENT_STORY_KIND.POINT_AND_TIMER, 0, Past, true)]
    public void AnEventStoryOpensByItsConditionOrElseCanBeOpenedWithTheItem(EVENT_STORY_KIND kind, int points, string from, bool opens)
    {
        master.storyEventCondition.Add(
            new() { event_id = 9, story_id = 51, kind = (int)kind, point = 100, start_date = from, unlock_with_item = 1 });
        LogIn("""{"event":[{"event_id":9,"second":true}]}""");
        User.storyEvent[9].InitUnlockEvent(points);

        // Story 52 is open through the "second" flag of the login data, whatever happens to 51.
        Assert.Equal([opens, true], User.storyEvent[9].Select(story => story.isUnlock));
        // The item is offered only while 51 is still locked, as its condition allows the item.
        Assert.Equal(!opens, StoryCollection.IsExistsLockedEventStoryAndCanUnlockStory(9));
    }

    [Fact]
    public void ASongWonByReadingIsPlayableAtOnce()
    {
        rig.Reply("story/read", """{"status":true,"rewards":[{"item_kind":14,"item_id":5,"num":1}]}""");
        Assert.True(rig.Run.Await(new StoryModel().ApiManager.StoryRead(11)).status);
        Assert.Equal(501, Assert.Single(User.liveStage).stage_id);
    }

    /// <summary>
    /// A read whose reply is no object takes the story's own rewards on its first read, a song's stages among them, and
    /// none on a later one; a reward of a count below none is left out.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AReadWhoseReplyIsNoObjectTakesTheStorysOwnRewardsOnItsFirstRead(bool wasRead)
    {
        master.storyReward.Add(new() { story_id = 11, item_kind = (int)ItemKind.GachaTicket, item_id = 7, num = 2 });
        master.storyReward.Add(new() { story_id = 11, item_kind = (int)ItemKind.GachaTicket, item_id = 8, num = -1 });
        master.storyReward.Add(new() { story_id = 12, item_kind = (int)ItemKind.GachaTicket, item_id = 9, num = 1 });
        var story = new StoryModel { masterStory = master.story.Find(row => row.id == 11)!, isRead = wasRead };
        rig.Reply("story/read", "7");

        var read = rig.Run.Await(story.ApiManager.StoryRead(11));
        read.TakeRewardsOf(story);

        // The song's row sets no count, so its 0 is kept, while the count of -1 is dropped and
        // story 12's ticket doesn't belong to this read.
        ResponseStoryRead.Reward[] rewards = wasRead ? [] : [new((int)ItemKind.Music, Song, 0), new((int)ItemKind.GachaTicket, 7, 2)];
        int[] stages = wasRead ? [] : [501];
        Assert.Equal(rewards, read.rewards);
        Assert.Equal(stages, User.liveStage.Select(stage => stage.stage_id));
    }

    [Fact]
    public void BookmarksAreStoredAtEveryChangeAndADamagedTextCountsAsNone()
    {
        const string Key = StoryBookmarkCollection.PLAYER_PREFS_KEY_STORY_BOOKMARK;
        User.storyBookmark.Save(storyKind: 1, storyKey: 10, storyId: 41, storyChapterId: 4);
        User.storyBookmark.Save(0, 1, 11, 1);
        User.storyBookmark.RemoveById(11);
        // The removed story 11 must be gone from the stored text too, without a separate call to
        // save.
        Assert.Equal("""[{"storyKind":1,"storyKey":10,"storyChapterId":4,"storyId":41}]""", Preferences.GetString(Key));
        Assert.True(StoryBookmarkCollection.Load().isBookmarked(41));

        // The fourth text is the good entry followed by null: one bad entry discards the whole
        // list, the good one included.
        foreach (var damaged in new[] { "[{", "null", "[null]", $"[{Preferences.GetString(Key)[1..^1]},null]", "{}" })
        {
            Preferences.SetString(Key, damaged);
            var loaded = StoryBookmarkCollection.Load();
            Assert.Empty(loaded);
            Assert.False(loaded.isBookmarked(41));
        }
    }

    private static void LogIn(string story) => User.ApiManager.InitDataStory(JsonNode.Parse(story)!);
}
