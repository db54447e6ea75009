using Quaverly.Game.Editor.Data;
using Quaverly.Game.Editor.Stage;
using Quaverly.Game.LiveFlow.Start;

namespace Quaverly.Playtest.Shots;

/// <summary>The editor stage with a chart begun, and its two pop-ups.</summary>
public sealed class EditorStageTour : Tour
{
    private const int Slot = 4;

    public override void Walk(Album album)
    {
        using var game = album.Start(ScreenName.Home);
        game.WaitFor(ScreenName.Home, 60);

        EditModeLocalData.Instance.UpdateLoadData(Slot);
        var record = EditModeLocalData.Instance;
        record.SetNoteInfo([.. Enumerable.Range(0, 40).Select(i => new NotesInfo
        {
            time = 5000 + i * 250, xPos = i * 3 % 7, colorNo = i * 3 % 7, buttonNo = i * 3 % 7,
            noteType = (EDIT_NOTES_TYPE)(i % 3 == 0 ? 1 : 0), noteEffect = (EDIT_NOTES_EFFECT)(i % 5 == 0 ? 1 + i % 3 : 0),
        })]);
        (record.isSaved, record.buttonColorSet, record.grid) = (true, "0,1,2,3,4,5,6,", 1);
        record.Save();

        var data = ScreenManager.Data<LiveStageEditModeController.Data>();
        (data.dataId, data.isSaved) = (Slot, true);
        data.masterStage = QuorinMasterData.Tables.stage.First(stage => stage.stage_label.EndsWith("_1"));
        data.friendModel = LiveUnitSelectionController.Data.SampleFriend();
        data.unitModel = Player.Model.units[0];
        game.Await(game.Screens.ChangeScreen(game.Screens.CrntScreenName, ScreenName.LiveStageEditMode));
        game.WaitFor(ScreenName.LiveStageEditMode);
        game.WaitForText("譜面メイクのワンポイント");
        album.Take(game, ScreenName.LiveStageEditMode, "hint");
        game.Tap("O K");
        game.WaitSeconds(1);
        album.Take(game, ScreenName.LiveStageEditMode);

        game.Tap("Button COLORMENU");
        game.WaitFor(ScreenName.EditModeSelectColor);
        game.WaitSeconds(0.5);
        album.Take(game, ScreenName.EditModeSelectColor);
        game.Tap("Button Close");
        game.WaitSeconds(1);

        game.Tap("Button TIMING_SETTING");
        game.WaitFor(ScreenName.EditModeTimingSetting);
        game.WaitSeconds(0.5);
        album.Take(game, ScreenName.EditModeTimingSetting);
    }
}
