using Quaverly.Game.Editor.Data;
using Quaverly.Game.Editor.Stage;

namespace Quaverly.Game.Editor.Chart;

/// <summary>
/// The notes of the open chart on the canvas, which is the content of the edit area's scroll view. It places, moves,
/// deletes and shifts them within the song, and saves them into the slot's record.
/// </summary>
public sealed partial class EditModeNoteManager : Component
{
    public const int MAX_NOTE_NUM = 1000;

    public const string BeforeStartMessage = "ノーツは曲が始まってから配置できます";
    public const string AfterEndMessage = "ノーツは楽曲時間内まで配置できます";

    /// <summary>How far a snapped height may stray from a bound and still meet it, in canvas units.</summary>
    private const float BoundSlack = 0.01f;

    private readonly List<EditModeNote> _noteList = [];
    private EditBeatGrid _grid = null!;

    public EditCanvasGeometry Geometry { get; private set; }

    public float POS_Y_MIN { get; private set; }
    public float POS_Y_MAX { get; private set; }

    /// <summary>The id of the next new note. It only counts up while the canvas is open.</summary>
    public int _noteCount { get; private set; }

    private EDITMODE_OPERATION_KIND _kindOperation;
    private EDIT_GRID_Y _currentGrid;

    /// <summary>The notes changed since the slot was opened or last saved.</summary>
    private bool _isDataEdited;

    public IReadOnlyList<EditModeNote> Notes => _noteList;

    public IReadOnlyList<MasterMusicBpm> Tempos => _grid.Tempos;

    private static LiveStageEditModeController.Data StageData => ScreenManager.Data<LiveStageEditModeController.Data>();

    private static EditModeLocalData Record => EditModeLocalData.Instance;

    public void Initialize(
        float contentHeight, float scaleY, float scrollSpeed, float offsetY, float musicLength,
        float offsetMusicStartTime)
    {
        Geometry = new EditCanvasGeometry(scrollSpeed, offsetY, offsetMusicStartTime, musicLength);
        _grid = EditBeatGrid.ForMusic(Geometry, StageData.masterStage.music_id);
        UpdateLineAdjust(Record.LineOffset);

        Node.DestroyChildren();
        _noteList.Clear();
        _kindOperation = EDITMODE_OPERATION_KIND.MANUAL;
        _noteCount = 0;
        if (StageData.isSaved)
        {
            Record.UpdateLoadData(StageData.dataId);
            foreach (var info in Record.GetNoteInfo())
            {
                info.id = _noteCount++;
                Place(info, new Vector2(EditCanvasGeometry.LaneX(info.xPos), Geometry.TimeToPos(info.time)));
            }
        }
        _isDataEdited = false;
    }

    public bool CheckMode(EDITMODE_OPERATION_KIND kind) => _kindOperation == kind;

    public void SwitchMode(EDITMODE_OPERATION_KIND kind) => _kindOperation = kind;

    public void SetGridKind(EDIT_GRID_Y kind) => _currentGrid = kind;

    public EDIT_GRID_Y GetGridKind() => _currentGrid;

    public bool CheckConfirmSaveDialog() => _isDataEdited;

    public int PosToTime(float y) => Geometry.PosToTime(y);

    public float TimeToPos(float ms) => Geometry.TimeToPos(ms);

    public float CorrectPosY(float y) => _grid.CorrectPosY(y, _currentGrid, Record.LineOffset);

    public MasterMusicBpm GetCurrentBpm(int ms) => _grid.GetCurrentBpm(ms, Record.LineOffset);

    /// <summary>The canvas holds at most 999 notes.</summary>
    public bool CheckNoteCount() => _noteList.Count + 1 < MAX_NOTE_NUM;

    /// <summary>
    /// Whether a height lies between the white line and the song's end, with a toast when it does not.
    /// </summary>
    public bool CheckUpdateNotePos(float y)
    {
        if (y < POS_Y_MIN - BoundSlack)
        {
            Toast.Show(BeforeStartMessage);
            return false;
        }
        if (y > POS_Y_MAX + BoundSlack)
        {
            Toast.Show(AfterEndMessage);
            return false;
        }
        return true;
    }

    /// <summary>
    /// Whether a snapped height keeps a note in the song, with a toast when it does not. A grid whose first tempo
    /// section begins after the song's start can snap a note from just above the white line to below it, and the last
    /// grid step can lie past the song's end: a note there could never be played.
    /// </summary>
    private bool CheckSnappedPos(float y)
    {
        if (y < POS_Y_MIN - BoundSlack)
        {
            Toast.Show(BeforeStartMessage);
            return false;
        }
        if (PosToTime(y) > Geometry.TimeRange(Record.LineOffset).Last)
        {
            Toast.Show(AfterEndMessage);
            return false;
        }
        return true;
    }

    /// <summary>
    /// Places a note where the object that made it lies: a dropped palette note or an attack button. One below the
    /// white line is refused; the rest is snapped, and checked again, so that a snap can carry it neither below the
    /// white line nor past the song's end. The end is the song's own (<see cref="EditCanvasGeometry.TimeRange"/>),
    /// not <see cref="POS_Y_MAX"/>, which lies the canvas's bottom margin short of it: a note in the song's last
    /// moments is placed, as a shift of all notes and a move of the white line let it lie there.
    /// </summary>
    public EditModeNote? CreateNote(NotesInfo info, EDIT_NOTES_TYPE type, EDIT_NOTES_EFFECT effect, bool playSE)
    {
        if (!CheckNoteCount())
        {
            Toast.Show("ノーツの上限数です");
            return null;
        }
        if (playSE)
            CueAudioManager.PlaySEOnce("SE_judge_high");

        var anchor = info.parent is Node node ? Node.ToLocal(node.WorldPosition) : Vector2.Zero;
        if (anchor.Y < POS_Y_MIN - BoundSlack)
        {
            Toast.Show(BeforeStartMessage);
            return null;
        }
        var y = CorrectPosY(anchor.Y);
        if (!CheckSnappedPos(y))
            return null;

        var lane = EditCanvasGeometry.LaneAt(anchor.X);
        (info.noteType, info.noteEffect, info.id) = (type, effect, _noteCount);
        (info.time, info.xPos) = (PosToTime(y), lane);
        var note = Place(info, new Vector2(EditCanvasGeometry.LaneX(lane), y));
        _noteCount++;
        _isDataEdited = true;
        return note;
    }

    /// <summary>
    /// Ends a drag: a note dropped in range snaps into a lane and onto the grid, unless the snap carries it out of the
    /// song; otherwise it goes back.
    /// </summary>
    public void DropNote(EditModeNote note, Vector2 beforePos)
    {
        var position = note.Node.LocalPosition;
        var lane = EditCanvasGeometry.LaneAt(position.X);
        var y = CorrectPosY(position.Y);
        if (!CheckUpdateNotePos(position.Y) || !CheckSnappedPos(y))
        {
            note.Node.LocalPosition = beforePos;
            return;
        }

        note.Node.LocalPosition = new Vector2(EditCanvasGeometry.LaneX(lane), y);
        (note._noteInfo.time, note._noteInfo.xPos) = (PosToTime(y), lane);
        UpdateNote(note);
    }

    public void DeleteNote(int noteId)
    {
        _isDataEdited = true;
        _noteList.Find(note => note._noteInfo.id == noteId)?.Node.Destroy();
        _noteList.RemoveAll(note => note._noteInfo.id == noteId);
    }

    /// <summary>Registers a changed note again, at the end of the list.</summary>
    public void UpdateNote(EditModeNote note)
    {
        _isDataEdited = true;
        _noteList.RemoveAll(other => other._noteInfo.id == note._noteInfo.id);
        _noteList.Add(note);
    }

    public void ResetAll()
    {
        _isDataEdited = true;
        for (var i = _noteList.Count - 1; i >= 0; i--)
            _noteList[i].Node.Destroy();
        _noteCount = 0;
        _noteList.Clear();
    }

    /// <summary>
    /// Each note takes the colour of the button that made it. The edit panel counts this as a change.
    /// </summary>
    public void UpdateColorSetting(IReadOnlyList<int> colors)
    {
        foreach (var note in _noteList)
            note.UpdateColorSetting(colors[note._noteInfo.buttonNo]);
    }

    /// <summary>Takes the placement range from the white line that the record holds.</summary>
    public void UpdateLineAdjust(int _)
    {
        POS_Y_MIN = Geometry.PosYMin(Record.LineOffset);
        POS_Y_MAX = Geometry.PosYMax(Record.LineOffset);
    }

    private EditModeNote Place(NotesInfo info, Vector2 position)
    {
        var note = EditModeNote.Create(Node);
        note.Node.LocalPosition = position;
        note.Initialize(info, this);
        _noteList.Add(note);
        return note;
    }
}
