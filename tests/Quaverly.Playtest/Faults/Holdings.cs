using Quaverly.LocalServer.State;

namespace Quaverly.Playtest.Faults;

/// <summary>What the game shows of the player's holdings, against what the server holds.</summary>
public static partial class Holdings
{
    /// <summary>
    /// Fails when the game and the server disagree on anything that the player holds, or when the server was asked to
    /// start a live, and charged AP for it, that never got going. A play call that was broken on the way may have been
    /// charged without a word.
    /// </summary>
    public static void Check(GameDriver game, Road road, int brokenPlayCalls = 0)
    {
        if (Dispute(game, withStock: true) is { } dispute)
            throw new PlaytestException(dispute);
        var charged = road.PlayCalls - brokenPlayCalls;
        if (charged > road.LivesBegun)
            throw new PlaytestException($"{charged} lives were charged for, and {road.LivesBegun} got going");
    }

    /// <summary>Null when they agree, or when nobody is logged in.</summary>
    /// <param name="withStock">
    /// Whether items, tickets, presents, achievements to receive, the yen spent this month, the title, the stories read
    /// and the charts count too, and not only the wallet, the cards and the units.
    /// </param>
    public static string? Dispute(GameDriver game, bool withStock = false)
    {
        if (!Player.IsLoginOk || game.Server.Game.LatestPlayerId is null)
            return null;
        var eventIds = game.Server.Game.Master.eventInfo.Where(info => info.IsAvailableAt(game.Time.Now))
            .Select(info => info.id).ToList();
        var summary = withStock ? SummaryCounts(game) : null;
        var client = new Holding(
            Player.Model.money.Value,
            Player.Model.point.Value,
            [.. Player.playerCards.Select(card =>
                new Card(card.id, card.card_id, card.lv.Value, card.exp.Value, card.break_limit_count.Value))],
            [.. Player.Model.units.Select(unit => new Unit(unit.id, unit.leader.Value, string.Join(",", unit.unit.Value)))],
            withStock ? StockInGame(eventIds, summary is not null) : []);
        var server = game.OnServer(player => new Holding(
            player.Coins,
            player.FreeJewels + player.PaidJewels,
            [.. player.Cards.All.Select(card => new Card(card.Id, card.CardId, card.Lv, card.Exp, card.BreakLimitCount))],
            [.. player.Units.All.Select(deck => new Unit(deck.Id, deck.Leader, string.Join(",", deck.CardIds)))],
            withStock ? StockOnServer(player, eventIds, summary) : []));
        return client.Differences(server) is [_, ..] differences
            ? $"The game and the server disagree on {string.Join("; ", differences)}"
            : null;
    }

    /// <summary>
    /// The server's counts of presents and of achievements to receive as they were when it answered home's last
    /// summary, if the game's still stand for them. Those counts come only with the summary, which home asks for each
    /// time it is shown: a pull or a live that adds to them leaves the game's behind until then. Null if a call that
    /// changes things followed it, if its reply is still on the way, or if a present expired or a mission ended while
    /// it was on the way, so that nobody can tell which the server counted. Null too if the game never got the reply
    /// that the server sent: home then hides its badges and asks again when it is next shown, and until then the
    /// game's counts are the older ones.
    /// </summary>
    private static SummaryCount? SummaryCounts(GameDriver game)
    {
        var requests = game.Requests;
        var last = requests.LastOrDefault(request => request.Path == HomeSummary);
        if (last is null || requests.SkipWhile(request => request != last).Skip(1).Any(request => !IsReading(request.Path))
            || !game.Network.IsDelivered(last) || game.Network.AnsweredAt(last) is not { } answered)
            return null;
        var counts = game.OnServerAt(answered, Count);
        return counts == game.OnServerAt(last.SentAt, Count) ? counts : null;

        static SummaryCount Count(PlayerState player) =>
            new(player.Presents.Count, player.Achievements.Cleared.Count);
    }

    private sealed record SummaryCount(int Presents, int AchievementsToReceive);

    private sealed record Card(int Id, int CardId, int Lv, int Exp, int BreakLimitCount);

    /// <param name="CardIds">The slots' cards, as "12,0,7,...".</param>
    private sealed record Unit(int Id, int Leader, string CardIds);

    /// <param name="Stock">
    /// Items, tickets, presents, achievements to receive, the yen spent this month, the title, stories read and the
    /// charts' records.
    /// </param>
    private sealed record Holding(
        int Coins, int Jewels, IReadOnlyList<Card> Cards, IReadOnlyList<Unit> Units, SortedDictionary<string, string> Stock)
    {
        /// <summary>What this side shows otherwise than the other, with the other's in brackets.</summary>
        public List<string> Differences(Holding other)
        {
            List<string> differences = [];
            if (Coins != other.Coins)
                differences.Add($"coins {Coins} [{other.Coins}]");
            if (Jewels != other.Jewels)
                differences.Add($"jewels {Jewels} [{other.Jewels}]");
            Compare("cards", Cards, other.Cards, card => card.Id);
            Compare("units", Units, other.Units, unit => unit.Id);
            differences.AddRange(Unlike(Stock, other.Stock).Take(6));
            return differences;

            void Compare<T>(string what, IReadOnlyList<T> mine, IReadOnlyList<T> theirs, Func<T, int> key)
                where T : notnull
            {
                var theirsById = theirs.ToDictionary(key);
                var mineIds = mine.Select(key).ToHashSet();
                var unlike = mine.Where(item => !Equals(item, theirsById.GetValueOrDefault(key(item))))
                    .Select(item => $"{item} [{theirsById.GetValueOrDefault(key(item))?.ToString() ?? "none"}]")
                    .Concat(theirs.Where(item => !mineIds.Contains(key(item))).Select(item => $"none [{item}]"))
                    .Take(3)
                    .ToList();
                if (mine.Count != theirs.Count || unlike.Count > 0)
                    differences.Add($"{what}, {mine.Count} [{theirs.Count}]: {string.Join(", ", unlike)}");
            }
        }
    }
}
