/*
 * Drives the chart editor's stage through simulated taps, drags, keys and waits, then checks the
 * panel, its notes and the stored record. An instance starts one GameDriver and waits for the home
 * screen; a test then opens the editor through OpenEditor, or through OpenPastTheHint, which also
 * dismisses the opening hint. The order matters, because the screen data must be filled before the
 * screen changes, and the panel can be read only once the editor is up. Game state is reached
 * through shared objects such as ScreenManager.Data, Common and EditModeLocalData.Instance, so
 * tests wait for a state before asserting on it and reload the slot where the stored chart is in
 * question.
 */
using Quaverly.Game.Editor.Chart;
using Quaverly.Game.Editor.Chart.Buttons;
using Quaverly.Game.Editor.Chart.Colors;
using Quaverly.Game.Editor.Chart.Timing;
using Quaverly.Game.Editor.Data;
using Quaverly.Game.Editor.Stage;
using Quaverly.Game.Live;
using Quaverly.Game.LiveFlow.Start;
using Quaverly.Game.Screens.Backgrounds;
using Quaverly.Playtest;

namespace Quaverly.Tests.Editor;

/// <summary>The editor stage on the real screens and the real local server.</summary>
public sealed class EditorStageJourneyTests : IDisposable
{
    /// <summary>
    /// The same slot is opened by OpenEditor and reloaded by the checks on the record, so both must
    /// keep using this constant.
    /// </summary>
    private const int Slot = 2;

    /// <summary>
    /// xUnit makes a new instance of the class for each run of an instance test, so each of them
    /// gets its own game, and a theory starts one per data row.
    /// </summary>
    private readonly GameDriver game = new(ScreenName.Home);

    public EditorStageJourneyTests() => game.WaitFor(ScreenName.Home);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up again on each access, so it follows the screen manager. The null-forgiving mark
    /// makes it usable only after OpenEditor has brought the screen up; before that, a use through
    /// Panel would fail on null.
    /// </summary>
    private LiveStageEditModeController Stage => game.Screens.GetScreen<LiveStageEditModeController>()!;

    private LiveStageEditModeUIEdit Panel => Stage._uiManager._parentEditModeUIHeader;

    /// <summary>
    /// Read from the singleton on each use. A test that wants the slot's stored state calls
    /// UpdateLoadData(Slot) first, then asserts on what that leaves here.
    /// </summary>
    private static EditModeLocalData Record => EditModeLocalData.Instance;

    /// <summary>
    /// Fills the screen's data and only then changes screen, as the editor takes its slot, stage
    /// and colours from there. A null musicId accepts a stage of whatever song comes first; an id
    /// without a matching stage makes First throw, which fails the test at once.
    /// </summary>
    private void OpenEditor(bool isSaved = false, int? musicId = null)
    {
        var data = ScreenManager.Data<LiveStageEditModeController.Data>();
        data.dataId = Slot;
        data.isSaved = isSaved;
        data.masterStage = QuorinMasterData.Tables.stage.First(stage =>
            stage.stage_label.EndsWith("_0") && (musicId is null || stage.music_id == musicId));
        data.friendModel = LiveUnitSelectionController.Data.SampleFriend();
        data.unitModel = Player.Model.units[0];
        // Threes differ from both outcomes the tests expect, seven zeros for a new slot and seven
        // twos for the saved one, so a pass shows that opening the editor replaced these values.
        data.colorSetting = [3, 3, 3, 3, 3, 3, 3];
        game.Await(game.Screens.ChangeScreen(game.Screens.CrntScreenName, ScreenName.LiveStageEditMode));
        game.WaitFor(ScreenName.LiveStageEditMode);
    }

    /// <summary>
    /// Walks the whole path of a new slot: a test play is refused while the chart is empty, then
    /// saves first once notes exist, and a full combo is written to the slot. Each stage relies on
    /// the state that the one before it left.
    /// </summary>
    [Fact]
    public void ANewSlotIsChartedSavedAndTestPlayedToAFullComboThatStampsIt()
    {
        OpenEditor();
        game.WaitForText("譜面メイクのワンポイント");
        game.Tap("O K");
        game.WaitUntil(() => LocalData.Instance.editModeTimingSettingDialogShowed, 5, "the hint to close");
        Assert.Equal(new int[7], ScreenManager.Data<LiveStageEditModeController.Data>().colorSetting);

        // With no notes the button only brings up the message that the chart is empty, and the
        // accepted operation stays MANUAL, so no test play has begun.
        game.Tap("Button DEMO");
        game.WaitForText("譜面データがからっぽです");
        Assert.Equal(EDITMODE_OPERATION_KIND.MANUAL, Panel._acceptedOperation);

        Panel.Place(6000, lane: 1);
        Panel.Place(7000, lane: 3);
        Panel.Place(8000, lane: 5);
        game.WaitSeconds(0.6);
        game.Tap("Button DEMO");
        game.WaitForText("テストプレイを始める前にデータを保存します。よろしいですか？");
        game.Tap("はい");
        game.WaitUntil(() => Panel._acceptedOperation == EDITMODE_OPERATION_KIND.DEMO, 5, "the test play");
        // Checked as soon as DEMO is accepted, before the song plays: answering yes must already
        // have stored the three placed notes.
        Assert.Equal((true, 3), (Record.isSaved, Record.GetNoteInfo().Count));

        game.WaitUntil(() => Common.stateMusicGame == DEFINE.STATE_MUSIC_GAME_PLAY, 10, "the song");
        new ChartPlayer(game).PlayToTheEnd();
        game.WaitForText("フルコンボ達成！譜面アップロードが可能になりました", 30);
        Assert.Equal(EDITMODE_OPERATION_KIND.MANUAL, Panel._acceptedOperation);

        // Reloads the slot so that the combo status is judged on the stored record and not on
        // values left over from the save before the test play.
        Record.UpdateLoadData(Slot);
        Assert.True(Record.ComboStatus());
    }

    /// <summary>
    /// Covers the fallback for songs with no tempo data: beat lines start at the white line and lie
    /// 100 units apart, each step standing for half a second.
    /// </summary>
    [Fact]
    public void ASongWithoutTempoRowsIsChartedAtHalfSecondBeatsFromTheWhiteLine()
    {
        var tables = QuorinMasterData.Tables;
        // Picks a song by the absence of musicBpm rows instead of by a fixed id, so the test holds
        // when the tables change, as long as one such song with a matching stage remains.
        var song = tables.music.First(music => !tables.musicBpm.Exists(row => row.music_id == music.id));
        OpenPastTheHint(song.id);

        var lines = Panel._lineManager;
        var beats = lines.BeatLines.Select(line => line.Node.Y).ToList();
        Assert.True(beats.Count > 10);
        Assert.Equal(lines.StartLineY, beats[0], 0.01f);
        // Zipping the list with itself shifted by one pairs each line with the next, so the check
        // covers each gap and also proves that the lines ascend. The tolerance absorbs float
        // rounding.
        Assert.All(beats.Zip(beats.Skip(1)), pair => Assert.Equal(100, pair.Second - pair.First, 0.01f));

        Panel._noteManager.SetGridKind(EDIT_GRID_Y.QUARTER);
        // With half-second beats the neighbouring grid times are 5000 and 5500, with their
        // midpoint at 5250. 5260 lies just past it and must go up to 5500; rounding down would
        // give 5000.
        Panel.Place(5260, lane: 2);
        Assert.Equal(5500, Panel._noteManager.Notes[^1]._noteInfo.time);
    }

    /// <summary>
    /// Opens an unsaved slot and closes the hint. The wait afterwards lets the dialog finish
    /// closing, because a tap made while a dialog closes may not count as a command, as the test of
    /// the END button shows.
    /// </summary>
    private void OpenPastTheHint(int? musicId = null)
    {
        OpenEditor(musicId: musicId);
        game.WaitForText("譜面メイクのワンポイント");
        game.Tap("O K");
        game.WaitSeconds(0.6);
    }

    /// <summary>
    /// Takes one note through the three operations in turn. The canvas must be empty again before
    /// recording, as the later Assert.Single would otherwise count the placed note too.
    /// </summary>
    [Fact]
    public void NotesArePlacedFromThePaletteDeletedByTouchAndRecordedFromTheLaneKeys()
    {
        OpenPastTheHint();
        var canvas = Panel._noteManager;

        game.Drag("Button Note 2", Panel.PointAt(5200));
        game.WaitSeconds(0.3);
        var placed = Assert.Single(canvas.Notes);
        // The palette number and the lane are separate values: note 2 was dropped at PointAt's
        // default lane, which is 3, and keeps 2 as its buttonNo.
        Assert.Equal((2, 3), (placed._noteInfo.buttonNo, placed._noteInfo.xPos));
        Assert.True(placed._noteInfo.time >= 5000);

        game.Tap("Button DELETE");
        game.WaitSeconds(0.6);
        // While DELETE is active a drag from the palette must add nothing, so the canvas still
        // holds the very same note object. Only the tap on that note then removes it.
        game.Drag("Button Note 4", Panel.PointAt(5200));
        game.WaitSeconds(0.3);
        Assert.Same(placed, Assert.Single(canvas.Notes));
        game.Tap(placed);
        game.WaitSeconds(0.3);
        Assert.Empty(canvas.Notes);
        game.Tap("Button MANUAL");
        game.WaitSeconds(0.6);

        game.Tap("Button REC");
        // Waits until the song is past 5600 ms so that the key press has a predictable time. The
        // accepted range begins at 5500, which leaves room for a recorded time that is moved back
        // to a grid line.
        game.WaitUntil(() => CueAudioManager.GetTimeSyncedWithAudio() > 5600, 10, "the song to pass its first beat");
        game.PressKey(Key.F);
        game.WaitSeconds(0.2);
        var recorded = Assert.Single(canvas.Notes);
        Assert.Equal(2, recorded._noteInfo.xPos);
        Assert.InRange(recorded._noteInfo.time, 5500, 6000);
        // A position above zero shows that the edit area has moved along with the song during
        // recording.
        Assert.True(Panel.PositionY > 0);

        game.Tap("Button MANUAL");
        game.WaitSeconds(0.3);
        Assert.False(CueAudioManager.IsPlayBGM());
    }

    /// <summary>
    /// The rows are 16:9, 4:3 and a wider 20:9, all 720 high, so the drop border at the top of the
    /// area is tested where the layout differs.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    [InlineData(1600, 720)]
    public void APaletteNoteDroppedAtTheTopOfTheEditAreaIsPlacedThereAndOneAboveItIsIgnored(int width, int height)
    {
        Display.Size = new Vector2(width, height);
        OpenPastTheHint();
        var window = Panel._baseWindow;
        var area = window.WorldRect;
        // Turns a world height into a screen point at the edit window's own X, so both drags aim
        // at the same column and differ only in height.
        Vector2 At(float y) => window.Canvas.WorldToScreen(new Vector2(window.WorldPosition.X, y));
        // With the grid off, the note stays at the height where it was dropped. A snapping grid
        // would move it and break the one-unit range checked below.
        Panel._noteManager.SetGridKind(EDIT_GRID_Y.FREE);

        game.Drag("Button Note 5", At(area.Max.Y - 12));
        game.WaitSeconds(0.3);
        var placed = Assert.Single(Panel._noteManager.Notes);
        Assert.Equal((5, 3), (placed._noteInfo.buttonNo, placed._noteInfo.xPos));
        Assert.InRange(placed.Node.WorldPosition.Y, area.Max.Y - 13, area.Max.Y - 11);

        // Four units over the top edge is outside the area, so the drop is discarded and the
        // earlier note stays the only one.
        game.Drag("Button Note 1", At(area.Max.Y + 4));
        game.WaitSeconds(0.3);
        Assert.Same(placed, Assert.Single(Panel._noteManager.Notes));
    }

    /// <summary>
    /// The palette's row over the edit area at 4:3 leaves the area the top it has at 16:9: a note just below that top
    /// stays whole in the area, and under no palette note, as the window narrows.
    /// </summary>
    [Fact]
    public void ANoteAtTheTopOfTheEditAreaStaysWholeAndClearOfThePaletteAtFourByThree()
    {
        Display.Size = new Vector2(1280, 720);
        OpenPastTheHint();
        var (canvas, window) = (Panel._noteManager, Panel._baseWindow);
        canvas.SetGridKind(EDIT_GRID_Y.FREE);
        // The highest centre at which a note still fits: the area's top edge in the canvas's own
        // coordinates, less half the note's side and a margin of 2 units.
        var top = canvas.Node.ToLocal(window.ToWorld(window.Rect.Max)).Y - EditModeNote.Side / 2 - 2;
        var (start, second) = (canvas.TimeToPos(0), canvas.TimeToPos(1000));
        // Inverts TimeToPos from two samples, taking it as linear. If 0 ms lay at 0 and 1000 ms at
        // 200, a top of 1000 would give 1000 / 200 * 1000 = 5000 ms. For a positive time the cast
        // drops the fraction, so the note lands no higher than intended.
        Panel.Place((int)((top - start) / (second - start) * 1000), lane: 3);
        var note = Assert.Single(canvas.Notes).Node;

        var palette = Panel._buttonList.OfType<EditModeNoteButton>().ToList();
        // The note is placed once and measured in both windows, so the second pass shows what
        // narrowing does to an existing note, not to one placed afresh.
        foreach (var (width, height) in (ReadOnlySpan<(int, int)>)[(1280, 720), (960, 720)])
        {
            Display.Size = new Vector2(width, height);
            game.WaitSeconds(0.3);
            var (area, rect) = (window.ScreenRect, note.ScreenRect);
            Assert.True(note.IsActiveInHierarchy, $"{width}x{height}");
            Assert.True(area.Contains(rect.Min) && area.Contains(rect.Max), $"{rect} in {area} at {width}x{height}");
            Assert.DoesNotContain(palette, button => button.Node.ScreenRect.Overlaps(rect));
        }
    }

    /// <summary>
    /// The palette is placed for the window that it is in, whatever came before: windows as wide as 4:3 and taller
    /// give the lanes its scale and centre, and yet the row more room. Back at 4:3 the row is as small as at first and
    /// clear of the tools' captions; at 16:9 the palette stands in its column again.
    /// </summary>
    [Fact]
    public void ThePaletteTakesItsOwnPlaceInAWindowAfterNearSquareOnes()
    {
        Display.Size = new Vector2(960, 720);
        OpenPastTheHint();
        var palette = Panel._buttonList.OfType<EditModeNoteButton>().Select(button => button.Node).ToList();
        // Buttons without a status text yield null here, and OfType drops those, leaving only
        // captions that exist.
        var captions = Panel._buttonList.Select(button => button._textStatus?.Node).OfType<Node>().ToList();
        // A local function, not a stored list, as the rectangles must be read again after each
        // change of window. The array it returns is a snapshot, which keeps the first layout for
        // comparison.
        Rect[] Places() => [.. palette.Select(note => note.ScreenRect)];
        var first = Places();

        // The sequence ends at the size it began with, so a scale or offset left over from the two
        // squarer windows would show up as a difference from the first layout.
        foreach (var (width, height) in (ReadOnlySpan<(int, int)>)[(1280, 1024), (1000, 1000), (960, 720)])
        {
            Display.Size = new Vector2(width, height);
            game.WaitSeconds(0.3);
        }
        // Both sides are rounded to whole pixels, so tiny float differences from laying out again
        // do not count as a move.
        Assert.Equal(first.Select(Rounded), Places().Select(Rounded));
        Assert.DoesNotContain(palette,
            note => captions.Exists(caption => caption.ScreenRect.Overlaps(note.ScreenRect)));

        // 1138 by 640 is about 16:9. One distinct X among the notes means that they stand in a
        // single column.
        Display.Size = new Vector2(1138, 640);
        game.WaitSeconds(0.3);
        Assert.Single(Places().Select(place => place.X).Distinct());

        static Rect Rounded(Rect rect) => new(Vector2.Round(rect.Min), Vector2.Round(rect.Size));
    }

    /// <summary>Each palette note's number stands clear of the note, whose own lane it is over in a row.</summary>
    [Theory]
    [InlineData(1138, 640)]
    [InlineData(960, 720)]
    [InlineData(1000, 1000)]
    public void ThePalettesNumbersStandBesideTheirNotesAtEveryWindowShape(int width, int height)
    {
        Display.Size = new Vector2(width, height);
        OpenPastTheHint();
        var palette = Panel._buttonList.OfType<EditModeNoteButton>().ToList();
        // Reads the arrangement from the screen: more than one distinct X means a row. The next
        // check ties it to the data, where 960 and 1000 wide windows give a row and 1138 gives the
        // column.
        var isRow = palette.Select(button => button.Node.ScreenRect.X).Distinct().Count() > 1;
        Assert.Equal(width < 1138, isRow);
        foreach (var button in palette)
        {
            var number = button._buttonIcon.Node.Descendant("Text Number")!.Get<Label>()!;
            var note = button._imageNoteBase.Node.ScreenRect;
            // Button numbers count from zero and the shown ones from one, so button 4 must read 5.
            Assert.Equal($"{button.GetButtonNo() + 1}", number.ShownText);
            Assert.False(number.Node.ScreenRect.Overlaps(note), $"{number.Node.ScreenRect} {note}");
            if (isRow)
            {
                var lane = Panel._buttonAttackList[button.GetButtonNo()]._button.Node.ScreenRect;
                Assert.InRange(note.Center.X - lane.Center.X, -1, 1);
            }
        }
    }

    /// <summary>
    /// A palette note dragged onto a lane places its note there and springs back to its tile, its number beside it
    /// again; the placed note's number stands beside the note's picture as well.
    /// </summary>
    [Theory]
    [InlineData(1138, 640)]
    [InlineData(960, 720)]
    [InlineData(1000, 1000)]
    public void APaletteNoteDraggedOntoALaneLandsThereAndSpringsBackWithItsNumber(int width, int height)
    {
        Display.Size = new Vector2(width, height);
        OpenPastTheHint();
        var button = Panel._buttonList.OfType<EditModeNoteButton>().Single(button => button.GetButtonNo() == 4);
        var (icon, tile) = (button._buttonIcon.Node, button._imageBg.Node);
        var home = icon.ScreenRect;

        // Button 4 is dropped on lane 1 on purpose. With the two numbers different, the check
        // below proves that the lane comes from the drop point and the number from the palette.
        game.Drag(button._buttonIcon, Panel.PointAt(5200, lane: 1));
        game.WaitSeconds(0.3);
        var placed = Assert.Single(Panel._noteManager.Notes);
        Assert.Equal((4, 1), (placed._noteInfo.buttonNo, placed._noteInfo.xPos));
        // Compares with the rectangle taken before the drag, so the icon must return exactly, in
        // size as well as in place.
        Assert.Equal(home, icon.ScreenRect);
        Assert.Equal(tile.ScreenRect.Center, icon.ScreenRect.Center);
        var number = icon.Descendant("Text Number")!.Get<Label>()!;
        Assert.False(number.Node.ScreenRect.Overlaps(button._imageNoteBase.Node.ScreenRect));

        var mark = placed.Node.Descendant("Text Number")!;
        var picture = placed.Node.Descendant("Image Color")!.ScreenRect;
        Assert.Equal("5", mark.Get<Label>()!.ShownText);
        Assert.False(mark.ScreenRect.Overlaps(picture), $"{mark.ScreenRect} {picture}");
        Assert.True(Panel._baseWindow.ScreenRect.Contains(mark.ScreenRect.Min));
    }

    /// <summary>
    /// Moves a note sideways between lanes at 4:3 and at 20:9, where the distance between lanes on
    /// screen has to be worked out from the window's own scale.
    /// </summary>
    [Theory]
    [InlineData(1440, 1080)]
    [InlineData(2400, 1080)]
    public void ANoteDraggedOntoAnotherLaneLandsThereAtEveryWindowShape(int width, int height)
    {
        Display.Size = new Vector2(width, height);
        OpenPastTheHint();
        Panel.Place(5200, lane: 1);
        Panel.Place(5300, lane: 5);
        game.WaitSeconds(0.3);

        var notes = Panel._noteManager.Notes;
        var moved = notes.Single(note => note._noteInfo.xPos == 1);
        var beside = notes.Single(note => note._noteInfo.xPos == 5);
        // Takes the X of the note in lane 5 and the moved note's own Y, so the drag is purely
        // horizontal: the lane must become 5 while the time stays 5200.
        game.Drag(moved, new Vector2(game.PointOf(beside).X, game.PointOf(moved).Y));
        game.WaitSeconds(0.3);
        Assert.Equal((5, 5200), (moved._noteInfo.xPos, moved._noteInfo.time));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    [InlineData(2400, 1080)]
    [InlineData(720, 720)]
    public void EachLaneLiesOverItsButtonAndNoControlCoversItsNotesOrTheMenuAtEveryWindowShape(int width, int height)
    {
        Display.Size = new Vector2(width, height);
        OpenPastTheHint();
        // One note in each lane at the same time gives a full row, so each lane is compared with
        // its button and with the visible controls.
        for (var lane = 0; lane < DEFINE.LaneCount; lane++)
            Panel.Place(5200, lane);
        game.WaitSeconds(0.3);

        // Made into a list before the menu is opened. A lazy query would be run again later, take
        // in the sub menu's items, and then compare them with themselves as overlapping.
        var controls = Panel._buttonList.Where(button => button.Node.IsActiveInHierarchy).ToList();
        foreach (var note in Panel._noteManager.Notes)
        {
            var button = Panel._buttonAttackList[note._noteInfo.xPos]._button;
            Assert.InRange(note.Node.ScreenPosition.X - button.Node.ScreenPosition.X, -1, 1);
            Assert.DoesNotContain(controls, control => control.Node.ScreenRect.Overlaps(note.Node.ScreenRect));
        }

        // The palette keeps a gap from the window's edge, from the notes and from the attack buttons.
        var window = new Rect(0, 0, width, height);
        // Converts the page's gap from canvas units to screen pixels and takes off one pixel for
        // rounding. Inflating a note's rectangle by this turns the question of distance into one
        // of containment and overlap.
        var gap = Page.Gap * Panel.Node.Canvas.PixelsPerUnit - 1;
        var shown = Panel._noteManager.Notes.Select(note => note.Node)
            .Concat(Panel._buttonAttackList.Select(attack => attack._button.Node)).ToList();
        foreach (var palette in Panel._buttonList.OfType<EditModeNoteButton>())
        {
            var room = palette.Node.ScreenRect.Inflate(gap);
            Assert.True(window.Contains(room.Min) && window.Contains(room.Max - Vector2.One), $"{room} in {window}");
            Assert.DoesNotContain(shown, other => other.ScreenRect.Overlaps(room));
        }

        // The sub menu opens in the window, clear of the other controls and of the attack buttons, which a touch
        // while recording reaches through whatever lies in front of them.
        game.Tap("Button MENU");
        game.WaitSeconds(0.6);
        var clear = controls.Select(control => control.Node)
            .Concat(Panel._buttonAttackList.Select(attack => attack._button.Node)).ToList();
        foreach (var item in Panel._buttonList.Where(button => button._menuCategory == EDIT_MENU_CATEGORY.SUB))
        {
            var rect = item.Node.ScreenRect;
            Assert.True(item.Node.IsActiveInHierarchy);
            Assert.True(window.Contains(rect.Min) && window.Contains(rect.Max - Vector2.One));
            Assert.DoesNotContain(clear, other => other.ScreenRect.Overlaps(rect));
        }
    }

    /// <summary>
    /// Tries a move that is refused, then one that succeeds, and checks both that the refusal
    /// changed nothing and that the success was stored.
    /// </summary>
    [Fact]
    public void TheWhiteLineMovesFromTheTimingPopupAndTheBackKeyStaysOffAfterIt()
    {
        OpenPastTheHint();
        Panel.Place(5100, lane: 0);
        game.Tap("Button SAVE");
        game.WaitForText(EditModeNoteManager.SavedMessage);

        game.Tap("Button TIMING_SETTING");
        game.WaitFor(ScreenName.EditModeTimingSetting);
        // Six steps would push the note at 5100 ahead of the song's start, so the change is
        // refused and the panel's offset stays 0.
        game.ChangeWhiteLine(6, "+6");
        game.WaitForText("前のノーツ1個が、曲の開始位置より前に\n配置されてしまうため変更できませんでした");
        Assert.Equal(0, Panel._lineOffset);
        game.Tap("閉じる");
        game.WaitSeconds(0.6);

        // The steps count from the value the popup still shows after the refusal: 6 - 3 = 3, hence
        // the label +3, which is then accepted and stored.
        game.ChangeWhiteLine(-3, "+3");
        game.WaitForText("白線の位置を「+3」に変更しました");
        Record.UpdateLoadData(Slot);
        Assert.Equal(3, Record.adjustLineSetting);
        Assert.Equal(3, Panel._lineOffset);

        game.Tap("Button Close");
        game.WaitSeconds(0.8);
        game.Back();
        game.WaitSeconds(0.8);
        Assert.True(game.IsSettledOn(ScreenName.LiveStageEditMode));
    }

    [Fact]
    public void AllNotesShiftFromTheTimingPopupWithinItsBoundsAndNotWithoutAValue()
    {
        OpenPastTheHint();
        Panel.Place(6000, lane: 3);
        game.Tap("Button TIMING_SETTING");
        var timing = game.WaitFor<EditModeTimingSettingController>();
        game.WaitUntil(() => game.IsSettledOn(ScreenName.EditModeTimingSetting));

        // The quantity has not been touched yet, so pressing the button must not even raise the
        // confirmation.
        game.Tap("Button Change Note");
        game.WaitSeconds(0.3);
        Assert.False(Dialog.IsShow);

        timing._slider[0].Value = 99;
        Assert.Equal(99, timing.CurrentQuantity(EditModeTimingSettingController.SettingKind.NOTE_UPDATE));
        // Starting from 99, the first tap reaches 100 and the second is held there, as 100 is the
        // upper bound. The line offset is tested the same way at its lower bound of -20.
        game.Tap("Button Add Note");
        game.Tap("Button Add Note");
        Assert.Equal(100, timing.CurrentQuantity(EditModeTimingSettingController.SettingKind.NOTE_UPDATE));
        timing._slider[1].Value = -20;
        game.Tap("Button Minus Line");
        Assert.Equal(-20, timing.CurrentQuantity(EditModeTimingSettingController.SettingKind.LINE_OFFSET));

        game.Tap("Button Change Note");
        game.WaitForText("すべてのノーツ位置を\n「+100ms」移動しますか？");
        game.Tap("はい");
        game.WaitForText("ノーツの位置を「+100ms」変更しました");
        Assert.Equal(6100, Assert.Single(Panel._noteManager.Notes)._noteInfo.time);
        Assert.True(game.Shows(ScreenName.EditModeTimingSetting));
    }

    [Fact]
    public void AChipDraggedOntoAButtonRecoloursItAndTheChangeAsksToBeSaved()
    {
        OpenPastTheHint();
        Panel.Place(6000, lane: 6);
        // Saving before the colour is changed makes the colour the only unsaved difference, so the
        // question on leaving can come from nothing else.
        game.Tap("Button SAVE");
        game.WaitForText(EditModeNoteManager.SavedMessage);

        game.Tap("Button COLORMENU");
        game.WaitFor(ScreenName.EditModeSelectColor);
        game.Drag("Color Chip 4", "Color Button 6");
        game.Tap("Button OK");
        game.WaitSeconds(0.8);

        Assert.Equal(4, ScreenManager.Data<LiveStageEditModeController.Data>().colorSetting[6]);
        Assert.Equal(4, Panel._noteManager.Notes[0]._noteInfo.colorNo);
        Assert.True(Panel._checkConfirmChangeColor);
        game.Tap("Button END");
        game.WaitForText("保存されていない内容は破棄されます。画面遷移しますか？");
        game.Tap("いいえ");
        game.WaitSeconds(0.6);

        // A preview plays the chart as saved: its buttons and notes keep the saved colour together.
        game.Tap("Button REC_PREVIEW");
        game.WaitForText("ボタン配置を変更することができます。");
        // The panel already holds colour 4, but the preview reads the chart saved before the chip
        // was dropped, so both the button and the note must still be blue.
        Assert.Equal((LiveStageColor.blue, LiveStageColor.blue), (Common.attackButtonColor[6], Common.notesObj[0]!.GetColor()));
    }

    [Fact]
    public void AChipSweptAlongTheRowRecoloursEachButtonOnceAndCloseKeepsTheStagesColours()
    {
        OpenPastTheHint();
        // ToArray takes a copy. Holding the list itself would let a later change alter both sides
        // of the comparison, and the check would pass whatever happened.
        var before = ScreenManager.Data<LiveStageEditModeController.Data>().colorSetting.ToArray();
        game.Tap("Button COLORMENU");
        var select = game.WaitFor<EditModeSelectColorController>();
        game.WaitUntil(() => game.IsSettledOn(ScreenName.EditModeSelectColor));
        var reached = new List<int>();
        // Records the button numbers in the order chip 6 reports them; the using declaration ends
        // the subscription with the test.
        using var watch = select._colorNoteList[6].OnUpdateColorObserver().Subscribe(info => reached.Add(info.buttonNum));

        // The chip goes from button 6 to 0 and back without being released. The way back crosses
        // buttons that already have its colour, so it must report nothing more and the list stays
        // at seven entries.
        game.Press("Color Chip 6");
        game.MoveTo("Color Button 6", 0.2);
        game.MoveTo("Color Button 0", 1);
        game.MoveTo("Color Button 6", 1);
        game.Release();
        Assert.Equal([6, 5, 4, 3, 2, 1, 0], reached);
        Assert.All(select._colorButtonList, button => Assert.Equal(6, button.ColorNo));
        // Checks the borders of the drop row: x = 427 still belongs to column 6 and x = -427 to
        // column 0, while 428 is outside and gives -1.
        Assert.Equal((6, 0, -1), (EditModeSelectColorNote.ColumnAt(new(427, 240)), EditModeSelectColorNote.ColumnAt(new(-427, 140)),
            EditModeSelectColorNote.ColumnAt(new(428, 200))));

        game.Tap("Button Close");
        game.WaitForGone(ScreenName.EditModeSelectColor);
        // Closing without OK drops the chosen colours: the stage keeps the earlier ones and the
        // panel has no colour change to confirm.
        Assert.Equal(before, ScreenManager.Data<LiveStageEditModeController.Data>().colorSetting);
        Assert.False(Panel._checkConfirmChangeColor);
    }

    [Fact]
    public void ASavedSlotOpensWithItsOwnColoursGridAndNotes()
    {
        // Selects the slot before the record is filled, so that Save writes to the slot the editor
        // opens afterwards.
        EditModeLocalData.Instance.UpdateLoadData(Slot);
        var saved = EditModeLocalData.Instance;
        saved.SetNoteInfo([new NotesInfo { time = 6000, xPos = 4, colorNo = 2, buttonNo = 4 }]);
        (saved.isSaved, saved.buttonColorSet, saved.grid) = (true, "2,2,2,2,2,2,2,", (int)EDIT_GRID_Y.EIGHTH);
        saved.Save();

        OpenEditor(isSaved: true);
        // The stored colour text ends in a comma, and reading it must still give exactly seven
        // values, without an eighth for the empty tail.
        Assert.Equal([2, 2, 2, 2, 2, 2, 2], ScreenManager.Data<LiveStageEditModeController.Data>().colorSetting);
        Assert.Equal(EDIT_GRID_Y.EIGHTH, Panel._noteManager.GetGridKind());
        Assert.Equal((6000, 4), (Panel._noteManager.Notes[0]._noteInfo.time, Panel._noteManager.Notes[0]._noteInfo.xPos));
    }

    [Fact]
    public void APreviewPlaysTheSavedChartAfterItsStartButtonAndStampsNothing()
    {
        OpenPastTheHint();
        Panel.Place(6000, lane: 2);
        Panel.Place(6500, lane: 4);
        game.Tap("Button SAVE");
        game.WaitForText(EditModeNoteManager.SavedMessage);
        // Placed after the save, so it exists only in the editor. The preview must count 2 notes,
        // while the editor must still hold 3 when it ends.
        Panel.Place(7000, lane: 6);

        game.Tap("Button REC_PREVIEW");
        game.WaitForText("ボタン配置を変更することができます。");
        Assert.Equal(2, Common.notesLength);

        // The buttons may be rearranged while the preview waits for its start.
        const int Finger = 20;
        Input.Devices.FingerDown(Finger, game.LanePoint(0));
        game.WaitSeconds(0.1);
        // The finger passes through lane 1 on its way to 2 and waits at each, so the game sees
        // separate moves. Button 0 then has to stand at position 2.
        foreach (var lane in (int[])[1, 2])
        {
            Input.Devices.FingerMove(Finger, game.LanePoint(lane));
            game.WaitSeconds(0.1);
        }
        Input.Devices.FingerUp(Finger);
        game.WaitSeconds(0.3);
        Assert.Equal(2, Common.attackButtonPos[0]);
        Assert.True(ModalBackgroundImageController.IsSuspend);
        game.Tap("開始");
        game.WaitUntil(() => Common.stateMusicGame == DEFINE.STATE_MUSIC_GAME_PLAY, 10, "the preview's song");
        Assert.False(ModalBackgroundImageController.IsSuspend);
        new ChartPlayer(game).PlayToTheEnd();
        game.WaitUntil(() => Panel._acceptedOperation == EDITMODE_OPERATION_KIND.MANUAL, 30, "the preview's end");

        Record.UpdateLoadData(Slot);
        // The preview was played to its end, yet unlike a test play it must leave the slot without
        // a full combo.
        Assert.False(Record.ComboStatus());
        Assert.Equal(3, Panel._noteManager.Notes.Count);
    }

    /// <summary>Each demo is a song of its own: the one before it, retired or played out, leaves its pause working.</summary>
    [Fact]
    public void EveryPreviewCanBePausedResumedAndRetiredAfterTheDemoBeforeIt()
    {
        OpenPastTheHint();
        Panel.Place(6000, lane: 2);
        game.Tap("Button SAVE");
        game.WaitForText(EditModeNoteManager.SavedMessage);

        // Three rounds in one editor session, because state left by one preview could only spoil
        // the next. Pause is used twice in each round, once to resume and once to retire.
        foreach (var round in (int[])[1, 2, 3])
        {
            game.Tap("Button REC_PREVIEW");
            game.WaitForText("ボタン配置を変更することができます。");
            game.Tap("開始");
            game.WaitUntil(() => Common.stateMusicGame == DEFINE.STATE_MUSIC_GAME_PLAY, 10, $"preview {round}'s song");
            game.WaitUntil(() => Stage._liveStageGame.ButtonPause.Interactable, 5, $"preview {round}'s pause");

            game.Tap(Stage._liveStageGame.ButtonPause);
            game.Tap("再開");
            game.WaitUntil(() => Common.stateMusicGame == DEFINE.STATE_MUSIC_GAME_PLAY, 5, $"preview {round} to resume");

            game.Tap(Stage._liveStageGame.ButtonPause);
            game.Tap("リタイア");
            game.WaitUntil(() => Panel._acceptedOperation == EDITMODE_OPERATION_KIND.MANUAL, 10, $"preview {round}'s end");
            Assert.False(Dialog.IsShow);
            game.WaitSeconds(0.6);
        }
    }

    /// <summary>
    /// Coming back to the window pauses a live, but not a preview that is still rolling in silently towards its own
    /// pause: paused then, it never offered its start, and once resumed its song played out in a live that stayed in
    /// play for ever.
    /// </summary>
    [Fact]
    public void APreviewMinimisedWhileItRollsInStillOffersItsStartAndReachesItsEnd()
    {
        OpenPastTheHint();
        Panel.Place(6000, lane: 2);
        game.Tap("Button SAVE");
        game.WaitForText(EditModeNoteManager.SavedMessage);

        game.Tap("Button REC_PREVIEW");
        // The state is already PLAY while the preview rolls in, before its start button is
        // offered, so this short wait catches that phase. PLAY alone does not mean that the player
        // has started the song.
        game.WaitUntil(() => Common.stateMusicGame == DEFINE.STATE_MUSIC_GAME_PLAY, 1, "the preview to roll in");
        game.Minimise();
        game.WaitForText("ボタン配置を変更することができます。");
        // The retire button belongs to the pause menu; its absence shows that coming back to the
        // window did not pause the preview.
        Assert.False(game.Sees("リタイア"));
        game.Tap("開始");
        game.WaitUntil(() => Common.stateMusicGame == DEFINE.STATE_MUSIC_GAME_PLAY, 5, "the preview's song");
        new ChartPlayer(game).PlayToTheEnd();
        game.WaitUntil(() => Panel._acceptedOperation == EDITMODE_OPERATION_KIND.MANUAL, 30, "the preview's end");

        // A preview that has started pauses on coming back, as any live does.
        game.Tap("Button REC_PREVIEW");
        game.WaitForText("ボタン配置を変更することができます。");
        game.Tap("開始");
        game.WaitUntil(() => Common.stateMusicGame == DEFINE.STATE_MUSIC_GAME_PLAY, 5, "the second preview's song");
        game.Minimise();
        game.WaitForText("リタイア");
        Assert.Equal(DEFINE.STATE_MUSIC_GAME_PAUSE, Common.stateMusicGame);
    }

    [Fact]
    public void TheToolButtonsCycleTheirStatusAndTheGridTakesOnePressPerTenthOfASecond()
    {
        OpenPastTheHint();
        var grid = Panel.Button(EDIT_BUTTON_KIND.GRID_Y)!;

        game.Tap("Button GRID_Y");
        // Tapped straight after the first, so it falls within the tenth of a second and is
        // ignored: the grid moves one step to QUARTER, not two to EIGHTH. After the longer wait
        // the next tap counts.
        game.Tap("Button GRID_Y");
        Assert.Equal((EDIT_GRID_Y.QUARTER, "1/4"), (Panel._gridKind, grid._textStatus!.Text));
        game.WaitSeconds(0.2);
        game.Tap("Button GRID_Y");
        Assert.Equal(EDIT_GRID_Y.EIGHTH, Panel._noteManager.GetGridKind());

        for (var press = 0; press < 4; press++)
        {
            game.Tap("Button NOTES_EFFECT");
            game.WaitSeconds(0.6);
        }
        // Four presses, spaced so that each one counts, end on PLANE; the caption is checked as
        // well, since it must follow the panel's value.
        Assert.Equal(EDIT_NOTES_EFFECT.PLANE, Panel._noteEffect);
        Assert.Equal("なし", Panel.Button(EDIT_BUTTON_KIND.NOTES_EFFECT)!._textStatus!.Text);
    }

    [Fact]
    public void LeavingWithoutChangesGoesToTheEditorTopAndWritesNothing()
    {
        OpenPastTheHint();
        game.Tap("Button END");
        game.WaitFor(ScreenName.EditModeTop);
        Record.UpdateLoadData(Slot);
        // Reloading the slot and finding it unsaved proves that opening and leaving the editor
        // stored nothing.
        Assert.False(Record.isSaved);
    }

    [Fact]
    public void ATapOnTheEndButtonAsTheSaveQuestionClosesIsNoCommand()
    {
        OpenPastTheHint();
        Panel.Place(6000, lane: 1);
        game.WaitSeconds(0.6);
        game.Tap("Button DEMO");
        game.WaitForText("テストプレイを始める前にデータを保存します。よろしいですか？");
        game.Tap("はい");
        // Deliberately sent with no wait after the answer, while the question is still closing. If
        // it counted, the editor would be left or another question raised, and the test play would
        // not be reached.
        game.Tap("Button END");
        game.WaitUntil(() => Panel._acceptedOperation == EDITMODE_OPERATION_KIND.DEMO, 5, "the test play");
        game.WaitUntil(() => Common.stateMusicGame == DEFINE.STATE_MUSIC_GAME_PLAY, 10, "the song");
        Assert.Equal(ScreenName.LiveStageEditMode, game.Screens.CrntScreenName);
    }

    [Fact]
    public void AToolButtonTappedAsAQuestionClosesKeepsShowingWhatThePanelDoes()
    {
        OpenPastTheHint();
        Panel.Place(6000, lane: 1);
        game.WaitSeconds(0.6);
        game.Tap("Button END");
        game.WaitForText("保存されていない内容は破棄されます。画面遷移しますか？");
        game.Tap("いいえ");
        game.Tap("Button GRID_Y");
        game.WaitSeconds(0.6);

        var grid = Panel.Button(EDIT_BUTTON_KIND.GRID_Y)!;
        // The test does not say whether the early tap counts. It requires only that the caption
        // and the button's status agree with the panel's grid kind, whichever way the tap went.
        Assert.Equal(
            (EditModeButton.GridLabels[(int)Panel._gridKind], (int)Panel._gridKind),
            (grid._textStatus!.Text, grid._buttonStatus));
    }

    /// <summary>
    /// The edit area turned into the song by the wheel and back past its start springs back to rest a hair beyond
    /// it, as its position is a sum of fractions: the label reads the start, without a sign.
    /// </summary>
    [Fact]
    public void TheTimeLabelReadsTheStartOnceScrolledBackToIt()
    {
        OpenPastTheHint();
        // Each pair gives wheel turns into the song and back. In the last one, 2 in and 6 back,
        // the area is driven well past its start and has to spring back.
        foreach (var (into, back) in new[] { (1, 1), (2, 2), (3, 3), (2, 6) })
        {
            for (var i = 0; i < into; i++)
                game.Wheel(Panel._scrollView, 3);
            game.WaitSeconds(1);
            // Guards against an empty pass: if the wheel did nothing, the label would read the
            // start throughout and the final check would prove nothing.
            Assert.NotEqual("0.0秒", Panel._textTime.Text);
            for (var i = 0; i < back; i++)
                game.Wheel(Panel._scrollView, -3);
            game.WaitSeconds(2);
            // Allows a tiny remainder on either side of zero. A slightly negative rest must still
            // be shown as 0.0 and not with a minus sign.
            Assert.Equal(0, Panel._scrollView.Normalized, 1e-6);
            Assert.Equal("0.0秒", Panel._textTime.Text);
        }
    }

    /// <summary>
    /// The rows follow (0.5 - fraction) * 40 with the fraction held between 0 and 1: 0.6 gives -0.1
    /// * 40 = -4, and 5 is held at 1 and gives -20. The result for 1e30 would be far beyond an int
    /// without that bound. As the method is static, xUnit runs it without an instance of the class,
    /// so no game is started.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(0f, 20)]
    [InlineData(1f, -20)]
    [InlineData(0.6f, -4)]
    [InlineData(5f, -20)] // A damaged settings file: the fraction past its ends reads as the end the live plays by.
    [InlineData(-3f, 20)]
    [InlineData(1e30f, -20)]
    public static void TheTimingPopupShowsTheLiveSettingsStepsForUserCharts(float fraction, int steps) =>
        Assert.Equal(steps, EditModeTimingSettingController.LiveSettingSteps(fraction));
}
