/*
 * Runs one row of the song launcher. Render collects the song's stages and preselects one, the
 * difficulty toggles change SelectedStage, and the video picker reports its choice through
 * OnSelect. The start button hands stage and video to the IDebugMusicList found from the root
 * node, unless the row is unavailable.
 */
using Quaverly.Game.Live;
using Quaverly.Game.LiveFlow.Top;

namespace Quaverly.Game.Debug.Live;

/// <summary>One song of the song launcher: its difficulties, its music videos and a start button.</summary>
public sealed class DebugMusicList : UIController, MovieSelection.IMovieSelection
{
    private const int FirstTestSong = 1001;
    private const int LastTestSong = 1006;
    private const int FewestStages = 3;

    private readonly List<MasterStage> _masterStages = [];
    private bool _isAvailable;
    private MasterMusic? _masterMusic;
    private MasterStageMovie? _masterStageMovie;

    public interface IDebugMusicList
    {
        IObservable<Unit> LiveStart(MasterStage stage, MasterStageMovie? movie);
    }

    public Image _imageMusic { get; set; } = null!;
    public Label _textTitle { get; set; } = null!;
    public Button _buttonLive { get; set; } = null!;
    public Toggle[] _toggleDifficulties { get; set; } = [];
    public MovieSelection _movieSelection { get; set; } = null!;

    public Toggle _toggleEasy => _toggleDifficulties[(int)StageDifficulty.Easy];

    public MasterStage? SelectedStage { get; private set; }

    public MasterMusic? Music => _masterMusic;

    public bool IsAvailable => _isAvailable;

    public void Render(MasterMusic masterMusic)
    {
        _masterStages.Clear();
        // The position in this list is used as the difficulty below and in OnValueChanged, so the
        // table must hold a song's stages in the order of StageDifficulty.
        _masterStages.AddRange(QuorinMasterData.Tables.stage.Where(stage => stage.music_id == masterMusic.id));
        _masterMusic = masterMusic;

        var isTestSong = masterMusic.id is >= FirstTestSong and <= LastTestSong;
        // Songs 1001 to 1006 skip the count check and start from Easy; any other song with fewer
        // than three stages is only labelled, and its button is disabled.
        if (!isTestSong && _masterStages.Count < FewestStages)
        {
            _textTitle.Text = "【ゴミ】" + masterMusic.name;
            _buttonLive.Interactable = false;
            return;
        }

        var first = isTestSong ? StageDifficulty.Easy : StageDifficulty.Hard;
        SelectedStage = _masterStages[(int)first];
        _toggleDifficulties[(int)first].SetSilently(true);
        _textTitle.Text = masterMusic.name;
        ImageManager.Set(masterMusic.id, ImageManager.Type.Music, _imageMusic);
        // Passing this row makes it the receiver of the picker's choice, which OnSelect stores for
        // LiveStart.
        _movieSelection.Init(this, masterMusic);
        _movieSelection.RenderForDebug();
    }

    public void OnValueChanged(int i)
    {
        if (_masterMusic is null)
            return;

        // The index counts from zero: with three stages, index 2 passes and index 3 (3 < 4) is
        // reported as missing. SelectedStage then keeps its former value, and the flag is what
        // stops a start.
        if (_masterStages.Count < i + 1)
        {
            var message = DifficultyNames.Missing(_masterMusic.name, (StageDifficulty)i);
            Log.Info(message);
            Toast.Show(message);
            _isAvailable = false;
            _buttonLive.Interactable = false;
            return;
        }

        _isAvailable = true;
        _buttonLive.Interactable = true;
        SelectedStage = _masterStages[i];
    }

    public IObservable<Unit> LiveStart() => !_isAvailable || SelectedStage is null
        ? Frames.Done
        : Node.Root.Get<IDebugMusicList>()!.LiveStart(SelectedStage, _masterStageMovie);

    void MovieSelection.IMovieSelection.OnSelect(MasterStageMovie? movie) => _masterStageMovie = movie;

    protected override void OnStart()
    {
        ClickEventWithLockUnlockByStream(_buttonLive, LiveStart);
        foreach (var (i, toggle) in _toggleDifficulties.Index())
            toggle.Changed.Where(on => on).Subscribe(this, _ => OnValueChanged(i));
        // Takes up what Render left behind: a stage preselected before this point can be started
        // without touching a toggle.
        _isAvailable = SelectedStage is not null;
    }
}
