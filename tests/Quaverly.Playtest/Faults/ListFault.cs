using System.Collections.Concurrent;
using System.Text.Json.Nodes;

namespace Quaverly.Playtest.Faults;

/// <summary>
/// Makes the list of one screen hostile. The screen must open, show the rows it can — at least every row of the clean
/// list when rows were only added — and report no fault of the code; nothing may tell the player of an error or send
/// them back to the title, though no exception says so; then the player gets home, and at the next start the game and
/// the server agree on what the player holds.
/// </summary>
public static class ListFault
{
    public static void Check(ListScreen list, ListForm form)
    {
        using var game = new GameDriver(
            ScreenName.Home, now: SharedContent.Settings.Today.AddDays(list.DaysLater).AddHours(12));
        game.Arrange(ListScreens.RowsOfEveryKind);
        if (list.Arrange is { } arrange)
            game.Arrange(arrange);
        ConcurrentQueue<string> cleanReplies = [];
        game.Network.Intercept = async (request, forward, cancellation) =>
        {
            if (!request.IsCall || !list.Paths.Contains(request.Path))
                return await forward();
            using var reply = await forward();
            var body = await reply.Content.ReadAsStringAsync(cancellation);
            cleanReplies.Enqueue(body);
            return HostileReply.Answer(reply.StatusCode, body);
        };
        new Road(game).WalkHome();
        list.Before?.Invoke(game);
        list.OpenAndSettle(game);
        var clean = list.RowsShown(game);
        var cleanSight = list.SightAfterActing(game);
        if (clean == 0)
            throw new PlaytestException($"{list.Screen} showed no rows of the clean list, so its rows go unchecked");
        new Road(game).WalkHome();
        game.Network.Intercept = null;
        if (form == list.Faults[0])
            CheckLeftOut(list, cleanReplies);

        // The clean list once more, reached as the hostile one will be: the hostile showing is held against this one,
        // and what moved from the first to it, such as other players' points, the guests offered or what the check's
        // own act left, is left out of both.
        var second = list.IsAtLogin ? game.Restart(ScreenName.Home) : game;
        try
        {
            new Road(second).WalkHome();
            list.OpenAndSettle(second);
            var rows = list.RowsShown(second);
            var again = list.SightAfterActing(second);
            new Road(second).WalkHome();
            CheckHostile(list, form, second, rows, again, cleanSight.MovesTo(again));
        }
        finally
        {
            if (second != game)
                second.Dispose();
        }
    }

    /// <summary>The list made hostile, shown as the clean list was the second time.</summary>
    private static void CheckHostile(
        ListScreen list, ListForm form, GameDriver game, int clean, ListScreen.Sighting cleanSight,
        ListScreen.Moves moves)
    {
        var hostile = list.IsAtLogin ? game.Restart(ScreenName.Home) : game;
        try
        {
            var (broken, changed, readable) = (0, 0, 0);
            var changing = list.Copies is { } tell ? HostileList.WithCopiesTold(form, tell) : form;
            hostile.Network.Intercept = async (request, forward, cancellation) =>
            {
                if (!request.IsCall || !list.Paths.Contains(request.Path))
                    return await forward();
                Interlocked.Increment(ref broken);
                using var reply = await forward();
                var body = await reply.Content.ReadAsStringAsync(cancellation);
                if (changing.Changed(body, list.Member, list.IsOneRow) is not { } envelope
                    || JsonNode.DeepEquals(envelope, JsonNode.Parse(body)))
                    return HostileReply.Answer(reply.StatusCode, body);
                Interlocked.Increment(ref changed);
                if (!list.IsUnreadAlone(envelope, body))
                    Interlocked.Increment(ref readable);
                return HostileReply.Answer(reply.StatusCode, envelope.ToJsonString());
            };

            // A restarted game logs in once on its way home; the other has logged in already.
            var logins = list.IsAtLogin ? 1 : Road.Logins(hostile);
            var road = new Road(hostile)
            {
                Halt = () =>
                    Road.Logins(hostile) > logins ? "The game went back to the title and logged in again" : null,
            };
            road.WalkHome();
            list.OpenAndSettle(hostile);
            if (Volatile.Read(ref broken) == 0)
                throw new PlaytestException($"The screen {list.Screen} called none of {string.Join(", ", list.Paths)}");
            if (Volatile.Read(ref changed) == 0)
                throw new HollowFault($"{form.Name} left every reply of {string.Join(", ", list.Paths)} as it was");
            var shown = list.RowsShown(hostile);
            var sight = list.SightAfterActing(hostile);
            list.Afterwards?.Invoke(hostile);
            road.WalkHome();
            if (road.Told.Find(IsErrorDialog) is { } told)
                throw new PlaytestException($"The player was told \"{told.ReplaceLineEndings(" ")}\"");
            if (road.Passed(ScreenName.Title))
                throw new PlaytestException("The game went back to the title");
            if (form.KeepsRows && shown < clean)
                throw new PlaytestException($"{list.Screen} showed {shown} rows of the {clean} it can");
            if (Volatile.Read(ref readable) == 0)
            {
                throw new UnmetFault($"{form.Name} changed only {string.Join(", ", list.Unread ?? [])} in the replies, "
                    + $"which {list.Screen} never reads");
            }

            // The screen read the changed value if it shows something else than after the clean list: a row marked or
            // left out, a figure changed, another count of rows; not the same rows in another order, nor what moves
            // between two showings of the clean list; or if it shows the form's own mark. Elements put before the rows
            // are judged by the copies of rows that follow them, which a screen shows only if it went past them; on a
            // list that keeps one row of each id, by what the copies show of their own.
            // A long text shows its own first line, wherever the rows that hold it move.
            var ownMark = form.Mark ?? (form.Value == ValueForm.Named("long_texts") ? ValueForm.LongText[..6] : null);
            var isSeen = !sight.IsSameAs(cleanSight, moves) || (ownMark is { } mark
                && sight.Texts.Exists(text => text.Contains(mark, StringComparison.Ordinal))
                && !cleanSight.Texts.Exists(text => text.Contains(mark, StringComparison.Ordinal)));
            var unseen = list.Unseen?.FirstOrDefault(unseen => unseen.Forms.Contains(form.Name));
            var isNamedUnseen = unseen is not null;

            // A row repeated whole is one row on a list that keeps one row of each id: judged by the count of rows
            // shown, it is met as the clean count, and a screen that shows it as another row fails.
            if (form.Value == ValueForm.Named("duplicated_rows") && ListScreens.OneRowOfEachId.Contains(list.Name)
                && !isNamedUnseen)
            {
                if (shown > clean)
                {
                    throw new PlaytestException($"{list.Screen} showed {shown} rows after {form.Name}, the repeated row "
                        + $"as another of the {clean}");
                }

                isSeen = true;
            }
            if (!isSeen && !isNamedUnseen)
            {
                throw new UnmetFault($"{list.Screen} showed the same after {form.Name} as after the clean list, "
                    + $"{clean} rows, but for what moves: {string.Join(", ", moves.Places.Take(4))}");
            }

            if (isSeen && isNamedUnseen)
            {
                throw new PlaytestException($"{form.Name} is named as unseen on the {list.Name}, but it showed "
                    + sight.DifferenceFrom(cleanSight, moves));
            }

            // Figures at the top of their type, added up, are shown as their sum, not wrapped below zero.
            if (form.IsAtTheTop && sight.Negatives.Except(cleanSight.Negatives).FirstOrDefault() is { } wrapped)
                throw new PlaytestException($"{list.Screen} showed \"{wrapped}\" after {form.Name}");

            // A count below zero or a figure past its type is read as absent, never shown as it came or wrapped.
            if (form.Value?.ShownAsRead(sight.Texts, cleanSight.Texts) is { } asRead)
                throw new PlaytestException($"{list.Screen} showed \"{asRead}\" after {form.Name}");

            // Rows of kinds newer than the game, kept, are marked as what the game cannot name.
            if (form.IsMarked && shown >= clean && sight.Marks <= cleanSight.Marks)
            {
                throw new PlaytestException($"{list.Screen} showed the {shown} rows after {form.Name}, and marked none "
                    + $"\"{ListScreen.UnknownMark}\": {sight.DifferenceFrom(cleanSight, moves)}");
            }

            hostile.Network.Intercept = null;
            HostileReply.CheckLeftNoTrace(hostile);
            using var again = hostile.Restart(ScreenName.Home);
            Holdings.Check(again, new Road(again).WalkHome());
            if (isNamedUnseen)
                throw new UnseenFault(unseen!.Why);
        }
        finally
        {
            if (hostile != game)
                hostile.Dispose();
        }
    }

    /// <summary>
    /// Fails if a form that the list leaves out would have changed one of its clean replies, so that it hides a fault
    /// rather than one that could not be tried. The first form of each list holds its left-out forms to this. An
    /// emptied list is left out where the way to the list is not offered when it is empty, not for its rows.
    /// </summary>
    private static void CheckLeftOut(ListScreen list, IEnumerable<string> replies)
    {
        foreach (var form in HostileList.All.Where(form =>
            form != HostileList.EmptyList && list.Without?.Contains(form.Name) == true))
        {
            if ((list.IsOneRow && form.One is null) || !replies.Any(body =>
                    form.Changed(body, list.Member, list.IsOneRow) is { } changed
                    && !JsonNode.DeepEquals(changed, JsonNode.Parse(body)) && !list.IsUnreadAlone(changed, body)))
                continue;
            throw new PlaytestException($"{form.Name} is left out of the {list.Name}, but would change its replies");
        }
    }

    private static bool IsErrorDialog(string told) =>
        told.StartsWith(Road.DialogMark, StringComparison.Ordinal) && told.Contains("エラー", StringComparison.Ordinal);
}

/// <summary>A form that left the replies as they were: nothing was tried, which is a fault of the command.</summary>
public sealed class HollowFault(string message) : Exception(message);

/// <summary>
/// A form that changed its reply or its master data, but whose changed value no screen read while it was open: the
/// check met nothing, which is a fault of the command.
/// </summary>
public sealed class UnmetFault(string message) : Exception(message);

/// <summary>
/// A form whose change the screen reads but does not show, named with why: the check could see nothing, and is not
/// counted as met.
/// </summary>
public sealed class UnseenFault(string message) : Exception(message);

/// <summary>
/// A form that changed only what no code of the game reads, named with what it changed: the check could meet nothing,
/// and is not counted as tried.
/// </summary>
public sealed class UnreadFault(string message) : Exception(message);
