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
/// <param name="Past">
/// Where the form puts what it adds before rows, the member with those rows left out: a reader that showed as it shows
/// after that has not read past what was added, and one that showed something else has.
/// </param>
/// <param name="Unread">
/// What of the member no code reads, where the form changes only that: it is named, not counted as tried.
/// </param>
/// <param name="Unseen">
/// Why no reader shows what the form changes, where none can: the check is run all the same, and named with the
/// reason rather than counted as met.
/// </param>
/// <param name="Value">The form of values that makes the member hostile, if it is one.</param>
public sealed record LoginForm(
    string Name, string Member, Func<JsonNode, JsonNode?> Change, bool KeepsAll, LoginReader[] Readers,
    LoginForm? Past = null, string? Unread = null, string? Unseen = null,
    ValueForm? Value = null)
{
    /// <summary>The login's calls, in its stages and all at once, any of which may carry the member.</summary>
    public static readonly string[] Paths =
        ["account/login1st", "account/login2nd", "account/login3rd", "account/login"];

    /// <summary>Changes the member in the reply's data, and tells whether it was there to change.</summary>
    public bool Apply(JsonObject data)
    {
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
        owner[names[^1]] = Change(value) is var changed && changed != value ? changed : value;
        return true;
    }
}
