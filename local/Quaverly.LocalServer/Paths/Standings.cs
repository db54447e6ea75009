namespace Quaverly.LocalServer.Paths;

/// <summary>Players ordered by a value, best first. Equal values share the rank of the first of them.</summary>
internal sealed class Standings(List<(int PlayerId, int Rank, int Value)> rows)
{
    public List<(int PlayerId, int Rank, int Value)> Rows => rows;

    public static Standings Of(IEnumerable<(int PlayerId, int Value)> values)
    {
        var ordered = values.OrderByDescending(entry => entry.Value).ThenBy(entry => entry.PlayerId).ToList();
        var rows = new List<(int, int, int)>(ordered.Count);
        for (var i = 0; i < ordered.Count; i++)
        {
            var rank = i > 0 && ordered[i].Value == ordered[i - 1].Value ? rows[i - 1].Item2 : i + 1;
            rows.Add((ordered[i].PlayerId, rank, ordered[i].Value));
        }

        return new(rows);
    }

    /// <summary>0 for a player who is not ranked.</summary>
    public int RankOf(int playerId) => rows.Find(row => row.PlayerId == playerId).Rank;

    public int ValueOf(int playerId) => rows.Find(row => row.PlayerId == playerId).Value;
}
