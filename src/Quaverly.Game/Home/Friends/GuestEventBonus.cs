using Quaverly.Game.Events;

namespace Quaverly.Game.Home.Friends;

/// <summary>Picks a guest's bonus in the current point event out of those that the server lists by event id.</summary>
internal static class GuestEventBonus
{
    private const string BonusesKey = "multi_event_effect";

    /// <summary>A bonus that is no number counts none, and the guest is still offered.</summary>
    public static void Read(JsonNode? row, FriendModel friend)
    {
        if (!row.Has(BonusesKey))
            return;

        var eventId = EventModel.GetPreviewOrPlayPointEventId();
        if (eventId == 0)
            friend.display_event_effect = 0;
        else if (row![BonusesKey] is JsonObject bonuses && bonuses.TryGetPropertyValue($"{eventId}", out var bonus))
            friend.display_event_effect = bonus.ToIntOrNull() ?? 0;
    }
}
