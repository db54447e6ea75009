using Quaverly.Game.Editor.Data;
using Quaverly.Game.Editor.Slots;
using Quaverly.Game.Editor.Stage;
using Quaverly.Game.Editor.Top;
using Quaverly.Game.LiveFlow.Start;
using Quaverly.SampleContent.Music;

namespace Quaverly.Playtest;

public sealed partial class GameDriver
{
    /// <summary>Opens the chart editor's top and, from it, the player's own chart slots, once their rows are drawn.</summary>
    public EditDataSelectController OpenChartSlots()
    {
        Game.Core.Save.LocalData.Instance.isSaveDefaultAdjustParam = true;
        Open(ScreenName.EditModeTop);
        var top = WaitFor<EditModeTopController>();
        WaitUntil(() => IsSettledOn(ScreenName.EditModeTop));
        Tap(top.ButtonMyData);
        var slots = WaitFor<EditDataSelectController>();
        WaitUntil(() => IsSettledOn(ScreenName.EditDataSelect) && slots.Rows.Count > 0);
        return slots;
    }

    /// <summary>Saves a chart of a few notes of the first song to a slot, as the editor leaves it.</summary>
    /// <param name="adjust">The chart's offset, which moves its notes by 20 ms a step.</param>
    public static EditModeLocalData SaveChart(int slot, int adjust = 0, int notes = 3)
    {
        var record = EditModeLocalData.Instance;
        record.UpdateLoadData(slot);
        record = EditModeLocalData.Instance;
        (record.fileNo, record.musicId, record.isSaved, record.dataName, record.updateDate) =
            (slot, Songbook.Songs[0].Id, true, "テスト", "2024/05/01 12:00");
        (record.buttonColorSet, record.adjustLineSetting) = ("0,1,2,3,4,5,6,", adjust);
        record.SetNoteInfo([.. Enumerable.Range(0, notes).Select(i => new NotesInfo
        {
            time = 6000 + adjust * 20 + i * 500, xPos = i % 7, colorNo = i % 7, buttonNo = i % 7,
            noteType = EDIT_NOTES_TYPE.TAP,
        })]);
        record.Save();
        return record;
    }

    /// <summary>Saves the notes to a slot as a chart of the editor's grid with every button colour in order.</summary>
    public static void SaveGridChart(int slot, IReadOnlyList<NotesInfo> notes)
    {
        EditModeLocalData.Instance.UpdateLoadData(slot);
        var record = EditModeLocalData.Instance;
        record.SetNoteInfo(notes);
        (record.isSaved, record.buttonColorSet, record.grid) = (true, "0,1,2,3,4,5,6,", 1);
        record.Save();
    }

    /// <summary>
    /// Opens the editor on a saved slot, on the first stage whose label ends so, with the first unit and the
    /// sample guest.
    /// </summary>
    public void OpenEditor(int slot, string stageLabelEnd)
    {
        var data = ScreenManager.Data<LiveStageEditModeController.Data>();
        (data.dataId, data.isSaved) = (slot, true);
        data.masterStage = QuorinMasterData.Tables.stage.First(stage => stage.stage_label.EndsWith(stageLabelEnd));
        data.friendModel = LiveUnitSelectionController.Data.SampleFriend();
        data.unitModel = Player.Model.units[0];
        Await(Screens.ChangeScreen(Screens.CrntScreenName, ScreenName.LiveStageEditMode));
        WaitFor(ScreenName.LiveStageEditMode);
    }
}
