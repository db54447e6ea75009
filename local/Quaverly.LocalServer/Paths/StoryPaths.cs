/*
 * Decides whether a player may read a story and, on the first read, records it and hands out its
 * rewards. Both requests find the story with StoryOf, which accepts only available ones, and ask
 * MayRead, which picks the rule by the kind of chapter: card, event, or a line of main or origin
 * stories. Those rules rest largely on StoryReads, so recording one read can open other stories.
 */
using Quaverly.Game.Story;

namespace Quaverly.LocalServer.Paths;

/// <summary>
/// Reading stories. The server checks every rule that the game shows on a story's row, and hands out a story's
/// rewards on its first read only: songs at once, everything else through the present box.
/// </summary>
internal sealed class StoryPaths : PathFamily
{
    private const string RewardMessage = "ストーリー初回報酬";

    /// <summary>Every story reply of success carries both, so that a caller never meets one without the other.</summary>
    internal static object Success(bool status, IEnumerable<object>? rewards = null) =>
        new { status, rewards = rewards ?? [] };

    [ApiPath("story/status")]
    public object Status() => Success(MayRead(StoryOf(Request.Number("story_id"))));

    [ApiPath("story/read")]
    public object Read()
    {
        var story = StoryOf(Request.Number("story_id"));
        Refusal.Unless(MayRead(story), "このストーリーはまだ読めません。");

        var rewards = new List<object>();
        // The result of Add is the first-read test. A later read skips the whole block and still
        // succeeds, with an empty reward list.
        if (Caller.StoryReads.Add(story.id))
        {
            // Has to follow the Add above, since the flags it writes are taken from StoryReads.
            MarkCardEpisode(story);
            foreach (var reward in Master.storyReward.Where(row => row.story_id == story.id))
            {
                Grant(new Reward((ItemKind)reward.item_kind, reward.item_id, reward.num));
                rewards.Add(new { reward.item_kind, reward.item_id, reward.num });
            }
        }

        return Success(true, rewards);
    }

    private MasterStory StoryOf(int storyId) =>
        Master.story.Find(story => story.id == storyId && story.IsAvailableAt(Db.Now))
        ?? throw new Refusal("このストーリーは公開されていません。");

    private bool MayRead(MasterStory story)
    {
        // A story once read stays readable while it is available; level, order and event
        // conditions are no longer looked at.
        if (Caller.StoryReads.Has(story.id))
            return true;

        var chapterId = story.story_chapter_id;
        if (Master.storyChapterCard.Find(row => row.story_chapter_id == chapterId) is { } card)
            return MayReadCard(story, card);
        if (Master.storyChapterEvent.Find(row => row.story_chapter_id == chapterId) is { } chapter)
            return MayReadEvent(story, chapter);

        // Chapters that belong to neither a card nor an event end up here. One that isn't a main
        // chapter is tested against the origin line.
        var isMain = Master.storyChapterMain.Exists(row => row.story_chapter_id == chapterId);
        return Caller.Lv >= story.lv && PreviousOk(story, isMain
            ? Master.storyChapterMain.Select(row => row.story_chapter_id)
            : Master.storyChapterOrigin.Select(row => row.story_chapter_id));
    }

    /// <summary>The story before it in its line is read, and the song that one rewards has been cleared.</summary>
    private bool PreviousOk(MasterStory story, IEnumerable<int> lineChapters)
    {
        var chapters = lineChapters.ToHashSet();
        // The line runs across all the chapters given, not just the story's own. Unavailable
        // stories drop out, so the predecessor is the nearest available one.
        var line = Master.story.Where(row => chapters.Contains(row.story_chapter_id) && row.IsAvailableAt(Db.Now))
            .OrderBy(row => row.order).ToList();
        var index = line.FindIndex(row => row.id == story.id);
        // The first story of the line has nothing before it and passes; a story missing from the
        // line has index -1 and is refused.
        if (index <= 0)
            return index == 0;

        var previous = line[index - 1];
        if (!Caller.StoryReads.Has(previous.id))
            return false;
        if (index < 2)
            return true;

        // A song rewarded two stories back must have been cleared, as the game's lock text says.
        var song = Master.storyReward.Find(row => row.story_id == line[index - 2].id && row.item_kind == (int)ItemKind.Music);
        // For index 5, story 4 must be read and the song from story 3 cleared. One clear on any
        // stage of the song is enough, a stage without a record counts as not cleared, and no song
        // means no condition.
        return song is null || Master.stage.Where(stage => stage.music_id == song.item_id)
            .Any(stage => Caller.Stages.Find(stage.id)?.Clear > 0);
    }

    private bool MayReadCard(MasterStory story, MasterStoryChapterCard card)
    {
        if (Caller.CardStories.Find(card.card_id) is not { } reached)
            return false;
        var episodes = Master.story.FindAll(row => row.story_chapter_id == story.story_chapter_id);
        // The first episode in master data order needs only the card's entry in CardStories. Each
        // later one needs the first episode read, not the one just before it, and the level
        // reached with the card.
        return episodes.IndexOf(story) == 0
            || (Caller.StoryReads.Has(episodes[0].id) && reached.Lv >= story.lv);
    }

    private bool MayReadEvent(MasterStory story, MasterStoryChapterEvent chapter)
    {
        var episodes = Master.story.FindAll(row => row.story_chapter_id == story.story_chapter_id);
        // This comes before the unlock test, so even an unlocked event needs its first episode
        // read before the others.
        if (episodes.IndexOf(story) > 0 && !Caller.StoryReads.Has(episodes[0].id))
            return false;
        if (Caller.EventStoryUnlocks.Has(chapter.event_id))
            return true;
        if (Master.storyEventCondition.Find(row => row.story_id == story.id) is not { } condition)
            return false;

        // MAX over no rows is NULL, which COALESCE turns into 0, so a player without points for
        // the event compares as 0.
        var points = Db.Find<int>(
            "SELECT COALESCE(MAX(Points), 0) FROM EventPoints WHERE PlayerId = @Id AND EventId = @event_id",
            new { Caller.Id, chapter.event_id });
        var (isDate, isPoints) = (condition.IsAvailableAt(Db.Now), points >= condition.point);
        // TIMER looks at the date alone and POINT at the points alone; for any other kind either
        // one is enough.
        return (EVENT_STORY_KIND)condition.kind switch
        {
            EVENT_STORY_KIND.TIMER => isDate,
            EVENT_STORY_KIND.POINT => isPoints,
            _ => isDate || isPoints,
        };
    }

    private void MarkCardEpisode(MasterStory story)
    {
        if (Master.storyChapterCard.Find(row => row.story_chapter_id == story.story_chapter_id) is not { } card)
            return;
        // Copies the chapter's read state into the card's own row, and does nothing for stories
        // outside card chapters.
        var (first, second) = Caller.StoryReads.Episodes(story.story_chapter_id);
        Db.Execute(
            "UPDATE CardStories SET First = @first, Second = @second WHERE PlayerId = @Id AND CardId = @card_id",
            new { Caller.Id, card.card_id, first, second });
    }

    private void Grant(Reward reward)
    {
        if (reward.ItemKind == ItemKind.Music)
            Caller.Stages.AddSong(reward.ItemId);
        else
            Caller.Presents.Add(reward, RewardMessage);
    }
}
