/*
 * Stores just the experience for each character and works out the level from the master table on
 * each read, so the two cannot disagree.
 */
namespace Quaverly.LocalServer.State;

public sealed record Friendship(int CharacterId, int Lv, int Exp);

/// <summary>A player's friendship with each character.</summary>
[Table("Friendships", """
    PlayerId INTEGER, CharacterId INTEGER, Exp INTEGER NOT NULL, PRIMARY KEY (PlayerId, CharacterId)
    """)]
public sealed class Friendships(PlayerState owner)
{
    private Transaction Db => owner.Db;

    public List<Friendship> All => Db.Master.character.ConvertAll(character => With(character.id));

    /// <summary>
    /// A character without a row reads as 0 experience.
    /// </summary>
    public Friendship With(int characterId)
    {
        var exp = Db.Find<int>(
            "SELECT Exp FROM Friendships WHERE PlayerId = @Id AND CharacterId = @characterId",
            new { owner.Id, characterId });
        return new(characterId, Db.Master.levelTableFriendship.LevelAt(exp), exp);
    }

    public void Gain(int characterId, int amount)
    {
        // Caps at the last row of the level table: if that row says 1000, a gain of 30 at 990
        // stores 1000.
        var exp = Math.Min(With(characterId).Exp + amount, Db.Master.levelTableFriendship[^1].exp);
        Db.Execute("REPLACE INTO Friendships VALUES (@Id, @characterId, @exp)", new { owner.Id, characterId, exp });
    }
}
