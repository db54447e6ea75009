namespace Quaverly.Game.LiveFlow.Model;

/// <summary>The player's stage records.</summary>
public sealed class LiveStageCollection : ReactiveCollection<LiveStageModel>
{
    public LiveStageCollectionApiManager ApiManager => field ??= new(this);

    /// <summary>Whether the player holds the song.</summary>
    public bool HasMusicByMusicId(int musicId) => RecordsOf(musicId).Any();

    /// <summary>Whether the player has yet to score on the song.</summary>
    public bool IsNew(int musicId) => !RecordsOf(musicId).Any(record => record.score > 0);

    public LiveStageModel? FindByStageId(int stageId) => this.FirstOrDefault(record => record.stage_id == stageId);

    public bool IsClear(int stageId) => this.Any(record => record.stage_id == stageId && record.IsClear);

    private IEnumerable<LiveStageModel> RecordsOf(int musicId) =>
        from stage in QuorinMasterData.Tables.stage
        where stage.music_id == musicId
        from record in this
        where record.stage_id == stage.id
        select record;
}

public sealed class LiveStageCollectionApiManager(LiveStageCollection collection)
    : BaseCollectionApiManager<LiveStageCollection, LiveStageModel>(collection)
{
    /// <summary>A record without its stage is of no stage that could be shown or played.</summary>
    protected override bool IsKept(LiveStageModel row) => row.stage_id != 0;
}
