/*
 * Reaches its states mostly by filling the game's models and calling its screens directly, not by
 * reading a story. The rewards are set before the result screen opens, and the bookmarks are saved
 * before the bookmark list opens, so that each screen has something to show.
 */
using Quaverly.Game.Story;

namespace Quaverly.Playtest.Shots;

/// <summary>The play confirmation with its bookmark, the bookmark list with the question before one is removed, and the rewards of a first read.</summary>
public sealed class StoryBookmarkTour : Tour
{
    public override void Walk(Album album)
    {
        using var game = album.Start();
        game.ReachHome();
        var master = QuorinMasterData.Tables;
        // One music reward plus at most two rows from the story reward table, so the screen gets
        // up to three.
        ScreenManager.Data<StoryResultController.Data>().rewards =
        [
            new((int)ItemKind.Music, master.music[1].id, 1),
            .. master.storyReward.Take(2).Select(row => new ResponseStoryRead.Reward(row.item_kind, row.item_id, row.num)),
        ];
        game.Open(ScreenName.StoryResult);
        album.Take(game, ScreenName.StoryResult);
        game.Tap("Button Close");
        game.WaitForGone(ScreenName.StoryResult);

        var body = DialogConfirmStory.Build();
        game.Show(body);
        body.Init(Player.Model.storyMain[1001][0]);
        Dialog.Show("ストーリー再生", "ストーリーを再生しますか？", body, "", "閉じる").Subscribe();
        album.Take(game, ScreenName.Dialog, "story-confirm");
        game.Tap("Button Bookmark");
        Player.Model.storyBookmark.Save((int)StoryKind.Origin, 2001, 5101, 2001);
        // The card bookmark is built from the first card chapter and the first story whose chapter
        // id matches it. First throws if the table has no such story.
        Player.Model.storyBookmark.Save((int)StoryKind.Card, master.storyChapterCard[0].card_id,
            master.story.First(story => story.story_chapter_id == master.storyChapterCard[0].story_chapter_id).id,
            master.storyChapterCard[0].story_chapter_id);
        game.WaitSeconds(0.6);
        Dialog.Close();
        game.WaitUntil(() => !Dialog.IsShow);

        var screens = ScreenManager.Required;
        // Changes from whatever screen is current and awaits the change, so the shot is not taken
        // halfway.
        game.Await(screens.ChangeScreen(screens.CrntScreenName, ScreenName.StoryBookmark));
        album.Take(game, ScreenName.StoryBookmark);

        game.Tap("Button Remove");
        game.WaitForText("ブックマークから削除しますか？");
        album.Take(game, ScreenName.Dialog, "bookmark-remove");
    }
}
