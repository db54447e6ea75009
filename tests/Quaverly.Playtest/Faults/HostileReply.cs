using System.Net;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quaverly.Playtest.Faults;

/// <summary>
/// A reply that the server never sends: the real one, with every value of its payload of one sort made hostile. The
/// player may be told of it or not, but the game must not fall over, take a path or an address from it, or lose what
/// was saved.
/// </summary>
public static class HostileReply
{
    /// <summary>Put in every hostile name, so that a file made from one can be found.</summary>
    public const string Marker = "quaverly-hostile";

    public static IReadOnlyList<NetworkFault> All { get; } =
    [
        Of("wrong_types", (_, value) => (JsonNode?)(value.GetValueKind() switch
        {
            JsonValueKind.Number => JsonValue.Create("七"),
            JsonValueKind.String => JsonValue.Create(7),
            JsonValueKind.True or JsonValueKind.False => JsonValue.Create("はい"),
            _ => null,
        })),
        Of("unknown_ids", (name, value) => IsNumber(value) && IsId(name) ? JsonValue.Create(987_654_321) : null),
        Of("unknown_enums", (name, value) => IsNumber(value) && IsEnum(name) ? JsonValue.Create(77) : null),
        Of("negative_counts", (name, value) => IsNumber(value) && !IsId(name) ? JsonValue.Create(-7) : null),
        Of("huge_counts", (name, value) => IsNumber(value) && !IsId(name) ? JsonValue.Create(int.MaxValue) : null),
        Of("long_strings", (_, value) => IsText(value) ? JsonValue.Create(string.Concat(Enumerable.Repeat("長い名前", 2500))) : null),
        Of("separators", (_, value) => IsText(value) ? JsonValue.Create($"../../{Marker}/..\\{Marker}:名") : null),
        Of("other_schemes", (_, value) => IsText(value) ? JsonValue.Create($"file:///tmp/{Marker}") : null),
    ];

    /// <summary>
    /// Fails if the game has opened an address of another scheme than the web's or the store's, or has made a file or
    /// a folder of a hostile name.
    /// </summary>
    public static void CheckLeftNoTrace(GameDriver game)
    {
        if (game.OpenedAddresses.Find(address => address.Scheme is not ("http" or "https" or "market")) is { } opened)
            throw new PlaytestException($"The game opened {opened}");
        var outside = Path.GetDirectoryName(game.DataFolder)!;
        if (Directory.EnumerateFileSystemEntries(game.DataFolder, $"*{Marker}*", SearchOption.AllDirectories)
                .Concat(Directory.EnumerateFileSystemEntries(outside, $"*{Marker}*"))
                .FirstOrDefault() is { } made)
            throw new PlaytestException($"The game made {made}");
    }

    internal static bool IsNumber(JsonValue value) => value.GetValueKind() == JsonValueKind.Number;

    private static bool IsText(JsonValue value) => value.GetValueKind() == JsonValueKind.String;

    internal static bool IsId(string name) => name == "id" || name.EndsWith("_id", StringComparison.Ordinal);

    internal static bool IsEnum(string name) =>
        name.Contains("type", StringComparison.Ordinal) || name.Contains("kind", StringComparison.Ordinal)
        || name.Contains("status", StringComparison.Ordinal) || name.Contains("rarity", StringComparison.Ordinal);

    /// <param name="change">The hostile value for a member's name and value, or null to keep it.</param>
    private static NetworkFault Of(string name, Func<string, JsonValue, JsonNode?> change) =>
        new(name, [], async (_, forward, _) =>
        {
            using var reply = await forward();
            var body = await reply.Content.ReadAsStringAsync();
            if (JsonNode.Parse(body) is not JsonObject { } envelope || envelope["data"] is not { } data)
                return Answer(reply.StatusCode, body);
            envelope["data"] = Changed(data, "data", change);
            return Answer(reply.StatusCode, envelope.ToJsonString());
        });

    internal static JsonNode? Changed(JsonNode? node, string name, Func<string, JsonValue, JsonNode?> change) => node switch
    {
        JsonObject members => new JsonObject(members.Select(member =>
            KeyValuePair.Create(member.Key, Changed(member.Value, member.Key, change)))),
        JsonArray items => new JsonArray([.. items.Select(item => Changed(item, name, change))]),
        JsonValue value => change(name, value) ?? value.DeepClone(),
        _ => null,
    };

    internal static HttpResponseMessage Answer(HttpStatusCode status, string body) =>
        new(status) { Content = new StringContent(body, Encoding.UTF8, "application/json") };
}
