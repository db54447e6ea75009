/*
 * Drives the story menus in a running game: from the home screen through the tab, the chapters and
 * the stories, with the sort order, the last read line and the scroll position kept between them.
 * Screens are reached either by taps or by filling the static screen data and opening them
 * directly. In the second case the data has to be set before Open, since the screen builds itself
 * from it. The constructor waits for Home, so a test starts from a settled screen.
 */
using Quaverly.Game.Story;
using Quaverly.Playtest;
using Quaverly.SampleContent.Master;

namespace Quaverly.Tests.Story;

public sealed class StoryMenuTests : IDisposable
{
    private const int FirstChapter = 1001;

    private readonly GameDriver game = new(ScreenName.Home);

    public StoryMenuTests() => game.WaitFor(ScreenName.Home);

    public void Dispose() => game.Dispose();

    private static UserModel User => Player.Model;

    [Fact]
    public void TheStoryTabLeadsThroughTheChaptersToTheStories()
    {
        game.Tap("Button Story");
        var top = game.WaitFor<StoryTopController>();
        Assert.True(top.ButtonEvent.Node.IsActive && top.ButtonOrigin.Node.IsActive);
        Assert.True(top.ImageNewMain.IsActive);

        game.Tap("Button Main");
        var chapters = game.WaitFor<StoryChaptersController>();
        Assert.Equal("メインストーリー", chapters.Title);
        // For a player who has read nothing, only the first chapter can be tapped.
        Assert.Equal(
            [true, false, false],
            chapters.List.Select(row => row.Get<StoryChapterList>()!.Button.Interactable));
        Assert.False(chapters.AdvTextPlayer.Node.IsActive);

        game.Tap("Button Chapter");
        var stories = game.WaitFor<StoriesController>();
        game.WaitSeconds(0.5);
        Assert.Equal([true, false, false], stories.Rows.Select(row => row.Button.Interactable));
        // A locked row spells out its conditions, and the open first row must not.
        Assert.True(game.Sees("はじめての曲 解放条件"));
        Assert.False(game.Sees("はじめての幕 解放条件"));
    }

    [Fact]
    public void TheChosenOrderIsKeptForTheNextVisit()
    {
        game.Open(ScreenName.StoryChapters);
        var chapters = game.WaitFor<StoryChaptersController>();
        Assert.Equal("昇順", chapters.TextAscOrDesc.Text);

        game.Tap(chapters.ToggleAscOrDesc);
        // The fallback is 1, so a 0 here can only come from a stored value, not from a missing
        // key.
        Assert.Equal(0, Preferences.GetInt(StoryChaptersController.PLAYER_PREFS_KEY_STORY_CHAPTER_SORT, 1));
        Assert.Equal("降順", chapters.TextAscOrDesc.Text);
        // List keeps its ascending order; the sort shows in the order of the container's children.
        Assert.Equal([.. chapters.List.Reverse()], chapters.Container.Children.ToList());

        // Going back through the top screen fetches the controller anew, so the order must come
        // from what was kept.
        game.Open(ScreenName.StoryTop);
        game.Tap("Button Main");
        chapters = game.WaitFor<StoryChaptersController>();
        Assert.Equal("降順", chapters.TextAscOrDesc.Text);
        Assert.Equal([.. chapters.List.Reverse()], chapters.Container.Children.ToList());
    }

    [Fact]
    public void ChoosingToPlayAMainStoryNamesItAsTheLastReadOne()
    {
        var first = User.storyMain[FirstChapter][0];
        ScreenManager.Data<StoriesController.Data>().storyKind = StoryKind.Main;
        ScreenManager.Data<StoryController.Data>().storyModel = first;
        game.Open(ScreenName.Stories);
        // Play is called directly, without the confirmation; it records the story's id and the
        // play type.
        game.WaitFor<StoriesController>().Play(AdvPlayer.PlayType.WithoutAudio);

        Assert.Equal(first.masterStory.id, Preferences.GetInt(StoryModel.PLAYER_PREFS_KEY_STORY_LAST_READ_MAIN));
        Assert.Equal(AdvPlayer.PlayType.WithoutAudio, ScreenManager.Data<StoryController.Data>().playType);
        // The expected text holds a backslash followed by an n, two characters, not a line break.
        Assert.Equal("最後に読んだメインストーリー\\n第1章 夕焼けの屋上から : 屋上の歌声", StoryChaptersController.LastReadLine(StoryKind.Main));
        Assert.Equal("", StoryChaptersController.LastReadLine(StoryKind.Origin));
        Assert.Equal("", StoryChaptersController.LastReadLine(StoryKind.Card));
    }

    [Fact]
    public void ACardListTakesDownTheBookmarksScrollSoTheNextMainListStaysAtItsTop()
    {
        var data = ScreenManager.Data<StoriesController.Data>();
        // The flag asks for a scroll to a bookmarked story. The card list must clear it, or the
        // main list opened next would scroll as well.
        var card = User.storyCard.Keys.First();
        (data.storyKind, data.storyChapterKey, data.storyId, data.useBookmaker) = (StoryKind.Card, card, 1, true);
        game.Open(ScreenName.Stories);
        game.WaitFor(ScreenName.Stories);
        Assert.False(data.useBookmaker);

        (data.storyKind, data.storyChapterKey) = (StoryKind.Main, FirstChapter);
        game.Open(ScreenName.Stories);
        var stories = game.WaitFor<StoriesController>();
        game.WaitSeconds(0.3);
        Assert.Equal("メインストーリー", stories.Title);
        // A normalized position of 1 is the top, compared to three decimals.
        Assert.Equal(1, stories.ScrollRect.Normalized, 3);
    }

    [Fact]
    public void AnEventWithoutStoriesAsksTheServerNothing()
    {
        // Key 999 has no event stories, so the list stays empty and no event/info request may go
        // out.
        var data = ScreenManager.Data<StoriesController.Data>();
        (data.storyKind, data.storyChapterKey) = (StoryKind.Event, 999);
        game.Open(ScreenName.Stories);
        var stories = game.WaitFor<StoriesController>();
        game.WaitSeconds(0.5);
        Assert.Empty(stories.Rows);
        Assert.DoesNotContain(game.Requests, request => request.Path == "event/info");
    }

    [Fact]
    public void TheKindsOfCardStoryLeadToTheirCards()
    {
        game.Open(ScreenName.StoryTop);
        game.Tap("Button Sub");
        var kinds = game.WaitFor<StoryCardKindsController>();
        Assert.Equal(3, kinds.List.Count);
        var row = kinds.List[0].Get<StoryCardKindList>()!;
        Assert.True(row.ImageNew.IsActive);

        game.Tap(row.Button);
        var chapters = game.WaitFor<StoryChaptersController>();
        Assert.Equal("キャラストーリー", chapters.Title);
        // Inactive nodes stay in the list, so only the active ones are counted.
        Assert.Equal(6, chapters.List.Count(node => node.IsActive));
        Assert.Equal(QuorinMasterData.Tables.storyCardKind[0], ScreenManager.Data<StoryChaptersController.Data>().masterStoryCardKind);
    }
}
