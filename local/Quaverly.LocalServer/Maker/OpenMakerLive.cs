namespace Quaverly.LocalServer.Maker;

/// <summary>The live that a player is playing on a published chart. Only its start names the chart.</summary>
[Table("OpenMakerLives", "PlayerId INTEGER PRIMARY KEY, MakerId INTEGER NOT NULL, Continues INTEGER NOT NULL")]
internal sealed record OpenMakerLive
{
    public int PlayerId { get; init; }
    public int MakerId { get; init; }
    public int Continues { get; init; }

    public static OpenMakerLive Of(PlayerState player) =>
        player.Db.Find<OpenMakerLive>("SELECT * FROM OpenMakerLives WHERE PlayerId = @Id", new { player.Id })
        ?? throw new Refusal("プレイ中の譜面ライブがありません。");

    public static void Close(PlayerState player) =>
        player.Db.Execute("DELETE FROM OpenMakerLives WHERE PlayerId = @Id", new { player.Id });

    public void Save(Transaction db) =>
        db.Execute("REPLACE INTO OpenMakerLives VALUES (@PlayerId, @MakerId, @Continues)", this);
}
