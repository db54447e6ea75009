namespace Quaverly.Game.Events;

/// <summary>The player's standing in one event.</summary>
public sealed class EventStatusModel
{
    /// <summary>0 or less while the player has no rank.</summary>
    public int ranking { get; set; }

    /// <summary>The points gathered in a point event; the best score in any other.</summary>
    [Count]
    public int event_point { get; set; }

    public int event_id { get; set; }
    [Count]
    public int challenge_ticket { get; set; }

    public EventStatusModelApiManager ApiManager => field ??= new(this);
}
