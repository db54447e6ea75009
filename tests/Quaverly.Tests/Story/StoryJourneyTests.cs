using Quaverly.Game.Story;
using Quaverly.Playtest;
using Quaverly.SampleContent.Master;

namespace Quaverly.Tests.Story;

/// <summary>A reader goes through every story line by its menus, against the local server, and comes back another day.</summary>
public sealed class StoryJourneyTests
{
    private const string Next = "Button Click Next";
    private const int OriginChapter = 2001;
    private const string OriginLabel = "origin_5101";

    [Fact]
    public void EveryLineIsReadThroughItsMenusAndTheReadsUnlocksAndBookmarksOutlastARestart()
    {
        using var game = new GameDriver();
        game.ReachHome();
        game.Arrange(player => player.Db.Execute(
            "INSERT INTO EventPoints VALUES (@Id, @EventId, 100)", new { player.Id, EventId = EventRows.Festival }));

        // The first origin story, bookmarked, with its voices: a few pages by tap, a voice heard again from the
        // backlog, and the rest in auto, which keeps the display awake until the end.
        game.Tap("Button Story");
        game.WaitFor<StoryTopController>();
        game.Tap("Button Origin");
        game.WaitFor<StoryChaptersController>();
        game.Tap("Button Chapter");
        var stories = game.WaitFor<StoriesController>();
        game.WaitSeconds(0.5);
        Choose(game, stories.Rows[0], "Button With Audio", bookmark: true);
        game.WaitSeconds(3);
        for (var page = 0; page < 2; page++)
        {
            game.Tap(Next);
            game.WaitSeconds(0.3);
            game.Tap(Next);
            game.WaitSeconds(0.5);
        }

        game.Tap("Button Back Log");
        game.WaitFor<StoryBackLogController>();
        game.WaitSeconds(0.5);
        var voices = Voices(game, OriginLabel);
        game.Tap("Button Play Voice");
        game.WaitSeconds(0.2);
        Assert.Equal(voices + 1, Voices(game, OriginLabel));
        game.Tap("Button Close");
        game.WaitForGone(ScreenName.StoryBackLog);

        var tapped = AdvPlayer.Required.BackLogs.Count;
        game.Tap("Toggle Auto");
        Assert.Equal(SleepTimeout.NeverSleep, Device.Current.SleepTimeout);
        game.WaitUntil(() => AdvPlayer.Required.IsAtEnd, 120, "the end of the origin story");
        Assert.Equal(SleepTimeout.SystemSetting, Device.Current.SleepTimeout);
        Assert.True(AdvPlayer.Required.BackLogs.Count > tapped + 1);
        FinishAndCollect(game);
        Assert.True(Player.Model.storyOrigin[OriginChapter][0].isRead);

        // A card's first story, without voices, skipped through.
        game.Open(ScreenName.StoryTop);
        game.Tap("Button Sub");
        game.WaitFor<StoryCardKindsController>();
        game.Tap("Button Kind");
        var cards = game.WaitFor<StoryChaptersController>();
        game.WaitSeconds(0.5);
        var card = cards.List.Select(node => node.Get<StoryChapterList>()!).First(row => row.Node.IsActive && row.Button.Interactable);
        game.Tap(card.Button);
        stories = game.WaitFor<StoriesController>();
        game.WaitSeconds(0.5);
        var cardStory = stories.Rows[0].Model;
        var heard = game.Sounds.Count;
        Choose(game, stories.Rows[0], "Button Without Audio");
        game.Tap("Toggle Skip");
        game.WaitUntil(() => AdvPlayer.Required.IsAtEnd, 30, "the end of the card story");
        Assert.DoesNotContain(game.Sounds.Skip(heard), sound => sound.SheetName == cardStory.masterStory.label);
        FinishAndCollect(game);
        Assert.True(cardStory.isRead);

        // The festival's first story by its points; the score attack's by its date, though the event is over; the
        // medley's by the item.
        stories = OpenEvent(game, "夕焼けフェスティバル");
        Assert.Equal([true, false], stories.Rows.Select(row => row.Button.Interactable));
        Choose(game, stories.Rows[0], "Button Without Audio");
        game.Tap("Toggle Skip");
        game.WaitUntil(() => AdvPlayer.Required.IsAtEnd, 30, "the end of the festival's story");
        FinishAndCollect(game);
        Assert.True(Player.Model.storyEvent[EventRows.Festival][0].isRead);

        stories = OpenEvent(game, "ネオン・スコアアタック");
        Assert.Equal([true, false], stories.Rows.Select(row => row.Button.Interactable));

        stories = OpenEvent(game, "星めぐりメドレーナイト");
        Assert.Equal([false, false], stories.Rows.Select(row => row.Button.Interactable));
        game.Tap(stories.ButtonUnlockWithItem);
        game.Tap("Ok Button");
        game.WaitForText("ストーリーが解放されました");
        Assert.Equal([true, false], stories.Rows.Select(row => row.Button.Interactable));

        // Another day, a level higher: what was read, opened and bookmarked is all still there, the level opens the
        // second origin story, and the bookmark leads to its story and can be taken away there.
        Assert.False(Player.Model.storyOrigin[OriginChapter][1].isUnlock);
        game.Arrange(player => player.Lv = 2);
        using var again = game.Restart(after: TimeSpan.FromDays(1));
        again.ReachHome();
        var user = Player.Model;
        Assert.True(user.storyOrigin[OriginChapter][0].isRead);
        Assert.True(user.storyCard[cardStory.cardId][0].isRead);
        Assert.Equal([true, false], user.storyEvent[EventRows.Festival].Select(story => story.isRead));
        Assert.All(user.storyEvent[EventRows.Medley], story => Assert.True(story.unlockWithItem.Value));
        Assert.True(user.storyBookmark.isBookmarked(5101));

        again.Open(ScreenName.StoryTop);
        again.Tap("Button Bookmark");
        var bookmarks = again.WaitFor<StoryBookmarkController>();
        again.WaitSeconds(0.5);
        Assert.Equal("1/10", bookmarks.TextCount.Text);
        again.Tap(bookmarks.ChildrenManager.Container.Children[0].Get<StoryBookmarkList>()!.Button);
        stories = again.WaitFor<StoriesController>();
        again.WaitSeconds(0.5);
        Assert.Equal("Corvexa", stories.Title);
        Assert.True(stories.Rows[1].Button.Interactable);
        again.Tap(stories.Rows[0].ButtonRemove);
        again.WaitForText("ブックマークから削除しますか？");
        again.Tap("Ok Button");
        again.WaitUntil(() => !user.storyBookmark.isBookmarked(5101));
        Assert.False(stories.Rows[0].ButtonRemove.Node.IsActive);
        Assert.Equal("[]", Preferences.GetString(StoryBookmarkCollection.PLAYER_PREFS_KEY_STORY_BOOKMARK));
    }

    private static StoriesController OpenEvent(GameDriver game, string name)
    {
        game.Open(ScreenName.StoryTop);
        game.Tap("Button Event");
        var chapters = game.WaitFor<StoryChaptersController>();
        game.WaitSeconds(0.5);
        game.Tap(chapters.List.Select(node => node.Get<StoryChapterList>()!).Single(row => row.TextTitle.Text == name).Button);
        var stories = game.WaitFor<StoriesController>();
        game.WaitUntil(() => stories.Rows.Count == 2, 10, $"the stories of {name}");
        return stories;
    }

    /// <summary>Taps the story, and in the confirmation how to play it, and waits for its first page.</summary>
    private static void Choose(GameDriver game, StoryList row, string playType, bool bookmark = false)
    {
        game.Tap(row.Button);
        game.WaitUntil(() => game.CanTap(playType), 10, playType);
        if (bookmark)
        {
            game.Tap("Button Bookmark");
            game.WaitUntil(() => game.CanTap("Button Bookmark Remove"));
        }

        game.Tap(playType);
        game.WaitFor(ScreenName.Story);
        game.WaitUntil(() => AdvPlayer.CrntAdvPageData is not null, 30, "the first page");
    }

    /// <summary>The tap after the last page, and the first read's rewards on the stories screen.</summary>
    private static void FinishAndCollect(GameDriver game)
    {
        game.WaitSeconds(0.6);
        game.Tap(Next);
        game.WaitFor<StoryResultController>();
        Assert.True(game.Shows(ScreenName.Stories));
        game.Tap("Button Close");
        game.WaitForGone(ScreenName.StoryResult);
    }

    private static int Voices(GameDriver game, string label) => game.Sounds.Count(sound => sound.SheetName == label);
}
