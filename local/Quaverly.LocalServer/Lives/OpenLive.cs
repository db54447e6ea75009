namespace Quaverly.LocalServer.Lives;

/// <summary>A live that has been paid for and not yet ended. The finish does not say which stage it was.</summary>
[Table("OpenLives", """
    PlayerId INTEGER PRIMARY KEY, StageId INTEGER NOT NULL, Boosters INTEGER NOT NULL, EventId INTEGER NOT NULL,
    WasContinued INTEGER NOT NULL
    """)]
internal sealed record OpenLive
{
    public int PlayerId { get; init; }
    public int StageId { get; init; }
    public Boosters Boosters { get; init; }

    /// <summary>The point event that the live counts for, even if it ends during the song; or 0.</summary>
    public int EventId { get; init; }

    public bool WasContinued { get; init; }

    /// <summary>Refuses a player who is not playing.</summary>
    public static OpenLive Of(PlayerState player) =>
        player.Db.Find<OpenLive>("SELECT * FROM OpenLives WHERE PlayerId = @Id", new { player.Id })
        ?? throw new Refusal("プレイ中のライブがありません。");

    public static void Close(PlayerState player) =>
        player.Db.Execute("DELETE FROM OpenLives WHERE PlayerId = @Id", new { player.Id });

    /// <summary>Takes the place of a live that the player walked away from.</summary>
    public void Save(Transaction db) =>
        db.Execute("REPLACE INTO OpenLives VALUES (@PlayerId, @StageId, @Boosters, @EventId, @WasContinued)", this);
}

[Flags]
internal enum Boosters
{
    None = 0,
    Exp = 1,
    Friendship = 2,
    Coins = 4,
    Drops = 8,
    EventPoints = 16,
}
