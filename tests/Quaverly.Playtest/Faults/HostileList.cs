using System.Globalization;
using System.Text.Json.Nodes;

namespace Quaverly.Playtest.Faults;

/// <summary>
/// One way to make a list that the server sends hostile: ids that nothing knows, kinds that no version of the game
/// knows, rows added that this device's master data lacks (as after a content update that it has not yet had), rows
/// that are not rows, arrays that are short or empty, and positions out of range. Each form is a function of a reply,
/// so that any member that holds rows can be given it.
/// </summary>
/// <param name="Row">What it does within each row, and within the reply's members beside its data.</param>
/// <param name="List">What it does to a list of rows as a whole, once each row has been given <paramref name="Row"/>.
/// </param>
/// <param name="Ids">What it does to a list of ids, a member whose name ends in "_ids" or "_id".</param>
/// <param name="One">What it does to data that is itself the one row, such as a player found by id; null where it has
/// nothing to do to one row, as a form that adds rows or empties the list.</param>
/// <param name="KeepsRows">
/// Whether every row of the clean list is still there, so that the screen must show at least as many.
/// </param>
/// <param name="IsAmid">
/// Whether it puts its elements before the first row, so that a screen that shows the rows after them has gone past
/// them, and so read them, though it leaves them out.
/// </param>
/// <param name="IsAtTheTop">
/// Whether it sets figures at the top of their type, so that a sum of them that the screen shows below zero has
/// wrapped.
/// </param>
/// <param name="Mark">
/// What a screen that read the changed value shows of it, whatever else moves between two showings, such as the top
/// figure itself beside a guest that another showing offers in another's place.
/// </param>
/// <param name="IsMarked">
/// Whether the rows that it changes can be named by no version of the game, so that a screen that keeps them must
/// mark them as what it cannot name.
/// </param>
public sealed record ListForm(
    string Name,
    Func<JsonNode?, JsonNode?> Row,
    Func<JsonArray, JsonArray> List,
    Func<JsonArray, JsonArray> Ids,
    Func<JsonNode?, JsonNode?>? One,
    bool KeepsRows = false,
    bool IsAmid = false,
    bool IsMarked = false,
    bool IsAtTheTop = false,
    string? Mark = null,
    ValueForm? Value = null)
{
    /// <summary>The envelope's own members, which no form touches.</summary>
    private static readonly string[] EnvelopeKeys = ["code", "message", "token", "day_token", "data"];

    /// <summary>
    /// The reply's envelope with the form given to every list in its data or, when a member is named, in that member of
    /// it; the rows of such a list are a box's items, a ranking's players and so on. The members beside the data, such
    /// as the next page, are given <see cref="Row"/>. Null if the body has no data to change.
    /// </summary>
    /// <param name="isOneRow">Whether the reply's data is itself the one row, such as a player found by id.</param>
    public JsonObject? Changed(string body, string? member, bool isOneRow = false)
    {
        if (JsonNode.Parse(body) is not JsonObject { } envelope || !envelope.TryGetPropertyValue("data", out var data))
            return null;
        var beside = new JsonObject(envelope.Where(pair => !EnvelopeKeys.Contains(pair.Key))
            .Select(pair => KeyValuePair.Create(pair.Key, pair.Value?.DeepClone())));
        var changed = new JsonObject(envelope.Select(pair => KeyValuePair.Create(pair.Key, pair.Value?.DeepClone())))
        {
            ["data"] = isOneRow
                ? (One ?? throw new InvalidOperationException($"{Name} has no rows to change"))(data?.DeepClone())
                : ChangedData(data, member),
        };
        if (Row(beside) is JsonObject besideChanged)
        {
            foreach (var (key, value) in besideChanged)
                changed[key] = value?.DeepClone();
        }

        return changed;
    }

    /// <summary>The data with the form given to every list in it, or in the named member of it.</summary>
    public JsonNode? ChangedData(JsonNode? data, string? member) =>
        Lists(data, member, isWithin: member is null, "data");

    private JsonNode? Lists(JsonNode? node, string? member, bool isWithin, string name) => node switch
    {
        JsonObject members => new JsonObject(members.Select(pair => KeyValuePair.Create(
            pair.Key, Lists(pair.Value, member, isWithin || pair.Key == member, pair.Key)))),
        JsonArray items when isWithin && items.Count > 0 && items.All(item => item is JsonObject) =>
            List(new([.. items.Select(item => Row(item?.DeepClone()))])),
        JsonArray items when isWithin && items.Count > 0 && IsIds(name)
            && items.All(item => item is JsonValue value && HostileReply.IsNumber(value)) => Ids(Copy(items)),
        JsonArray items => new JsonArray([.. items.Select(item => Lists(item, member, isWithin, name))]),
        _ => node?.DeepClone(),
    };

    /// <summary>Whether a member names ids, as "card_ids" or, for a list, "achievement_id".</summary>
    private static bool IsIds(string name) =>
        name.EndsWith("_ids", StringComparison.Ordinal) || name.EndsWith("_id", StringComparison.Ordinal);

    internal static JsonArray Copy(IEnumerable<JsonNode?> items) => new([.. items.Select(item => item?.DeepClone())]);
}

/// <summary>The forms that lists are made hostile with.</summary>
public static class HostileList
{
    /// <summary>An id that no master table and no player holds.</summary>
    public const int Unknown = 987_654_321;

    /// <summary>Out of range of every position, index and page: a skill slot of five, a leader of six.</summary>
    private const int OutOfRange = 9;

    private static readonly string[] PositionWords = ["pos", "leader", "page", "index", "slot"];

    public static ListForm UnknownIds { get; } = new(
        "unknown_ids_in_rows",
        row => Values(row, UnknownId),
        rows => rows,
        ids => new([.. ids.Select((id, index) => index == 0 ? id?.DeepClone() : JsonValue.Create(Unknown))]),
        One: row => Values(row, UnknownId));

    public static ListForm UnknownEnums { get; } = new(
        "unknown_enums_in_rows",
        row => Values(row, (name, value) =>
            HostileReply.IsNumber(value) && HostileReply.IsEnum(name) ? JsonValue.Create(77) : null),
        rows => rows,
        ListForm.Copy,
        One: null,
        IsMarked: true);

    /// <summary>
    /// One row more for each kind that the list's rows are of — their members that name a type, kind, status or rarity
    /// — with every id unknown, before the first row: a song, a card, an accessory and a title in the present box, each
    /// of a content update that this device has not had.
    /// </summary>
    public static ListForm UnknownRowOfEachKind { get; } = new(
        "unknown_row_of_each_kind",
        row => row,
        rows => Marked(rows, [.. rows.GroupBy(KindOf).Select(kind => Values(kind.First(), UnknownId))]),
        ids => Marked(ids, JsonValue.Create(Unknown)),
        One: null,
        KeepsRows: true,
        IsAmid: true);

    /// <summary>Elements that are not rows before the rows: a null and a number.</summary>
    public static ListForm NullRows { get; } = new(
        "null_rows",
        row => row,
        rows => Marked(rows, null, JsonValue.Create(1)),
        ids => Marked(ids, null, JsonValue.Create("七")),
        One: _ => null,
        KeepsRows: true,
        IsAmid: true);

    /// <summary>A row with no members at all, before the first row.</summary>
    public static ListForm EmptyRows { get; } = new(
        "empty_rows",
        row => row,
        rows => Marked(rows, new JsonObject()),
        ids => Marked(ids, new JsonObject()),
        One: _ => new JsonObject(),
        KeepsRows: true,
        IsAmid: true);

    /// <summary>No rows at all, as a list of fixed size (the units, a story line) should never be.</summary>
    public static ListForm EmptyList { get; } = new("empty_list", row => row, _ => [], _ => [], One: null);

    /// <summary>
    /// The list one row short, and every array within its rows one element short: a set of five accessory slots that
    /// holds four, a unit of six cards that holds five.
    /// </summary>
    public static ListForm ShortArrays { get; } = new(
        "short_arrays",
        row => Arrays(row, items => items.SkipLast(1)),
        rows => ListForm.Copy(rows.SkipLast(1)),
        ids => ListForm.Copy(ids.SkipLast(1)),
        One: row => Arrays(row, items => items.SkipLast(1)));

    /// <summary>Every array within the rows empty, the rows kept: a worn set of no slots, a unit of no cards.</summary>
    public static ListForm EmptyArraysInRows { get; } = new(
        "empty_arrays_in_rows",
        row => Arrays(row, _ => []),
        rows => rows,
        ListForm.Copy,
        One: row => Arrays(row, _ => []));

    /// <summary>Every position, index and page past its range, and every key of a map by number unknown.</summary>
    public static ListForm PositionsOutOfRange { get; } = new(
        "positions_out_of_range",
        row => Positions(row, OutOfRange, key => Unknown + key),
        rows => rows,
        ListForm.Copy,
        One: row => Positions(row, OutOfRange, key => Unknown + key));

    /// <summary>Every position, index and page, and every key of a map by number, below zero.</summary>
    public static ListForm PositionsBelowZero { get; } = new(
        "positions_below_zero",
        row => Positions(row, -1, key => -1 - key),
        rows => rows,
        ListForm.Copy,
        One: row => Positions(row, -1, key => -1 - key));

    /// <summary>
    /// Every figure of a map by number, such as a guest's bonus in each event, at the top of the integers: the master
    /// data and the server bound no bonus, and a screen adds it to others.
    /// </summary>
    public static ListForm BonusesAtTheTop { get; } = new(
        "bonuses_at_the_top",
        AtTheTop,
        rows => rows,
        ListForm.Copy,
        One: AtTheTop,
        IsAtTheTop: true,
        Mark: $"{int.MaxValue}");

    public static IReadOnlyList<ListForm> All { get; } =
    [
        UnknownIds, UnknownEnums, UnknownRowOfEachKind, NullRows, EmptyRows, EmptyList, ShortArrays, EmptyArraysInRows,
        PositionsOutOfRange, PositionsBelowZero,
    ];

    public static ListForm Named(string name) => All.Single(form => form.Name == name);

    /// <summary>Whether a member names a place: a skill slot, a leader's place in a unit, a page, an index.</summary>
    public static bool IsPosition(string name) =>
        PositionWords.Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase));

    private static JsonNode? UnknownId(string name, JsonValue value) =>
        HostileReply.IsNumber(value) && HostileReply.IsId(name) ? JsonValue.Create(Unknown) : null;

    private static JsonNode? Values(JsonNode? row, Func<string, JsonValue, JsonNode?> change) =>
        HostileReply.Changed(row, "data", change);

    /// <summary>What a row is a kind of: its types, kinds, statuses and rarities, as "item_kind=14;".</summary>
    private static string KindOf(JsonNode? row) => row is JsonObject members
        ? string.Concat(members.Where(pair => HostileReply.IsEnum(pair.Key) && pair.Value is JsonValue)
            .Select(pair => $"{pair.Key}={pair.Value!.ToJsonString()};"))
        : "";

    /// <summary>
    /// The elements put before the first row, which a reader must go past to show any row: so a list of one row is
    /// tried too.
    /// </summary>
    private static JsonArray Inserted(JsonArray items, params JsonNode?[] added) => ListForm.Copy([.. added, .. items]);

    /// <summary>
    /// The elements put before the first row, and after them copies of the last row and of the first as their mark: a
    /// screen that left the elements out, as it should what it cannot show, shows the copies only if it went past them.
    /// A list that keeps one row of each id keeps the copies, so that the last row stands in the first one's place; a
    /// list that sorts its rows shows the first one's copy beside it, among the rows on show.
    /// </summary>
    private static JsonArray Marked(JsonArray items, params JsonNode?[] added) =>
        Inserted(items, [.. added, items[^1]?.DeepClone(), items[0]?.DeepClone()]);

    /// <summary>
    /// The form with the copies that follow its elements told from the rows that they copy, each given to
    /// <paramref name="tell"/> with which of the two it is: on a list that keeps one row of each id, a copy stands in
    /// its row's place, and so shows that the screen went past the elements only by what it shows of its own, such as a
    /// fresh id or a figure of its own. A form that puts no elements before the rows is as it was.
    /// </summary>
    public static ListForm WithCopiesTold(ListForm form, Func<JsonNode?, int, JsonNode?> tell) =>
        form.IsAmid ? form with { List = rows => Told(form.List(rows), rows.Count, tell) } : form;

    /// <summary>The two copies of <see cref="Marked"/>, which stand just before the rows, told.</summary>
    private static JsonArray Told(JsonArray marked, int rows, Func<JsonNode?, int, JsonNode?> tell)
    {
        var first = marked.Count - rows - 2;
        return new([.. marked.Select((item, index) =>
            index - first is 0 or 1 ? tell(item?.DeepClone(), index - first) : item?.DeepClone())]);
    }

    /// <summary>
    /// A copy with every member of the name, at any depth, given the value for the copy: which of the two it is.
    /// </summary>
    public static Func<JsonNode?, int, JsonNode?> Telling(string member, Func<int, int> value) => (copy, which) =>
        HostileReply.Changed(copy, "data", (name, _) => name == member ? JsonValue.Create(value(which)) : null);

    /// <summary>Every array within the node, at any depth, changed; the arrays within one changed are kept.</summary>
    private static JsonNode? Arrays(JsonNode? node, Func<JsonArray, IEnumerable<JsonNode?>> change) => node switch
    {
        JsonObject members => new JsonObject(members.Select(pair => KeyValuePair.Create(
            pair.Key, pair.Value is JsonArray items ? ListForm.Copy(change(items)) : Arrays(pair.Value, change)))),
        _ => node?.DeepClone(),
    };

    /// <summary>
    /// Every number of a member that names a position set to <paramref name="position"/>, and the keys of every map
    /// whose keys are numbers, such as the bonus of each event, moved by <paramref name="key"/>.
    /// </summary>
    private static JsonNode? Positions(JsonNode? node, int position, Func<int, int> key, string name = "data") =>
        node switch
        {
            JsonObject members when members.Count > 0 && members.All(pair => IsNumber(pair.Key)) =>
                new JsonObject(members.Select(pair => KeyValuePair.Create(
                    key(int.Parse(pair.Key, CultureInfo.InvariantCulture)).ToString(CultureInfo.InvariantCulture),
                    Positions(pair.Value, position, key, pair.Key)))),
            JsonObject members => new JsonObject(members.Select(pair =>
                KeyValuePair.Create(pair.Key, Positions(pair.Value, position, key, pair.Key)))),
            JsonArray items => new JsonArray([.. items.Select(item => Positions(item, position, key, name))]),
            JsonValue value when HostileReply.IsNumber(value) && IsPosition(name) => JsonValue.Create(position),
            _ => node?.DeepClone(),
        };

    private static JsonNode? AtTheTop(JsonNode? node) => node switch
    {
        JsonObject members when members.Count > 0 && members.All(pair => IsNumber(pair.Key)) =>
            new JsonObject(members.Select(pair => KeyValuePair.Create(pair.Key,
                pair.Value is JsonValue value && HostileReply.IsNumber(value)
                    ? JsonValue.Create(int.MaxValue)
                    : AtTheTop(pair.Value)))),
        JsonObject members =>
            new JsonObject(members.Select(pair => KeyValuePair.Create(pair.Key, AtTheTop(pair.Value)))),
        JsonArray items => new JsonArray([.. items.Select(AtTheTop)]),
        _ => node?.DeepClone(),
    };

    private static bool IsNumber(string key) =>
        int.TryParse(key, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _);
}
