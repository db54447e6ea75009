using Quaverly.Game.Home.Friends;
using Quaverly.Game.LiveFlow.Start;

namespace Quaverly.Game.Live.Screens;

public sealed partial class LiveStageController
{
    /// <summary>The live to play. The screens on the way to it each fill in their part.</summary>
    public sealed class Data : IScreenData
    {
        public MasterStage masterStage { get; set; } = null!;

        /// <summary>The guest.</summary>
        public FriendModel friendModel { get; set; } = null!;

        public UnitModel unitModel { get; set; } = null!;

        /// <summary>Not read by the live, which takes the tickets from the chosen boosters.</summary>
        public int useEventTicket { get; set; }

        public ScreenName previousScreen { get; set; }

        /// <summary>Relaxed mode, which is finished as a practice.</summary>
        public bool yutoriMode { get; set; } = LocalData.Instance.yutoriMode;

        /// <summary>The music video to play to. It is forgotten when the live's screen hides.</summary>
        public MasterStageMovie? masterStageMovie { get; set; }

        public void Default()
        {
            masterStage = QuorinMasterData.Tables.stage.First(stage => stage.stage_label == "stage56_1");
            friendModel = LiveUnitSelectionController.Data.SampleFriend();
            friendModel.profile = "はじめまして。\nゲストに呼んでください。\nよろしくお願いします！";
            unitModel = new UnitModel { id = 99 };
            useEventTicket = 0;
            previousScreen = ScreenName.LiveUnitSelection;
        }
    }
}
