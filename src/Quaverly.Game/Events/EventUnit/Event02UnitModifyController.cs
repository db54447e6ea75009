using Quaverly.Game.Events.EventLive;
using Quaverly.Game.Live;
using Quaverly.Game.Live.Charts;
using Quaverly.Game.Live.Play;

namespace Quaverly.Game.Events.EventUnit;

/// <summary>
/// The score-attack event's unit editor. Its tiles and leader wait for the first chart, whose buttons decide which
/// colour icons show; each difficulty loads its own chart, and a later load replaces an earlier one still running.
/// </summary>
public sealed class Event02UnitModifyController : EventUnitModifyController,
    Event02MusicDifficultyChoice.IEvent02MusicDifficultyChoice
{
    private readonly SerialDisposable _loadStageDataDisposable = new();

    private MasterStage? _selectStage;
    private MasterStageMovie? _selectedMasterStageMovie;
    private MasterMusic? _masterMusic;
    private StageDifficulty _selectedDifficulty;
    private LiveStageGameStageData? _selectStageAsset;
    private bool _initialize;

    public sealed class Data : IScreenData
    {
        /// <summary>The best score as the top shows it, handed on to the live.</summary>
        public int highScore { get; set; }

        public int eventId { get; set; }

        /// <summary>Not read: the difficulty is the top's own record.</summary>
        public int difficulty { get; set; }

        public void Default() => eventId = EventModel.GetActiveEventId(EVENT_KIND.LIVE_SCORE);
    }

    public Event02MusicDifficultyChoice MusicDifficultyChoice { get; set; } = null!;

    public DialogEvent02LiveStart DialogLiveStart { get; set; } = null!;

    public MasterStage? SelectedStage => _selectStage;

    public StageDifficulty SelectedDifficulty => _selectedDifficulty;

    public bool IsInitialized => _initialize;

    /// <summary>The chart of the chosen difficulty, once it has arrived.</summary>
    public LiveStageGameStageData? StageData => _selectStageAsset;

    protected override int DataEventId => ScreenManager.Data<Data>().eventId;

    protected override bool IsReady => _initialize;

    protected override LiveStageGameStageData? ColorChart => _selectStageAsset;

    protected override ScreenName LiveStage => ScreenName.Event02LiveStage;

    /// <summary>No stage of the song at the chosen difficulty, by a content update.</summary>
    protected override bool CanPlay => MusicDifficultyChoice.GetMasterStage() is not null;

    private static Event02TopController.Data Top => ScreenManager.Data<Event02TopController.Data>();

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        _loadStageDataDisposable.AddTo(this);
        return base.OnInitialize(callback);
    }

    void Event02MusicDifficultyChoice.IEvent02MusicDifficultyChoice.OnClickDifficulty(
        MasterStage stage, StageDifficulty difficulty)
    {
        if (!_initialize)
            return;

        _selectStage = MusicDifficultyChoice.GetMasterStage();
        _selectedDifficulty = difficulty;
        Top.selectDifficulty = difficulty;
        LoadStage(chart =>
        {
            _selectStageAsset = chart;
            RenderUnitCardView(false);
            UpdateSkillIcon();
        });
    }

    void Event02MusicDifficultyChoice.IEvent02MusicDifficultyChoice.OnSelect(MasterStageMovie? movie) =>
        _selectedMasterStageMovie = movie;

    protected override void Render()
    {
        _selectedMasterStageMovie = null;
        var tables = QuorinMasterData.Tables;
        var musicId = tables.eventMusic.Find(row => row.event_id == _eventId)?.music_id;
        _masterMusic = tables.music.Find(row => row.id == musicId);
        if (_masterMusic is null)
        {
            Log.Error($"イベントの楽曲が存在しない >> {_eventId}");
            return;
        }

        MusicDifficultyChoice.SetEventId(_eventId);
        MusicDifficultyChoice.RenderMusicTitle(_masterMusic);
        MusicDifficultyChoice.RenderDifficultyToggle(_masterMusic);
        _selectStage = MusicDifficultyChoice.GetMasterStage();

        // A difficulty that the song has no stage of, by a content update, is not carried: the panel's own is.
        // Expert is left to the panel, which falls back to Hard without it.
        var carried = Top.selectDifficulty;
        _selectedDifficulty = carried == StageDifficulty.Expert || MusicDifficultyChoice.Offers(carried)
            ? carried
            : MusicDifficultyChoice.selectedDifficulty;
        if (_selectStage is null)
            Enter(null);
        else
            LoadEntryStage();
        RenderTicketsAndLeader();
    }

    protected override long DownloadSize(IReadOnlyList<MasterCharacter> cast) =>
        MusicDifficultyChoice.GetMasterStage() is { } stage
            ? AssetBundleVersionLoader.GetLiveSize(stage, _selectedMasterStageMovie, cast)
            : 0;

    protected override DialogContent LiveStartContent(long downloadSize)
    {
        DialogLiveStart.Init(_masterMusic!, _selectedMasterStageMovie, _selectedDifficulty, _eventId, downloadSize);
        return DialogLiveStart;
    }

    protected override void HandOver(int[] unitIds)
    {
        var live = ScreenManager.Data<Event02LiveStageController.Data>();
        live.masterStage = MusicDifficultyChoice.GetMasterStage()!;
        live.masterStageMovie = _selectedMasterStageMovie;
        live.highScore = ScreenManager.Data<Data>().highScore;
        live.eventId = _eventId;
        live.eventUnit = unitIds;
        live.eventLeaderPosition = _leaderPos;
    }

    /// <summary>The first chart: only then are the tiles drawn and the panel live. A failure offers a retry.</summary>
    private void LoadEntryStage() => LoadStage(Enter, OfferRetry);

    /// <summary>
    /// Draws the tiles and makes the panel live. A song whose every stage a content update gives a difficulty that
    /// this build does not know has no chart to wait for: its unit is shown with every colour, and OK says that
    /// there is nothing to play.
    /// </summary>
    private void Enter(LiveStageGameStageData? chart)
    {
        _selectStageAsset = chart;
        RenderUnitCardView(true);
        _initialize = true;
        MusicDifficultyChoice.Initialize();
        MusicDifficultyChoice.Render(_masterMusic!, _selectedDifficulty, StageKind.Normal);
        MusicDifficultyChoice.SetActiveButtons(false);
    }

    private void LoadStage(Action<LiveStageGameStageData> apply, Action? onEntryFailure = null)
    {
        if (_selectStage is not { } stage)
            return;

        _loadStageDataDisposable.Disposable = LiveStageGame.LoadChart(stage).Subscribe(
            apply,
            _ =>
            {
                Log.Info($"ステージデータが存在しない >> {stage.stage_label}");
                onEntryFailure?.Invoke();
            });
    }

    private void OfferRetry() =>
        Dialog.Show("エラー", ChartUnreadable, "リトライ", "戻る").Subscribe(this, retry =>
        {
            if (retry)
                LoadEntryStage();
            else
                BackHistory().Forget();
        });
}
