/*
 * Builds the two sorted maps of text that Dispute compares: StockInGame reads the client's
 * Player.Model, and StockOnServer reads the PlayerState. Unlike pairs their entries by key alone,
 * so both builders must spell each key and format each value in exactly the same way. Dispute
 * gives both the same event ids, and a summary that is missing for one is missing for the other.
 * To compare something new, add a Put under the same key to both builders, or it is reported as
 * "none" on one side.
 */
using Quaverly.Game.Events;
using Quaverly.Game.Story;
using Quaverly.LocalServer.State;

namespace Quaverly.Playtest.Faults;

// Everything else that the game keeps of the player between calls, as "what" → "how much" on each side. A count of
// 0 is left out, so that a row that the game lists as not held matches a row that the server never wrote.
public static partial class Holdings
{
    /// <summary>
    /// Kinds that the server side lists under "item" keys, to match the three item lists read in
    /// StockInGame. Story unlock items and event tickets are not among them, because StockOnServer
    /// puts those under keys of their own.
    /// </summary>
    private static readonly ItemKind[] ItemKinds =
    [
        ItemKind.LiveStageExp, ItemKind.LiveStageCharaExp, ItemKind.LiveStageCoin, ItemKind.LiveStageDrop,
        ItemKind.GachaTicket, ItemKind.EventGachaTicket, ItemKind.FriendPoint, ItemKind.UnlockMovie,
    ];

    /// <summary>Home's summary of the player.</summary>
    public const string HomeSummary = "account/info";

    /// <summary>
    /// Compared with the end of the whole path, so "account/info" counts as reading. A call that
    /// changes counts must not end in one of these words, or SummaryCounts would go on trusting a
    /// summary older than the change.
    /// </summary>
    private static readonly string[] ReadingEndings = ["list", "info", "log", "products", "status", "search"];

    /// <summary>Whether a call only reads, as lists, rankings and logs do, and so leaves every count as it was.</summary>
    internal static bool IsReading(string path) =>
        path.StartsWith("ranking/", StringComparison.Ordinal)
        || ReadingEndings.Any(ending => path.EndsWith(ending, StringComparison.Ordinal));

    private static SortedDictionary<string, string> StockInGame(IReadOnlyList<int> eventIds, bool isSummaryFresh)
    {
        var user = Player.Model;
        var stock = new SortedDictionary<string, string>(StringComparer.Ordinal);
        // Put replaces and does not add: if an id came up in two of these three lists, the later
        // count that is not 0 would stand.
        foreach (var item in user.liveItems)
            Put(stock, $"item {item.item_id}", item.item_num.Value);
        foreach (var item in user.gachaConsumptionItems)
            Put(stock, $"item {item.item_id}", item.item_num.Value);
        foreach (var item in user.liveStageMovieItems)
            Put(stock, $"item {item.item_id}", item.num);
        Put(stock, "story unlock items", user.unlock_event_story_item_num);
        foreach (var eventId in eventIds)
        {
            var tickets = EventModel.GetEventData(eventId);
            Put(stock, $"event {eventId} bonus tickets", tickets.bonus_ticket);
            Put(stock, $"event {eventId} challenge tickets", tickets.challenge_ticket);
        }

        if (isSummaryFresh)
        {
            Put(stock, "presents", user.countPresentBox.Value);
            Put(stock, "achievements to receive", user.countAchievement.Value);
        }

        Put(stock, "yen spent this month", user.purchase_price_month.Value);
        Put(stock, "title", user.title_id.Value);
        Put(stock, "main story read to", FurthestRead(user.storyMain));
        Put(stock, "original story read to", FurthestRead(user.storyOrigin));
        // A line with fewer than two stories gives null for the missing one, which Episodes takes
        // as unread.
        foreach (var (eventId, stories) in user.storyEvent)
            Put(stock, $"event {eventId} stories read", Episodes(stories.ElementAtOrDefault(0)?.isRead, stories.ElementAtOrDefault(1)?.isRead));
        foreach (var (cardId, stories) in user.storyCard)
            Put(stock, $"card {cardId} stories read", Episodes(stories.ElementAtOrDefault(0)?.isRead, stories.ElementAtOrDefault(1)?.isRead));
        // A song granted again while held (a story's reward, a present) appends blank rows behind the records; the
        // game plays on by the first row of each stage, and so does the comparison.
        foreach (var stageId in user.liveStage.Select(record => record.stage_id).Distinct())
        {
            var record = user.liveStage.FindByStageId(stageId)!;
            // This text is never empty, so a record of all zeros is kept, and a chart that only
            // one side has a record for counts as a difference.
            Put(stock, $"chart {stageId}", $"score {record.score}, combo {record.combo}, clears {record.clear}");
        }

        return stock;
    }

    /// <summary>
    /// The summary holds the counts as they stood when the server answered home, not the player's
    /// counts now, since the game's own counts also date from that answer.
    /// </summary>
    private static SortedDictionary<string, string> StockOnServer(
        PlayerState player, IReadOnlyList<int> eventIds, SummaryCount? summary)
    {
        var master = player.Db.Master;
        var stock = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var item in player.Items.OfKind(ItemKinds))
            Put(stock, $"item {item.ItemId}", item.ItemNum);
        // Summed over the rows, because the game holds a single number for them.
        Put(stock, "story unlock items", player.Items.OfKind(ItemKind.UnlockEventStory).Sum(item => item.ItemNum));
        foreach (var eventId in eventIds)
        {
            // No row for the event counts as 0 and is left out, as is a 0 in the game.
            Put(stock, $"event {eventId} bonus tickets", player.Items.OfEvent(eventId, ItemKind.EventBonusTicket)?.ItemNum ?? 0);
            Put(stock, $"event {eventId} challenge tickets", player.Items.OfEvent(eventId, ItemKind.ChallengeTicket)?.ItemNum ?? 0);
        }

        if (summary is not null)
        {
            Put(stock, "presents", summary.Presents);
            Put(stock, "achievements to receive", summary.AchievementsToReceive);
        }

        Put(stock, "yen spent this month", new JewelPurchases(player).SpentThisMonth);
        Put(stock, "title", player.TitleId);
        Put(stock, "main story read to", Furthest(master.storyChapterMain.Select(row => row.story_chapter_id)));
        Put(stock, "original story read to", Furthest(master.storyChapterOrigin.Select(row => row.story_chapter_id)));
        // Goes through every event chapter in the master data, open or not. Those with nothing
        // read give "" and drop out, so the two sides need not list the same events.
        foreach (var chapter in master.storyChapterEvent)
        {
            var (first, second) = player.StoryReads.Episodes(chapter.story_chapter_id);
            Put(stock, $"event {chapter.event_id} stories read", Episodes(first, second));
        }

        foreach (var story in player.CardStories.All)
            Put(stock, $"card {story.CardId} stories read", Episodes(story.First, story.Second));
        foreach (var record in player.Stages.All)
            Put(stock, $"chart {record.StageId}", $"score {record.Score}, combo {record.Combo}, clears {record.Clear}");
        return stock;

        // The id of the last story read in these chapters, or 0 if none. Gaps do not matter: with
        // the first and third of three read, it is the third's id, as in FurthestRead.
        int Furthest(IEnumerable<int> chapterIds)
        {
            var chapters = chapterIds.ToHashSet();
            var read = player.StoryReads.All.ToHashSet();
            // Sorted by order and not by id: stories 11, 15 and 12 in that order, all read, give
            // 12.
            return master.story.Where(story => chapters.Contains(story.story_chapter_id) && read.Contains(story.id))
                .OrderBy(story => story.order).LastOrDefault()?.id ?? 0;
        }
    }

    /// <summary>The last episode read of a line, in the line's order.</summary>
    private static int FurthestRead(OrderedDictionary<int, StoryCollection> line) =>
        line.Values.SelectMany(stories => stories).LastOrDefault(story => story.isRead)?.masterStory.id ?? 0;

    /// <summary>
    /// Null counts as unread, so (true, null) gives "first". With neither read the text is empty,
    /// and Put leaves the entry out.
    /// </summary>
    private static string Episodes(bool? first, bool? second) =>
        (first is true, second is true) switch
        {
            (false, false) => "",
            (true, false) => "first",
            (false, true) => "second",
            _ => "both",
        };

    /// <summary>
    /// Only 0 is dropped; a negative count is kept and so shows up in the comparison.
    /// </summary>
    private static void Put(SortedDictionary<string, string> stock, string what, int count)
    {
        if (count != 0)
            stock[what] = $"{count}";
    }

    private static void Put(SortedDictionary<string, string> stock, string what, string value)
    {
        if (value != "")
            stock[what] = value;
    }

    /// <summary>"what value [other]" for each thing that the two hold otherwise.</summary>
    private static IEnumerable<string> Unlike(
        SortedDictionary<string, string> mine, SortedDictionary<string, string> theirs) =>
        mine.Keys.Union(theirs.Keys).Order(StringComparer.Ordinal)
            .Where(what => mine.GetValueOrDefault(what) != theirs.GetValueOrDefault(what))
            .Select(what => $"{what} {mine.GetValueOrDefault(what) ?? "none"} [{theirs.GetValueOrDefault(what) ?? "none"}]");
}
