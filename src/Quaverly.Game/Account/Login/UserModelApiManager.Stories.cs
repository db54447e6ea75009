using Quaverly.Game.Story;

namespace Quaverly.Game.Account;

public sealed partial class UserModelApiManager
{
    private static IEnumerable<MasterStoryChapter> OpenChapters =>
        QuorinMasterData.Tables.storyChapter.Where(chapter => chapter.IsAvailable);

    /// <summary>Builds the story trees anew from the player's progress. It leaves the master tables in reading order.</summary>
    public void InitDataStory(JsonNode story)
    {
        var master = QuorinMasterData.Tables;
        SortStably(master.story, row => row.order);
        SortStably(master.storyChapter, row => row.order);

        if (story["main"] is { } main)
            Model.storyMain = Line(StoryKind.Main, main, master.storyChapterMain.Select(row => row.story_chapter_id));
        if (story["origin"] is { } origin)
            Model.storyOrigin = Line(StoryKind.Origin, origin, master.storyChapterOrigin.Select(row => row.story_chapter_id));
        if (story["card"] is { } cards)
            Model.storyCard = CardTrees(cards.ToRows<Progress>());
        Model.storyEvent = story["event"] is { } events ? EventTrees(events.ToRows<Progress>()) : [];
    }

    /// <summary>Takes in the stories of cards that were just obtained or have grown.</summary>
    public void AddCardStoryData(JsonArray entries)
    {
        foreach (var entry in entries.OfType<JsonObject>())
            UpdateCardStoryData(entry);
        foreach (var stories in Model.storyCard.Values)
            stories.InitUnlockCard();
    }

    /// <summary>
    /// An entry whose card cannot be read names no card story. A level that cannot be read, or is below none, is
    /// absent: the story is unlocked and keeps the level it had.
    /// </summary>
    public void UpdateCardStoryData(JsonNode entry)
    {
        if (entry is not JsonObject || entry["card_id"].ReadInt() is not { } cardId)
            return;
        if (Model.storyCard.GetValueOrDefault(cardId) is not [var first, var second, ..])
            return;

        Log.Info(first.isUnlock ? $"カードストーリー 既に解放済み: {cardId}" : $"カードストーリー 解放！！: {cardId}");
        first.isUnlock = true;
        if (entry["lv"].ReadCount() is not { } lv || second.lv >= lv)
            return;
        second.lv = lv;
        Log.Info($"<color=yellow>[ストーリーデータ更新] CardID: {cardId}  Lv: {lv}</color>");
    }

    private static void SortStably<T>(List<T> rows, Func<T, int> order)
    {
        var sorted = rows.OrderBy(order).ToList();
        rows.Clear();
        rows.AddRange(sorted);
    }

    /// <summary>Each chapter's first episode follows the last episode before it, across any chapter that is empty.</summary>
    private static OrderedDictionary<int, StoryCollection> Line(StoryKind kind, JsonNode entries, IEnumerable<int> chapterIds)
    {
        // The entries come in reading order, so the last is the furthest. One that this device's master data lacks
        // (from a content update newer than its data) cannot say how far the line is read: the furthest known entry
        // does, so that the stories read before it stay read and their chapters open.
        var known = QuorinMasterData.Tables.story.Select(story => story.id).ToHashSet();
        var progress = entries.ToRows<Progress>().LastOrDefault(entry => known.Contains(entry.story_id))?.story_id ?? 0;
        Log.Info(kind == StoryKind.Main
            ? $"<color=yellow>メインストーリーの進捗:</color> {progress}"
            : $"<color=yellow>原作ストーリーの進捗:</color> {progress}");

        var line = new OrderedDictionary<int, StoryCollection>();
        StoryModel? last = null;
        foreach (var chapter in OpenChapters.IntersectBy(chapterIds, chapter => chapter.id))
        {
            var stories = line[chapter.id] = [];
            if (kind == StoryKind.Main)
                stories.InitMain(chapter.id, progress);
            else
                stories.InitOrigin(chapter.id, progress);
            stories.FirstOrDefault()?.beforeStoryModel = last;
            last = stories.LastOrDefault() ?? last;
            stories.InitUnlockMain();
        }

        return line;
    }

    private static OrderedDictionary<int, StoryCollection> CardTrees(List<Progress> entries)
    {
        var trees = new OrderedDictionary<int, StoryCollection>();
        foreach (var row in Linked(QuorinMasterData.Tables.storyChapterCard, row => row.story_chapter_id))
        {
            var entry = entries.FindLast(entry => entry.card_id == row.card_id);
            var read = entry ?? new Progress();
            var stories = trees[row.card_id] = [];
            stories.InitCard(row.story_chapter_id, row.card_id, read.lv, read.first, read.second, entry is not null);
            stories.InitUnlockCard();
        }

        return trees;
    }

    private static OrderedDictionary<int, StoryCollection> EventTrees(List<Progress> entries)
    {
        var trees = new OrderedDictionary<int, StoryCollection>();
        foreach (var row in Linked(QuorinMasterData.Tables.storyChapterEvent, row => row.story_chapter_id))
        {
            var entry = entries.FindLast(entry => entry.event_id == row.event_id);
            var read = entry ?? new Progress();
            var stories = trees[row.event_id] = [];
            stories.InitEvent(row.story_chapter_id, row.event_id, read.first, read.second, read.unlock, entry is not null);
        }

        return trees;
    }

    /// <summary>The first row that names each open chapter, in the chapters' order.</summary>
    private static IEnumerable<T> Linked<T>(List<T> rows, Func<T, int> chapterOf) =>
        OpenChapters.Select(chapter => rows.Find(row => chapterOf(row) == chapter.id)).OfType<T>();

    /// <summary>An entry of any of the four lists.</summary>
    private sealed record Progress(
        int story_id = 0, int card_id = 0, int event_id = 0, int lv = 1, bool first = false, bool second = false, bool unlock = false);
}
