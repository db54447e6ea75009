using Quaverly.Game.Live;
using Quaverly.Game.Live.Charts;
using Quaverly.Game.Live.Play;
using Quaverly.Game.LiveFlow.Top;

namespace Quaverly.Game.Events.EventUnit;

/// <summary>The score-attack event's song: its difficulties, their charts' lane colours and its music videos.</summary>
public sealed class Event02MusicDifficultyChoice : EventDifficultyPanel, MovieSelection.IMovieSelection
{
    /// <summary>The level of a difficulty that the song has no stage of.</summary>
    private const string UnknownLevel = "？？？";

    private MasterMusic? _masterMusic;
    private List<MasterStage> _masterStages = [];
    private bool initialize;
    private bool _isRenderedDifficultyToggle;
    private IDisposable? _loadStageDataDisposable;

    public interface IEvent02MusicDifficultyChoice
    {
        void OnClickDifficulty(MasterStage stage, StageDifficulty difficulty);

        /// <summary>OK stays locked until the stream ends.</summary>
        IObservable<Unit> OnClickEventLive();

        void OnSelect(MasterStageMovie? movie);
    }

    public MasterStageMovie? selectedMasterStageMovie { get; private set; }

    private IEvent02MusicDifficultyChoice? Listener => Node.Root.Get<IEvent02MusicDifficultyChoice>();

    public void SetEventId(int eventId) => _eventId = eventId;

    public void RenderMusicTitle(MasterMusic music) => TextName.Text = music.name;

    /// <summary>Shows one toggle for each normal stage of the song, once a song.</summary>
    public void RenderDifficultyToggle(MasterMusic music)
    {
        if (_isRenderedDifficultyToggle && music.id == _masterMusic?.id)
            return;

        _isRenderedDifficultyToggle = true;
        _masterMusic = music;
        var normal = QuorinMasterData.Tables.stage.FindAll(stage => stage.music_id == music.id && IsNormal(stage));
        foreach (var (index, toggle) in Toggles.Index())
        {
            var stage = normal.Find(stage => stage.difficulty_kind == index);
            toggle.SetActive(index < normal.Count);

            // A content update may give a stage a difficulty that this build does not know: the toggle at its place
            // has no stage to play, and is not offered.
            toggle.Interactable = index < normal.Count && stage is not null;
            if (stage is not null)
                toggle.Level = stage.difficulty_value;
        }

        if (!Offers(selectedDifficulty) && Enum.GetValues<StageDifficulty>().Where(Offers).ToList() is [var known, ..])
            selectedDifficulty = known;
    }

    /// <summary>Whether the event's song has a normal stage of the difficulty.</summary>
    public bool Offers(StageDifficulty difficulty) =>
        StagesOfEvent().Exists(stage => IsNormal(stage) && stage.difficulty_kind == (int)difficulty);

    /// <summary>The stage of the chosen difficulty, looked up afresh; null when the song has none.</summary>
    public MasterStage? GetMasterStage() => StagesOfEvent().Find(IsSelected);

    public void Initialize()
    {
        _masterStages = StagesOfEvent();
        if (!initialize)
        {
            foreach (var toggle in Toggles)
                toggle.Changed.Subscribe(this, isOn => SelectDifficulty(isOn, toggle.Difficulty));
            ClickEventWithLockUnlockByStream(ButtonOK, () => OnClickOK(() => Listener?.OnClickEventLive() ?? Frames.Done));
        }

        initialize = true;
    }

    public void Render(MasterMusic music, StageDifficulty difficulty, StageKind kind)
    {
        if (kind == StageKind.Normal && Enum.IsDefined(difficulty))
            Toggles[(int)difficulty].IsOn = true;
        _masterMusic = music;
        TextName.Text = music.name;
        RenderDifficulty();
        OnClick();
        RenderMovie();
    }

    /// <param name="active">Not read: OK always answers, grey without a ticket.</param>
    public void SetActiveButtons(bool active) => TintOK();

    void MovieSelection.IMovieSelection.OnSelect(MasterStageMovie? movie)
    {
        selectedMasterStageMovie = movie;
        Listener?.OnSelect(movie);
    }

    private void SelectDifficulty(bool isOn, StageDifficulty difficulty)
    {
        if (!initialize || !isOn)
            return;

        selectedDifficulty = difficulty;
        OnClick();
        RenderDifficulty();
    }

    private void OnClick()
    {
        if (!initialize)
            return;

        UpdateExtendDifficalty();
        if (_masterStages.Find(IsSelected) is { } stage)
            Listener?.OnClickDifficulty(stage, selectedDifficulty);
    }

    /// <summary>Expert falls back to Hard unless the module is on and the song has an Expert stage.</summary>
    private void UpdateExtendDifficalty()
    {
        var offersExpert = QuorinMasterData.IsAvailableModule(MasterModuleActivation.Module.DifficultySeparation)
            && _masterStages.Exists(stage => stage.difficulty_kind == (int)StageDifficulty.Expert);
        if (offersExpert || selectedDifficulty != StageDifficulty.Expert)
            return;

        selectedDifficulty = StageDifficulty.Hard;
        Toggles[(int)StageDifficulty.Hard].IsOn = true;
        Toggles[(int)StageDifficulty.Expert].IsOn = false;
    }

    private void RenderDifficulty()
    {
        if (!initialize)
            return;

        _loadStageDataDisposable?.Dispose();
        ShowDifficultyName();
        if (_masterStages.Find(IsSelected) is not { } stage)
        {
            TextDifficultyLv.Text = UnknownLevel;
            return;
        }

        TextDifficultyLv.Text = $"{stage.difficulty_value}";
        _loadStageDataDisposable = LiveStageGame.LoadChart(stage).Subscribe(
            this, ShowColors, _ => Log.Info($"ステージデータが存在しない >> {stage.stage_label}"));
    }

    private void ShowColors(LiveStageGameStageData chart)
    {
        if (ColorIcons.Chosen.Count == 0)
            return;

        foreach (var (image, color) in ColorImages.Zip(chart.ButtonColors))
        {
            ColorIcons.Show(image, color);
            image.Node.SetActive(true);
        }
    }

    private void RenderMovie()
    {
        if (MovieSelection is null || _masterMusic is null)
            return;

        MovieSelection.Init(this, _masterMusic);
        MovieSelection.RenderForEvent02();
    }

    private List<MasterStage> StagesOfEvent()
    {
        var tables = QuorinMasterData.Tables;
        var musicId = tables.eventMusic.Find(row => row.event_id == _eventId)?.music_id;
        var music = tables.music.Find(row => row.id == musicId);
        return music is null ? [] : tables.stage.FindAll(stage => stage.music_id == music.id);
    }

    private bool IsSelected(MasterStage stage) => IsNormal(stage) && stage.difficulty_kind == (int)selectedDifficulty;

    private static bool IsNormal(MasterStage stage) => stage.kind == (int)StageKind.Normal;
}
