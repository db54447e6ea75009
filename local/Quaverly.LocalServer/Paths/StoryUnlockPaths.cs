/*
 * Trades one item for early access to an event's stories. The checks come before the spend, and a
 * refusal at any point undoes the call's changes.
 */
namespace Quaverly.LocalServer.Paths;

/// <summary>Opening an event's stories early, for one unlock item a call.</summary>
internal sealed class StoryUnlockPaths : PathFamily
{
    [ApiPath("story/unlock_event")]
    public object UnlockEvent()
    {
        var eventId = Request.Number("event_id");
        Refusal.Unless(Master.storyChapterEvent.Exists(row => row.event_id == eventId), "このイベントにはストーリーがありません。");
        Refusal.Unless(
            Master.storyEventCondition.Exists(row => row.event_id == eventId && row.IsUnlockWithItem),
            "このストーリーはアイテムで解放できません。");
        Refusal.Unless(!Caller.EventStoryUnlocks.Has(eventId), "このストーリーはすでに解放されています。");

        // The item is looked up by kind, not by a fixed id, so master data decides which one is
        // charged.
        var key = Master.item.Find(item => item.kind_id == (int)ItemKind.UnlockEventStory)
            ?? throw new Refusal("ストーリーを解放するアイテムがありません。");
        Caller.Items.Spend(key.id);
        Caller.EventStoryUnlocks.Add(eventId);
        return StoryPaths.Success(true);
    }
}
