using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Quaverly.Engine.Drawing;
using Quaverly.Engine.Typography;
using Quaverly.Game.Account;
using Quaverly.Game.Screens.Lists;
using Quaverly.LocalServer.State;

namespace Quaverly.Playtest.Faults;

/// <summary>
/// A screen that shows a list the server sends, and the calls that bring it.
/// </summary>
/// <param name="Paths">The calls whose replies hold the list.</param>
/// <param name="Open">Goes from the home screen to the screen, with what it is opened with.</param>
/// <param name="Member">The member of the replies that holds the list, when they hold other lists too; null for all.</param>
/// <param name="IsAtLogin">Whether the list comes with the login, so that the game must start again to have it anew.</param>
/// <param name="Arrange">What the player holds on the server before the game logs in, so that the list has rows.</param>
/// <param name="DaysLater">How many days after the sample timetable's start the screen is opened.</param>
/// <param name="IsOneRow">Whether the reply's data is itself the one row that the screen shows.</param>
/// <param name="Rows">
/// Counts the rows that the screen shows, where they are not the children of a list of the screen's own.
/// </param>
/// <param name="Without">
/// The forms that would leave the list's replies as they are, since its rows have no members of their sort: no kinds,
/// no arrays within them, no positions; or that would change only members that are <paramref name="Unread"/>.
/// </param>
/// <param name="Unread">
/// The members of the replies that no code of the screen reads, such as a chart's status on the search, whose change
/// the screen cannot meet.
/// </param>
/// <param name="Forms">The forms that the list is tried with, where they are its own rather than every list's.</param>
/// <param name="Unseen">
/// The forms whose change the screen reads but does not show, such as the arrays within a player's row that only the
/// player's profile shows, with why: a form named so that shows the same is named, not counted as met, and one that
/// shows something else fails, so that the name stays true.
/// </param>
/// <param name="Before">
/// What the device has done already when the clean list comes, such as seeing some of the followers, so that what the
/// screen shows hangs on every row.
/// </param>
/// <param name="Act">
/// What the player does on the screen once it has settled, so that what it read goes back to the server, such as
/// choosing a unit's leader; it answers what the server's answer left, which is seen with the screen.
/// </param>
/// <param name="Afterwards">
/// What the player does next with the hostile list on show, such as looking at the new followers: it must hold too.
/// </param>
/// <param name="Copies">
/// How the copies of rows that follow the elements put before the rows are told from the rows that they copy, on a
/// list that keeps one row of each id, where a copy stands in its row's place and would show nothing new: given a fresh
/// id, or a figure of its own that the screen shows (<see cref="HostileList.WithCopiesTold"/>).
/// </param>
public sealed partial record ListScreen(
    string Name,
    ScreenName Screen,
    string[] Paths,
    Action<GameDriver> Open,
    string? Member = null,
    bool IsAtLogin = false,
    Action<PlayerState>? Arrange = null,
    int DaysLater = 0,
    bool IsOneRow = false,
    Func<GameDriver, int>? Rows = null,
    string[]? Without = null,
    string[]? Unread = null,
    IReadOnlyList<ListForm>? Forms = null,
    Unseen[]? Unseen = null,
    Action<GameDriver>? Before = null,
    Func<GameDriver, string>? Act = null,
    Action<GameDriver>? Afterwards = null,
    Func<JsonNode?, int, JsonNode?>? Copies = null)
{
    /// <summary>The forms that the list is tried with: a reply of one row has no rows to add or to take away.</summary>
    public IReadOnlyList<ListForm> Faults =>
        [
            .. (Forms ?? HostileList.All).Where(form =>
                (!IsOneRow || form.One is not null) && Without?.Contains(form.Name) != true),
        ];

    /// <summary>How many rows of lists the screen shows now: its rows of every list that are switched on.</summary>
    public int RowsShown(GameDriver game) => Rows?.Invoke(game) ?? Shown<UIController>(game, Screen, IsRow);

    /// <summary>How many of the screen's parts of that type are switched on, and pass the test if one is given.</summary>
    public static int Shown<T>(GameDriver game, ScreenName screen, Func<T, bool>? isRow = null) where T : class =>
        game.Screens.GetScreen(screen) is { } controller
            ? controller.Screen.GetAllInChildren<T>().Count(isRow ?? (_ => true))
            : 0;

    /// <summary>
    /// What is on show now, with the rows that the screen shows: the text of every label and the picture of every
    /// image that is switched on, though a list may have scrolled it away. Not the player's status in the header,
    /// whose clock goes on between two showings.
    /// </summary>
    public Sighting Sight(GameDriver game) => SightOf(game, RowsShown(game));

    /// <summary>
    /// What the screen shows before and once the player has done <see cref="Act"/> on it, with what that left.
    /// </summary>
    public Sighting SightAfterActing(GameDriver game)
    {
        if (Act is not { } act)
            return Sight(game);
        var before = Sight(game);
        var left = act(game);
        var after = Sight(game);
        return after with
        {
            Texts = [.. before.Texts, .. after.Texts, left],
            Places = [.. (before.Places ?? []).Select(place => $"before acting {place}"), .. after.Places ?? [], "act"],
        };
    }

    /// <inheritdoc cref="Sight"/>
    /// <param name="rows">How many rows the screen shows, or another measure of how much.</param>
    public static Sighting SightOf(GameDriver game, int rows)
    {
        game.App.MakeCurrent();
        static bool IsOwn(Component part) => part.Node.GetInParents<BasePlayerStatus>() is null;
        var labels = World.FindAll<Label>().Where(IsOwn).ToList();
        var images = World.FindAll<Image>().Where(IsOwn).ToList();
        return new(
            [.. labels.Select(label => label.ShownText), .. images.Select(image => image.Sprite?.Name ?? "-")],
            rows,
            [.. labels.Select(label => PlaceOf(label.Node)), .. images.Select(image => PlaceOf(image.Node))]);
    }

    /// <summary>
    /// Where a part is shown: the names of its node and the nodes above it, without their numbers, so that a row's
    /// labels have one place whichever row they are in, and a list that only shows its rows in another order shows the
    /// same.
    /// </summary>
    private static string PlaceOf(Node node) => Digits().Replace(node.Path, "#");

    /// <summary>Whether a changed reply differs from the clean one only in members that no code reads.</summary>
    public bool IsUnreadAlone(JsonNode changed, string clean) =>
        Unread is { Length: > 0 } && JsonNode.DeepEquals(Readable(changed), Readable(JsonNode.Parse(clean)));

    /// <summary>
    /// Opens the screen from the home screen, and waits until its calls are answered and it has settled, or until it
    /// has asked or told the player something, or has gone.
    /// </summary>
    public void OpenAndSettle(GameDriver game)
    {
        Open(game);
        game.WaitUntil(
            () => Dialog.IsShow || !game.Shows(Screen) || (game.IsSettledOn(Screen) && !game.Sees("Connecting...")),
            30, $"the screen {Screen} to settle");
        game.WaitSeconds(1.5);
    }

    /// <summary>A copy of the node without the members that are unread, at any depth.</summary>
    private JsonNode? Readable(JsonNode? node) => node switch
    {
        JsonObject members => new JsonObject(members.Where(pair => Unread?.Contains(pair.Key) != true)
            .Select(pair => KeyValuePair.Create(pair.Key, Readable(pair.Value)))),
        JsonArray items => new JsonArray([.. items.Select(Readable)]),
        _ => node?.DeepClone(),
    };

    /// <summary>What a screen showed, to tell whether a hostile reply made a difference to it.</summary>
    /// <param name="Texts">The text of every label and the picture of every image.</param>
    /// <param name="Places">Where each of the texts is shown, in their order; none where no place is told.</param>
    public sealed record Sighting(List<string> Texts, int Rows, List<string>? Places = null)
    {
        /// <summary>
        /// Whether it shows what the other does: as many rows, and the same texts in the same places as often, in any
        /// order. What moves from one showing to the next whatever the reply is left out.
        /// </summary>
        public bool IsSameAs(Sighting other, Moves? moves = null) =>
            (moves?.Rows == true || Rows == other.Rows) && !Unlike(other, moves).Any();

        /// <summary>
        /// What it shows that the other does not, and what the other shows that it does not, for a report.
        /// </summary>
        public string DifferenceFrom(Sighting other, Moves? moves = null)
        {
            var unlike = Unlike(other, moves).ToList();
            string Of(bool isOwn) => string.Join(" | ", unlike.Where(part => part.IsOwn == isOwn).Take(6)
                .Select(part => part.Text.ReplaceLineEndings(" ")));
            return $"{Rows} rows against {other.Rows}; shown more now: {Of(true)}; shown more before: {Of(false)}";
        }

        /// <summary>
        /// What moved from this showing to the other of the same clean list: the places whose texts differ, such as
        /// other players' points or the guests offered, and the count of rows if it differs.
        /// </summary>
        public Moves MovesTo(Sighting other) =>
            new(Unlike(other, null).Select(part => part.Place).ToHashSet(), Rows != other.Rows);

        /// <summary>The texts by place that one of the two shows more often than the other, and which.</summary>
        private IEnumerable<(string Place, string Text, bool IsOwn)> Unlike(Sighting other, Moves? moves)
        {
            var (own, theirs) = (Seen(moves), other.Seen(moves));
            return own.Keys.Union(theirs.Keys)
                .Where(part => own.GetValueOrDefault(part) != theirs.GetValueOrDefault(part))
                .Select(part => (part.Place, part.Text, own.GetValueOrDefault(part) > theirs.GetValueOrDefault(part)));
        }

        /// <summary>The figures below zero that it shows, such as "-2147483639%".</summary>
        public IEnumerable<string> Negatives => Texts.Where(text => NegativeFigure().IsMatch(text));

        /// <summary>The marks of what the screen could not show, "？？？", however many.</summary>
        public int Marks => Texts.Count(text => text.Contains(UnknownMark, StringComparison.Ordinal));

        /// <summary>How often it shows each text in each place, but in the places that move.</summary>
        private Dictionary<(string Place, string Text), int> Seen(Moves? moves) => Texts
            .Select((text, index) => (Place: Places?.ElementAtOrDefault(index) ?? "", Text: text))
            .Where(part => moves?.Places.Contains(part.Place) != true)
            .CountBy(part => part)
            .ToDictionary();
    }

    /// <summary>
    /// What moves between two showings of one clean list: the places of texts, and whether the count of rows.
    /// </summary>
    public sealed record Moves(IReadOnlySet<string> Places, bool Rows);

    /// <summary>What the game shows in place of what it cannot name.</summary>
    public const string UnknownMark = "？？？";

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Digits();

    /// <summary>A minus before a figure that follows no word, digit or point, as a date's or a range's does.</summary>
    [GeneratedRegex(@"(?<![\w.~])-[0-9]")]
    private static partial Regex NegativeFigure();

    private static bool IsRow(UIController component)
    {
        for (var type = component.GetType(); type is not null; type = type.BaseType)
        {
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(BaseChild<>))
                return true;
        }

        return false;
    }
}

/// <summary>Forms whose change a list's screen reads but does not show, and why.</summary>
public sealed record Unseen(string Why, params string[] Forms);
