namespace Quaverly.Game.Story;

/// <summary>What opens an event's episode.</summary>
public enum EVENT_STORY_KIND
{
    POINT_AND_TIMER = 1,
    POINT = 2,
    TIMER = 3,
    NONE = 4,
}

public sealed partial class StoryCollection
{
    /// <summary>Whether the unlock item would open an episode of the event.</summary>
    public static bool IsExistsLockedEventStoryAndCanUnlockStory(int eventId) =>
        Player.Model.storyEvent.TryGetValue(eventId, out var stories)
        && stories.Any(story => story.IsExistsLockedEventStoryAndCanUnlockStory());

    /// <summary>A song that an episode rewards holds back the next episode but one, until it is cleared.</summary>
    public void InitUnlockMain()
    {
        foreach (var story in this)
        {
            if (story.beforeStoryModel is not { } before)
            {
                Log.Info($"前のストーリーはない： {story.masterStory.name}");
                story.isClearStage = story.isUnlock = true;
                continue;
            }

            var (music, isCleared) = story.BeforeStoryStageInfo();
            (story.masterMusic, story.isClearStage) = (music, music is null || isCleared);
            story.isUnlock = before.isRead && before.isClearStage && Player.Model.lv >= story.masterStory.lv;
        }

        IsNew.Value = this.Any(story => story.IsUnread);
    }

    /// <inheritdoc cref="InitUnlockMain"/>
    public void InitUnlockOrigin() => InitUnlockMain();

    /// <summary>The first episode is open to whoever has the card; the second needs that read, and the card's level.</summary>
    public void InitUnlockCard()
    {
        if (this is not [var first, var second, ..])
            return;
        second.isUnlock = second.isRead || (first.isRead && second.IsCardLevelOK());
        IsNew.Value = first.IsUnread || (second.IsUnread && second.masterStory.IsAvailable);
    }

    /// <summary>An episode that was opened with the item stays locked here; its row looks at the item itself.</summary>
    public void InitUnlockEvent(int eventPoints)
    {
        if (this is not [var first, var second, ..])
            return;

        ApplyCondition(first, eventPoints);
        if (second.isRead)
            second.isUnlock = true;
        else
            ApplyCondition(second, eventPoints);
        IsNew.Value = this.Any(story => story.IsUnread);
    }

    /// <summary>A chapter can be entered with all its episodes locked, once all those of the chapter before are open.</summary>
    public bool IsMainChapterOpen(int chapterId) => IsChapterOpen(Player.Model.storyMain, chapterId);

    /// <inheritdoc cref="IsMainChapterOpen"/>
    public bool IsOriginChapterOpen(int chapterId) => IsChapterOpen(Player.Model.storyOrigin, chapterId);

    public bool IsCardChapterOpen() => this.Any(story => story.isUnlock);

    private static void ApplyCondition(StoryModel story, int eventPoints)
    {
        if (Tables.storyEventCondition.Find(row => row.story_id == story.masterStory.id) is not { } condition)
            return;

        var (hasPoints, isTime) = (eventPoints >= condition.point, condition.IsAvailable);
        (story.eventPoint, story.eventTimer) = (EVENT_STORY_KIND)condition.kind switch
        {
            EVENT_STORY_KIND.TIMER => (true, isTime),
            EVENT_STORY_KIND.POINT => (hasPoints, true),
            _ => (hasPoints || isTime, hasPoints || isTime),
        };
        story.isUnlock = story.eventPoint && story.eventTimer;
    }

    private bool IsChapterOpen(OrderedDictionary<int, StoryCollection> line, int chapterId) =>
        this.Any(story => story.isUnlock)
        || (line.IndexOf(chapterId) is > 0 and var index && line.GetAt(index - 1).Value.All(story => story.isUnlock));
}
