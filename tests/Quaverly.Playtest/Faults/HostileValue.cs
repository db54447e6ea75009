using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Quaverly.Playtest.Faults;

/// <summary>
/// One way to give the values of a reply a form that the server never sends: a figure as text, past 32 or 64 bits or
/// below zero, a figure where a list is and the other way round, a date that cannot be read or is out of range, a row or
/// an id twice, a lone half of a surrogate pair, a text of ten thousand characters. Every value of its sort in the data
/// is given it, or every row of a list, but never the reply's envelope.
/// </summary>
/// <param name="Change">The data changed; it answers the node itself where it has nothing of the form's sort.</param>
public sealed partial class ValueForm(string name, Func<JsonNode?, JsonNode?> change)
{

    public string Name { get; } = name;

    /// <summary>
    /// What a screen shows of the form's value as the game read it, where none of it may show: a count below zero,
    /// a figure past 32 bits wrapped round. Null for the forms that show as nothing of their own.
    /// </summary>
    public Regex? AsRead { get; private init; }

    /// <summary>
    /// A text that the screen shows after the hostile reply and did not after the clean one, and that shows the form's
    /// value as read; null if there is none.
    /// </summary>
    public string? ShownAsRead(IEnumerable<string> shown, IEnumerable<string> clean)
    {
        if (AsRead is not { } asRead)
            return null;
        var before = clean.Where(text => asRead.IsMatch(text)).ToHashSet();
        return shown.FirstOrDefault(text => asRead.IsMatch(text) && !before.Contains(text));
    }

    /// <summary>The data changed, a copy.</summary>
    public JsonNode? Changed(JsonNode? data) => change(data?.DeepClone());

    /// <summary>Whether the form changes anything in the data.</summary>
    public bool Changes(JsonNode? data) => !JsonNode.DeepEquals(Changed(data), data);

    /// <summary>
    /// The form as a form of a list whose reply is one row, so that the list's and the actions' checks give it to the
    /// whole of the reply's data.
    /// </summary>
    /// <param name="member">The member of the data that holds the list, if not the whole of it.</param>
    public ListForm AsListForm(string? member) => new(Name, row => row, rows => rows, ids => ids, One: data =>
    {
        if (member is null || data is not JsonObject members || !members.ContainsKey(member))
            return Changed(data);
        var changed = members.DeepClone().AsObject();
        changed[member] = Changed(members[member]);
        return changed;
    }, Value: this);

    /// <summary>
    /// The reply's envelope with its data changed, a lone surrogate still stood for, or null if it is no envelope or the
    /// form changes none of its data.
    /// </summary>
    public JsonObject? ChangedEnvelope(string body)
    {
        // A reply of nothing but its code has no data, or a null one: it may be given a figure all the same.
        if (Parse(body) is not JsonObject { } envelope || envelope["code"] is null)
            return null;
        var data = envelope["data"];
        if (!Changes(data))
            return null;
        envelope["data"] = Changed(data);
        return envelope;
    }

    /// <summary>The reply's body with its data changed, as the game gets it, or null if the form changes none of it.</summary>
    public string? ChangedBody(string body) => ChangedEnvelope(body) is { } envelope ? Wire(envelope.ToJsonString()) : null;

    /// <summary>A reply that the server never sends: the real one, with the form given to its data.</summary>
    public NetworkFault AsNetworkFault() => new(Name, [], async (_, forward, _) =>
    {
        using var reply = await forward();
        var body = await reply.Content.ReadAsStringAsync();
        return HostileReply.Answer(reply.StatusCode, ChangedBody(body) ?? body);
    });

    public override string ToString() => Name;

    /// <summary>Ten thousand characters, with a line break after every fifty.</summary>
    public static readonly string LongText = string.Concat(Enumerable.Range(0, 200).Select(line =>
        string.Concat(Enumerable.Repeat("長い行", 17))[..49] + "\n"));

    public static IReadOnlyList<ValueForm> All { get; } =
    [
        Figures("text_for_figures", _ => "七"),
        Figures("figures_past_32_bits", _ => 9_000_000_000_000L, WrappedRound()),
        Figures("figures_past_64_bits", _ => JsonValue.Create(36_893_488_147_419_103_232m)),
        Figures("figures_below_zero", _ => -5, BelowZero()),
        Figures("list_for_figures", _ => new JsonArray(7)),
        Lists("figure_for_lists", () => 7),
        Lists("text_for_lists", () => "七"),
        new("figure_for_data", data => data is JsonObject or JsonArray or null ? JsonValue.Create(7) : data),
        Dates("empty_dates", ""),
        Dates("unreadable_dates", "七月の終わり"),
        Dates("dates_in_year_1", "0001-01-01 00:00:00"),
        Dates("dates_in_year_10000", "10000-01-01 00:00:00"),
        new("duplicated_rows", data => Rows(data, rows => [.. rows, rows[0]?.DeepClone()])),
        new("duplicated_ids", data => Rows(data, rows => [.. rows.Select((row, index) => index == 0
            ? row?.DeepClone() : WithIdsOf(row, rows[0]))])),
        Texts(LoneSurrogates, text => LoneHalf + text),
        Texts("long_texts", _ => LongText),
    ];

    public static ValueForm Named(string name) => All.Single(form => form.Name == name);

    /// <summary>
    /// The form of a lone high half of a surrogate pair, which no text holds and so no node can write: a character of
    /// the private area stands for it until <see cref="Wire"/> writes the body.
    /// </summary>
    public const string LoneSurrogates = "lone_surrogates";

    private const char LoneHalf = '\uE000';

    /// <summary>
    /// The forms that a check can give the game where it writes the body itself: those but the lone surrogates, whose
    /// body only <see cref="Wire"/> writes.
    /// </summary>
    public static IEnumerable<ValueForm> Writable => All.Where(form => form.Name != LoneSurrogates);

    /// <summary>The body as the game gets it: the stand-in for a lone surrogate written as one, escaped.</summary>
    public static string Wire(string json) => json.Replace("\\uE000", "\\uD800", StringComparison.Ordinal);

    /// <summary>Every figure that is no id nor an element of a list of ids given the value.</summary>
    private static ValueForm Figures(string name, Func<JsonValue, JsonNode?> value, Regex? asRead = null) =>
        new(name, data => Values(data, "data", (member, node) =>
            node.GetValueKind() == JsonValueKind.Number && !IsIds(member) ? value(node) : null))
        { AsRead = asRead };

    /// <summary>Every list and every object within the data, though not the data itself, given the value.</summary>
    private static ValueForm Lists(string name, Func<JsonNode> value)
    {
        JsonNode? Inner(JsonNode? node) => node switch
        {
            JsonObject members => new JsonObject(members.Select(pair =>
                KeyValuePair.Create(pair.Key, pair.Value is JsonObject or JsonArray ? value() : Inner(pair.Value)))),
            JsonArray items => new JsonArray([.. items.Select(item => item is JsonObject or JsonArray ? value() : Inner(item))]),
            _ => node?.DeepClone(),
        };
        return new(name, Inner);
    }

    /// <summary>Every text that is a date given the text.</summary>
    private static ValueForm Dates(string name, string text) =>
        new(name, data => Values(data, "data", (_, node) =>
            node.GetValueKind() == JsonValueKind.String && IsDate(node.GetValue<string>()) ? JsonValue.Create(text) : null));

    /// <summary>Every text that is not a date given the text made of it.</summary>
    private static ValueForm Texts(string name, Func<string, string> text) =>
        new(name, data => Values(data, "data", (_, node) =>
            node.GetValueKind() == JsonValueKind.String && node.GetValue<string>() is var shown && !IsDate(shown)
                ? JsonValue.Create(text(shown)) : null));

    /// <summary>Every list of rows, objects all, of two rows or more for ids, changed as a whole.</summary>
    private static JsonNode? Rows(JsonNode? node, Func<JsonArray, IEnumerable<JsonNode?>> change) => node switch
    {
        JsonObject members => new JsonObject(members.Select(pair => KeyValuePair.Create(pair.Key, Rows(pair.Value, change)))),
        JsonArray items when items.Count > 0 && items.All(item => item is JsonObject) =>
            new JsonArray([.. change(new JsonArray([.. items.Select(item => Rows(item, change))]))
                .Select(row => row?.Parent is null ? row : row.DeepClone())]),
        JsonArray items => new JsonArray([.. items.Select(item => Rows(item, change))]),
        _ => node?.DeepClone(),
    };

    /// <summary>The row with the ids of its own members, "id" and every "…_id", taken from the first row.</summary>
    private static JsonNode? WithIdsOf(JsonNode? row, JsonNode? first)
    {
        if (row is not JsonObject members || first is not JsonObject firsts)
            return row?.DeepClone();
        return new JsonObject(members.Select(pair => KeyValuePair.Create(pair.Key,
            pair.Value is JsonValue && HostileReply.IsId(pair.Key) && firsts[pair.Key] is JsonValue id
                ? id.DeepClone() : pair.Value?.DeepClone())));
    }

    private static JsonNode? Values(JsonNode? node, string name, Func<string, JsonValue, JsonNode?> change) => node switch
    {
        JsonObject members => new JsonObject(members.Select(pair =>
            KeyValuePair.Create(pair.Key, Values(pair.Value, pair.Key, change)))),
        JsonArray items => new JsonArray([.. items.Select(item => Values(item, name, change))]),
        JsonValue value => change(name, value) ?? value.DeepClone(),
        _ => null,
    };

    /// <summary>Whether a member is an id or a list of ids, whose forms are the unknown ids'.</summary>
    private static bool IsIds(string name) => HostileReply.IsId(name) || name.EndsWith("_ids", StringComparison.Ordinal);

    private static bool IsDate(string text) => DatePattern().IsMatch(text)
        && DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out _);

    private static JsonNode? Parse(string body)
    {
        try
        {
            return JsonNode.Parse(body);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    [GeneratedRegex(@"^\d{4}[-/]\d{2}[-/]\d{2}")]
    private static partial Regex DatePattern();

    /// <summary>The count below zero that the form gives, shown as a figure of its own.</summary>
    [GeneratedRegex(@"(?<![\d,.])-5(?![\d,.])")]
    private static partial Regex BelowZero();

    /// <summary>The form's figure past 32 bits, as it shows wrapped round into 32.</summary>
    [GeneratedRegex("2,?043,?514,?880")]
    private static partial Regex WrappedRound();
}

/// <summary>
/// A form of values that found nothing of its sort in what it was given, such as a date in a reply that holds none: it
/// tried nothing, and is not counted.
/// </summary>
public sealed class NothingOfItsSort(string message) : Exception(message)
{
    /// <summary>Runs a check of a value form, for which a form that changed nothing found nothing of its sort.</summary>
    public static void Judged(Action check)
    {
        try
        {
            check();
        }
        catch (HollowFault hollow)
        {
            throw new NothingOfItsSort(hollow.Message);
        }
    }
}

/// <summary>
/// The clean replies of each list, taken once as its check takes them, so that a form of values that finds nothing of
/// its sort in them is not run at all: the replies keep their shape.
/// </summary>
public static class CleanListReplies
{
    private static readonly ConcurrentDictionary<string, IReadOnlyList<string>> Bodies = new();

    /// <summary>Tries nothing when the form, given to the whole of each reply, changes none of the clean ones.</summary>
    public static void SkipIfNothing(ListScreen list, ValueForm form)
    {
        var whole = form.AsListForm(list.Member);
        var bodies = Bodies.GetOrAdd(list.Name, _ => Take(list));
        if (bodies.Count > 0 && bodies.All(body => whole.Changed(body, list.Member, isOneRow: true) is not { } changed
                || JsonNode.DeepEquals(changed, JsonNode.Parse(body))))
            throw new NothingOfItsSort($"{form.Name} would leave the clean replies of the {list.Name} as they were");
    }

    /// <summary>
    /// The replies of the list's calls when it is opened clean, arranged as its check arranges it; none if it cannot be
    /// opened, which its check then tells.
    /// </summary>
    private static List<string> Take(ListScreen list)
    {
        ConcurrentQueue<string> bodies = [];
        try
        {
            using var game = new GameDriver(
                ScreenName.Home, now: SharedContent.Settings.Today.AddDays(list.DaysLater).AddHours(12));
            game.Arrange(ListScreens.RowsOfEveryKind);
            if (list.Arrange is { } arrange)
                game.Arrange(arrange);
            game.Network.Intercept = async (request, forward, cancellation) =>
            {
                if (!request.IsCall || !list.Paths.Contains(request.Path))
                    return await forward();
                using var reply = await forward();
                var body = await reply.Content.ReadAsStringAsync(cancellation);
                bodies.Enqueue(body);
                return HostileReply.Answer(reply.StatusCode, body);
            };
            new Road(game).WalkHome();
            list.Before?.Invoke(game);
            list.OpenAndSettle(game);
        }
        catch (PlaytestException)
        {
            return [];
        }

        return [.. bodies];
    }
}
