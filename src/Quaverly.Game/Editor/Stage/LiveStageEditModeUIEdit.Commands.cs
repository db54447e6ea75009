/*
 * Turns presses on the edit panel's buttons into changes of the operation, edits of the canvas and
 * signals to listeners. A press arrives in the switch over button kinds; a change of operation
 * goes on to Switch, which signals the edit position, sets the operation on panel and canvas, then
 * redraws the mode buttons. The note type and effect chosen here are shared state, read by palette
 * drops and recorded taps alike. Leaving and test play ask about unsaved changes first, and a demo
 * asked for by button starts only when the reloaded slot holds notes.
 */
using Quaverly.Game.Editor.Chart;
using Quaverly.Game.Editor.Chart.Buttons;
using Quaverly.Game.Editor.Data;

namespace Quaverly.Game.Editor.Stage;

// What each button does, and the switches between the operations.
public sealed partial class LiveStageEditModeUIEdit
{
    /// <summary>
    /// Unsaved work has two sources: the canvas's own check, and the colour flag that
    /// UpdateColorSetting raises and Save clears.
    /// </summary>
    private bool HasChanges => _noteManager.CheckConfirmSaveDialog() || _checkConfirmChangeColor;

    private bool IsEditing => _acceptedOperation is EDITMODE_OPERATION_KIND.MANUAL or EDITMODE_OPERATION_KIND.DELETE;

    /// <summary>
    /// InitializeButtons subscribes this to each button's stream. A press whose guard fails matches
    /// no case and is dropped: REC during a recording, for example, does nothing.
    /// </summary>
    public void ChangeOperation(EDIT_BUTTON_KIND kind)
    {
        switch (kind)
        {
            case EDIT_BUTTON_KIND.MENU:
                _activeSubMenu = !_activeSubMenu;
                _subMenu.SetActive(_activeSubMenu);
                break;
            case EDIT_BUTTON_KIND.NOTES_TYPE:
                OnClickNoteType();
                break;
            case EDIT_BUTTON_KIND.NOTES_EFFECT:
                OnClickNoteEffect();
                break;
            case EDIT_BUTTON_KIND.DEMO:
                StartTestPlay();
                break;
            case EDIT_BUTTON_KIND.REC when _acceptedOperation != EDITMODE_OPERATION_KIND.RECORDING:
                StartRecording();
                break;
            case EDIT_BUTTON_KIND.SAVE:
                Save();
                break;
            case EDIT_BUTTON_KIND.END:
                // Ends a running recording before the question is asked, so answering no leaves
                // the panel in manual, not in the operation it had.
                StartManual();
                Log.Info($"isDataEdited: {_noteManager.CheckConfirmSaveDialog()}"
                    + $" changeColor: {_checkConfirmChangeColor}");
                Confirm(HasChanges, "保存されていない内容は破棄されます。画面遷移しますか？",
                    () => _onReturnHome.OnNext(Unit.Default));
                break;
            case EDIT_BUTTON_KIND.MANUAL when _acceptedOperation != EDITMODE_OPERATION_KIND.MANUAL:
                StartManual();
                break;
            case EDIT_BUTTON_KIND.COLORMENU:
                _onOpenColorSetting.OnNext(Unit.Default);
                break;
            // Must stand before the plain DELETE case: a second press while deleting returns to
            // manual, and a press in another operation reaches the case below.
            case EDIT_BUTTON_KIND.DELETE when _acceptedOperation == EDITMODE_OPERATION_KIND.DELETE:
                StartManual();
                break;
            case EDIT_BUTTON_KIND.DELETE:
                StartDelete();
                break;
            case EDIT_BUTTON_KIND.SCROLL when IsEditing:
                // Back to the start of the song. While recording, FollowSong moves this position
                // itself, hence the guard.
                _scrollView.Normalized = 0;
                break;
            case EDIT_BUTTON_KIND.ALLRESET when IsEditing:
                Dialog.Show("削除確認", "すべてのノーツを削除しますか？", "はい", "いいえ").Where(isYes => isYes).Subscribe(this, _ =>
                {
                    _noteManager.ResetAll();
                    Toast.Show("ノーツを削除しました");
                });
                break;
            case EDIT_BUTTON_KIND.GRID_Y:
                // Steps through the values 0 to 3 and wraps: from 3, (3 + 1) % 4 gives 0.
                _gridKind = (EDIT_GRID_Y)(((int)_gridKind + 1) % 4);
                _noteManager.SetGridKind(_gridKind);
                break;
            case EDIT_BUTTON_KIND.LIVE_SETTING:
                _onOpenLiveSetting.OnNext(Unit.Default);
                break;
            case EDIT_BUTTON_KIND.TIMING_SETTING:
                _onOpenTimingSetting.OnNext(Unit.Default);
                break;
            case EDIT_BUTTON_KIND.REC_PREVIEW when _acceptedOperation != EDITMODE_OPERATION_KIND.DEMO:
                StartPreview();
                break;
        }
    }

    /// <summary>Sets the operation on the panel and the canvas, and nothing else.</summary>
    public void ChangeOperation(EDITMODE_OPERATION_KIND kind)
    {
        _acceptedOperation = kind;
        _noteManager.SwitchMode(kind);
    }

    /// <summary>
    /// Sends the recording-end signal even when nothing was being recorded, as delete and demo do,
    /// so listeners must bear an end without a start.
    /// </summary>
    public void StartManual() => Switch(EDITMODE_OPERATION_KIND.MANUAL, _onRecordingEnd, manual: 1);

    public void StartRecording()
    {
        // FollowSong stops the recording when the last target was above 0 and the new one is below
        // 0. A position left from an earlier recording would end this one at once while the song
        // is still before its start offset.
        _beforeScrollPos = 0;
        Switch(EDITMODE_OPERATION_KIND.RECORDING, _onRecordingStart, rec: 1);
    }

    /// <summary>
    /// Null leaves the delete button's image as it stands, where the other switches set it to 0.
    /// </summary>
    public void StartDelete() => Switch(EDITMODE_OPERATION_KIND.DELETE, _onRecordingEnd, delete: null);

    public void StartDemo() => Switch(EDITMODE_OPERATION_KIND.DEMO, _onRecordingEnd);

    public void EndDemo() => StartManual();

    public void OnClickNoteType()
    {
        _noteType = _noteType == EDIT_NOTES_TYPE.PLANE ? EDIT_NOTES_TYPE.TAP : EDIT_NOTES_TYPE.PLANE;
        foreach (var button in _buttonList.OfType<EditModeNoteButton>())
            button.ChangeType(_noteType);
    }

    public void OnClickNoteEffect()
    {
        _noteEffect = (EDIT_NOTES_EFFECT)(((int)_noteEffect + 1) % 4);
        foreach (var button in _buttonList.OfType<EditModeNoteButton>())
            button.ChangeEffect(_noteEffect);
    }

    /// <summary>The colours of the colour selection: the buttons, the palette and the notes take them.</summary>
    public void UpdateColorSetting(int[] colors)
    {
        // The |= still calls the method on each attack button once the flag is set; a
        // short-circuiting || would leave later buttons in their old colours. It also keeps an
        // earlier change marked until the next save.
        foreach (var (i, attack) in _buttonAttackList.Index())
            _checkConfirmChangeColor |= attack.UpdateColorSetting(colors[i]);
        foreach (var button in _buttonList.OfType<EditModeNoteButton>())
            button.SetButtonColor(colors[button._buttonNo]);
        _noteManager.UpdateColorSetting(colors);
        // The array is kept, not copied, so a later change to it by the caller would show here
        // too.
        _buttonColorSetting = colors;
    }

    /// <summary>Moves the white line, and takes its new place only when the canvas accepts it.</summary>
    public void UpdateLineAdjust(int steps)
    {
        if (!_noteManager.CheckUpdateLineAdjust(steps))
            return;

        _lineOffset = steps;
        _lineManager.UpdateLineAdjust(steps);
        _noteManager.UpdateLineAdjust(steps);
    }

    public void UpdateNoteAdjust(int ms) => _noteManager.UpdateNoteAdjust(ms);

    /// <summary>
    /// A palette note dropped within the height of the edit area becomes a note; one dropped above or below it is
    /// ignored without a word, as the note would lie out of sight. Only the height counts: a drop beside the outer
    /// lanes lands in the nearest lane.
    /// </summary>
    public void CreateNote(Node anchor, int buttonNo, int colorNo)
    {
        var y = Node.ToLocal(anchor.WorldPosition).Y;
        if (y < DATA_AREA_Y_MIN || y > DATA_AREA_Y_MAX)
            return;

        var info = new NotesInfo { colorNo = colorNo, buttonNo = buttonNo, parent = anchor };
        _noteManager.CreateNote(info, _noteType, _noteEffect, playSE: true);
    }

    /// <summary>Saves, and answers whether the slot now holds the canvas's notes.</summary>
    private bool Save()
    {
        // The flag must be passed before it is cleared below, or the canvas would never hear of a
        // colour change.
        var isSaved = _noteManager.SaveStageData(_buttonColorSetting, _checkConfirmChangeColor);
        _checkConfirmChangeColor = false;
        return isSaved;
    }

    /// <summary>
    /// A test play runs the saved chart, so the changes are saved first; a chart without saved notes has nothing to
    /// play, and an empty play would count as a full combo.
    /// </summary>
    private void StartTestPlay()
    {
        if (_acceptedOperation == EDITMODE_OPERATION_KIND.DEMO)
            return;

        if (HasChanges)
        {
            Confirm(true, "テストプレイを始める前にデータを保存します。よろしいですか？", () =>
            {
                // Save runs first, and the && skips the slot check when it fails, so a failed save
                // starts no demo.
                if (Save() && HasSavedNotes())
                    Demo(preview: false);
            }, title: "保存確認");
            return;
        }
        if (HasSavedNotes())
            Demo(preview: false);
    }

    /// <summary>
    /// Unlike the test play, this asks nothing about unsaved changes and goes by the notes in the
    /// slot.
    /// </summary>
    private void StartPreview()
    {
        if (HasSavedNotes())
            Demo(preview: true);
    }

    private static bool HasSavedNotes()
    {
        // The load must come before the reads, which would otherwise count whatever notes the
        // shared record held before.
        EditModeLocalData.Instance.UpdateLoadData(StageData.dataId);
        var record = EditModeLocalData.Instance;
        if (record.isSaved && record.GetNoteInfo().Count > 0)
            return true;

        Toast.Show("譜面データがからっぽです");
        return false;
    }

    private void Demo(bool preview)
    {
        // The operation becomes DEMO before the play signal goes out, so listeners find any
        // recording already ended.
        StartDemo();
        _onPlayLive.OnNext(preview);
    }

    /// <summary>
    /// With ask false the action runs at once, inside this call; otherwise it waits for a yes, and
    /// a no drops it.
    /// </summary>
    private void Confirm(bool ask, string message, Action then, string title = "保存確認")
    {
        if (!ask)
        {
            then();
            return;
        }
        Dialog.Show(title, message, "はい", "いいえ").Where(isYes => isYes).Subscribe(this, _ => then());
    }

    /// <summary>
    /// The last three parameters are image numbers, 0 unless given: StartRecording sets REC to 1
    /// and the other two to 0. A button missing from the list is skipped.
    /// </summary>
    private void Switch(
        EDITMODE_OPERATION_KIND kind, Subject<float> signal, int rec = 0, int manual = 0, int? delete = 0)
    {
        // Goes out before the operation changes, so a listener that reads _acceptedOperation here
        // still sees the old one.
        signal.OnNext(PositionY);
        ChangeOperation(kind);
        Button(EDIT_BUTTON_KIND.REC)?.ChangeImage(rec);
        Button(EDIT_BUTTON_KIND.MANUAL)?.ChangeImage(manual);
        if (delete is { } status)
            Button(EDIT_BUTTON_KIND.DELETE)?.ChangeImage(status);
    }
}
