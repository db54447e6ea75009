namespace Quaverly.Game.Debug.Live;

/// <summary>Every song of the master data, each startable at any difficulty it has, with the first unit and a guest.</summary>
public sealed class DebugLiveTopController : DebugLauncherController<DebugMusicList>, DebugMusicList.IDebugMusicList
{
    private static readonly PerRun<MasterStage?> LastStage = new();

    /// <summary>The stage last started here; it survives the screen.</summary>
    public static MasterStage? _crntMasterStage
    {
        get => LastStage.Value;
        set => LastStage.Value = value;
    }

    public IObservable<Unit> LiveStart(MasterStage stage, MasterStageMovie? movie)
    {
        _crntMasterStage = stage;
        var live = ScreenManager.Data<DebugLiveStageController.Data>();
        live.masterStage = stage;
        live.masterStageMovie = movie;
        live.isTestPlayMovie = false;
        live.unitModel = Player.Model.units[0];
        live.friendModel = DebugFriend.Create();
        return StartWithVoices(live.unitModel, ScreenName.DebugLiveStage);
    }

    protected override IEnumerable<object> Masters() => QuorinMasterData.Tables.music;

    protected override void Render(DebugMusicList row, object master) => row.Render((MasterMusic)master);

    protected override bool IsLast(DebugMusicList row) => row.Music?.id == _crntMasterStage?.music_id;
}
