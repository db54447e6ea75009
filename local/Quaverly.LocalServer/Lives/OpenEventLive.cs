namespace Quaverly.LocalServer.Lives;

/// <summary>
/// An event live whose ticket has been spent and that has not yet ended. Its finish must name the same unit in the
/// same arrangement, so that a score cannot be claimed for another event or another team.
/// </summary>
[Table("OpenEventLives", """
    PlayerId INTEGER PRIMARY KEY, EventId INTEGER NOT NULL, UnitId INTEGER NOT NULL, StageId INTEGER NOT NULL,
    MedleyId INTEGER NOT NULL, Leader INTEGER NOT NULL, Arrangement TEXT NOT NULL
    """)]
public sealed record OpenEventLive
{
    public int PlayerId { get; init; }
    public int EventId { get; init; }
    public int UnitId { get; init; }

    /// <summary>0 for a medley.</summary>
    public int StageId { get; init; }

    /// <summary>-1 for a single song.</summary>
    public int MedleyId { get; init; }

    public int Leader { get; init; }

    /// <summary>The card ids in position order, then each member's five accessory card ids, as text.</summary>
    public string Arrangement { get; init; } = "";

    /// <summary>Refuses a player who is not playing an event live.</summary>
    public static OpenEventLive Of(PlayerState player) =>
        player.Db.Find<OpenEventLive>("SELECT * FROM OpenEventLives WHERE PlayerId = @Id", new { player.Id })
        ?? throw new Refusal("プレイ中のイベントライブがありません。");

    public static void Close(PlayerState player) =>
        player.Db.Execute("DELETE FROM OpenEventLives WHERE PlayerId = @Id", new { player.Id });

    /// <summary>Takes the place of an event live that the player walked away from; its ticket stays spent.</summary>
    public void Save(Transaction db) => db.Execute(
        "REPLACE INTO OpenEventLives VALUES (@PlayerId, @EventId, @UnitId, @StageId, @MedleyId, @Leader, @Arrangement)",
        this);
}
