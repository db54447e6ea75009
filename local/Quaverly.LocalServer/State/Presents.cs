namespace Quaverly.LocalServer.State;

/// <summary>So many of one thing. The id is a card's, a song's, a title's or an item's, as the kind says.</summary>
public sealed record Reward(ItemKind ItemKind, int ItemId, int Num);

public sealed record Present
{
    public int Id { get; init; }
    public ItemKind ItemKind { get; init; }
    public int ItemId { get; init; }
    public int ItemNum { get; init; }
    public string Message { get; init; } = "";
    public DateTime CreatedAt { get; init; }
}

/// <summary>A player's present box.</summary>
[Table("Presents", """
    Id INTEGER PRIMARY KEY AUTOINCREMENT, PlayerId INTEGER NOT NULL, ItemKind INTEGER NOT NULL, ItemId INTEGER NOT NULL,
    ItemNum INTEGER NOT NULL, Message TEXT NOT NULL, CreatedAt TEXT NOT NULL
    """, Index = "PlayerId")]
public sealed class Presents(PlayerState owner)
{
    private Transaction Db => owner.Db;

    public int Count => Db.Find<int>("SELECT COUNT(*) FROM Presents WHERE PlayerId = @Id", new { owner.Id });

    /// <summary>Newest first.</summary>
    public List<Present> All =>
        Db.Query<Present>("SELECT * FROM Presents WHERE PlayerId = @Id ORDER BY Id DESC", new { owner.Id });

    /// <summary>Beyond the box's limit, the oldest present is lost.</summary>
    /// <param name="message">Tells the player what the present is for.</param>
    public void Add(Reward reward, string message)
    {
        Db.Execute("""
            INSERT INTO Presents (PlayerId, ItemKind, ItemId, ItemNum, Message, CreatedAt)
            VALUES (@Id, @ItemKind, @ItemId, @Num, @message, @Now)
            """, new { owner.Id, reward.ItemKind, reward.ItemId, reward.Num, message, Db.Now });
        Db.Execute("""
            DELETE FROM Presents
            WHERE Id IN (SELECT Id FROM Presents WHERE PlayerId = @Id ORDER BY Id DESC LIMIT -1 OFFSET @limit)
            """, new { owner.Id, limit = Db.Master.PresentBoxLimit() });
    }
}
