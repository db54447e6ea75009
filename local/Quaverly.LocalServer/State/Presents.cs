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

    /// <summary>None for a present that waits for ever.</summary>
    public DateTime? Deadline { get; init; }

    /// <summary>In the history, when it was received.</summary>
    public DateTime? ReceivedAt { get; init; }

    public Reward Reward => new(ItemKind, ItemId, ItemNum);

    public object ToWire() => new
    {
        Id,
        ItemKind,
        ItemId,
        ItemNum,
        Message,
        CreatedAt = DateTimeUtility.DateTimeToStr(ReceivedAt ?? CreatedAt),
        Deadline = Deadline is { } deadline ? DateTimeUtility.DateTimeToStr(deadline) : "",
    };
}

/// <summary>A player's present box, and the presents received from it.</summary>
[Table("Presents", """
    Id INTEGER PRIMARY KEY AUTOINCREMENT, PlayerId INTEGER NOT NULL, ItemKind INTEGER NOT NULL, ItemId INTEGER NOT NULL,
    ItemNum INTEGER NOT NULL, Message TEXT NOT NULL, CreatedAt TEXT NOT NULL
    """, Index = "PlayerId")]
[Table("PresentDeadlines", "PresentId INTEGER PRIMARY KEY, Deadline TEXT NOT NULL")]
[Table("ReceivedPresents", """
    Id INTEGER PRIMARY KEY, PlayerId INTEGER NOT NULL, ItemKind INTEGER NOT NULL, ItemId INTEGER NOT NULL,
    ItemNum INTEGER NOT NULL, Message TEXT NOT NULL, CreatedAt TEXT NOT NULL, ReceivedAt TEXT NOT NULL
    """, Index = "PlayerId")]
public sealed class Presents(PlayerState owner)
{
    /// <summary>The history keeps this many of the latest, in pages of <see cref="HistoryPageSize"/>.</summary>
    public const int HistoryLimit = 100;

    public const int HistoryPageSize = 20;

    private const string Listed = """
        SELECT Presents.*, Deadline FROM Presents LEFT JOIN PresentDeadlines ON PresentId = Id
        WHERE PlayerId = @Id AND (Deadline IS NULL OR Deadline >= @Now)
        """;

    private Transaction Db => owner.Db;

    /// <summary>Those that can still be received.</summary>
    public int Count => Db.Find<int>(
        $"SELECT COUNT(*) FROM ({Listed})", new { owner.Id, Db.Now });

    /// <summary>Those that can still be received, newest first.</summary>
    public List<Present> All =>
        Db.Query<Present>($"{Listed} ORDER BY Id DESC", new { owner.Id, Db.Now });

    /// <summary>The latest received first, a page from 1.</summary>
    public List<Present> History(int page) => Db.Query<Present>("""
        SELECT * FROM ReceivedPresents WHERE PlayerId = @Id ORDER BY ReceivedAt DESC, Id DESC
        LIMIT @HistoryPageSize OFFSET @skip
        """, new { owner.Id, HistoryPageSize, skip = (page - 1) * HistoryPageSize });

    public int HistoryCount =>
        Db.Find<int>("SELECT COUNT(*) FROM ReceivedPresents WHERE PlayerId = @Id", new { owner.Id });

    /// <summary>One that can still be received; another player's, a received or an expired one is refused.</summary>
    public Present Get(int id) => All.Find(present => present.Id == id)
        ?? throw new Refusal("このプレゼントは受け取れません。\n受け取り期限が過ぎた可能性があります。");

    /// <summary>Beyond the box's limit, the oldest present is lost.</summary>
    /// <param name="message">Tells the player what the present is for.</param>
    /// <param name="deadline">Until when it can be received; none for ever.</param>
    public void Add(Reward reward, string message, DateTime? deadline = null)
    {
        var id = Db.Find<int>("""
            INSERT INTO Presents (PlayerId, ItemKind, ItemId, ItemNum, Message, CreatedAt)
            VALUES (@Id, @ItemKind, @ItemId, @Num, @message, @Now) RETURNING Id
            """, new { owner.Id, reward.ItemKind, reward.ItemId, reward.Num, message, Db.Now });
        if (deadline is { } until)
            Db.Execute("INSERT INTO PresentDeadlines VALUES (@id, @Deadline)", new { id, Deadline = until });
        var lost = Db.Execute("""
            DELETE FROM Presents
            WHERE Id IN (SELECT Id FROM Presents WHERE PlayerId = @Id ORDER BY Id DESC LIMIT -1 OFFSET @limit)
            """, new { owner.Id, limit = Db.Master.PresentBoxLimit() });
        if (lost > 0)
            Db.Execute("DELETE FROM PresentDeadlines WHERE PresentId NOT IN (SELECT Id FROM Presents)");
    }

    /// <summary>Moves a present to the history, which keeps only the latest.</summary>
    public void MarkReceived(Present present)
    {
        Db.Execute("DELETE FROM Presents WHERE Id = @Id", present);
        Db.Execute("DELETE FROM PresentDeadlines WHERE PresentId = @Id", present);
        Db.Execute("""
            INSERT INTO ReceivedPresents VALUES (@Id, @PlayerId, @ItemKind, @ItemId, @ItemNum, @Message, @CreatedAt, @Now)
            """, new
        {
            present.Id,
            PlayerId = owner.Id,
            present.ItemKind,
            present.ItemId,
            present.ItemNum,
            present.Message,
            present.CreatedAt,
            Db.Now
        });
        Db.Execute("""
            DELETE FROM ReceivedPresents WHERE Id IN (SELECT Id FROM ReceivedPresents WHERE PlayerId = @Id
                ORDER BY ReceivedAt DESC, Id DESC LIMIT -1 OFFSET @HistoryLimit)
            """, new { owner.Id, HistoryLimit });
    }
}
