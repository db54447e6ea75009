namespace Quaverly.Game.Story;

/// <summary>
/// The one story scene player. It loads a scenario with its pictures and sounds, and then shows its pages one after
/// another: background, music, title band, characters with their balloons, sounds, voice, name and typed text. The
/// reader advances with a tap, or lets skip or auto do it. It lives for the whole run, on four canvases of its own.
/// </summary>
public sealed partial class AdvPlayer : SingletonBehaviour<AdvPlayer>, IScreenManagerReload
{
    private const string CheckMarkName = "CheckMarkIcon";
    private const int VoiceChannel = 1;
    private const int SeChannel = 1;
    private const int PageTurnChannel = 2;

    private readonly Dictionary<string, Sprite> _cachedSprites = [];
    private readonly List<AdvPageData> _logs = [];
    private AdvScenario? _advScenario;
    private string[]? _bgmCueSheetNames;
    private string[]? _seCueSheetNames;
    private string _scenarioLabel = "";
    private string _replaceText = "";
    private int _page;
    private AdvPageData? _crntAdvPageData;
    private bool _isClosedUI;
    private bool _isPlaying;
    private bool _isDrawnPage;
    private bool _isTextSkipOperating;
    private bool _isPageSkipOperating;
    private bool _isPageAutoOperating;
    private bool _hasEnded;
    private Subject<Unit>? scenarioEnd;
    private Subject<Unit>? clickPlay;
    private Subject<Unit>? clickClose;
    private IDisposable? skipTimer;
    private IDisposable? textEnd;

    /// <summary>The 1-based page at which a run starts.</summary>
    public int startPage { get; set; } = 1;

    /// <summary>Seconds between pages while skipping.</summary>
    public float SkipSpeed { get; set; } = 0.2f;

    /// <summary>Seconds that auto waits after voice and text are done.</summary>
    public float AutoDelayTime { get; set; } = 1;

    /// <summary>Seconds of each half of a change of background.</summary>
    public float FadeTimeBackground { get; set; } = 0.3f;

    public bool UiTitle { get; set; } = true;
    public bool UiButtons { get; set; } = true;

    /// <summary>Offers the close button, if <see cref="UiButtons"/> is on.</summary>
    public bool UiCloseButton { get; set; } = true;

    /// <summary>Loads and plays music, effects and voices.</summary>
    public bool Audio { get; set; } = true;

    /// <summary>Loads only the effect sheets: no voices and no music.</summary>
    public bool OnlySe { get; set; }

    public AdvPlayerParts Parts { get; set; } = null!;

    public Button ButtonBacklog => Parts.ButtonBackLog;

    /// <summary>The pages shown since the last reset, in order. The list itself, not a copy.</summary>
    public List<AdvPageData> BackLogs => _logs;

    public static AdvPageData? CrntAdvPageData => Instance?._crntAdvPageData;

    /// <summary>Whether the scenario ended on its last page. The backlog and the tests read it.</summary>
    public bool IsAtEnd => _hasEnded;

    public IObservable<Unit> OnScenarioEndObservable() => Replace(ref scenarioEnd);

    public IObservable<Unit> OnClickPlayObservable() => Replace(ref clickPlay);

    public IObservable<Unit> OnClickCloseObservable() => Replace(ref clickClose);

    public void Skip(bool on)
    {
        Mark(Parts.ToggleSkip, on);
        _isPageSkipOperating = on;
    }

    /// <summary>The display stays awake while auto reads on.</summary>
    public void Auto(bool on)
    {
        Mark(Parts.ToggleAuto, on);
        Device.Current.SleepTimeout = on ? SleepTimeout.NeverSleep : SleepTimeout.SystemSetting;
        _isPageAutoOperating = on;
    }

    public void CloseUI(bool close)
    {
        _isClosedUI = close;
        Parts.ContainerUI.SetActive(!close);
    }

    /// <summary>Ends the scene early, for a caller that listens for it.</summary>
    public void CloseStory()
    {
        if (clickClose is not { } subject)
            return;
        Parts.TextPlayer.Skip();
        Auto(false);
        Skip(false);
        SetTogglesInteractable(false);
        subject.OnNext(Unit.Default);
        subject.OnCompleted();
    }

    /// <summary>Shows the canvases, drawn by the interface's camera so that pop-ups open over them.</summary>
    public void Visible()
    {
        foreach (var canvas in Parts.Canvases)
        {
            if (ScreenManager.Instance is { UICameras.Count: > 0 } screens)
                canvas.Get<Canvas>()!.Camera = screens.GetCameraAt(0);
            canvas.SetActive(true);
        }
    }

    public void Invisible()
    {
        Reset();
        (scenarioEnd, clickPlay) = (Dispose(scenarioEnd), Dispose(clickPlay));
        foreach (var canvas in Parts.Canvases)
            canvas.SetActive(false);
        Parts.ImageBlack.SetActive(false);
    }

    public void Reset()
    {
        _cachedSprites.Clear();
        ResetRun();
    }

    /// <summary>Takes the scenario's sheets out of the mixer; it never throws.</summary>
    public void UnregistCue()
    {
        try
        {
            foreach (var name in (_bgmCueSheetNames ?? []).Concat(_seCueSheetNames ?? []))
                CueAudioLoader.UnregisterAcb(name);
            if (_scenarioLabel != "")
                CueAudioLoader.UnregisterAcb(_scenarioLabel);
        }
        catch (Exception error)
        {
            Log.Error("実際はありえないはず >>> " + error.Message);
        }

        (_bgmCueSheetNames, _seCueSheetNames) = ([], []);
    }

    public static bool IsExistVoice(AdvPageData page) => page.voiceCueSheet != "" && page.voiceCueName != "";

    public static bool IsAvalableVoice(AdvPageData page) => Instance is { Audio: true } && IsExistVoice(page);

    public static void PlayVoiceByPageData(AdvPageData page)
    {
        if (IsAvalableVoice(page))
            CueAudioManager.PlayVoice(page.voiceCueSheet, page.voiceCueName, VoiceChannel);
    }

    public static void PlayVoice(AdvPageData page) => PlayVoiceByPageData(page);

    public IObservable<Unit> PlayVoiceOnCompleteObservable() => voiceComplete;

    void IScreenManagerReload.Reload()
    {
        Invisible();
        Parts.Icon.SetActive(false);
        Parts.TextPlayer.Init();
    }

    protected override void OnCreated()
    {
        if (Instance != this)
        {
            Node.Destroy();
            return;
        }

        Bind();
        Invisible();
        Parts.Icon.SetActive(false);
        Parts.TextPlayer.Init();
        voiceComplete.Subscribe(this, _ => _isVoiceComplete = true);
    }

    protected override void OnDestroyed()
    {
        UnregistCue();
        _cachedSprites.Clear();
    }

    private void Bind()
    {
        Parts.ButtonClickNext.Clicked.Subscribe(this, _ => Play());
        Parts.ToggleSkip.Changed.Subscribe(this, Skip);
        Parts.ToggleAuto.Changed.Subscribe(this, Auto);
        Parts.ButtonCloseUI.Clicked.Subscribe(this, _ => CloseUI(true));
        Parts.ButtonCloseStory.Clicked.Subscribe(this, _ => CloseStory());
    }

    private void ResetRun()
    {
        (_isTextSkipOperating, _crntAdvPageData, _isClosedUI, _isPlaying, _isDrawnPage) = (false, null, false, false, false);
        (_crntBackground, _isTitleDrawn, _hasEnded) = (null, false, false);
        (_isStopVoiceNextPage, _isStopSeNextPage, _isStopBgmNextPage) = (false, false, false);
        _logs.Clear();
        (_replaceText, _scenarioLabel) = ("", "");
        Skip(false);
        Auto(false);
        foreach (var view in Parts.CharacterViews)
            view.Off();
        foreach (var emotion in Parts.Emotions)
            emotion.Off();
        Parts.ContainerUI.SetActive(false);
        Parts.Title.Off();

        // A run left while its text was typing must not leave the next one a text to finish before its first page.
        Parts.TextPlayer.Reset();
        Parts.TextPlayer.SetActive(true);
        Parts.TextBox.SetActive(false);
        Parts.NamePlate.SetActive(false);
        ClearBackground();
        (Parts.TextCrntPage.Text, Parts.TextPageCount.Text) = ("-", "-");
        (_compareTime, _voiceTime, _elapsedTime, _isCheckingInPlayVoice) = (-99, -1, 0, false);
        (_beforeVoiceCueName, _currentVoiceCueName) = ("", "");
        autoWait = -1;
    }

    private void ClearBackground()
    {
        Parts.ImageBackground.Sprite = null;
        Parts.ImageBackground.SetActive(false);
    }

    private void SetControlsInteractable(bool interactable)
    {
        SetTogglesInteractable(interactable);
        foreach (var button in new[]
                 {
                     Parts.ButtonCloseUI, Parts.ButtonBackLog, Parts.ButtonClickNext, Parts.ButtonCloseStory,
                 })
            button.Interactable = interactable;
    }

    private void SetTogglesInteractable(bool interactable) =>
        (Parts.ToggleSkip.Interactable, Parts.ToggleAuto.Interactable) = (interactable, interactable);

    private static void Mark(Toggle toggle, bool on)
    {
        if (toggle.Node.FindDeep(CheckMarkName)?.Get<Image>() is { } mark)
            mark.Color = on ? Color.White : Color.Clear;
        toggle.SetSilently(on);
    }

    private static Subject<Unit> Replace(ref Subject<Unit>? subject) => subject = new Subject<Unit>();

    private static Subject<Unit>? Dispose(Subject<Unit>? subject)
    {
        subject?.Dispose();
        return null;
    }
}
