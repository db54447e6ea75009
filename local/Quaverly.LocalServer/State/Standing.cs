namespace Quaverly.LocalServer.State;

/// <summary>
/// What the rankings show of many players at once, read in a few queries: the rankings list every player, and one
/// <see cref="PublicProfile"/> each would ask the database a dozen times.
/// </summary>
internal static class Standing
{
    /// <summary>A player as a ranking row shows them.</summary>
    public sealed record Entrant
    {
        public int Id { get; init; }
        public string Name { get; init; } = "";
        public int Exp { get; init; }
        public int TitleId { get; init; }
        public string Profile { get; init; } = "";

        /// <summary>The master id of the card that the player shows.</summary>
        public int CardId { get; init; }
    }

    /// <summary>A member of a unit, or an accessory that it wears.</summary>
    private sealed record Piece
    {
        public int PlayerId { get; init; }
        public int MemberId { get; init; }
        public int CardId { get; init; }
        public int Lv { get; init; }
        public int BreakLimitCount { get; init; }
    }

    public static Dictionary<int, Entrant> Entrants(Transaction db, IEnumerable<int> ids) => db.Query<Entrant>(
            """
            SELECT p.Id, p.Name, p.Exp, p.TitleId, p.Profile, COALESCE(c.CardId, 0) AS CardId
            FROM Players p LEFT JOIN Cards c ON c.Id = p.PublicCardId WHERE p.Id IN @ids
            """,
            new { ids = ids.ToList() })
        .ToDictionary(entrant => entrant.Id);

    /// <summary>
    /// The power of each player's main unit, accessories included, as the profile reckons it. A player with an empty
    /// unit is missing.
    /// </summary>
    public static Dictionary<int, int> UnitPowers(Transaction db, IEnumerable<int>? ids = null)
    {
        var among = ids is null ? "" : "AND s.PlayerId IN @ids";
        var pieces = db.Query<Piece>(
            $"""
            SELECT PlayerId, MemberId, CardId, Lv, BreakLimitCount FROM (
                SELECT s.PlayerId, s.CardId AS MemberId, c.CardId, c.Lv, c.BreakLimitCount, -1 AS Slot
                FROM DeckSlots s JOIN Cards c ON c.Id = s.CardId
                WHERE s.DeckId = {Deck.MainId} AND s.CardId <> 0 {among}
                UNION ALL
                SELECT s.PlayerId, s.CardId, a.CardId, a.Lv, a.BreakLimitCount, f.Slot
                FROM DeckSlots s JOIN Fittings f ON f.WearerId = s.CardId JOIN Cards a ON a.Id = f.AccessoryId
                WHERE s.DeckId = {Deck.MainId} AND s.CardId <> 0 {among})
            ORDER BY PlayerId, MemberId, Slot
            """,
            new { ids = ids?.ToList() });
        var friendships = db.Query<(int PlayerId, int CharacterId, int Exp)>(
                $"SELECT PlayerId, CharacterId, Exp FROM Friendships {(ids is null ? "" : "WHERE PlayerId IN @ids")}",
                new { ids = ids?.ToList() })
            .ToDictionary(row => (row.PlayerId, row.CharacterId), row => row.Exp);

        return pieces.GroupBy(piece => piece.PlayerId).ToDictionary(
            player => player.Key,
            player => player.GroupBy(piece => piece.MemberId).Sum(member => (int)member.Aggregate(
                default(Powers),
                (sum, piece) => sum + PowersOf(db, piece, friendships)).Total));
    }

    private static Powers PowersOf(Transaction db, Piece piece, Dictionary<(int, int), int> friendships)
    {
        var master = db.Master.FindCardById(piece.CardId)!;
        var exp = friendships.GetValueOrDefault((piece.PlayerId, master.character_id));
        var friendship = CardStatus.Friendship(db.Master.levelTableFriendship.LevelAt(exp));
        return CardStatus.BasePowers(master, piece.Lv, piece.BreakLimitCount, friendship);
    }
}
