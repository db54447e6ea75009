using Quaverly.Game.Screens.Lists;

namespace Quaverly.Game.Story;

/// <summary>
/// One bookmark: the chapter and the story, with the card for a card story. A bookmark whose story is no longer among
/// the player's stories is shown disabled, titled from the master data, and can still be removed.
/// </summary>
public sealed class StoryBookmarkList : BaseChild<StoryBookmarkModel>
{
    private IStoryBookmarkList controller = null!;

    public interface IStoryBookmarkList
    {
        IObservable<Unit> OnClick(StoryBookmarkModel bookmark);
    }

    public Label TextChapterTitle { get; set; } = null!;
    public Label TextStoryTitle { get; set; } = null!;
    public CardView CardView { get; set; } = null!;
    public Button Button { get; set; } = null!;
    public Button ButtonRemove { get; set; } = null!;

    /// <summary>The player's story that the bookmark names, or null if it has expired or is unknown.</summary>
    public static StoryModel? Find(StoryBookmarkModel bookmark)
    {
        var user = Player.Model;
        var line = (StoryKind)bookmark.storyKind switch
        {
            StoryKind.Main => user.storyMain,
            StoryKind.Card => user.storyCard,
            StoryKind.Event => user.storyEvent,
            StoryKind.Origin => user.storyOrigin,
            _ => null,
        };
        return line?.GetValueOrDefault(bookmark.storyKey)?.FirstOrDefault(story => story.masterStory.id == bookmark.storyId);
    }

    public void Init(IStoryBookmarkList handler)
    {
        controller = handler;
        ClickEventWithLockUnlockByStream(Button, OnClick);
        ClickEvent(ButtonRemove, RemoveBookmark);
    }

    public IObservable<Unit> OnClick() => controller.OnClick(model);

    public void RemoveBookmark() => StoryBookmarkController.RemoveBookmark(model.storyId);

    public override void Render()
    {
        var master = QuorinMasterData.Tables;
        var story = Find(model);
        var row = story?.masterStory ?? master.story.Find(row => row.id == model.storyId);
        var isCard = model.storyKind == (int)StoryKind.Card;
        CardView.SetActive(isCard);
        if (isCard)
            CardView.Render(master.FindCardById(model.storyKey));

        TextStoryTitle.Text = row?.name ?? "公開が終了したストーリー";
        var chapterId = row?.story_chapter_id ?? model.storyChapterId;
        TextChapterTitle.Text = master.storyChapter.Find(chapter => chapter.id == chapterId)?.name ?? "";
        Button.Interactable = story is not null;
    }
}
