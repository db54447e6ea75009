using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using Quaverly.LocalServer.State;

namespace Quaverly.Playtest.Faults;

/// <summary>
/// Logs in with one member of the login made hostile, and opens every screen that reads it. Each must open and settle
/// with no fault of the code, no error told and no return to the title, and show no less than after a clean login
/// where the form only added rows; then the player gets home, and at the next start the game and the server agree on
/// what the player holds.
/// </summary>
public static class LoginFault
{
    /// <summary>
    /// What each reader showed after a clean login, on the showing that the hostile login is seen on, and what moved
    /// from that showing to the next, such as the guests offered: the same for every form.
    /// </summary>
    private static readonly ConcurrentDictionary<string, (ListScreen.Sighting Sight, ListScreen.Moves Moves)> Clean =
        new();

    /// <summary>What each reader showed of a login with the rows after an added one left out, by the form that leaves them.</summary>
    private static readonly ConcurrentDictionary<string, IReadOnlyDictionary<string, ListScreen.Sighting>> Past = new();

    /// <summary>The data of the login's replies to a clean start of the arranged game, taken once.</summary>
    private static readonly Lazy<IReadOnlyList<JsonObject>> CleanData = new(TakeCleanData);

    /// <summary>
    /// Tries nothing when the form changes the member in none of the clean login's replies, as a form of values does
    /// where the member holds nothing of its sort: the member keeps its shape from one start to the next.
    /// </summary>
    public static void SkipIfNothing(LoginForm form)
    {
        if (CleanData.Value.Count > 0 && CleanData.Value.All(data => data.DeepClone().AsObject() is var changed
                && (!form.Apply(changed) || JsonNode.DeepEquals(changed, data))))
            throw new NothingOfItsSort($"{form.Name} would leave {form.Member} of the clean login as it was");
    }

    public static void Check(LoginForm form)
    {
        if (form.Readers.Where(reader => !Clean.ContainsKey(reader.Name)).ToList() is [_, ..] unseen)
            SeeClean(unseen);
        using var game = Arranged();
        new Road(game).WalkHome();
        using var hostile = game.Restart(ScreenName.Home);
        var changed = 0;
        hostile.Network.Intercept = async (request, forward, _) =>
        {
            var reply = await forward();
            if (!request.IsCall || !LoginForm.Paths.Contains(request.Path))
                return reply;
            var body = await reply.Content.ReadAsStringAsync();
            reply.Dispose();
            if (JsonNode.Parse(body) is JsonObject { } envelope && envelope["data"] is JsonObject data
                && form.Apply(data) && !JsonNode.DeepEquals(envelope, JsonNode.Parse(body)))
            {
                Interlocked.Increment(ref changed);
                body = envelope.ToJsonString();
            }

            return HostileReply.Answer(reply.StatusCode, body);
        };

        var road = new Road(hostile).WalkHome();
        if (Volatile.Read(ref changed) == 0)
            throw new HollowFault($"No login reply held {form.Member} that the form could change");
        var isMet = false;
        foreach (var reader in form.Readers)
        {
            reader.Open(hostile, road);
            var sight = ListScreen.SightOf(hostile, reader.Measure(hostile));
            var (before, moves) = Clean[reader.Name];
            if (form.KeepsAll && sight.Rows < before.Rows)
                throw new PlaytestException($"The {reader.Name} showed {sight.Rows} of the {before.Rows} it can");

            // A count below zero or a figure past its type is read as absent, never shown as it came or wrapped.
            if (form.Value?.ShownAsRead(sight.Texts, before.Texts) is { } asRead)
                throw new PlaytestException($"The {reader.Name} showed \"{asRead}\" after {form.Name}");
            isMet |= form.Past is { } past
                ? !sight.IsSameAs(Past.GetOrAdd($"{past.Member} {past.Name}", _ => SeePast(past))[reader.Name], moves)
                : !sight.IsSameAs(before, moves);
            reader.Leave?.Invoke(hostile);
            road.WalkHome();
        }

        if (road.Told.Find(text => text.Contains("エラー")) is { } told)
            throw new PlaytestException($"The player was told \"{told.ReplaceLineEndings(" ")}\"");
        if (Road.Logins(hostile) > 1)
            throw new PlaytestException("The game went back to the title and logged in again");

        // A reader met the changed member if it showed something else than after the clean login: a row marked or
        // left out, a figure changed. What was put before rows was read past if the reader showed something else than
        // with those rows left out, which it showed only if it went past it.
        var isUnreadAlone = !isMet && form.Unread is not null;
        var isUnseen = !isMet && form.Unseen is not null;
        if (isMet && form.Unseen is not null)
            throw new PlaytestException($"{form.Name} in {form.Member} is named as unseen, but a reader showed it");
        if (!isMet && !isUnreadAlone && !isUnseen)
        {
            var readers = string.Join(", ", form.Readers.Select(reader => reader.Name));
            throw new UnmetFault($"The {readers} showed the same as after the clean login");
        }

        hostile.Network.Intercept = null;
        HostileReply.CheckLeftNoTrace(hostile);
        using var again = hostile.Restart(ScreenName.Home);
        Holdings.Check(again, new Road(again).WalkHome());
        if (isUnreadAlone)
            throw new UnreadFault($"it changed only {form.Unread}, which no code reads");
        if (isUnseen)
            throw new UnseenFault(form.Unseen!);
    }

    /// <summary>
    /// Has the readers seen after a clean login, as the hostile login is: on a game of its own, started again once home
    /// so that each reader is seen first on that start; and once more after the next start, to know what moves.
    /// </summary>
    private static void SeeClean(IReadOnlyList<LoginReader> readers)
    {
        using var game = Arranged();
        new Road(game).WalkHome();
        using var first = game.Restart(ScreenName.Home);
        var sights = See(first);
        using var second = first.Restart(ScreenName.Home);
        var again = See(second);
        foreach (var reader in readers)
            Clean[reader.Name] = (sights[reader.Name], sights[reader.Name].MovesTo(again[reader.Name]));

        Dictionary<string, ListScreen.Sighting> See(GameDriver clean) => SeeAll(clean, readers);
    }

    private static Dictionary<string, ListScreen.Sighting> SeeAll(GameDriver game, IEnumerable<LoginReader> readers)
    {
        var road = new Road(game).WalkHome();
        Dictionary<string, ListScreen.Sighting> seen = [];
        foreach (var reader in readers)
        {
            reader.Open(game, road);
            seen[reader.Name] = ListScreen.SightOf(game, reader.Measure(game));
            reader.Leave?.Invoke(game);
            road.WalkHome();
        }

        return seen;
    }

    /// <summary>Has the readers seen after a login whose member the form changed, as the clean one is seen first.</summary>
    private static IReadOnlyDictionary<string, ListScreen.Sighting> SeePast(LoginForm past)
    {
        using var game = Arranged();
        new Road(game).WalkHome();
        using var first = game.Restart(ScreenName.Home);
        first.Network.Intercept = async (request, forward, _) =>
        {
            var reply = await forward();
            if (!request.IsCall || !LoginForm.Paths.Contains(request.Path))
                return reply;
            var body = await reply.Content.ReadAsStringAsync();
            reply.Dispose();
            if (JsonNode.Parse(body) is JsonObject { } envelope && envelope["data"] is JsonObject data && past.Apply(data))
                body = envelope.ToJsonString();
            return HostileReply.Answer(reply.StatusCode, body);
        };
        return SeeAll(first, past.Readers);
    }

    /// <summary>The data of every login reply of a start once home, as the hostile login is made.</summary>
    private static List<JsonObject> TakeCleanData()
    {
        using var game = Arranged();
        new Road(game).WalkHome();
        using var again = game.Restart(ScreenName.Home);
        ConcurrentQueue<string> bodies = [];
        again.Network.Intercept = async (request, forward, _) =>
        {
            var reply = await forward();
            if (!request.IsCall || !LoginForm.Paths.Contains(request.Path))
                return reply;
            var body = await reply.Content.ReadAsStringAsync();
            reply.Dispose();
            bodies.Enqueue(body);
            return HostileReply.Answer(reply.StatusCode, body);
        };
        new Road(again).WalkHome();
        return [.. bodies.Select(body => JsonNode.Parse(body)?["data"]).OfType<JsonObject>()];
    }

    /// <summary>A game of a player who holds what makes every member of the login say something.</summary>
    private static GameDriver Arranged()
    {
        var game = new GameDriver(ScreenName.Home);
        game.ArrangeStrongestUnit();
        game.Arrange(ReadStories);
        game.Arrange(HoldMovieItems);
        game.Arrange(HoldEventTickets);
        game.Arrange(HoldHoldings);
        game.Arrange(BestRecords);
        return game;
    }

    /// <summary>Two of the first item that unlocks a music video, so that the login's counts of them have one.</summary>
    private static void HoldMovieItems(PlayerState player)
    {
        if (player.Db.Master.item.Find(item => item.kind_id == (int)ItemKind.UnlockMovie) is { } movieItem)
            player.Items[movieItem.id] = 2;
    }

    /// <summary>
    /// A friendship grown with the first character, and two of every booster and every gacha ticket, so that the
    /// login's characters, boosters and gacha items say something else than what the game assumes of none.
    /// </summary>
    private static void HoldHoldings(PlayerState player)
    {
        var master = player.Db.Master;
        player.Friendships.Gain(master.character[0].id, master.levelTableFriendship[^1].exp);
        ItemKind[] kinds =
        [
            ItemKind.LiveStageExp, ItemKind.LiveStageCharaExp, ItemKind.LiveStageCoin, ItemKind.LiveStageDrop,
            ItemKind.GachaTicket, ItemKind.EventGachaTicket,
        ];
        foreach (var item in master.item.Where(item => kinds.Contains((ItemKind)item.kind_id)))
            player.Items[item.id] = 2;
    }

    /// <summary>Three of every ticket of an event, so that the login's ticket counts are not all nought.</summary>
    private static void HoldEventTickets(PlayerState player)
    {
        var master = player.Db.Master;
        foreach (var ticket in master.eventItem.Where(row => master.item.Exists(item => item.id == row.item_id
            && item.kind_id is (int)ItemKind.EventBonusTicket or (int)ItemKind.ChallengeTicket)))
            player.Items[ticket.item_id] = 3;
    }

    /// <summary>
    /// The best of every goal on every stage held, so that the login's records show their ranks and open the
    /// difficulties: a record of nought shows as none, as a count that cannot be read does.
    /// </summary>
    private static void BestRecords(PlayerState player)
    {
        foreach (var record in player.Stages.All)
        {
            if (player.Db.Master.stageGoal.Find(goal => goal.stage_id == record.StageId) is { } goal)
                player.Stages.Save(record with { Score = goal.score_s, Combo = goal.combo_s, Clear = goal.clear_s });
        }
    }

    /// <summary>
    /// Reads the first main chapter and the first story of the next, the first origin story and the first story of
    /// the first event, so that every story line of the login has a row, and the first episode of every card story opened.
    /// </summary>
    private static void ReadStories(PlayerState player)
    {
        var master = player.Db.Master;
        List<int> Line(IEnumerable<int> chapters) =>
            [.. chapters.SelectMany(chapter => master.story.Where(story => story.story_chapter_id == chapter))
                .Select(story => story.id)];
        var main = master.storyChapterMain.Select(row => row.story_chapter_id).ToList();
        var firstChapter = Line(main.Take(1));
        foreach (var story in firstChapter.Concat(Line(main.Skip(1).Take(1)).Take(1))
            .Concat(Line(master.storyChapterOrigin.Select(row => row.story_chapter_id)).Take(1))
            .Concat(Line(master.storyChapterEvent.Select(row => row.story_chapter_id)).Take(1)))
            player.StoryReads.Add(story);

        // The first episode of each card story read, so that the card's level in the login is what opens the second.
        player.Db.Execute("UPDATE CardStories SET First = 1 WHERE PlayerId = @Id", new { player.Id });
    }
}
