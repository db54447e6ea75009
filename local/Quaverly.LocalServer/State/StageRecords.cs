namespace Quaverly.LocalServer.State;

/// <summary>The best score, the best combo and the number of clears on one stage.</summary>
public sealed record StageRecord
{
    public int Id { get; init; }
    public int StageId { get; init; }
    public int Score { get; init; }
    public int Combo { get; init; }
    public int Clear { get; init; }
}

/// <summary>A player holds a song by having a record for each of its stages.</summary>
[Table("StageRecords", """
    Id INTEGER PRIMARY KEY, PlayerId INTEGER NOT NULL, StageId INTEGER NOT NULL, Score INTEGER NOT NULL DEFAULT 0,
    Combo INTEGER NOT NULL DEFAULT 0, Clear INTEGER NOT NULL DEFAULT 0, UNIQUE (PlayerId, StageId)
    """)]
public sealed class StageRecords(PlayerState owner)
{
    private Transaction Db => owner.Db;

    public List<StageRecord> All =>
        Db.Query<StageRecord>("SELECT * FROM StageRecords WHERE PlayerId = @Id ORDER BY StageId", new { owner.Id });

    public StageRecord? Find(int stageId) => Db.Find<StageRecord>(
        "SELECT * FROM StageRecords WHERE PlayerId = @Id AND StageId = @stageId", new { owner.Id, stageId });

    /// <summary>A held stage opens once the difficulty below it has been cleared.</summary>
    public bool IsOpen(MasterStage stage)
    {
        var easier = Db.Master.stage.Find(
            row => row.music_id == stage.music_id && row.difficulty_kind == stage.difficulty_kind - 1);
        return Find(stage.id) is { } record && (easier is null || record.Clear > 0 || Find(easier.id)?.Clear > 0);
    }

    public void AddSong(int musicId) => Db.Execute(
        "INSERT OR IGNORE INTO StageRecords (PlayerId, StageId) VALUES (@Id, @stageId)",
        Db.Master.stage.Where(stage => stage.music_id == musicId)
            .Select(stage => new { owner.Id, stageId = stage.id }));

    public void Save(StageRecord record) =>
        Db.Execute("UPDATE StageRecords SET Score = @Score, Combo = @Combo, Clear = @Clear WHERE Id = @Id", record);

    /// <summary>Counts every held stage as cleared at least once, which opens every difficulty.</summary>
    public void ClearAll() =>
        Db.Execute("UPDATE StageRecords SET Clear = MAX(Clear, 1) WHERE PlayerId = @Id", new { owner.Id });
}
