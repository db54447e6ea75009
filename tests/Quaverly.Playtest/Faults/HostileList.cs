using System.Text.Json.Nodes;

namespace Quaverly.Playtest.Faults;

/// <summary>
/// A list that the server sends and a screen shows, with its rows made hostile: ids that nothing knows, kinds that no
/// version of the game knows, or one row more whose master rows this device lacks, as after a content update that the
/// device has not yet had. The other members of the reply are left as they are.
/// </summary>
public static class HostileList
{
    /// <summary>An id that no master table and no player holds.</summary>
    private const int Unknown = 987_654_321;

    /// <summary>The fault that leaves every row of the clean reply, so that the screen must show as many.</summary>
    public const string MissingMasterRow = "missing_master_row";

    public static IReadOnlyList<string> Names { get; } = ["unknown_ids_in_rows", "unknown_enums_in_rows", MissingMasterRow];

    /// <summary>The faults that a reply of one row can be given: it has no row to add.</summary>
    public static IReadOnlyList<string> OfOneRow { get; } = [.. Names.Where(name => name != MissingMasterRow)];

    /// <summary>
    /// The fault of the name on every array of objects in the reply's data or, when a member is named, in that member
    /// of it; the rows of such an array are a box's items, a ranking's players and so on. An array of ids, whose
    /// member's name ends in "_ids", is a list of rows too: its ids after the first become unknown, so that a screen
    /// that is only offered for a known one is still reached, or an unknown one is added.
    /// </summary>
    /// <param name="isOneRow">Whether the reply's data is itself the one row, such as a player found by id.</param>
    public static NetworkFault Of(string name, string? member, bool isOneRow = false)
    {
        Func<JsonArray, JsonArray> changeIds = name switch
        {
            "unknown_ids_in_rows" => ids =>
                new([.. ids.Select((id, index) => index == 0 ? id?.DeepClone() : JsonValue.Create(Unknown))]),
            MissingMasterRow => ids => new([.. ids.Select(id => id?.DeepClone()), JsonValue.Create(Unknown)]),
            _ => ids => new([.. ids.Select(id => id?.DeepClone())]),
        };
        Func<JsonArray, JsonArray> change = name switch
        {
            "unknown_ids_in_rows" => rows => Each(rows, UnknownId),
            "unknown_enums_in_rows" => rows => Each(rows, (key, value) =>
                HostileReply.IsNumber(value) && HostileReply.IsEnum(key) ? JsonValue.Create(77) : null),
            _ => rows => new JsonArray([.. rows.Select(row => row?.DeepClone()), HostileReply.Changed(rows[0], "data", UnknownId)]),
        };
        return new(name, [], async (_, forward, _) =>
        {
            using var reply = await forward();
            var body = await reply.Content.ReadAsStringAsync();
            if (JsonNode.Parse(body) is not JsonObject { } envelope || envelope["data"] is not { } data)
                return HostileReply.Answer(reply.StatusCode, body);
            envelope["data"] = isOneRow
                ? change(new JsonArray(data.DeepClone()))[0]?.DeepClone()
                : Rows(data, member, (change, changeIds), isWithin: member is null);
            return HostileReply.Answer(reply.StatusCode, envelope.ToJsonString());
        });
    }

    private static JsonNode? UnknownId(string name, JsonValue value) =>
        HostileReply.IsNumber(value) && HostileReply.IsId(name) ? JsonValue.Create(Unknown) : null;

    private static JsonNode? Rows(
        JsonNode? node, string? member, (Func<JsonArray, JsonArray> Rows, Func<JsonArray, JsonArray> Ids) change,
        bool isWithin, string name = "data") =>
        node switch
        {
            JsonObject members => new JsonObject(members.Select(pair => KeyValuePair.Create(
                pair.Key, Rows(pair.Value, member, change, isWithin || pair.Key == member, pair.Key)))),
            JsonArray items when isWithin && items.Count > 0 && items.All(item => item is JsonObject) => change.Rows(items),
            JsonArray items when isWithin && name.EndsWith("_ids", StringComparison.Ordinal)
                && items.All(item => item is JsonValue value && HostileReply.IsNumber(value)) => change.Ids(items),
            JsonArray items => new JsonArray([.. items.Select(item => Rows(item, member, change, isWithin, name))]),
            _ => node?.DeepClone(),
        };

    private static JsonArray Each(JsonArray rows, Func<string, JsonValue, JsonNode?> change) =>
        new([.. rows.Select(row => HostileReply.Changed(row, "data", change))]);
}
