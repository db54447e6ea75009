using Quaverly.Game.Editor.Data;
using Quaverly.Game.Home.Friends;
using Quaverly.Game.Live;
using Quaverly.Game.Live.Charts;
using Quaverly.Game.Live.Play;
using Quaverly.Game.Live.Playfield;
using Quaverly.Game.Live.Rules;

namespace Quaverly.Game.Editor.Stage;

/// <summary>
/// The live behind the chart editor. It idles while the player edits, and plays the saved user chart on demand: a test
/// play of the whole chart, or a preview from the edit position. Life may run out without ending the play, and a test
/// play that ends in a full combo stamps the chart.
/// </summary>
public sealed partial class LiveStageGameEditMode : LiveStageGame
{
    /// <summary>Enough for the largest chart of the canvas.</summary>
    public const int NoteTableLength = 999;

    public enum PreviewModeState
    {
        On = 0,
        InPreparation = 1,
        Play = 2,
        Off = 3,
    }

    public enum EDIT_MODE_STATUS
    {
        INIT = 0,
        PLAY = 1,
        WAIT = 2,
        END = 3,
    }

    /// <summary>Objects of the live that are hidden while editing and shown during a demo.</summary>
    public List<Node> _editModeDisableObj { get; set; } = [];

    public PreviewModeState _previewModeState { get; private set; } = PreviewModeState.Off;

    public EDIT_MODE_STATUS _editModeStatus { get; private set; }

    private static LiveStageEditModeController.Data EditorData =>
        ScreenManager.Data<LiveStageEditModeController.Data>();

    private static EditModeLocalData Record => EditModeLocalData.Instance;

    protected override bool IsAllNotesCompleted => false;

    public IObservable<Unit> Init(MasterStage stage, FriendModel friend, UnitModel unit)
    {
        _editModeStatus = EDIT_MODE_STATUS.INIT;
        YutoriMode = false;
        ZombiMode = true;
        NoticeYutoriMode.SetActive(false);
        RenderHasExperienceLifeZero(false);
        DialogPause.Init(true);
        ShowDemoObjects(false);
        return _Init(stage, null, friend, unit, startTime: 0);
    }

    /// <summary>Rebuilds the live from the slot's saved chart, as it was last saved, with its saved colours.</summary>
    public IObservable<Unit> UpdateNotesEditData(bool preview, float startTime) => Observable.Defer(() =>
    {
        StartTime = startTime;
        _previewModeState = preview ? PreviewModeState.On : PreviewModeState.Off;
        Log.Info("UpdateGameSetting");
        Common.notCheckNoteNum = 0;
        DestroyAllNotes();
        ButtonReset();
        FullComboEffect.SetActive(false);
        ClearEffect.SetActive(false);
        FailedEffect.SetActive(false);

        Record.UpdateLoadData(EditorData.dataId);
        ApplyButtonColors(Record.GetButtonColors());
        Common.notesLength = Record.GetNoteInfo().Count;
        UpdateEditAllNotes();
        InitCharacterVoiceCueSheets();
        return Frames.Done;
    });

    public void UpdateEditAllNotes()
    {
        Common.notCheckNoteNum = 0;
        Common.noteDispTime = (int)(GetNotesSpeed(LocalData.Instance.liveSpeedEdit) * 2000 + 5000);
        ChangeNotesTargetColors();

        var border = LiveStageGameStageData.GetStageBorderInfoDefault(PlayingUnit!, Guest, rand: true,
            Music!.Characers, Common.difficulty, Coefficient, StageData?.notesData.Count ?? 0);
        Common.stateMusicGame = DEFINE.STATE_MUSIC_GAME_INIT;
        Common.gameScore = Common.combos = Common.maxCombos = 0;
        Common.lifePoint = Common.lifePointMax = Common.StartingLife(border.lifePointMax);
        Common.enableSkills.Clear();
        LifeGauge.Initialize();
        ScoreGauge.Initialize();
        foreach (var button in Common.attackButtonObj)
            button.SetSkillPoint();

        Array.Clear(Common.hitRanksCount);
        Array.Clear(Common.noteHitRankLog);
        Array.Fill(Common.playlog, PlayLog.Unused);
        Common.playLogNum = 0;
        Common.isPause = Common.isGameOver = false;

        var notes = Record.GetNoteInfo();
        Common.notesLength = notes.Count;
        Array.Clear(Common.notesObj);
        Array.Clear(Common.noteBeginDispStartTimes);
        NotesParent.DestroyChildren();
        var n = 0;
        foreach (var note in notes)
        {
            if (StartTime * 1000 - NoteTiming.LeadIn > note.time)
                continue;

            var made = NoteTemplate.Instantiate(NotesParent);
            Common.notesObj[n] = made;
            Common.noteBeginDispStartTimes[n] =
                made.SetData(note.time, note.xPos, (LiveStageColor)note.colorNo, note.LiveAttribute, n);
            n++;
        }
    }

    /// <summary>Puts the live's buttons, gauges and score back to their start for a new demo.</summary>
    public void ResetForLiveStage()
    {
        foreach (var button in Common.attackButtonObj)
            button.Reset();
        DrawTotalScore.Reset();
        LifeGauge.Initialize();
    }

    public void EndDemo()
    {
        Common.combos = 0;
        foreach (var state in Common.skillState)
            state.Reset();
        SkillTagManager.Reset();
    }

    /// <summary>
    /// The editor is left: a demo under way ends with it, the result stream ends, and the song's sheet goes. The editor
    /// can be left as a test play starts, and the per-frame work, which runs while a demo plays, would otherwise go on
    /// over the stage objects that the clean-up takes away, until the screen has gone.
    /// </summary>
    public void EndScreen()
    {
        _editModeStatus = EDIT_MODE_STATUS.END;
        CompleteResults();
        CueAudioLoader.UnregisterAcb(CueSheetName);
        Clean();
    }

    public void StageScreenOn() => StageScreen.On();

    public void StageScreenOff() => StageScreen.Off();

    public void CutinOn() => CutinPlayer.On();

    public void CutinOff() => CutinPlayer.Off();

    public void SkillTagOn() => SkillTagManager.On();

    public void SkillTagOff() => SkillTagManager.Off();

    private void ApplyButtonColors(IReadOnlyList<int> colors)
    {
        for (var i = 0; i < DEFINE.LaneCount; i++)
        {
            Common.attackButtonColor[i] = (LiveStageColor)colors[i];
            Common.attackButtonObj[i].SetColor((LiveStageColor)colors[i]);
            Common.notesTargetsObj[i].ChangeColor((LiveStageColor)colors[i]);
        }
        ChangeNotesTargetColors();
    }

    private void ShowDemoObjects(bool active)
    {
        foreach (var node in _editModeDisableObj)
            node.SetActive(active);
    }
}
