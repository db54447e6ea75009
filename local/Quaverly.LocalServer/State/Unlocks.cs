namespace Quaverly.LocalServer.State;

/// <summary>Things of one kind that a player either has or has not, by their master ids.</summary>
[Table("Unlocks", "PlayerId INTEGER, Kind TEXT, MasterId INTEGER, PRIMARY KEY (PlayerId, Kind, MasterId)")]
public sealed class Unlocks(PlayerState owner, string kind)
{
    public List<int> All => owner.Db.Query<int>(
        "SELECT MasterId FROM Unlocks WHERE PlayerId = @Id AND Kind = @kind ORDER BY MasterId", new { owner.Id, kind });

    public bool Has(int masterId) => All.Contains(masterId);

    public void Add(int masterId) => owner.Db.Execute(
        "INSERT OR IGNORE INTO Unlocks VALUES (@Id, @kind, @masterId)", new { owner.Id, kind, masterId });
}
