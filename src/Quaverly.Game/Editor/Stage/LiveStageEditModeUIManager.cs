/*
 * Stands between the edit panel and its listeners, relaying calls inward and signals outward, and
 * decides which panels are visible. EditUIInitialize has to run before the relayed signals can
 * flow, as it sets the panel up and subscribes to its recording and play streams. A demo then
 * makes a round trip: the panel's play signal brings up the play panel and is passed on, and
 * EndDemo returns to the edit panels in manual.
 */
using Quaverly.Game.Home.Friends;

namespace Quaverly.Game.Editor.Stage;

/// <summary>
/// Shows the edit panels or, during a demo, the live's play panel, and passes the panel's signals on.
/// </summary>
public sealed class LiveStageEditModeUIManager : Component
{
    public enum EDITMODE_UI_KIND
    {
        NONE = 0,
        EDIT = 1,
        PLAY = 2,
    }

    /// <summary>
    /// The recording subjects belong to this class because their signals have two sources: the
    /// panel's own, relayed after setup, and StartRecordingMode and EndRecordingMode. The return
    /// and settings streams are handed out straight from the panel.
    /// </summary>
    private readonly Subject<float> _onRecordingStart = new();
    private readonly Subject<float> _onRecordingEnd = new();
    private readonly Subject<bool> _onPlayLive = new();

    public Node _parentPlayModeUI { get; set; } = null!;

    public LiveStageEditModeUIEdit _parentEditModeUIHeader { get; set; } = null!;

    public Node _parentEditModeUICenter { get; set; } = null!;

    public EDITMODE_UI_KIND _currentUIKind { get; private set; }

    public float _scrollSpeed { get; private set; }

    public float _offsetMusicStartTime { get; private set; }

    public float PositionY => _parentEditModeUIHeader.PositionY;

    public IObservable<float> OnUpdateRecordingStartObserver() => _onRecordingStart;

    public IObservable<float> OnUpdateRecordingEndObserver() => _onRecordingEnd;

    public IObservable<Unit> OnReturnHomeObserver() => _parentEditModeUIHeader.OnReturnHomeObserver();

    public IObservable<Unit> OnOpenColorSettingObserver() => _parentEditModeUIHeader.OnOpenColorSettingObserver();

    public IObservable<bool> OnPlayLiveObserver() => _onPlayLive;

    public IObservable<Unit> OnOpenLiveSettingObserver() => _parentEditModeUIHeader.OnOpenLiveSettingObserver();

    public IObservable<Unit> OnOpenTimingSettingObserver() => _parentEditModeUIHeader.OnOpenTimingSettingObserver();

    public void SwitchUI(EDITMODE_UI_KIND kind)
    {
        // NONE counts as editing here: whatever is not PLAY shows the edit panels.
        _parentPlayModeUI.SetActive(kind == EDITMODE_UI_KIND.PLAY);
        _parentEditModeUIHeader.SetActive(kind != EDITMODE_UI_KIND.PLAY);
        _parentEditModeUICenter.SetActive(kind != EDITMODE_UI_KIND.PLAY);
        _currentUIKind = kind;
    }

    /// <summary>Sets the panels up for the stage's song, whose cue sheet the live has registered.</summary>
    public void EditUIInitialize(
        MasterStage stage, FriendModel friend, UnitModel unit, float scrollSpeed, float offsetMusicStartTime)
    {
        (_scrollSpeed, _offsetMusicStartTime) = (scrollSpeed, offsetMusicStartTime);
        // Read before the panel's setup, which works out the height of its content from this
        // length.
        var length = CueAudioManager.GetAcbCueSoundTime(CueSheetName(stage), "music");
        _parentEditModeUIHeader.Initialize(
            stage, friend, unit, length, Node.Scale.Y, scrollSpeed, offsetMusicStartTime);
        // Each call adds subscriptions, so setting up twice would pass the panel's signals on
        // twice.
        _parentEditModeUIHeader.OnUpdateRecordingStartObserver().Subscribe(this, _onRecordingStart.OnNext);
        _parentEditModeUIHeader.OnUpdateRecordingEndObserver().Subscribe(this, _onRecordingEnd.OnNext);
        _parentEditModeUIHeader.OnPlayLiveObserver().Subscribe(this, preview =>
        {
            // The play panel is up before listeners hear of the demo, so they start it with the
            // edit panels already hidden.
            SwitchUI(EDITMODE_UI_KIND.PLAY);
            _onPlayLive.OnNext(preview);
        });
    }

    /// <summary>The song's cue sheet: the stage's label up to its first "_".</summary>
    public static string CueSheetName(MasterStage stage) =>
        QuorinCueAudioLoader.GetCueSheetName(stage);

    public void EndDemo()
    {
        SwitchUI(EDITMODE_UI_KIND.EDIT);
        // Also sends the recording-end signal with the edit position, which comes out through the
        // relay set up above.
        _parentEditModeUIHeader.StartManual();
    }

    public void UpdateNoteAdjust(int ms) => _parentEditModeUIHeader.UpdateNoteAdjust(ms);

    public void UpdateColorSetting(int[] colors) => _parentEditModeUIHeader.UpdateColorSetting(colors);

    public void UpdateLineAdjust(int steps) => _parentEditModeUIHeader.UpdateLineAdjust(steps);

    /// <summary>
    /// Only sends the signal; the panel's operation stays as it is.
    /// </summary>
    public void StartRecordingMode(float y) => _onRecordingStart.OnNext(y);

    public void EndRecordingMode(float y) => _onRecordingEnd.OnNext(y);
}
