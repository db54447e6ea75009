/*
 * Lists the songs of _movieInfoList and starts the chosen one on the debug live stage.
 * OnInitialize wires the buttons and toggles, OnShowStart rebuilds the rows, and OnShowComplete
 * turns on the toggle of the remembered layout. A row's press arrives in OnClick, which fills the
 * live stage's shared data object before it asks the loading screen to go there. Once hidden, the
 * screen unloads itself, so what must last between visits is kept in a static.
 */
using Quaverly.Game.Debug.Live;
using Quaverly.Game.Live;
using Quaverly.Game.Live.Song;

namespace Quaverly.Game.Debug.Movies;

/// <summary>
/// Songs with music videos, each started on the debug live stage so that its video can be watched there; the live
/// comes back here when it ends.
/// </summary>
public sealed partial class TestPlayMovieOnStageController : SlidingScreenController, IScreenInfo,
    TestPlayMovieList.ITestPlayMovieList
{
    private const int LiveSettingsTab = 1;

    /// <summary>
    /// Static, so the chosen layout outlives this screen, which is unloaded each time it has been
    /// hidden.
    /// </summary>
    private static readonly PerRun<int> SelectedLayout = new(() => (int)LiveStageMediaPlayer.MovieLayout.FullScreenWholeMovie);

    /// <summary>
    /// Stays 1 until a toggle reports that it is on; from then on it takes the same value as
    /// _selectedLayout.
    /// </summary>
    private int _movieLayout = 1;

    public ScreenGroup Group => ScreenGroup.None;
    public string Title => "Test Play Movie On Stage";

    public Slider _sliderProgress { get; set; } = null!;
    public Label _textProgress { get; set; } = null!;
    public Toggle[] _toggles { get; set; } = [];
    public Node _container { get; set; } = null!;
    public Func<TestPlayMovieList> RowTemplate { get; set; } = null!;
    public Button ButtonLiveSettings { get; set; } = null!;
    public Button ButtonRemoveAllMovie { get; set; } = null!;

    public MovieInfo[] _movieInfoList { get; set; } =
    [
        new(1, StageDifficulty.Hard, "MV"),
        new(2, StageDifficulty.Normal, "MV（有料）"),
        new(3, StageDifficulty.Hard, "MVなし"),
    ];

    public static int _selectedLayout
    {
        get => SelectedLayout.Value;
        set => SelectedLayout.Value = value;
    }

    public int MovieLayout => _movieLayout;

    /// <summary>
    /// Children without a row component are left out.
    /// </summary>
    public IEnumerable<TestPlayMovieList> Rows => _container.Children.Select(child => child.Get<TestPlayMovieList>()).OfType<TestPlayMovieList>();

    protected override bool IsBesideHome => true;

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        _container.DestroyChildren();
        ClickEvent(ButtonLiveSettings, OpenLiveSettings);
        ClickEvent(ButtonRemoveAllMovie, OnClickRemoveAllMovie);
        // A toggle's place in the array is the layout's number. Switching layouts also turns
        // another toggle off, and the filter drops that event so that one choice stores one value.
        foreach (var (i, toggle) in _toggles.Index())
            toggle.Changed.Where(on => on).Subscribe(this, _ => OnValueChangedScreenType(i));
        return ReportWhenDone(GameData.InitializeData().Do(_ => Log.Info($"User : {Player.Model.name}")), callback);
    }

    public void OnValueChangedScreenType(int v) => _movieLayout = _selectedLayout = v;

    public void OnClickRemoveAllMovie() => CueAudioLoader.RemoveAllMovie();

    /// <summary>Plays the song's own first video, or none; a failed voice costs only the voices.</summary>
    public IObservable<Unit> OnClick(MovieInfo movieInfo)
    {
        // The stage is found by its label, so song 1 at Hard looks for "stage1_2". Without a match
        // the live data stays untouched and no screen change is requested.
        var label = movieInfo.StageName();
        if (QuorinMasterData.Tables.stage.Find(stage => stage.stage_label == label) is not { } stage)
        {
            Log.Error($"ステージがありません: {label}");
            return Frames.Done;
        }

        var live = ScreenManager.Data<DebugLiveStageController.Data>();
        live.masterStage = stage;
        live.masterStageMovie = QuorinMasterData.Tables.stageMovie.Find(movie => movie.music_id == stage.music_id);
        live.isTestPlayMovie = true;
        live.unitModel = Player.Model.units[0];
        live.friendModel = DebugFriend.Create();
        // Taken before the voices load, so that the later call to LoadingScreen.Show gets the
        // visit in which the button was pressed.
        var visit = Manager.VisitOf(Name);
        // Catch stands before Do, so a failed load still goes on to the live stage. Never keeps
        // the stream from completing after that, and with it the row's button lock, which follows
        // this stream.
        return CharacterVoicePlayer.LiveStart.LoadAndPlay(live.unitModel.MasterCharacters()).AsSingleUnit()
            .Catch((Exception error) =>
            {
                Log.Warning($"ライブ開始ボイスの読み込みに失敗しました: {error.Message}");
                return Frames.Done;
            })
            .Do(_ => LoadingScreen.Show(visit, ScreenName.DebugLiveStage))
            .Concat(Observable.Never<Unit>());
    }

    protected override void OnShowStart(TransitionInfo info)
    {
        _textProgress.Text = "0%";
        _sliderProgress.Value = 0;
        _container.DestroyChildren();
        foreach (var movieInfo in _movieInfoList)
        {
            // The row needs its controller and song before Render, which looks the song up
            // straight away.
            var row = RowTemplate();
            (row._controller, row._movieInfo) = (this, movieInfo);
            _container.With(row);
            row.Render();
        }
    }

    protected override void OnShowComplete(TransitionInfo info)
    {
        LoadingScreen.Hide();
        // Used as an index, so the remembered layout must lie within _toggles. Turning the toggle
        // on runs OnValueChangedScreenType, which brings _movieLayout into line.
        _toggles[_selectedLayout].IsOn = true;
    }

    protected override void OnHideComplete(TransitionInfo info)
    {
        base.OnHideComplete(info);
        Manager.UnloadScreen(Name);
    }

    private void OpenLiveSettings()
    {
        // Set before the settings screen is shown, so that it finds the tab to start on.
        ScreenManager.Data<GameSettingsController.Data>().startContentIndex = LiveSettingsTab;
        ShowByScreenName(ScreenName.GameSettings);
    }
}
