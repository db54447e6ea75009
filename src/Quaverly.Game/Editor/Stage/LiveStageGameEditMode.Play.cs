using Quaverly.Game.Editor.Data;
using Quaverly.Game.Live;
using Quaverly.Game.Live.Playfield;

namespace Quaverly.Game.Editor.Stage;

// The engine's steps as the editor replaces them, and the start of a demo.
public sealed partial class LiveStageGameEditMode
{
    private const float PreRollSeconds = 0.5f;
    private const float PreviewPauseButtonDelay = 3;
    private const float PreviewFadeIn = 0.2f;

    protected override int GetTotalNotesCount()
    {
        var count = Record.GetNoteInfo().Count;
        Log.Info($"<color=yellow>[Edit Mode]</color> Total notes length: {count}");
        return count;
    }

    /// <summary>The tables hold the largest chart of the canvas, whatever the chart at hand.</summary>
    protected override void CreateDataArray()
    {
        Common.notesObj = new LiveStageGameNotes?[NoteTableLength];
        Common.noteHitRankLog = new int[NoteTableLength];
        Common.noteBeginDispStartTimes = new long[NoteTableLength];
        Common.ReserveDecisionTimes(NoteTableLength);
        Log.Info($"HitRankLog / NotesObj / noteBeginDispStartTimes array length : {NoteTableLength}");
    }

    protected override void InitAttackButtonColor()
    {
        for (var i = 0; i < DEFINE.LaneCount; i++)
            Common.attackButtonColor[i] = (LiveStageColor)EditorData.colorSetting[i];
    }

    /// <summary>The stage's own chart is not played: the notes come from the user chart at each demo.</summary>
    protected override void InitAllNotes() { }

    /// <summary>A test play: the whole saved chart, from the start of the song.</summary>
    public override void Play()
    {
        _editModeStatus = EDIT_MODE_STATUS.PLAY;
        ShowDemoObjects(true);
        LiveStageCuePlayer.Prepare(CueSheetName, 0);
        Log.Info("<color=yellow>全再生</color>");
        SetButtonsMovable(false);
        base.Play();
    }

    /// <summary>
    /// A preview from the edit position: the song runs silently for a moment, pauses, and the player may move the
    /// buttons before starting it.
    /// </summary>
    public void PlayEditModePreview()
    {
        // The demo before it was left, by its clear or its retire; this one is a song of its own, left in its own way.
        IsLeaving = false;
        _editModeStatus = EDIT_MODE_STATUS.PLAY;
        ShowDemoObjects(true);
        CountDownTimer = 0;
        AudioVolumeReplacer.ToLive();
        Log.Info("<color=yellow>プレビュー</color>");
        foreach (var figure in Figures)
            figure.SetAlphaOff();
        Common.stateMusicGame = DEFINE.STATE_MUSIC_GAME_PLAY_INIT;
        _previewModeState = PreviewModeState.InPreparation;
        SetButtonsMovable(true);

        LiveStageCuePlayer.Prepare(CueSheetName, Math.Max(StartTime - PreRollSeconds, 0));
        LiveStageCuePlayer.SetMasterVolume(0);
        LiveStageCuePlayer.Play();
        After(PreviewPauseButtonDelay, () => ButtonPause.Interactable = true);
        SetNotesAlpha(0);
        Dialog.SetBGAlpha(0.6f);
        Dialog.EnabledTouchMarginArea(false);

        // The dialog's own light veil shows the stage behind it, so the shared dimmer stays away meanwhile.
        Screens.Backgrounds.ModalBackgroundImageController.IsSuspend = true;

        After(PreRollSeconds, () =>
        {
            Common.stateMusicGame = DEFINE.STATE_MUSIC_GAME_PAUSE;
            Common.isPause = true;
            Common.musicPauseTime = LiveStageCuePlayer.GetTime() / 1000;
            LiveStageCuePlayer.Stop(0);
            SetNotesAlpha(1);

            // Only now, or a start during the pre-roll would be paused by its end.
            Dialog.Show("プレビュー", "ボタン配置を変更することができます。\n準備ができたら開始をタップしてください。", "開始", null)
                .Subscribe(this, _ => StartPreview());
        });
        IsPlaying = true;
    }

    protected override void OnUpdate()
    {
        if (_editModeStatus != EDIT_MODE_STATUS.PLAY)
            return;

        UpdateChildrens();
        if (!IsPlaying)
            return;

        CountDownTimer -= Clock.DeltaTime;
        if (CountDownTimer > 0)
            return;

        if (_previewModeState == PreviewModeState.InPreparation)
            CheckMultiTouch();

        if (IsSkip || !LiveStageCuePlayer.IsPlaying())
        {
            if (_previewModeState == PreviewModeState.InPreparation || Common.isPause)
                return;
            if (Common.stateMusicGame == DEFINE.STATE_MUSIC_GAME_PLAY)
            {
                Common.stateMusicGame = DEFINE.STATE_MUSIC_GAME_END;
                UpdateCompleted();
            }
            return;
        }
        _Update();
    }

    protected override void UpdateChildrendOnStageObject()
    {
        if (_editModeStatus == EDIT_MODE_STATUS.PLAY)
            base.UpdateChildrendOnStageObject();
    }

    protected override void SetPlayFlagInUpdate()
    {
        if (_editModeStatus == EDIT_MODE_STATUS.PLAY)
            base.SetPlayFlagInUpdate();
    }

    /// <summary>The buttons and targets stay for the next demo.</summary>
    protected override void PreResult() { }

    /// <summary>Only a test play stamps the chart; a record that fails its check keeps the stamp in memory.</summary>
    protected override void OnFullComboClear()
    {
        if (_previewModeState != PreviewModeState.Off)
            return;

        var notes = Record.GetNoteInfo().Count;
        if (notes == 0)
            return;

        Record.SetFullCombo(notes);
        if (Record.IsValid())
        {
            Log.Info("<color=#2ED9CE>LiveStageGame フルコンボ</color>");
            Record.Save();
        }
        else
        {
            Log.Info("<color=red>LiveStageGame フルコンボ</color>");
        }
    }

    protected override void Result(bool isRetry)
    {
        _editModeStatus = EDIT_MODE_STATUS.END;
        ShowDemoObjects(false);
        Common.liveStageSpotLightsManager.SetAllLightOff();
        base.Result(isRetry);
    }

    /// <summary>The result stream carries every demo's end.</summary>
    protected override bool IsRunCompleteObserver() => false;

    protected override bool IsRunSkillProduction() => _previewModeState == PreviewModeState.Off;

    public override float PlayVoice(int charaNum, CharacterVoicePlayer.Voice voice) =>
        _previewModeState == PreviewModeState.On ? 1 : base.PlayVoice(charaNum, voice);

    public override void AddHitsScore(int noteCount, HitKind hitKind, float y)
    {
        if (_previewModeState != PreviewModeState.InPreparation)
            base.AddHitsScore(noteCount, hitKind, y);
    }

    protected override bool EnabledGameOver() => false;

    /// <summary>
    /// A preview rolls in silently to its own pause, whose dialog starts it. Paused by the player meanwhile, as on
    /// coming back to the window, its start was never offered, and a resume played the song out silently in a live
    /// that stayed in play for ever, its song ended and its preview still in preparation.
    /// </summary>
    protected override bool IsPauseComing => _previewModeState == PreviewModeState.InPreparation;

    /// <summary>The song's sheet stays for the recording and the next demo.</summary>
    protected override void UnregisterAcb() { }

    /// <summary>A preview left while its start waits must not leave the dimmer away for every later pop-up.</summary>
    protected override void OnDestroyed()
    {
        Screens.Backgrounds.ModalBackgroundImageController.IsSuspend = false;
        base.OnDestroyed();
    }

    private void StartPreview()
    {
        Screens.Backgrounds.ModalBackgroundImageController.IsSuspend = false;
        _previewModeState = PreviewModeState.Play;
        LiveStageCuePlayer.SetMasterVolume(1);
        Dialog.EnabledTouchMarginArea(true);
        SetInterfaceVisible(false);
        LiveStageCuePlayer.Play(CueSheetName, PreviewFadeIn, Common.musicPauseTime);
        After(PreviewFadeIn, () =>
        {
            Common.stateMusicGame = DEFINE.STATE_MUSIC_GAME_PLAY;
            Common.isPause = false;
        });
    }

    /// <summary>
    /// Whether the buttons can be dragged while the live is paused, as the preview's waiting start allows.
    /// </summary>
    private static void SetButtonsMovable(bool isMovable)
    {
        foreach (var button in Common.attackButtonObj)
            button.EnabledDraggingBeforePlay(isMovable);
    }

    private static void SetNotesAlpha(float alpha)
    {
        foreach (var note in Common.notesObj)
            note.OrNull()?.Node.Get<CanvasGroup>()?.Alpha = alpha;
    }
}
