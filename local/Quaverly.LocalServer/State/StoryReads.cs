namespace Quaverly.LocalServer.State;

/// <summary>The stories that a player has read, each once. The lines' progress and the episodes' flags follow from it.</summary>
[Table("StoryReads", "PlayerId INTEGER, StoryId INTEGER, PRIMARY KEY (PlayerId, StoryId)")]
public sealed class StoryReads(PlayerState owner)
{
    private Transaction Db => owner.Db;

    public List<int> All => Db.Query<int>(
        "SELECT StoryId FROM StoryReads WHERE PlayerId = @Id ORDER BY StoryId", new { owner.Id });

    public bool Has(int storyId) => Db.Find<int>(
        "SELECT COUNT(*) FROM StoryReads WHERE PlayerId = @Id AND StoryId = @storyId", new { owner.Id, storyId }) > 0;

    /// <returns>Whether this was the first read.</returns>
    public bool Add(int storyId) => Db.Execute(
        "INSERT OR IGNORE INTO StoryReads VALUES (@Id, @storyId)", new { owner.Id, storyId }) > 0;

    /// <summary>
    /// The stories read of a line in reading order, so that the last is the furthest; none before the first read. All
    /// are sent, not the furthest alone: a device whose master data lacks the furthest, after a content update it has
    /// not yet had, still learns how far it is read from the last one that it knows.
    /// </summary>
    public object[] Line(IEnumerable<int> chapterIds)
    {
        var chapters = chapterIds.ToHashSet();
        var read = All.ToHashSet();
        return [.. Db.Master.story.Where(story => chapters.Contains(story.story_chapter_id) && read.Contains(story.id))
            .OrderBy(story => story.order).Select(story => new { story_id = story.id })];
    }

    /// <summary>Which of a chapter's two episodes are read.</summary>
    public (bool First, bool Second) Episodes(int chapterId)
    {
        var episodes = Db.Master.story.FindAll(story => story.story_chapter_id == chapterId);
        var read = All.ToHashSet();
        return (episodes.Count > 0 && read.Contains(episodes[0].id), episodes.Count > 1 && read.Contains(episodes[1].id));
    }

    /// <summary>Every event with stories that the player has read or opened, with its flags.</summary>
    public List<object> Events(IReadOnlyCollection<int> unlockedEventIds) =>
    [
        .. Db.Master.storyChapterEvent.Select(chapter => (chapter, Episodes(chapter.story_chapter_id)))
            .Where(it => it.Item2.First || it.Item2.Second || unlockedEventIds.Contains(it.chapter.event_id))
            .Select(it => new
            {
                event_id = it.chapter.event_id,
                first = it.Item2.First,
                second = it.Item2.Second,
                unlock = unlockedEventIds.Contains(it.chapter.event_id),
            }),
    ];
}
