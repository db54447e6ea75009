/*
 * Links an event to a story and tests availability by start_date alone, without weighing kind,
 * point or unlock_with_item.
 */
namespace Quaverly.Game.Core.Master;

/// <summary>What opens an episode of an event's story.</summary>
public sealed class MasterStoryEventCondition
{
    public int id { get; init; }
    public int event_id { get; init; }
    public int story_id { get; init; }
    public int kind { get => MasterReads.Read(this, field); init; }
    public int point { get; init; }
    public string start_date { get; init; } = "";
    public int unlock_with_item { get; init; }

    /// <summary>
    /// Only 1 counts; 0, the default, and 2 both give false.
    /// </summary>
    public bool IsUnlockWithItem => unlock_with_item == 1;
    /// <summary>
    /// Reads the clock at each access, so the answer may change.
    /// </summary>
    public bool IsAvailable => IsAvailableAt(Clock.Now);

    public bool IsAvailableAt(DateTime now) => DateTimeUtility.IsAvailable(start_date, now);
}
