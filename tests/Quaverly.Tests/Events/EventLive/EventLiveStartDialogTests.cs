/*
 * Checks two texts of the start dialog, the ticket to be spent and the size of the download,
 * without running the game. The constructor fills the master tables of a ModelRun with item kinds,
 * items and their links to events, and UseItemText finds its names there from an event id alone.
 */
using Quaverly.Game.Events.EventLive;
using Quaverly.Game.Rewards;
using Quaverly.Tests.Core;

namespace Quaverly.Tests.Events.EventLive;

public sealed class EventLiveStartDialogTests : IDisposable
{
    private readonly ModelRun run = new();

    public EventLiveStartDialogTests()
    {
        // The counter in the expected text, 枚, is the unit of the item's kind, while the name
        // before it is the item's own.
        run.Master.itemKind.Add(new() { id = (int)ItemKind.ChallengeTicket, name = "チャレンジチケット", unit = "枚" });
        run.Master.itemKind.Add(new() { id = (int)ItemKind.EventBonusTicket, name = "イベントブースター", unit = "個" });
        run.Master.item.Add(new() { id = 1, name = "ブースター", kind_id = (int)ItemKind.EventBonusTicket });
        run.Master.item.Add(new() { id = 2, name = "旧挑戦券", kind_id = (int)ItemKind.ChallengeTicket });
        run.Master.item.Add(new() { id = 3, name = "挑戦券", kind_id = (int)ItemKind.ChallengeTicket });
        run.Master.eventItem.Add(new() { id = 1, event_id = 5, item_id = 1 });
        // Event 6 lists the booster first and then two tickets, items 2 and 3, so the text has to
        // pass over the booster and name item 3.
        run.Master.eventItem.Add(new() { id = 2, event_id = 6, item_id = 1 });
        run.Master.eventItem.Add(new() { id = 3, event_id = 6, item_id = 2 });
        run.Master.eventItem.Add(new() { id = 4, event_id = 6, item_id = 3 });
    }

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(5, "")] // Only a booster.
    [InlineData(6, "挑戦券を1枚消費します")] // The last of two tickets.
    [InlineData(7, "")] // No items at all.
    public void TheDialogNamesTheEventsLastChallengeTicket(int eventId, string text) =>
        Assert.Equal(text, EventLiveStartDialog.UseItemText(eventId));

    /// <summary>
    /// The limit is 3 × 1024 × 1024 = 3,145,728 bytes, and one byte less gives no text.
    /// </summary>
    [Theory]
    [InlineData(3_145_727, "")]
    [InlineData(3_145_728, "（約<color=#EE2288FF>3MB</color>）")]
    public void OnlyThreeMegabytesOrMoreAreWorthAWord(long bytes, string text) =>
        Assert.Equal(text, EventLiveStartDialog.DownloadText(bytes));
}
