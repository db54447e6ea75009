using Quaverly.Game.LiveFlow.Guests;
using Quaverly.Game.LiveFlow.Start;

namespace Quaverly.Playtest;

public sealed partial class GameDriver
{
    /// <summary>Chooses a stage without the live top, and returns when the guests on offer are listed.</summary>
    public LiveFriendSelectionController OpenGuests(int stageId)
    {
        LogIn();
        ScreenManager.Data<LiveUnitSelectionController.Data>().masterStage =
            QuorinMasterData.Tables.stage.Single(stage => stage.id == stageId);
        var from = Screens.CrntScreenName == NoScreen ? ScreenName.LiveTop : Screens.CrntScreenName;
        Await(Screens.ChangeScreen(from, ScreenName.LiveFriendSelection));
        var screen = WaitFor<LiveFriendSelectionController>();
        WaitUntil(() => screen.ChildrenManager.Children.Count > 0);
        ProtectiveWall.Hide();
        return screen;
    }

    /// <summary>Takes the first guest, and returns when the unit has been measured against the stage.</summary>
    public LiveUnitSelectionController ChooseGuest()
    {
        Tap("Button Guest");
        var screen = WaitFor<LiveUnitSelectionController>();
        WaitUntil(() => screen.UnitSelectionList.Strength.TextGoal.Text != "0");
        return screen;
    }
}
