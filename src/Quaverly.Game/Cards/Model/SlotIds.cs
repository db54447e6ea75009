namespace Quaverly.Game.Cards;

/// <summary>Reads a row's fixed number of slots, each a player card's id or 0 for an empty one.</summary>
public static class SlotIds
{
    /// <summary>
    /// A reply may list too few slots or too many, or put something other than a number in one. The game has exactly
    /// <paramref name="count"/> of them, so a missing slot is empty, one past the last is left out, and one that
    /// holds no id is empty too; the rest stay where they are. Anything but a list gives empty slots.
    /// </summary>
    public static List<int> Read(JsonNode? value, int count)
    {
        var listed = value as JsonArray ?? [];
        return [.. Enumerable.Range(0, count).Select(slot => listed.ElementAtOrDefault(slot).ToIntOrNull() ?? 0)];
    }
}
