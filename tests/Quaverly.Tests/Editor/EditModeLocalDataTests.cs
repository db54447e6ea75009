/*
 * Checks the record that holds one chart slot: its notes as comma-ended lists in parallel fields,
 * the upload made from them, the proof of a full combo, the button colours and the file behind the
 * slot. SetNoteInfo writes the lists and GetNoteInfo reads them back, while GetUploadData derives
 * its own copy with the line offset taken out. CoreRun supplies the surroundings, and its Restart
 * makes the slot test read what was really saved.
 */
using Quaverly.Game.Editor.Data;
using Quaverly.Tests.Core;

namespace Quaverly.Tests.Editor;

public sealed class EditModeLocalDataTests : IDisposable
{
    private readonly CoreRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The lane serves as both position and button, so one argument moves the note in both lists.
    /// </summary>
    private static NotesInfo Note(int id, int time, int lane = 0) =>
        new()
        {
            id = id,
            time = time,
            xPos = lane,
            colorNo = 2,
            buttonNo = lane,
            noteType = EDIT_NOTES_TYPE.TAP,
            noteEffect = EDIT_NOTES_EFFECT.SKILL
        };

    [Fact]
    public void SavedNotesAreRenumberedInTimeOrderAndEachPieceEndsWithAComma()
    {
        var data = new EditModeLocalData();
        // The old ids 4, 9 and 2 become 0, 1 and 2, so an id says only where the note stands in
        // time.
        data.SetNoteInfo([Note(4, 5000, 1), Note(9, 5250, 6), Note(2, 7000, 3)]);

        Assert.Equal(("0,1,2,", "5000,5250,7000,", "1,6,3,", 5), (data.noteId, data.time, data.xPos, data.version));
        var notes = data.GetNoteInfo();
        Assert.Equal([0, 1, 2], notes.Select(n => n.id));
        Assert.Equal([101, 101, 101], notes.Select(n => n.LiveAttribute));
        Assert.All(notes, n => Assert.Null(n.parent));
    }

    [Fact]
    public void AnEmptyChartIsValidAndUploadsEmptyLists()
    {
        var upload = new EditModeLocalData().GetUploadData();

        Assert.Empty(new EditModeLocalData().GetNoteInfo());
        Assert.Equal(["", "", "", "", "", "", ""],
            [upload.note_id, upload.time, upload.x_pos, upload.color_num, upload.button_num, upload.note_type,
             upload.note_effect]);
        // The start of the JSON pins the field order and the seven default colours, which go out
        // without a closing comma.
        Assert.StartsWith("""{"music_id":0,"button_color":"1,1,1,1,1,1,1","note_id":"",""", JsonMapper.ToJson(upload));
    }

    [Fact]
    public void TheUploadRemovesTheWhiteLineOffsetWhileTheEditorKeepsIt()
    {
        var data = new EditModeLocalData { adjustLineSetting = 3 };
        // One step of the offset is 20 in time, so 3 takes 60 off: 5060 goes out as 5000 and 6000
        // as 5940.
        data.SetNoteInfo([Note(0, 5060), Note(1, 6000)]);

        Assert.Equal(("5000,5940,", 3), (data.GetUploadData().time, data.GetUploadData().adjust));
        Assert.Equal([5060, 6000], data.GetNoteInfo().Select(n => n.time));
    }

    [Fact]
    public void AFullComboProvesOnlyTheVersionAndNoteCountItWasPlayedOn()
    {
        var data = new EditModeLocalData { localVersion = 4 };
        // The notes are there from here on, so the two refusals below come from the missing proof
        // and not from an empty chart.
        data.SetNoteInfo([.. Enumerable.Range(0, 120).Select(i => Note(i, 5000 + i * 100))]);
        Assert.False(data.ComboStatus());
        data.comboStatus = "";
        Assert.False(data.ComboStatus());

        data.SetFullCombo(120);
        // The second and third figures are the note count and the local version, and both are
        // compared with the chart as it now is.
        Assert.Equal("1,120,4", data.comboStatus);
        Assert.True(data.ComboStatus());

        // One note fewer leaves 119 against the stored 120.
        data.SetNoteInfo([.. data.GetNoteInfo().Skip(1)]);
        Assert.False(data.ComboStatus());
        data.SetFullCombo(119);
        // The proof was renewed under version 4, so raising the version alone is enough to void
        // it.
        data.localVersion = 5;
        Assert.False(data.ComboStatus());
    }

    [Fact]
    public void ColoursReadAllButTheLastPieceWhileTheStageReadsTheFirstSeven()
    {
        var saved = new EditModeLocalData { buttonColorSet = "0,1,2,3,4,5,6," };
        var fresh = new EditModeLocalData();

        // The closing comma makes an empty eighth piece, so leaving out the last one still gives
        // seven colours.
        Assert.Equal([0, 1, 2, 3, 4, 5, 6], saved.GetColorSetting());
        Assert.Equal([0, 1, 2, 3, 4, 5, 6], saved.GetButtonColors());
        // The default has no closing comma: leaving out the last of seven pieces loses a real
        // colour, and the seventh reads 0.
        Assert.Equal([1, 1, 1, 1, 1, 1, 0], fresh.GetColorSetting());
        Assert.Equal([1, 1, 1, 1, 1, 1, 1], fresh.GetButtonColors());
    }

    /// <summary>
    /// A damaged or foreign slot file may hold a figure that no lane, colour, button, type or effect has: that note is
    /// left out and the rest of the chart kept; a button colour past the seven reads 0.
    /// </summary>
    [Theory]
    [InlineData("7,", "0,", "0,", "1,", "0,")]
    [InlineData("0,", "-1,", "0,", "1,", "0,")]
    [InlineData("0,", "0,", "9,", "1,", "0,")]
    [InlineData("0,", "0,", "0,", "2,", "0,")]
    [InlineData("0,", "0,", "0,", "1,", "4,")]
    [InlineData("0,", "0,", "0,", "1,", "-2147483648,")]
    public void ANoteOfAFigureOutsideItsRangeIsLeftOutAndTheRestKept(
        string lane, string color, string button, string type, string effect)
    {
        // Only the middle note takes the row's figures, between two valid neighbours, so a loss of
        // more than that note would show.
        var data = new EditModeLocalData
        {
            noteId = "0,1,2,",
            time = "5000,6000,7000,",
            xPos = "1," + lane + "2,",
            colorNo = "1," + color + "2,",
            buttonNo = "1," + button + "2,",
            noteType = "1," + type + "0,",
            noteEffect = "3," + effect + "1,",
            buttonColorSet = "0,8,-1,2147483647,4,5,6,",
        };

        Assert.Equal([5000, 7000], data.GetNoteInfo().Select(note => note.time));
        // The figures 8, -1 and 2147483647 read 0 in their own places, and the colours after them
        // do not shift.
        Assert.Equal([0, 0, 0, 0, 4, 5, 6], data.GetColorSetting());
        Assert.Equal([0, 0, 0, 0, 4, 5, 6], data.GetButtonColors());
    }

    [Theory]
    [InlineData(-20, 4600, "5400,")]
    [InlineData(-21, 5000, "5000,")]
    [InlineData(int.MaxValue, 5000, "5000,")]
    [InlineData(int.MinValue, 5000, "5000,")]
    public void AWhiteLineOffsetOrAGridOutsideItsRangeIsNone(int stored, int startLine, string uploaded)
    {
        // At -20 the line stands at 5000 - 400 = 4600 and the upload adds the 400 back, giving
        // 5400. From -21 on the offset counts as 0. The same figure as a grid matches no kind and
        // reads FREE.
        var data = new EditModeLocalData { adjustLineSetting = stored, grid = stored };
        data.SetNoteInfo([Note(0, 5000)]);

        Assert.Equal((startLine, uploaded), (data.StartLineTime, data.GetUploadData().time));
        Assert.Equal(Game.Editor.Chart.EDIT_GRID_Y.FREE, data.GridKind);
        Assert.Equal(Game.Editor.Chart.EDIT_GRID_Y.EIGHTH, new EditModeLocalData { grid = 2 }.GridKind);
    }

    [Fact]
    public void EachSlotHasItsOwnFileAndAResetKeepsTheSlotAndTheLastUploadDate()
    {
        var data = EditModeLocalData.Instance;
        data.UpdateLoadData(2);
        // The record is taken again after loading, so the changes and the save go to the one now
        // current.
        data = EditModeLocalData.Instance;
        (data.fileNo, data.musicId, data.dataName, data.uploadId, data.uploadDate) = (2, 7, "曲", 30, "2024/05/01 12:00");
        data.SetNoteInfo([Note(0, 5000)]);
        data.Save();

        run.Restart();
        // Loading slot 1 in between shows that slot 2's values come from its own file and are not
        // left over in memory.
        EditModeLocalData.Instance.UpdateLoadData(1);
        Assert.Equal(0, EditModeLocalData.Instance.musicId);
        EditModeLocalData.Instance.UpdateLoadData(2);
        data = EditModeLocalData.Instance;
        Assert.Equal((7, "曲", "5000,"), (data.musicId, data.dataName, data.time));

        data.ResetData();
        Assert.Equal((2, "2024/05/01 12:00", 0, "", "0,0,0,0,0,0,0", 5, 1, 5),
            (data.fileNo, data.uploadDate, data.uploadId, data.dataName, data.buttonColorSet, data.version,
             data.category1, data.category2));
    }
}
