using System.Text.Json.Nodes;

namespace Quaverly.Playtest.Faults;

/// <summary>
/// One member of the login's payload made hostile: a list with rows added that nothing knows, or a fixed-size array
/// or an index out of shape. The member's readers are the screens that the check opens afterwards.
/// </summary>
/// <param name="Member">The member's path in the reply's data, its names joined by dots, such as "story.main".</param>
/// <param name="Change">Changes the member's value in place, or answers a new one.</param>
/// <param name="KeepsAll">
/// Whether the form only adds what the game cannot know, so that every reader must show at least what it showed of
/// the clean login.
/// </param>
/// <param name="IsAmid">
/// Whether it puts what it adds before a row, so that readers that show as much as after a clean login have read past
/// it to the rows, though they leave it out.
/// </param>
/// <param name="MinRows">How many rows the member must hold for the row added to have rows after it.</param>
/// <param name="Unread">
/// What of the member no code reads, where the form changes only that: it is named, not counted as tried.
/// </param>
/// <param name="Value">The form of values that makes the member hostile, if it is one.</param>
public sealed record LoginForm(
    string Name, string Member, Func<JsonNode, JsonNode?> Change, bool KeepsAll, LoginReader[] Readers,
    bool IsAmid = false, int MinRows = 1, string? Unread = null, ValueForm? Value = null)
{
    /// <summary>The login's calls, in its stages and all at once, any of which may carry the member.</summary>
    public static readonly string[] Paths =
        ["account/login1st", "account/login2nd", "account/login3rd", "account/login"];

    /// <summary>Changes the member in the reply's data, and tells whether it was there to change.</summary>
    /// <param name="rows">How many rows the member held before, if it is a list, or how many keys, if a map.</param>
    public bool Apply(JsonObject data, out int rows)
    {
        rows = 0;
        var names = Member.Split('.');
        var owner = data;
        foreach (var name in names[..^1])
        {
            if (owner[name] is not JsonObject inner)
                return false;
            owner = inner;
        }

        if (owner[names[^1]] is not { } value)
            return false;
        rows = value switch
        {
            JsonArray items => items.Count,
            JsonObject map => map.Count,
            _ => 0,
        };
        owner[names[^1]] = Change(value) is var changed && changed != value ? changed : value;
        return true;
    }
}
