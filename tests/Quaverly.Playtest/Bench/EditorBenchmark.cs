/*
 * Times how long the chart editor takes to open on a full chart, and how long its frames take
 * while the canvas is swiped and a note is dragged. Measure writes the chart to a save slot, opens
 * the editor once untimed, goes home and opens it again against the clock. Scroll and DragNote are
 * lazy: their gestures run only as the percentile pulls frame times from them, on the editor left
 * open by the timed visit. SaveFullChart must come before Open, which throws unless the canvas
 * holds the full number of notes; EveryFeature relies on the same pair.
 */
using Quaverly.Game.Editor.Data;
using Quaverly.Game.Editor.Stage;
using Quaverly.Game.LiveFlow.Start;

namespace Quaverly.Playtest.Bench;

/// <summary>The chart editor with a full chart of 999 notes: opening it, scrolling its canvas and dragging a note.</summary>
public sealed class EditorBenchmark : Benchmark
{
    private const int Slot = 9;
    private const int Notes = 999;
    private const int NoteSpacingMs = 50;
    private const int Swipes = 8;
    private const int FramesOfDrag = 12;
    private const int FramesOfGlide = 30;
    private const float PixelsPerFrame = 24;

    public override IEnumerable<Figure> Measure()
    {
        using var game = new GameDriver(ScreenName.Home);
        game.WaitFor(ScreenName.Home, 60);
        SaveFullChart();

        // The first visit downloads and decodes the song and paints the editor's art.
        Open(game);
        game.Await(game.Screens.ChangeScreen(ScreenName.LiveStageEditMode, ScreenName.Home));
        game.WaitFor(ScreenName.Home);
        game.WaitSeconds(1);

        yield return new("editor_open_ms", Milliseconds(() => Open(game)), 1000);
        game.WaitSeconds(1);
        game.Draw();

        var panel = game.Screens.GetScreen<LiveStageEditModeController>()!._uiManager._parentEditModeUIHeader;
        game.App.Lockstep = false;
        // Concat finishes the scroll before the drag begins. Eight swipes of 12 + 1 + 30 frames
        // and one drag of 12 + 1 frames give 357 samples.
        yield return new("editor_frame_p99_ms", Percentile99(Scroll(game, panel).Concat(DragNote(game, panel))), 2);
    }

    /// <summary>Saves a chart of 999 notes in the editor's last slot.</summary>
    internal static void SaveFullChart()
    {
        EditModeLocalData.Instance.UpdateLoadData(Slot);
        var record = EditModeLocalData.Instance;
        // Notes come 50 ms apart, from 5000 ms to 5000 + 998 * 50 = 54900 ms, and cycle through
        // seven positions: note 8 is at 5400 ms with position, colour and button 1.
        record.SetNoteInfo([.. Enumerable.Range(0, Notes).Select(i => new NotesInfo
        {
            id = i, time = 5000 + i * NoteSpacingMs, xPos = i % 7, colorNo = i % 7, buttonNo = i % 7,
            noteType = (EDIT_NOTES_TYPE)(i % 2), noteEffect = (EDIT_NOTES_EFFECT)(i % 4),
        })]);
        (record.isSaved, record.fileNo, record.buttonColorSet) = (true, Slot, "0,1,2,3,4,5,6,");
        record.Save();
    }

    /// <summary>Opens the editor on the saved chart, and draws its first frame.</summary>
    internal static void Open(GameDriver game)
    {
        var data = ScreenManager.Data<LiveStageEditModeController.Data>();
        (data.dataId, data.isSaved) = (Slot, true);
        data.masterStage = QuorinMasterData.Tables.stage.First(stage => stage.stage_label.EndsWith("_0"));
        data.friendModel = LiveUnitSelectionController.Data.SampleFriend();
        data.unitModel = Player.Model.units[0];
        LocalData.Instance.editModeTimingSettingDialogShowed = true;
        game.Await(game.Screens.ChangeScreen(game.Screens.CrntScreenName, ScreenName.LiveStageEditMode));
        game.WaitFor(ScreenName.LiveStageEditMode);
        var canvas = game.Screens.GetScreen<LiveStageEditModeController>()!._uiManager._parentEditModeUIHeader._noteManager;
        // Without this check a chart that loaded only in part would pass for a quick opening.
        if (canvas.Notes.Count != Notes)
            throw new InvalidOperationException($"The canvas holds {canvas.Notes.Count} notes; the slot {EditModeLocalData.Instance.GetNoteInfo().Count} saved {EditModeLocalData.Instance.isSaved} {EditModeLocalData.Instance.time.Length}.");
        game.Draw();
    }

    private static IEnumerable<double> Scroll(GameDriver game, LiveStageEditModeUIEdit panel)
    {
        var start = panel._scrollView.Normalized;
        for (var swipe = 0; swipe < Swipes; swipe++)
        {
            // Beside the lanes, where no note takes the finger.
            var window = panel._baseWindow;
            var point = game.Press(window.Canvas.WorldToScreen(new Vector2(window.WorldRect.Min.X + 6, window.WorldRect.Center.Y)));
            for (var frame = 0; frame < FramesOfDrag; frame++)
            {
                // Swipes 3 and 7 go the other way. Each swipe covers 12 * 24 = 288 pixels, so six
                // against two leave a net four swipes of travel, which the check after the loop
                // needs: an even split could end where it began.
                point.Y += swipe % 4 == 3 ? -PixelsPerFrame : PixelsPerFrame;
                Input.Devices.FingerMove(Touch.MouseFinger, point);
                yield return Frame(game, () => game.Step());
            }

            yield return Frame(game, () => game.Release());
            for (var frame = 0; frame < FramesOfGlide; frame++)
                yield return Frame(game, () => game.Step());
        }

        if (panel._scrollView.Normalized == start)
            throw new InvalidOperationException("The swipes have not moved the canvas.");
    }

    private static IEnumerable<double> DragNote(GameDriver game, LiveStageEditModeUIEdit panel)
    {
        // This runs only once the swipes are done, so the note is picked from those that can be
        // tapped where the scroll left the canvas.
        var note = panel._noteManager.Notes.FirstOrDefault(note => game.CanTap(note))
            ?? throw new InvalidOperationException("No note is in view.");
        var point = game.Press(note);
        for (var frame = 0; frame < FramesOfDrag; frame++)
        {
            point.X += PixelsPerFrame / 2;
            Input.Devices.FingerMove(Touch.MouseFinger, point);
            yield return Frame(game, () => game.Step());
        }
        yield return Frame(game, () => game.Release());
    }

    /// <summary>
    /// Times the step and the draw as one sample. The callers move the finger before calling this,
    /// so that stays outside the measurement.
    /// </summary>
    private static double Frame(GameDriver game, Action step) => Milliseconds(() =>
    {
        step();
        game.Draw();
    });
}
