/*
 * Keeps one player's votes as a row per candidate, so a candidate never voted for has no row and
 * is missing from the list.
 */
namespace Quaverly.LocalServer.State;

/// <summary>How many votes a player has given each candidate.</summary>
[Table("Votes", "PlayerId INTEGER, VoteItemId INTEGER, Count INTEGER NOT NULL, PRIMARY KEY (PlayerId, VoteItemId)")]
public sealed class Votes(PlayerState owner)
{
    private Transaction Db => owner.Db;

    public List<(int VoteItemId, int Count)> All => Db.Query<(int, int)>(
        "SELECT VoteItemId, Count FROM Votes WHERE PlayerId = @Id ORDER BY VoteItemId", new { owner.Id });

    /// <summary>
    /// Adds to the candidate's row if there is one, up to the cap: 999999990 and 20 more are stored
    /// as 999999999.
    /// </summary>
    public void Give(int voteItemId, int count) => Db.Execute(
        """
        INSERT INTO Votes VALUES (@Id, @voteItemId, @count)
        ON CONFLICT (PlayerId, VoteItemId) DO UPDATE SET Count = MIN(Count + @count, 999999999)
        """,
        new { owner.Id, voteItemId, count });
}
