using Quaverly.Game.Home.Friends;
using Quaverly.Game.LiveFlow.Start;

namespace Quaverly.Game.Story;

public sealed partial class LiveStageTutorialController
{
    /// <summary>A practice live, filled in by the tutorial's scenes.</summary>
    public sealed class Data : IScreenData
    {
        /// <summary>One of the practice stages 1004, 1005 and 1006.</summary>
        public MasterStage masterStage { get; set; } = null!;

        /// <summary>The tutorial's own guest.</summary>
        public FriendModel friendModel { get; set; } = null!;

        /// <summary>The player's first unit.</summary>
        public UnitModel unitModel { get; set; } = null!;

        /// <summary>Always <see cref="ScreenName.TutorialAdv"/>, where the screen returns in any case.</summary>
        public ScreenName previousScreen { get; set; }

        public void Default()
        {
            masterStage = QuorinMasterData.Tables.stage.First(stage => stage.stage_label == "stage56_1");
            friendModel = LiveUnitSelectionController.Data.SampleFriend();
            unitModel = new UnitModel { id = 99 };
            previousScreen = ScreenName.TutorialAdv;
        }
    }
}
