namespace Quaverly.Game.Story;

/// <summary>
/// The first-run tutorial: each visit plays the step of the player's progress, a scene followed by a practice live
/// or the name input; the last visit leaves for the normal start. The server learns the progress at the start of the
/// following step, so a player who quits repeats the step that was under way.
/// </summary>
public sealed partial class TutorialAdvController : ScreenController
{
    private const double HideLoadingSeconds = 1;
    private const double EndTapSeconds = 0.5;
    private const double ResetPlayerSeconds = 1;

    private List<TutorialData>? _tutorialDataList;

    /// <summary>A step is running; a second start waits until it has handed over.</summary>
    private bool _isAdvPlaying;

    private bool isAtEnd;

    public ScreenGroup Group => ScreenGroup.None;

    /// <summary>The step table, built once from the practice stages of the master data.</summary>
    public List<TutorialData> TutorialDataList => _tutorialDataList ??=
    [
        new(TutorialProgress.Start, TutorialProgress.Progress10, StageById(1004), ScreenName.LiveStageTutorial),
        new(TutorialProgress.Progress10, TutorialProgress.Progress20, StageById(1005), ScreenName.LiveStageTutorial),
        new(TutorialProgress.Progress20, TutorialProgress.Progress30, StageById(1006), ScreenName.LiveStageTutorial),
        new(TutorialProgress.Progress30, TutorialProgress.End, null, ScreenName.InputName),
    ];

    /// <summary>The scene of the current progress: "tutorial_0" to "tutorial_30".</summary>
    public static string scenarioLabel => $"tutorial_{(int)Player.CurrentTutorial}";

    private static AdvPlayer Adv => AdvPlayer.Required;

    public override IEnumerator OnInitialize(Action<bool> callback) => ReportWhenDone(
        GameData.InitializeData().Do(_ => Log.Info($"User : {Player.Model.name}")), callback);

    /// <summary>Starts the step of the current progress, unless one is running.</summary>
    public void Play()
    {
        if (_isAdvPlaying)
            return;
        _isAdvPlaying = true;

        if (Player.CurrentTutorial == TutorialProgress.Start)
        {
            Log.Info("チュートリアル開始！！！！");
            PlayTutorial();
            return;
        }

        SendProgress();
    }

    /// <summary>Plays the step of the current progress; a progress without one leaves the screen waiting.</summary>
    public void PlayTutorial()
    {
        if (TutorialDataList.Find(step => step.progress == Player.CurrentTutorial) is { } step)
            PlayAdv(step);
    }

    public override void ShowAnimation(TransitionInfo info) =>
        PlayScreenAnimation(info.isBack ? "ShowSlideToRight" : "ShowSlideToLeft", info);

    public override void HideAnimation(TransitionInfo info) =>
        PlayScreenAnimation(info.isBack ? "HideSlideToRight" : "HideSlideToLeft", info);

    protected override void OnShowComplete(TransitionInfo info) => Play();

    protected override void OnHideComplete(TransitionInfo info)
    {
        Adv.Reset();
        Adv.Invisible();
        base.OnHideComplete(info);
    }

    private static MasterStage? StageById(int id) => QuorinMasterData.Tables.stage.Find(stage => stage.id == id);

    /// <summary>One step of the tutorial, as the table lists it.</summary>
    /// <param name="nextProgress">Stored on the player when the step's scene is closed.</param>
    /// <param name="masterStage">The practice stage of the live that follows, if one does.</param>
    public sealed record TutorialData(
        TutorialProgress progress, TutorialProgress nextProgress, MasterStage? masterStage, ScreenName nextScreenName);
}
