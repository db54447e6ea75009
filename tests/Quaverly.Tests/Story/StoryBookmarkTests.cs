/*
 * Covers story bookmarks from the confirmation dialog to the bookmark screen, in a full game that
 * has reached Home, and the dialog's download labels as a plain function. Both game tests work on
 * Player.Model.storyBookmark, which the dialog and the screen read and change, and compare it with
 * the buttons and rows on show.
 */
using Quaverly.Game.Story;
using Quaverly.Playtest;

namespace Quaverly.Tests.Story;

public sealed class StoryBookmarkTests
{
    [Fact]
    public void TheConfirmationBookmarksUpToTheLimitAndThenLeadsToTheBookmarks()
    {
        using var game = new GameDriver();
        game.ReachHome();
        var body = DialogConfirmStory.Build();
        game.Show(body);
        // The kind is set before Init, since the bookmark is saved under it: Main is the 0 in the
        // expected model.
        ScreenManager.Data<StoriesController.Data>().storyKind = StoryKind.Main;
        var story = Player.Model.storyMain[1001][0];
        body.Init(story);
        List<AdvPlayer.PlayType> chosen = [];
        body.OnPlayTypeObservable().Subscribe(chosen.Add);
        Dialog.Show("ストーリー再生", "ストーリーを再生しますか？", body, "", "閉じる").Subscribe();
        game.WaitSeconds(1);

        game.Tap("Button Bookmark");
        // The model takes the story's id last, while Save below takes it third.
        Assert.Equal([new StoryBookmarkModel(0, 1001, 1001, story.masterStory.id)], Player.Model.storyBookmark);
        Assert.True(body.ButtonBookmarkRemove.Node.IsActiveInHierarchy);
        game.WaitSeconds(0.6);
        game.Tap("Button Bookmark Remove");
        Assert.Empty(Player.Model.storyBookmark);

        // Ten entries reach the limit. They go straight to the model, so the dialog is told
        // afterwards to choose its button again.
        for (var id = 1; id <= 10; id++)
            Player.Model.storyBookmark.Save(0, 1001, id, 1001);
        body.RenderBookmarkButton();
        Assert.Equal((false, true), (body.ButtonBookmark.Node.IsActive, body.ButtonToBookmarker.Node.IsActive));

        game.Tap("Button With Audio");
        Assert.Equal([AdvPlayer.PlayType.WithAudio], chosen);
        game.Tap("Button To Bookmarker");
        game.WaitFor(ScreenName.StoryBookmark);
    }

    [Theory]
    [InlineData(0, 0, false, "", "（ボイス・サウンドデータダウンロード済）", true)]
    [InlineData(3 << 20, 0, false, "あり", "以外ダウンロード済", false)]
    [InlineData(0, 2 << 20, false, ">2MB<", ">2MB<", true)]
    [InlineData(0, 0, true, "あり", "以外ダウンロード済", true)]
    public void ThePlayLabelsTellWhatIsStillToDownload(
        long audio, long images, bool outdated, string withAudio, string withoutAudio, bool canDelete)
    {
        var labels = DialogConfirmStory.Labels(audio, images, outdated);
        // Contains accepts any label when the expected text is empty, so emptiness is compared
        // separately.
        Assert.Equal(withAudio == "", labels.WithAudio == "");
        Assert.Contains(withAudio, labels.WithAudio);
        Assert.Contains(withoutAudio, labels.WithoutAudio);
        Assert.Equal(canDelete, labels.CanDelete);
    }

    [Fact]
    public void TheBookmarksSortByLineAndOrderCountAgainstTheLimitAndKeepAGoneStoryRemovable()
    {
        using var game = new GameDriver();
        game.ReachHome();
        var bookmarks = Player.Model.storyBookmark;
        // Saved out of order on purpose; 999999 is a story that the master data does not have.
        bookmarks.Save((int)StoryKind.Origin, 2001, 5101, 2001);
        bookmarks.Save((int)StoryKind.Main, 1002, 907, 1002);
        bookmarks.Save((int)StoryKind.Main, 1001, 402, 1001);
        bookmarks.Save((int)StoryKind.Main, 1009, 999999, 1009);

        var screen = ScreenManager.Required;
        game.Await(screen.ChangeScreen(screen.CrntScreenName, ScreenName.StoryBookmark));
        var bookmarkScreen = game.WaitFor<StoryBookmarkController>();
        game.WaitSeconds(0.5);
        // The missing story comes first, then the main line by chapter, 1001 before 1002, then
        // Origin. The collection itself is in this order, not just the rows.
        Assert.Equal([999999, 402, 907, 5101], bookmarks.Select(bookmark => bookmark.storyId));
        Assert.Equal("4/10", bookmarkScreen.TextCount.Text);
        var gone = bookmarkScreen.ChildrenManager.Children[0];
        // The row of a missing story cannot be opened, but its remove button still works.
        Assert.Equal((false, "公開が終了したストーリー"), (gone.Button.Interactable, gone.TextStoryTitle.Text));

        game.Tap(gone.ButtonRemove);
        game.WaitUntil(() => Dialog.IsShow);
        game.Tap("Ok Button");
        game.WaitUntil(() => bookmarks.Count == 3);
        Assert.Equal(3, bookmarkScreen.ChildrenManager.Children.Count);

        game.WaitSeconds(1);
        game.Tap("Button Remove All");
        game.WaitUntil(() => Dialog.IsShow);
        game.Tap("Ok Button");
        game.WaitUntil(() => bookmarkScreen.TextEmptyMessage.Node.IsActive);
        Assert.Equal("0/10", bookmarkScreen.TextCount.Text);

        // After the restart Player.Model belongs to the new game, so an empty list shows that the
        // removal was kept.
        using var again = game.Restart();
        again.ReachHome();
        Assert.Empty(Player.Model.storyBookmark);
    }
}
