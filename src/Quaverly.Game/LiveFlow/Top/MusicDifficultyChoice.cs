using Quaverly.Game.Live;
using Quaverly.Game.Live.Play;
using Quaverly.Game.Live.Playfield;

namespace Quaverly.Game.LiveFlow.Top;

/// <summary>The panel of the centred song: its difficulties, and the buttons that lead on.</summary>
public sealed partial class MusicDifficultyChoice : UIController, MovieSelection.IMovieSelection
{
    private const int FewestDifficulties = 3;
    private const string UnknownFigure = "？？？";

    private MasterMusic? masterMusic;

    /// <summary>All of the song's stages. The normal ones come first, so a difficulty is an index.</summary>
    private List<MasterStage> masterStages = [];

    private MasterStageMovie? selectedMasterStageMovie;

    /// <summary>The stage last handed to the host for the song shown, or none.</summary>
    private MasterStage? chosenStage;

    private bool areButtonsActive = true;
    private IDisposable? chartLoad;

    public interface IMusicDifficultyChoice
    {
        void OnClick(MasterStage stage);

        void OnClickGoal();

        IObservable<Unit> OnClickRanking();

        IObservable<Unit> OnClickOK();

        void OnSelect(MasterStageMovie? movie);
    }

    /// <summary>By <see cref="StageDifficulty"/>.</summary>
    public IReadOnlyList<DifficultyToggle> Toggles { get; set; } = [];

    public ToggleGroup ToggleGroup { get; set; } = null!;

    public Label TextMusicName { get; set; } = null!;

    public Label TextAp { get; set; } = null!;

    public Label TextDifficulty { get; set; } = null!;

    public Label TextLevel { get; set; } = null!;

    public Button ButtonGoal { get; set; } = null!;

    public Button ButtonRanking { get; set; } = null!;

    public Button ButtonOk { get; set; } = null!;

    /// <summary>The lanes, from the left.</summary>
    public IReadOnlyList<Image> ColorImages { get; set; } = [];

    public ColorSprites ColorIcons { get; set; } = null!;

    public MovieSelection MovieSelection { get; set; } = null!;

    public StageDifficulty selectedDifficulty { get; private set; }

    /// <summary>
    /// The stage whose ranking the ranking button opens: the chosen one, or else, while the song has none of the chosen
    /// difficulty by a content update, its easiest of a difficulty that this build knows; none when it has no such
    /// stage, and the button is off.
    /// </summary>
    public MasterStage? RankedStage =>
        chosenStage
        ?? masterStages.Find(stage => IsNormal(stage) && Enum.IsDefined((StageDifficulty)stage.difficulty_kind));

    /// <summary>Whether a stage of the song shown is chosen, which the host has then been told of.</summary>
    public bool HasChosenStage => chosenStage is not null;

    private IMusicDifficultyChoice Host => Node.Root.Get<IMusicDifficultyChoice>()!;

    private bool HoldsSong => masterMusic is not null && Player.Model.liveStage.HasMusicByMusicId(masterMusic.id);

    public void Render(MasterMusic song, StageDifficulty difficulty, StageKind kind)
    {
        ToggleGroup.AllowsNone = false;
        if (kind == StageKind.Normal)
            SetDifficultyChoice(difficulty);

        (masterMusic, selectedMasterStageMovie, chosenStage) = (song, null, null);
        masterStages = QuorinMasterData.Tables.stage.FindAll(stage => stage.music_id == song.id);
        RenderMusicTitle(song);
        RenderDifficulty();
        OnClick();
        CheckUnlockChallenge();

        if (!HoldsSong)
        {
            ToggleGroup.AllowsNone = true;
            foreach (var toggle in Toggles)
                (toggle.Interactable, toggle.IsOn) = (false, false);
        }

        RenderButtons();
        MovieSelection.Init(this, song);
        MovieSelection.Render();
    }

    public void SetDifficultyChoice(StageDifficulty difficulty) =>
        Toggles.ElementAtOrDefault((int)difficulty)?.IsOn = true;

    public void RenderMusicTitle(MasterMusic song) => TextMusicName.Text = song.name;

    /// <summary>
    /// Even while active, OK is only for a song and a video that the player holds, and a stage of the song that has
    /// been chosen: a content update may give the stage at a difficulty's place a difficulty that this build does not
    /// know, and then the unit selection would be left with no stage, or with that of the song shown before. The goals
    /// too wait for a stage of the song shown, as they would otherwise open on the remembered one of another song, and
    /// the ranking for a stage of the song of a difficulty that this build knows.
    /// </summary>
    public void SetActiveButtons(bool active)
    {
        areButtonsActive = active;
        RenderButtons();
    }

    void MovieSelection.IMovieSelection.OnSelect(MasterStageMovie? movie)
    {
        selectedMasterStageMovie = movie;
        RenderButtons();
        Host.OnSelect(movie);
    }

    protected override void OnStart()
    {
        foreach (var toggle in Toggles)
        {
            toggle.Changed.Subscribe(this, isOn => SelectDifficulty(isOn, toggle.Difficulty));
            toggle.Having(new ReleaseTrigger { OnRelease = () => CheckAvailable(toggle.Difficulty) });
        }

        ClickEvent(ButtonGoal, Host.OnClickGoal);
        ClickEventWithLockUnlockByStream(ButtonRanking, Host.OnClickRanking, isToggleInteractable: false);
        ClickEventWithLockUnlockByStream(ButtonOk, Host.OnClickOK, isToggleInteractable: false);
    }

    private void RenderButtons()
    {
        var holdsMovie = selectedMasterStageMovie is not { } movie
            || Player.Model.liveStageMovie.HasMusicByMovieId(movie.id);
        ButtonRanking.Interactable = areButtonsActive && RankedStage is not null;
        ButtonGoal.Interactable = areButtonsActive && chosenStage is not null;
        ButtonOk.Interactable = ButtonGoal.Interactable && HoldsSong && holdsMovie;
    }

    private void RenderDifficulty()
    {
        if (masterStages.Count < FewestDifficulties)
        {
            Log.Warning(TooFewStages(masterStages.Count));
            return;
        }

        chartLoad?.Dispose();
        if (!masterStages.Exists(IsSelected))
        {
            // A content update may give the song's stage of this place a difficulty that this build does not know:
            // there is nothing to show, and what was shown is another song's, so neither its figures nor its lanes are
            // left standing.
            TextDifficulty.Text = selectedDifficulty.ToString().ToUpperInvariant();
            TextDifficulty.Style = TextDifficulty.Style.Colored(Palette.Difficulty((int)selectedDifficulty));
            TextAp.Text = TextLevel.Text = UnknownFigure;
            foreach (var image in ColorImages)
                image.Sprite = null;
            return;
        }

        if (masterStages.Find(row => IsSelected(row) && row.IsAvailable) is not { id: not 0 } stage)
            return;

        TextAp.Text = QuorinMasterData.StageAp(stage).ToString();
        TextDifficulty.Text = selectedDifficulty.ToString().ToUpperInvariant();
        TextDifficulty.Style = TextDifficulty.Style.Colored(Palette.Difficulty(stage.difficulty_kind));
        TextLevel.Text = stage.difficulty_value.ToString();
        chartLoad = LiveStageGame.LoadChart(stage).Subscribe(
            this,
            chart =>
            {
                foreach (var (image, color) in ColorImages.Zip(chart.ButtonColors))
                    ColorIcons.Show(image, color);
            },
            _ => Log.Info($"ステージデータが存在しない >> {stage.stage_label}"));
    }

    private bool IsSelected(MasterStage stage) => IsNormal(stage) && stage.IsDifficulty(selectedDifficulty);

    private static bool IsNormal(MasterStage stage) => stage.kind == (int)StageKind.Normal;

    private static string TooFewStages(int count) => $"仕様上絶対に一曲あたり最低3つの難易度が存在する！ {count}個しかない";
}
