using System.Globalization;

namespace Quaverly.Game.Events.EventUnit;

/// <summary>
/// The order of an event unit's seven members and its leader's position, as kept on the device. Both event unit
/// editors share the one record, so only the event saved last is restored.
/// </summary>
public static class EventUnitArrangement
{
    /// <summary>The leader stands in one of the first six places; the seventh member plays the guest's part.</summary>
    public const int LeaderPositions = UnitModel.SlotCount;

    /// <summary>The stored order when it is exactly the unit's seven members for this event, else the master order.</summary>
    public static (List<int> Ids, int LeaderPos) Restore(int eventId, IReadOnlyList<int> masterOrder, LocalData saved)
    {
        if (saved.event02_id == eventId && Parse(saved.event02_characters) is { Count: EventUnitCards.CHARACTER_NUM } ids
            && IsSameMembers(ids, masterOrder))
        {
            var leader = saved.event02_leader_pos;
            return (ids, leader is >= 0 and < LeaderPositions ? leader : 0);
        }

        return ([.. masterOrder], 0);
    }

    public static void Store(LocalData saved, int eventId, IReadOnlyList<int> ids, int leaderPos)
    {
        saved.event02_id = eventId;
        saved.event02_leader_pos = leaderPos;
        saved.event02_characters = Format(ids);
    }

    /// <summary>Each id followed by a comma.</summary>
    public static string Format(IEnumerable<int> ids) =>
        string.Concat(ids.Select(id => id.ToString(CultureInfo.InvariantCulture) + ","));

    /// <summary>The first seven parts; empty ones, "0" and what is no number are passed over.</summary>
    private static List<int> Parse(string text) =>
    [
        .. text.Split(',').Take(EventUnitCards.CHARACTER_NUM)
            .Where(part => part.Length > 0 && part != "0")
            .Select(part => int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out var id) ? id : 0)
            .Where(id => id != 0),
    ];

    private static bool IsSameMembers(List<int> ids, IReadOnlyList<int> masterOrder)
    {
        var rest = new List<int>(ids);
        foreach (var id in masterOrder.Reverse())
        {
            var last = rest.LastIndexOf(id);
            if (last >= 0)
                rest.RemoveAt(last);
        }

        return rest.Count == 0;
    }
}
