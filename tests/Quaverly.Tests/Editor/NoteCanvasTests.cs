/*
 * Works the chart editor's canvas as the editor does: placing, dragging, deleting, shifting and
 * saving notes, and reading the outcome from the notes, the messages on screen and the slot's
 * record. EditModeNoteManager takes its surroundings from shared state, namely the master data,
 * the live stage's screen data and EditModeLocalData.Instance. That state must therefore be set
 * before Open calls Initialize, and a test that changes the tempos or the saved flag has to open a
 * new canvas. Canvases in one test share the same record, but each has its own grid and notes.
 */
using Quaverly.Game.Core.Master;
using Quaverly.Game.Editor.Chart;
using Quaverly.Game.Editor.Data;
using Quaverly.Game.Editor.Stage;
using Quaverly.Tests.Screens;

namespace Quaverly.Tests.Editor;

public sealed class NoteCanvasTests : IDisposable
{
    private const int Slot = 3;
    private const float SongSeconds = 20;

    private readonly FrameworkRun run = new();
    private readonly EditModeNoteManager canvas;

    /// <summary>
    /// Begins with empty master data, so that no tempo applies, and with an unsaved slot, so that
    /// the canvas opens without notes. The order matters because Open reads all of this.
    /// </summary>
    public NoteCanvasTests()
    {
        QuorinMasterData.Required.data = new MasterDataSet();
        var data = ScreenManager.Data<LiveStageEditModeController.Data>();
        (data.dataId, data.isSaved, data.masterStage) = (Slot, false, new MasterStage { music_id = 1 });
        EditModeLocalData.Instance.UpdateLoadData(Slot);
        canvas = Open();
    }

    public void Dispose() => run.Dispose();

    private static EditModeLocalData Record => EditModeLocalData.Instance;

    private static EditModeNoteManager Open(float seconds = SongSeconds)
    {
        var manager = new Node("Canvas").Add(new EditModeNoteManager());
        manager.Initialize(0, 1, 200, 56.6f, seconds, 4);
        return manager;
    }

    private EditModeNote? Place(int ms, int lane = 3, int button = 0) => Place(canvas, ms, lane, button);

    /// <summary>
    /// Puts an anchor node at the lane's x and the time's height and lets CreateNote work out the
    /// rest from that position, as a tap would. The result is null when the note is refused.
    /// </summary>
    private static EditModeNote? Place(EditModeNoteManager canvas, int ms, int lane = 3, int button = 0)
    {
        var anchor = new Node("Anchor") { LocalPosition = new(EditCanvasGeometry.LaneX(lane), canvas.TimeToPos(ms)) };
        var info = new NotesInfo { colorNo = button, buttonNo = button, parent = anchor };
        return canvas.CreateNote(info, EDIT_NOTES_TYPE.TAP, EDIT_NOTES_EFFECT.LIFE, playSE: false);
    }


    [Fact]
    public void ANoteIsRefusedBelowTheWhiteLineAndOnlyPastTheSongsEnd()
    {
        Assert.Null(Place(4990));
        run.Game.WaitForText(EditModeNoteManager.BeforeStartMessage);

        // The song's last moments, above the highest height to which a note may be dragged.
        Assert.True(canvas.PosToTime(canvas.POS_Y_MAX) < 19_900);
        Assert.Equal(19_900, Place(19_900)?._noteInfo.time);
        // The end itself is still inside the song: 20,000 is accepted and 20,001 refused.
        Assert.Equal(20_000, Place(20_000)?._noteInfo.time);
        Assert.Null(Place(20_001));
        run.Game.WaitForText(EditModeNoteManager.AfterEndMessage);

        canvas.SetGridKind(EDIT_GRID_Y.QUARTER);
        // Below the line, though the snap would lift it onto it.
        Assert.Null(Place(4990));
        // 5040 is above the line, so it passes and is then snapped down to the beat at 5000.
        var placed = Place(5040, lane: 5);
        Assert.Equal((5000, 5, EDIT_NOTES_TYPE.TAP, EDIT_NOTES_EFFECT.LIFE),
            (placed!._noteInfo.time, placed._noteInfo.xPos, placed._noteInfo.noteType, placed._noteInfo.noteEffect));
        // The notes placed so far are unsaved, so leaving the canvas has to ask first.
        Assert.True(canvas.CheckConfirmSaveDialog());
    }

    [Fact]
    public void ASnapThatCarriesANotePastTheEndRefusesItAndTheEndMovesWithTheWhiteLine()
    {
        // In a song of 19.9 s, the beat after 19.5 s lies at 20 s.
        var shortSong = Open(19.9f);
        shortSong.SetGridKind(EDIT_GRID_Y.QUARTER);
        // 19,800 is nearer to the beat at 20,000 than to 19,500, and 20,000 is beyond the end at
        // 19,900. From 19,700 the nearer beat is 19,500, which fits.
        Assert.Null(Place(shortSong, 19_800));
        Assert.Equal(19_500, Place(shortSong, 19_700)?._noteInfo.time);

        // Five steps of 20 ms move the playable span to 5100 to 20,100, so 20,050 fits and 20,150
        // does not. The record and the canvas are both told, as each keeps the setting.
        Record.adjustLineSetting = 5;
        canvas.UpdateLineAdjust(5);
        Assert.Equal(20_050, Place(20_050)?._noteInfo.time);
        Assert.Null(Place(20_150));
    }

    [Fact]
    public void ASnapThatCarriesANoteBelowTheWhiteLineRefusesItAndADraggedNoteGoesBack()
    {
        // The song's first tempo begins 400 ms after its start: its nearest beat to 5100 ms lies at 4900 ms.
        QuorinMasterData.Required.data = new MasterDataSet
        {
            musicBpm = [new() { id = 1, music_id = 1, time = 400, bpm = 120 }],
        };
        var tempo = Open();
        tempo.SetGridKind(EDIT_GRID_Y.QUARTER);
        Assert.Null(Place(tempo, 5100));
        run.Game.WaitForText(EditModeNoteManager.BeforeStartMessage);

        // With beats at 4900 and 5400, a note put at 5500 snaps to 5400.
        var note = Place(tempo, 5500)!;
        var before = note.Node.LocalPosition;
        // Moves the node by hand, as a drag does, and leaves the rest to DropNote. The drop snaps
        // to 4900, under the line, so position and time must both return to what they were.
        note.Node.LocalPosition = before with { Y = tempo.TimeToPos(5100) };
        tempo.DropNote(note, before);
        Assert.Equal((before, 5400), (note.Node.LocalPosition, note._noteInfo.time));
    }

    [Fact]
    public void TheCanvasHoldsAtMost999NotesAndADeletedNoteMakesRoomWithANewId()
    {
        for (var i = 0; i < 999; i++)
            Assert.NotNull(Place(5000 + i * 10));
        Assert.Null(Place(19_000));
        run.Game.WaitForText("ノーツの上限数です");

        // Ids 0 to 998 are in use. The new note gets 999 and not the freed 500, so an id is not
        // handed out again while the canvas is being edited.
        canvas.DeleteNote(500);
        Assert.Equal(999, Place(19_000)!._noteInfo.id);
        Assert.Equal(999, canvas.Notes.Count);
    }

    [Fact]
    public void SavingSortsAndRenumbersAndCountsOneVersionPerChange()
    {
        // An empty canvas is refused before anything is stored, so the slot does not become a
        // saved one.
        Assert.False(canvas.SaveStageData([0, 1, 2, 3, 4, 5, 6], changeColor: false));
        run.Game.WaitForText("譜面データがからっぽです");
        Assert.False(Record.isSaved);

        // The notes go in out of time order and the first is deleted, leaving ids 1 and 2 for the
        // save to turn into 0 and 1.
        Place(9000, lane: 6, button: 6);
        Place(6000, lane: 0, button: 1);
        canvas.DeleteNote(0);
        Place(7000, lane: 2, button: 2);
        Assert.True(canvas.SaveStageData([0, 1, 2, 3, 4, 5, 6], changeColor: false));
        // Saving again without a change succeeds but must not raise the version, which stays at 1.
        Assert.True(canvas.SaveStageData([0, 1, 2, 3, 4, 5, 6], changeColor: false));
        Assert.Equal((1, "0,1,", "6000,7000,", "0,1,2,3,4,5,6,", "データ No.3"),
            (Record.localVersion, Record.noteId, Record.time, Record.buttonColorSet, Record.dataName));

        // New button colours count as a change even though the notes are the same, so the version
        // becomes 2. Reloading the slot shows that this reached the disk.
        canvas.SaveStageData([6, 6, 6, 6, 6, 6, 6], changeColor: true);
        EditModeLocalData.Instance.UpdateLoadData(Slot);
        Assert.Equal((2, true, "6,6,6,6,6,6,6,"), (Record.localVersion, Record.isSaved, Record.buttonColorSet));
    }

    [Fact]
    public void ASaveThatCannotBeWrittenIsNotToldAsSavedAndKeepsTheEditsUnsaved()
    {
        Place(6000);
        // A folder standing where the save file belongs makes the write fail. The inner folder's
        // path is used to create it, and its parent is what gets removed later.
        var blocked = Path.Combine(PersistentDataManager.PathOf(EditModeLocalData.GetSaveName()), "in the way");
        Directory.CreateDirectory(blocked);

        Assert.False(canvas.SaveStageData([0, 1, 2, 3, 4, 5, 6], changeColor: false));
        // Gives a wrongly shown message time to appear, since checking at once would pass too
        // easily.
        run.Game.WaitSeconds(0.5);
        Assert.False(run.Game.Sees(EditModeNoteManager.SavedMessage));
        Assert.True(canvas.CheckConfirmSaveDialog());
        Assert.Equal(0, Record.localVersion);

        Directory.Delete(Path.GetDirectoryName(blocked)!, recursive: true);
        Assert.True(canvas.SaveStageData([0, 1, 2, 3, 4, 5, 6], changeColor: false));
        // The failed attempt used up no version number: the first save that succeeds is version 1.
        Assert.Equal(1, Record.localVersion);
        Assert.False(canvas.CheckConfirmSaveDialog());
    }

    [Fact]
    public void ShiftingAllNotesKeepsThemAboveTheWhiteLineWhereverItLies()
    {
        Record.adjustLineSetting = 5;
        canvas.UpdateLineAdjust(5);
        // This note lies exactly on the white line, which five steps have put at 5100, so any
        // shift downwards takes it below.
        Place(5100);
        Place(8000);

        canvas.UpdateNoteAdjust(-50);
        run.Game.WaitForText("前のノーツ1個が、曲の開始位置より前に\n配置されてしまうため移動できませんでした");
        // The shift is all or nothing: the note at 8000 had room to move by -50 but stays because
        // the other one could not.
        Assert.Equal([5100, 8000], canvas.Notes.Select(note => note._noteInfo.time).Order());
        Dialog.Close();
        run.Game.WaitSeconds(0.5);

        canvas.UpdateNoteAdjust(100);
        Assert.Equal([5200, 8100], canvas.Notes.Select(note => note._noteInfo.time).Order());
        run.Game.WaitForText("ノーツの位置を「+100ms」変更しました");
    }

    [Fact]
    public void TheWhiteLineCannotMoveAboveTheSlotsSavedNotes()
    {
        Place(5100);
        canvas.SaveStageData([0, 0, 0, 0, 0, 0, 0], changeColor: false);
        // After the reset the canvas holds just the note at 9000, so the refusal below can come
        // only from the saved note at 5100.
        canvas.ResetAll();
        Place(9000);

        Assert.False(canvas.CheckUpdateLineAdjust(10));
        run.Game.WaitForText("変更失敗");
        // Five steps put the line at 5100, level with the saved note, which is allowed; ten would
        // put it at 5200, above the note.
        Assert.True(canvas.CheckUpdateLineAdjust(5));
    }

    [Fact]
    public void AReopenedSlotLaysOutItsSavedNotesWithIdsFromZero()
    {
        Place(7000, lane: 1, button: 1);
        Place(6000, lane: 4, button: 4);
        canvas.SaveStageData([0, 1, 2, 3, 4, 5, 6], changeColor: false);
        // The flag must be set before the canvas opens, for it is what makes Initialize lay out
        // the slot's stored notes.
        ScreenManager.Data<LiveStageEditModeController.Data>().isSaved = true;

        var reopened = Open();
        Assert.Equal([(0, 6000, 4), (1, 7000, 1)],
            reopened.Notes.Select(note => (note._noteInfo.id, note._noteInfo.time, note._noteInfo.xPos)));
        Assert.Equal(reopened.TimeToPos(6000), reopened.Notes[0].Node.LocalPosition.Y);
        Assert.False(reopened.CheckConfirmSaveDialog());
    }
}
