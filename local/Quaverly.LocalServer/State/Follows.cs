namespace Quaverly.LocalServer.State;

/// <summary>Whom a player follows, and who follows them. Both lists are oldest first.</summary>
[Table("Follows", "FollowerId INTEGER, FollowedId INTEGER, PRIMARY KEY (FollowerId, FollowedId)", Index = "FollowedId")]
public sealed class Follows(PlayerState owner)
{
    private Transaction Db => owner.Db;

    public List<int> Followed =>
        Db.Query<int>("SELECT FollowedId FROM Follows WHERE FollowerId = @Id ORDER BY rowid", new { owner.Id });

    public List<int> Followers =>
        Db.Query<int>("SELECT FollowerId FROM Follows WHERE FollowedId = @Id ORDER BY rowid", new { owner.Id });

    public void Follow(int playerId) =>
        Db.Execute("INSERT OR IGNORE INTO Follows VALUES (@Id, @playerId)", new { owner.Id, playerId });
}
