/*
 * Runs the chart editor's screen by joining three things: the live stage behind it, the UI manager
 * with the edit panel, and the slot's record in EditModeLocalData. OnInitialize subscribes to the
 * live's and the panel's events, loads the game data and the stage, then lets SetUp open the
 * record and the edit UI. From there PlayDemo hides editing behind a test play or preview, and the
 * live's result event leads to EndDemo, which returns to editing. Leave tears down the stage and
 * sound before the loading screen goes to the editor's top. The scene must have assigned the
 * stage, manager and demo nodes before OnInitialize runs.
 */
using Quaverly.Game.Editor.Data;
using Quaverly.Game.Live;
using Quaverly.Game.LiveFlow.GameOver;
using static Quaverly.Game.Editor.Stage.LiveStageEditModeUIManager;

namespace Quaverly.Game.Editor.Stage;

/// <summary>
/// The editor stage: the song's live stays loaded behind the edit panel, on which the player writes the chart of one
/// save slot, records it to the song, saves it and plays it as a test play or a preview.
/// </summary>
public sealed partial class LiveStageEditModeController : ScreenController, IScreenInfo
{
    /// <summary>
    /// Canvas units per second of song. GetMusicStartTime divides the edit position by it and adds
    /// the offset below: position 500 gives 500 / 200 + 4 = 6.5 seconds.
    /// </summary>
    public const float _scrollSpeed = 200;
    /// <summary>
    /// The song second at edit position 0, so the canvas cannot address the seconds before it with
    /// a position of 0 or more.
    /// </summary>
    public const float _offsetMusicStartTime = 4;

    private const string HintTitle = "譜面メイクのワンポイント";

    private const string HintMessage =
        "白線やスナップの位置と、音の鳴るタイミングが合わない場合は\n「一括調整」で白線の位置を調整しましょう";

    public LiveStageGameEditMode _liveStageGame { get; set; } = null!;

    public LiveStageEditModeUIManager _uiManager { get; set; } = null!;

    /// <summary>
    /// This and the next two nodes belong to the live and are shown only during a demo;
    /// ShowDemoObjects switches them together.
    /// </summary>
    public Node _objCombo { get; set; } = null!;

    public Node _objScore { get; set; } = null!;

    public Node _objButtonFrame { get; set; } = null!;

    /// <summary>The chart carried a valid full-combo stamp when the running demo began.</summary>
    public bool _beforeFullCombo { get; private set; }

    public ScreenGroup Group => ScreenGroup.Live;

    public string Title => "";

    /// <summary>
    /// Looked up at each use rather than kept. SetUp and UpdateColorSetting write the colours back
    /// into this object, so other screens that ask for the same data find the current ones.
    /// </summary>
    private static Data Editing => ScreenManager.Data<Data>();

    /// <summary>The song's cue sheet, which the live registered; recording plays its cue "music".</summary>
    private static string CueSheetName => QuorinCueAudioLoader.GetCueSheetName(Editing.masterStage);

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        // A demo that reaches its result does not go on to a result screen; the editor comes back
        // instead.
        _liveStageGame.OnResultObservable().Subscribe(this, _ =>
        {
            StageScreenOff();
            EndDemo();
        });
        _liveStageGame.OnGameOverObservable().Subscribe(this, _ =>
        {
            // The game over screen finds the running stage through its own data, so this is
            // written before the screen is shown. OnHideComplete clears it again.
            ScreenManager.Data<LiveGameOverController.Data>().liveStageGame = Common.liveStageGame;
            ShowByScreenName(ScreenName.LiveGameOver);
        });
        _uiManager.OnReturnHomeObserver().Subscribe(this, _ => Leave());
        _uiManager.OnOpenColorSettingObserver().Subscribe(this, _ => ShowByScreenName(ScreenName.EditModeSelectColor));
        _uiManager.OnOpenLiveSettingObserver().Subscribe(this, _ =>
        {
            ScreenManager.Data<GameSettingsController.Data>().startContentIndex = 1;
            ShowByScreenName(ScreenName.GameSettings);
        });
        _uiManager.OnOpenTimingSettingObserver()
            .Subscribe(this, _ => ShowByScreenName(ScreenName.EditModeTimingSetting));

        // A pop-up turns the back key on for itself; back on the editor would leave without the question.
        OnHideCompleteObservableFullTime()
            .Where(notice => notice.Screen != Name && Screen.IsActiveInHierarchy)
            .Subscribe(this, _ => ScreenHistory.DisableBackButton());

        // The player's units exist only once the game data is in, so the voices and the stage wait
        // for it. The voices load without being awaited, while the stage's Init decides when the
        // chain is done.
        var setUp = GameData.InitializeData().Then(() =>
        {
            Log.Info($"User : {Player.Model.name}");
            LoadVoices();
            return _liveStageGame.Init(Editing.masterStage, Editing.friendModel, FirstUnit);
        });
        // SetUp runs as Init's result passes through, so the record and the edit UI are in place
        // before the ready callback and the hint.
        return ReportWhenDone(setUp.Do(_ => SetUp()), isReady =>
        {
            // The loading screen goes away on failure too; only the hint depends on success.
            LoadingScreen.Hide();
            if (isReady)
                ShowDialog();
            callback(isReady);
        });
    }

    public override void ShowAnimation(TransitionInfo info) => PlayScreenAnimation("ShowNone", info);

    public override void HideAnimation(TransitionInfo info) => PlayScreenAnimation("HideNone", info);

    /// <summary>The colour selection's choice: the buttons, the palette and the notes take it.</summary>
    public void UpdateColorSetting(int[] colors)
    {
        Log.Info("UpdateColorSetting: " + string.Join(",", colors));
        // The screen data and the UI manager each get a copy of their own, so a later change to
        // the caller's array reaches neither, and they do not share one between them.
        Editing.colorSetting = [.. colors];
        _uiManager.UpdateColorSetting([.. colors]);
    }

    public void OnClickNoteChangeButton(int ms) => _uiManager.UpdateNoteAdjust(ms);

    public void OnClickLineChangeButton(int steps) => _uiManager.UpdateLineAdjust(steps);

    /// <summary>The editor makes no server call before a demo.</summary>
    public IObservable<Unit> CheckLivestagePlaygame(bool edit) => Frames.Done;

    public void StartRecordingMode(float position) => PlayBGM(position);

    /// <summary>The song second at the edit position.</summary>
    public float GetMusicStartTime() => _uiManager.PositionY / _scrollSpeed + _offsetMusicStartTime;

    protected override void OnShowComplete(TransitionInfo info) => CardList.SetActive(false);

    protected override void OnHideComplete(TransitionInfo info)
    {
        // Lets go of the stage, so that the game over data does not keep hold of it after this
        // screen is unloaded.
        ScreenManager.Data<LiveGameOverController.Data>().liveStageGame = null;
        base.OnHideComplete(info);
        CardList.SetActive(true);
        Manager.UnloadScreen(Name);
    }

    /// <summary>
    /// Needs a loaded player with at least one unit; an empty list makes the index throw.
    /// </summary>
    private static UnitModel FirstUnit => Player.Model.units[0];

    private void SetUp()
    {
        StageScreenOff();
        // Selects the slot first, since the saved flag and the colours read below come from the
        // record that this loads.
        EditModeLocalData.Instance.UpdateLoadData(Editing.dataId);
        var record = EditModeLocalData.Instance;
        // A slot without a saved chart starts with colour 0 on all seven buttons, whatever colours
        // the caller passed in.
        Editing.colorSetting = record.isSaved ? record.GetButtonColors() : new int[7];
        _uiManager.SwitchUI(EDITMODE_UI_KIND.EDIT);
        _uiManager.EditUIInitialize(
            Editing.masterStage, Editing.friendModel, FirstUnit, _scrollSpeed, _offsetMusicStartTime);
        _uiManager.OnUpdateRecordingStartObserver().Subscribe(this, PlayBGM);
        _uiManager.OnUpdateRecordingEndObserver().Subscribe(this, _ => StopBGM());
        _uiManager.OnPlayLiveObserver().Subscribe(this, PlayDemo);
        ShowLiveButtons(false);
        ShowDemoObjects(false);
    }

    /// <summary>
    /// Shows the timing hint until the player confirms it. Only an OK sets and saves the flag, so
    /// any other answer brings the hint back the next time the editor opens.
    /// </summary>
    private void ShowDialog()
    {
        if (LocalData.Instance.editModeTimingSettingDialogShowed)
            return;

        Dialog.Show(HintTitle, HintMessage, "O K", null).Where(isOk => isOk).Subscribe(this, _ =>
        {
            LocalData.Instance.editModeTimingSettingDialogShowed = true;
            LocalData.Instance.Save();
        });
    }

    /// <summary>
    /// The argument is ignored, for recording starts and StartRecordingMode alike: the song starts
    /// at the second of the current edit position.
    /// </summary>
    private void PlayBGM(float _)
    {
        CueAudioManager.PrepareBGM(CueSheetName, "music", 1, loop: false, fadeTime: 0, startTime: GetMusicStartTime());
        CueAudioManager.StartBGM();
    }

    private static void StopBGM() => CueAudioManager.StopBGM();

    /// <summary>
    /// A preview starts at the edit position, a test play at second 0. Play begins only in the
    /// completion handler, once the live has taken over the edited notes.
    /// </summary>
    private void PlayDemo(bool preview)
    {
        ShowLiveButtons(true);
        var start = preview ? GetMusicStartTime() : 0;
        _liveStageGame.UpdateNotesEditData(preview, start).Subscribe(this, _ => { }, _ => { }, () =>
        {
            // Taken before play starts, so that EndDemo can tell a stamp earned in this demo from
            // one that the chart already had.
            _beforeFullCombo = EditModeLocalData.Instance.ComboStatus();
            ShowDemoObjects(true);
            if (preview)
            {
                // A preview runs without the stage screen, cut-ins and skill tags; the test play
                // below turns the same three on.
                StageScreenOff();
                _liveStageGame.PlayEditModePreview();
            }
            else
            {
                _liveStageGame.StageScreenOn();
                _liveStageGame.CutinOn();
                _liveStageGame.SkillTagOn();
                _liveStageGame.Play();
            }
            _liveStageGame.ResetForLiveStage();
        });
    }

    private void EndDemo()
    {
        ShowLiveButtons(false);
        ShowDemoObjects(false);
        _liveStageGame.SetActiveClearObj(false);
        _uiManager.EndDemo();
        // Announces only the change from no valid stamp to a valid one. A chart that already had
        // its stamp at the start gives no message.
        if (!_beforeFullCombo && EditModeLocalData.Instance.ComboStatus())
            Toast.Show("フルコンボ達成！譜面アップロードが可能になりました");
        _liveStageGame.EndDemo();
    }

    private void Leave()
    {
        _liveStageGame.EndScreen();
        StopBGM();
        UnregistVoice();
        LoadingScreen.Show(Name, ScreenName.EditModeTop);
    }

    private void StageScreenOff()
    {
        _liveStageGame.StageScreenOff();
        _liveStageGame.CutinOff();
        _liveStageGame.SkillTagOff();
    }

    private void ShowDemoObjects(bool active)
    {
        _objCombo.SetActive(active);
        _objScore.SetActive(active);
        _objButtonFrame.SetActive(active);
    }

    private static void ShowLiveButtons(bool active)
    {
        // Entries of both shared arrays may be missing, and those are skipped.
        foreach (var button in Common.attackButtonObj)
            button.OrNull()?.SwitchEditMode(active);
        foreach (var target in Common.notesTargetsObj)
            target.OrNull()?.SwitchEditMode(active);
    }

    /// <summary>
    /// The stage voice sheets of the unit and the guest. OfType drops characters that are null, and
    /// DistinctBy names a character's sheet once when the guest is also in the unit.
    /// </summary>
    private static IEnumerable<string> VoiceSheets() => FirstUnit.MasterCharacters()
        .Append(Editing.friendModel.MasterCharacter)
        .OfType<MasterCharacter>()
        .DistinctBy(character => character.id)
        .Select(character => CharacterVoicePlayer.GetCueSheetName(CharacterVoicePlayer.Type.Stage, character.res_id));

    private static void LoadVoices() => CharacterVoicePlayer.LoadAudio([.. VoiceSheets()]).Forget();

    private static void UnregistVoice() => CharacterVoicePlayer.Unregist(FirstUnit.MasterCharacters()
        .Select(character => CharacterVoicePlayer.GetCueSheetName(CharacterVoicePlayer.Type.Stage, character.res_id)));
}
