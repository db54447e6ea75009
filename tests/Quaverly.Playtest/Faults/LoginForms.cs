using System.Text.Json.Nodes;

namespace Quaverly.Playtest.Faults;

/// <summary>
/// The members of the login that are lists, each made hostile in every form that fits it: the songs played, the worn
/// accessory sets, the cards' skill slots, the units, the four story lines, and the events with their ticket arrays.
/// </summary>
public static class LoginForms
{
    /// <summary>An id that no master table and no player holds.</summary>
    private const int Unknown = 987_654_321;

    private static readonly LoginReader[] OfUnits = [LoginReader.UnitSelection, LoginReader.UnitEditor];
    private static readonly LoginReader[] OfAccessories = [.. OfUnits, LoginReader.Accessories];
    private static readonly LoginReader[] OfStories = [LoginReader.StoryLines];
    private static readonly LoginReader[] OfEvents = [LoginReader.PointEventTop, LoginReader.ScoreAttackTop];

    /// <summary>The event tops, and the boosters before a live, which show the point event's bonus tickets.</summary>
    private static readonly LoginReader[] OfTickets = [.. OfEvents, LoginReader.BoosterChoice];

    private const string UnitsUnseen =
        "the unit screens show the unit played with, the first, and the same with every unit after it left out";

    private const string EventsUnseen =
        "the event tops show what their own event/info says, and show the same with every event row of the login left out";

    private const string RowRepeated = "the game keeps one row of each id, so a row repeated whole shows as it did once";

    private const string CardDates =
        "the cards' dates only tell which card is new, which the unit screens and the accessories do not show";

    private const string ChallengeTickets =
        "the challenge tickets show on the event tops as their own event/info says, and on no other reader";

    /// <summary>The forms of values that change only what the readers of a member show nothing of, and why.</summary>
    private static readonly Dictionary<(string Member, string Form), string> ValuesUnseen = new()
    {
        [("live_stage", "duplicated_rows")] = RowRepeated,
        [("card_equipments", "duplicated_rows")] = RowRepeated,
        [("player_cards", "duplicated_rows")] = RowRepeated,
        [("story.origin", "duplicated_rows")] = RowRepeated,
        [("story.card", "duplicated_rows")] = RowRepeated,
        [("story.event", "duplicated_rows")] = RowRepeated,
        [("characters", "duplicated_rows")] = RowRepeated,
        [("gacha_consumption_items", "duplicated_rows")] = RowRepeated,
        [("characters", "duplicated_ids")] = "the character list shows every character of the master data, and only "
            + "the first row holds a friendship grown, so the next row taking its ids shows as it did",
        [("player_cards", "empty_dates")] = CardDates,
        [("player_cards", "unreadable_dates")] = CardDates,
        [("player_cards", "dates_in_year_1")] = CardDates,
        [("player_cards", "dates_in_year_10000")] = CardDates,
        [("challenge_ticket", "text_for_figures")] = ChallengeTickets,
        [("challenge_ticket", "figures_past_32_bits")] = ChallengeTickets,
        [("challenge_ticket", "figures_past_64_bits")] = ChallengeTickets,
        [("challenge_ticket", "figures_below_zero")] = ChallengeTickets,
        [("challenge_ticket", "list_for_figures")] = ChallengeTickets,
        [("challenge_ticket", "figure_for_lists")] = ChallengeTickets,
        [("challenge_ticket", "text_for_lists")] = ChallengeTickets,
        [("units", "duplicated_rows")] = UnitsUnseen,
        [("units", "duplicated_ids")] = UnitsUnseen,
        [("event", "text_for_figures")] = EventsUnseen,
        [("event", "figures_past_32_bits")] = EventsUnseen,
        [("event", "figures_past_64_bits")] = EventsUnseen,
        [("event", "figures_below_zero")] = EventsUnseen,
        [("event", "list_for_figures")] = EventsUnseen,
        [("event", "figure_for_lists")] = EventsUnseen,
        [("event", "text_for_lists")] = EventsUnseen,
    };

    public static IReadOnlyList<LoginForm> All { get; } =
    [
        .. Rows("live_stage", [LoginReader.LiveTop, LoginReader.UnitSelection]),
        .. Rows("card_equipments", OfAccessories),
        Each("short_sets", "card_equipments", OfAccessories, set => set["equipments"] = Short(set["equipments"])),
        Each("empty_sets", "card_equipments", OfAccessories, set => set["equipments"] = new JsonArray()),
        Each("null_sets", "card_equipments", OfAccessories, set => set["equipments"] = null),
        Each("skill_slot_9", "player_cards", OfAccessories, card => card["acce_skill_pos"] = 9),
        Each("skill_slot_below_0", "player_cards", OfAccessories, card => card["acce_skill_pos"] = -1),
        .. Rows("units", OfUnits, isInOrder: true, unseen: UnitsUnseen),
        Each("leader_9", "units", OfUnits, unit => unit["leader"] = 9),
        Each("leader_below_0", "units", OfUnits, unit => unit["leader"] = -1),
        Each("short_units", "units", OfUnits, unit => unit["unit"] = Short(unit["unit"])),
        Each("empty_units", "units", OfUnits, unit => unit["unit"] = new JsonArray()),
        Each("unknown_members", "units", OfUnits, unit => unit["unit"] = new JsonArray(
            [.. (unit["unit"] as JsonArray ?? []).Select((id, index) => index == 0 ? id?.DeepClone() : Unknown)])),
        .. Rows("story.main", OfStories),
        .. Rows("story.origin", OfStories),
        .. Rows("story.card", OfStories),
        .. Rows("story.event", OfStories),
        .. Rows("characters", [LoginReader.CharacterList]),
        .. Rows("live_stage_movie", [LoginReader.LiveTop, LoginReader.MovieMode]),
        .. Map("live_stage_movie_item", [LoginReader.LiveTop, LoginReader.MovieOffer]),
        .. Rows("live_consumption_items", [LoginReader.UnitSelection, LoginReader.BoosterChoice]),
        .. Rows("gacha_consumption_items", [LoginReader.GachaTop]),
        .. Rows("event", OfEvents, unseen: EventsUnseen, emptyUnseen: EventsUnseen),
        new("no_tickets", "event", Tickets(_ => []), KeepsAll: false, OfTickets),
        // The counts go by the events' places: the login reads none past the last event.
        new("more_tickets", "event", Tickets(counts => [.. counts, 7, 7]), KeepsAll: true, OfEvents,
            Unread: "the ticket counts past the last event"),
        new("null_tickets", "event", Tickets(counts => [null, .. counts.Skip(1)]), KeepsAll: false, OfTickets),
    ];

    /// <summary>
    /// Every form of values, but for the lone surrogates, which the login's check cannot write, on each member above,
    /// on the ticket counts beside the events, and on the player's own figures and texts that the profile and the shop
    /// show. A list or an object where the member is a figure is the member itself given a figure or a text; the data
    /// as a whole is never changed.
    /// </summary>
    public static IReadOnlyList<LoginForm> Values { get; } =
    [
        .. All.GroupBy(form => form.Member).Select(forms => (Member: forms.Key, forms.First().Readers))
            .Concat<(string Member, LoginReader[] Readers)>(
                [("event_bonus_item_num", OfTickets), ("challenge_ticket", OfTickets)])
            .Select(member => (member.Member, member.Readers, Sample: (JsonNode?)null))
            .Concat(
            [
                ("name", [LoginReader.Profile], "ミオ"), ("profile", [LoginReader.Profile], "はじめまして"),
                ("lv", [LoginReader.Profile], 3), ("point_free", [LoginReader.ShopTop], 100),
                ("point_purchased", [LoginReader.ShopTop], 100),
            ])
            .SelectMany(member => ValueForm.Writable.Where(form => form.Name != "figure_for_data"
                && (member.Sample is not { } sample || form.Changes(new JsonObject { ["member"] = sample.DeepClone() }))).Select(form =>
                new LoginForm(form.Name, member.Member, value =>
                    form.Changed(new JsonObject { ["member"] = value.DeepClone() }) is JsonObject { } changed
                        ? changed["member"]?.DeepClone() : value, KeepsAll: false, member.Readers,
                    Unseen: ValuesUnseen.GetValueOrDefault((member.Member, form.Name)), Value: form))),
    ];

    /// <summary>
    /// The forms of a list: a row added that is null, empty, not a row, or with its ids unknown or null, and the list
    /// emptied. A list of ids gains an unknown id for the last two. What is not a row is a number among objects, and a
    /// text among ids: a number there would be an id, and may be one that the login holds already.
    /// </summary>
    /// <param name="isInOrder">
    /// Whether the rows' places are their meaning, as the units', whose first is the one played with: a row added
    /// before it would stand in its place, so it is added after the first, and read where two rows or more are shown.
    /// </param>
    /// <param name="unseen">Why no reader shows the rows after the one added, if none can.</param>
    /// <param name="emptyUnseen">Why no reader shows the member emptied, if none can.</param>
    private static IEnumerable<LoginForm> Rows(
        string member, LoginReader[] readers, bool isInOrder = false, string? unseen = null, string? emptyUnseen = null)
    {
        var at = isInOrder ? 1 : 0;
        yield return Added("null_row", member, readers, at, unseen, _ => null);
        yield return Added("empty_row", member, readers, at, unseen, _ => new JsonObject());
        yield return Added("not_a_row", member, readers, at, unseen, last => last is JsonValue ? "七" : 1);
        yield return Added("unknown_row", member, readers, at, unseen, last => Ids(last, _ => Unknown));
        yield return Added("null_ids", member, readers, at, unseen, last => Ids(last, _ => null));
        yield return new("empty", member, _ => new JsonArray(), KeepsAll: false, readers, Unseen: emptyUnseen);
    }

    /// <param name="at">
    /// Where the row goes: before the first, so that a reader must go past it to any row, or after the first.
    /// </param>
    /// <param name="row">Makes the row to add from a copy of the last one.</param>
    private static LoginForm Added(
        string name, string member, LoginReader[] readers, int at, string? unseen, Func<JsonNode?, JsonNode?> row) =>
        new(name, member, list => list is JsonArray { Count: > 0 } rows
            ? new JsonArray([
                .. rows.Take(at).Select(item => item?.DeepClone()), row(rows[^1]?.DeepClone()),
                .. rows.Skip(at).Select(item => item?.DeepClone())])
            : list, KeepsAll: true, readers,
            Past: new($"rows_from_{at}_left_out", member, list => list is JsonArray { Count: > 0 } rows
                ? new JsonArray([.. rows.Take(at).Select(item => item?.DeepClone())]) : list, KeepsAll: false, readers),
            Unseen: unseen);

    /// <summary>
    /// The forms of a map of counts by id: an id added that nothing knows, a count that is null or no number, a key
    /// that is no id, and the map emptied. A key added goes before the others, so that a reader that shows their counts
    /// has gone past it.
    /// </summary>
    private static IEnumerable<LoginForm> Map(string member, LoginReader[] readers)
    {
        LoginForm Changed(string name, Action<JsonObject> change) => new(name, member, map =>
        {
            if (map is JsonObject { Count: > 0 } counts)
                change(counts);
            return map;
        }, KeepsAll: false, readers);

        LoginForm Added(string name, string key) => new(name, member, map => map is JsonObject { Count: > 0 } counts
            ? new JsonObject([
                KeyValuePair.Create<string, JsonNode?>(key, 1),
                .. counts.Select(count => KeyValuePair.Create(count.Key, count.Value?.DeepClone()))])
            : map, KeepsAll: true, readers, Past: new("counts_left_out", member, map =>
                map is JsonObject { Count: > 0 } ? new JsonObject() : map, KeepsAll: false, readers));

        yield return Added("unknown_key", $"{Unknown}");
        yield return Added("not_a_key", "七");
        yield return Changed("null_count", counts => counts[counts.First().Key] = null);
        yield return Changed("text_count", counts => counts[counts.First().Key] = "七");
        yield return new("empty", member, _ => new JsonObject(), KeepsAll: false, readers);
    }

    /// <summary>Changes every row of the list in place.</summary>
    private static LoginForm Each(string name, string member, LoginReader[] readers, Action<JsonObject> change) =>
        new(name, member, list =>
        {
            foreach (var row in (list as JsonArray ?? []).OfType<JsonObject>())
                change(row);
            return list;
        }, KeepsAll: false, readers);

    /// <summary>A row's id members, or an id itself, given the new value.</summary>
    private static JsonNode? Ids(JsonNode? row, Func<JsonNode?, JsonNode?> id)
    {
        JsonNode? Member(string name, JsonNode? value) =>
            HostileReply.IsId(name) && value is JsonValue ? id(value) : value?.DeepClone();
        return row switch
        {
            JsonObject members => new JsonObject(
                members.Select(member => KeyValuePair.Create(member.Key, Member(member.Key, member.Value)))),
            JsonValue => id(row),
            _ => row,
        };
    }

    /// <summary>The first half of an array, at least one short of it.</summary>
    private static JsonNode? Short(JsonNode? list) => list is JsonArray items
        ? new JsonArray(
            [.. items.Take(Math.Max(0, Math.Min(items.Count / 2, items.Count - 1))).Select(item => item?.DeepClone())])
        : list;

    /// <summary>The ticket arrays beside the events, changed; the events are left as they are.</summary>
    private static Func<JsonNode, JsonNode?> Tickets(Func<JsonNode?[], IEnumerable<JsonNode?>> change) => events =>
    {
        var data = events.Parent!;
        foreach (var name in (string[])["event_bonus_item_num", "challenge_ticket"])
        {
            if (data[name] is JsonArray counts)
                data[name] = new JsonArray([.. change([.. counts.Select(count => count?.DeepClone())])]);
        }

        return events;
    };
}
