namespace Quaverly.Game.Story;

/// <summary>The episodes of one chapter, card or event, in reading order. The login builds them all.</summary>
public sealed partial class StoryCollection : CustomReactiveCollection<StoryModel>
{
    /// <summary>Has no path of its own: it can only copy rows.</summary>
    public BaseCollectionApiManager<StoryCollection, StoryModel> ApiManager => field ??= new(this);

    /// <summary>Whether an open episode is unread, as of the last time the unlock rule ran.</summary>
    public ReactiveProperty<bool> IsNew { get; } = new();

    private static MasterDataSet Tables => QuorinMasterData.Tables;

    /// <summary>Every episode of the line up to the last one read counts as read, in whichever chapter.</summary>
    public void InitMain(int chapterId, int lastReadStoryId) => InitLine(StoryKind.Main, chapterId, lastReadStoryId);

    /// <inheritdoc cref="InitMain"/>
    public void InitOrigin(int chapterId, int lastReadStoryId) => InitLine(StoryKind.Origin, chapterId, lastReadStoryId);

    public void InitCard(int chapterId, int cardId, int cardLv, bool isReadFirst, bool isReadSecond, bool hasStory)
    {
        var link = Tables.storyChapterCard.Find(row => row.card_id == cardId);
        if (PairOf(link?.story_chapter_id, $"カードストーリーデータが不足している CardID: {cardId}") is not var (first, second))
            return;

        (first.isRead, first.isUnlock) = (isReadFirst, hasStory);
        (second.isRead, second.lv) = (isReadSecond, cardLv);
        foreach (var story in (StoryModel[])[first, second])
        {
            (story.kind, story.chapterId, story.cardId) = (StoryKind.Card, chapterId, cardId);
            Add(story);
        }
    }

    public void InitEvent(
        int chapterId, int eventId, bool isReadFirst, bool isReadSecond, bool isUnlockWithItem, bool hasStory)
    {
        var link = Tables.storyChapterEvent.Find(row => row.event_id == eventId);
        if (PairOf(link?.story_chapter_id, $"イベントストーリーデータが不足している EventID: {eventId}") is not var (first, second))
            return;

        (first.isRead, second.isRead) = (isReadFirst, isReadSecond);
        foreach (var story in (StoryModel[])[first, second])
        {
            (story.kind, story.chapterId, story.eventId, story.isUnlock) = (StoryKind.Event, chapterId, eventId, hasStory);
            story.unlockWithItem.Value = isUnlockWithItem;
            Add(story);
        }
    }

    /// <summary>A chapter's two episodes, if it has exactly two and the first is within its dates.</summary>
    private static (StoryModel First, StoryModel Second)? PairOf(int? chapterId, string shortage)
    {
        if (!Tables.storyChapter.Exists(chapter => chapter.id == chapterId))
            return null;
        if (Tables.story.FindAll(story => story.story_chapter_id == chapterId) is [var first, var second])
            return first.IsAvailable ? (new() { masterStory = first, isFirst = true }, new() { masterStory = second }) : null;

        Log.Error(shortage);
        return null;
    }

    private void InitLine(StoryKind kind, int chapterId, int lastReadStoryId)
    {
        var lastRead = Tables.story.Find(story => story.id == lastReadStoryId);
        foreach (var story in Tables.story.Where(story => story.story_chapter_id == chapterId && story.IsAvailable))
        {
            Add(new StoryModel
            {
                kind = kind,
                chapterId = chapterId,
                masterStory = story,
                isRead = story.order <= lastRead?.order,
                beforeStoryModel = this.LastOrDefault(),
            });
        }
    }
}
