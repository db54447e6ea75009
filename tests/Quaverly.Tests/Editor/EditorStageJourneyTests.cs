using Quaverly.Game.Editor.Chart;
using Quaverly.Game.Editor.Data;
using Quaverly.Game.Editor.Stage;
using Quaverly.Game.Live;
using Quaverly.Game.LiveFlow.Start;
using Quaverly.Playtest;

namespace Quaverly.Tests.Editor;

/// <summary>The editor stage on the real screens and the real local server.</summary>
public sealed class EditorStageJourneyTests : IDisposable
{
    private const int Slot = 2;

    private readonly GameDriver game = new(ScreenName.Home);

    public EditorStageJourneyTests() => game.WaitFor(ScreenName.Home);

    public void Dispose() => game.Dispose();

    private LiveStageEditModeController Stage => game.Screens.GetScreen<LiveStageEditModeController>()!;

    private LiveStageEditModeUIEdit Panel => Stage._uiManager._parentEditModeUIHeader;

    private static EditModeLocalData Record => EditModeLocalData.Instance;

    private void OpenEditor()
    {
        var data = ScreenManager.Data<LiveStageEditModeController.Data>();
        data.dataId = Slot;
        data.isSaved = false;
        data.masterStage = QuorinMasterData.Tables.stage.First(stage => stage.stage_label.EndsWith("_0"));
        data.friendModel = LiveUnitSelectionController.Data.SampleFriend();
        data.unitModel = Player.Model.units[0];
        data.colorSetting = [3, 3, 3, 3, 3, 3, 3];
        EditModeLocalData.Instance.UpdateLoadData(Slot);
        game.Await(game.Screens.ChangeScreen(game.Screens.CrntScreenName, ScreenName.LiveStageEditMode));
        game.WaitFor(ScreenName.LiveStageEditMode);
    }

    private void Place(int ms, int lane)
    {
        var canvas = Panel._noteManager;
        var anchor = new Node("Anchor");
        anchor.SetParent(canvas.Node);
        anchor.LocalPosition = new Vector2(EditCanvasGeometry.LaneX(lane), canvas.TimeToPos(ms));
        var info = new NotesInfo { colorNo = Panel._buttonColorSetting[lane], buttonNo = lane, parent = anchor };
        Assert.NotNull(canvas.CreateNote(info, EDIT_NOTES_TYPE.TAP, EDIT_NOTES_EFFECT.PLANE, playSE: false));
    }

    [Fact]
    public void ANewSlotIsChartedSavedAndTestPlayedToAFullComboThatStampsIt()
    {
        OpenEditor();
        game.WaitForText("譜面メイクのワンポイント");
        game.Tap("O K");
        game.WaitUntil(() => LocalData.Instance.editModeTimingSettingDialogShowed, 5, "the hint to close");
        Assert.Equal(new int[7], ScreenManager.Data<LiveStageEditModeController.Data>().colorSetting);

        game.Tap("Button DEMO");
        game.WaitForText("譜面データがからっぽです");
        Assert.Equal(EDITMODE_OPERATION_KIND.MANUAL, Panel._acceptedOperation);

        Place(6000, lane: 1);
        Place(7000, lane: 3);
        Place(8000, lane: 5);
        game.WaitSeconds(0.6);
        game.Tap("Button DEMO");
        game.WaitForText("テストプレイを始める前にデータを保存します。よろしいですか？");
        game.Tap("はい");
        game.WaitUntil(() => Panel._acceptedOperation == EDITMODE_OPERATION_KIND.DEMO, 5, "the test play");
        Assert.Equal((true, 3), (Record.isSaved, Record.GetNoteInfo().Count));

        game.WaitUntil(() => Common.stateMusicGame == DEFINE.STATE_MUSIC_GAME_PLAY, 10, "the song");
        new ChartPlayer(game).PlayToTheEnd();
        game.WaitForText("フルコンボ達成！譜面アップロードが可能になりました", 30);
        Assert.Equal(EDITMODE_OPERATION_KIND.MANUAL, Panel._acceptedOperation);

        Record.UpdateLoadData(Slot);
        Assert.True(Record.ComboStatus());
    }
}
