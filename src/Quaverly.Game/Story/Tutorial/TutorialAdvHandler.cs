namespace Quaverly.Game.Story;

/// <summary>
/// Plays short tutorial scenes over a screen: each main screen's own scene on its first visit, and help scenes that
/// other screens ask for. A screen counts as played once the reader taps after its scene's last page.
/// </summary>
public sealed partial class TutorialAdvHandler : LastingSingleton<TutorialAdvHandler>, IScreenManagerReload
{
    private const string LabelPrefix = "tutorial_";

    /// <summary>Scenes asked for while another plays; each starts when the one before it has closed.</summary>
    private readonly Queue<Request> _waiting = [];
    private Request? _playing;
    private bool _isAtEnd;

    /// <summary>Whether a tutorial scene is loading or on screen.</summary>
    public bool IsPlaying => _playing is not null;

    private static ScreenManager Manager => ScreenManager.Required;

    /// <summary>Plays the scene over the current screen; after it, the screen is marked played.</summary>
    public void Play(string label, bool useAudio, ScreenName screen)
    {
        _waiting.Enqueue(new Request(label, useAudio, screen));
        if (_playing is null)
            PlayNext();
    }

    void IScreenManagerReload.Reload()
    {
        (_playing, _isAtEnd) = (null, false);
        _waiting.Clear();
        Init();
    }

    protected override void OnKept() => Init();

    private void Init() => Manager.OnShowStartObservableFullTime().Subscribe(this, notice => OnShowStart(notice.Screen));

    private void OnShowStart(ScreenName screen)
    {
        if (screen == ScreenName.None || Manager.IsInitialScreens(screen) || Manager.GetScreen(screen) is { Modal: true })
            return;
        if (screen == ScreenName.Debug || !_tutorialScreenNames.Contains(screen) || IsPlayed(screen))
            return;
        if (_playing?.Screen == screen || _waiting.Any(request => request.Screen == screen))
            return;

        Play(LabelPrefix + screen.ToString().ToLowerInvariant(), true, screen);
    }

    private void PlayNext()
    {
        if (!_waiting.TryDequeue(out var request))
            return;

        _playing = request;
        ScreenHistory.DisableBackButton();
        ProtectiveWall2.Show();
        GameData.InitializeData().Subscribe(this, onError: _ => Finish(marks: false), onCompleted: () => Load(request));
    }

    private void Load(Request request)
    {
        Log.Info($"User : {Player.Model.name}");
        var player = AdvPlayer.Required;
        (player.UiTitle, player.UiButtons, player.Audio, player.OnlySe) = (false, false, request.UseAudio, true);
        player.LoadAndInit(request.Label, Player.Model.name).Subscribe(
            this,
            onError: error =>
            {
                Log.Error($"チュートリアル {request.Label} を読み込めません: {error.Message}");
                Finish(marks: false);
            },
            onCompleted: () =>
            {
                player.Visible();
                player.Play();
                ProtectiveWall2.Hide();
            });
        _isAtEnd = false;
        player.OnScenarioEndObservable().Subscribe(this, _ => _isAtEnd = true);
        player.OnClickPlayObservable().Subscribe(this, _ =>
        {
            if (!_isAtEnd)
                return;
            player.UnregistCue();
            player.Invisible();
            Finish(marks: true);
        });
    }

    /// <summary>Gives the screen back; a scene that failed leaves its screen unplayed, to be offered again.</summary>
    private void Finish(bool marks)
    {
        if (_playing is not { } request)
            return;

        if (marks)
            SavePlayed(request.Screen);
        (_playing, _isAtEnd) = (null, false);
        GiveBack(marks);
        ProtectiveWall2.Hide();
        PlayNext();
    }

    /// <summary>
    /// The screen now shown decides on back, not the scene: the player may have been taken elsewhere under it, as into
    /// a live, whose way out is its own. A scene that did not play still leaves back on where the screen allows it.
    /// </summary>
    private static void GiveBack(bool isPlayed)
    {
        var shown = Manager.CrntScreenName;
        if (isPlayed)
            Manager.GetScreen<BackButtonPanelController>()?.ToggleBack(shown);
        else if (BackButtonPanelController.IsWithoutBack(shown))
            ScreenHistory.DisableBackButton();
        else
            ScreenHistory.EnableBackButton();
    }

    private sealed record Request(string Label, bool UseAudio, ScreenName Screen);
}
