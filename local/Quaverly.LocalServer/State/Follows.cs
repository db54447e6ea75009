/*
 * Keeps each follow as one directed row, from follower to followed, so two players who follow each
 * other have two rows. Both lists read the same table from opposite sides, and order by rowid,
 * which grows as rows are added.
 */
namespace Quaverly.LocalServer.State;

/// <summary>Whom a player follows, and who follows them. Both lists are oldest first.</summary>
[Table("Follows", """
    FollowerId INTEGER, FollowedId INTEGER, CreatedAt TEXT NOT NULL, PRIMARY KEY (FollowerId, FollowedId)
    """, Index = "FollowedId")]
public sealed class Follows(PlayerState owner)
{
    private Transaction Db => owner.Db;

    public List<int> Followed =>
        Db.Query<int>("SELECT FollowedId FROM Follows WHERE FollowerId = @Id ORDER BY rowid", new { owner.Id });

    public List<int> Followers =>
        Db.Query<int>("SELECT FollowerId FROM Follows WHERE FollowedId = @Id ORDER BY rowid", new { owner.Id });

    /// <summary>
    /// The comparison is strict: a follow made exactly at the given time is left out.
    /// </summary>
    public List<(int Id, DateTime Since)> FollowersAfter(DateTime time) => Db.Query<(int, DateTime)>(
        "SELECT FollowerId, CreatedAt FROM Follows WHERE FollowedId = @Id AND CreatedAt > @time ORDER BY rowid",
        new { owner.Id, time });

    /// <summary>
    /// Following again changes nothing: the primary key makes the insert a no-op, and the first
    /// date and place in the list stay.
    /// </summary>
    public void Follow(int playerId) =>
        Db.Execute("INSERT OR IGNORE INTO Follows VALUES (@Id, @playerId, @Now)", new { owner.Id, playerId, Db.Now });

    /// <summary>Ends this player's follow of another; false when there was none.</summary>
    public bool Unfollow(int playerId) => Db.Execute(
        "DELETE FROM Follows WHERE FollowerId = @Id AND FollowedId = @playerId", new { owner.Id, playerId }) > 0;
}
