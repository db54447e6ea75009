using Quaverly.Game.Editor.Data;
using Quaverly.Game.Editor.Search;
using Quaverly.Game.Home.Friends;
using Quaverly.Game.LiveFlow.Start;

namespace Quaverly.Game.Live.Screens;

public sealed partial class LiveStagePlayersController
{
    /// <summary>A live on a chart found in the chart search, filled in by the search.</summary>
    public sealed class Data : IScreenData
    {
        /// <summary>The stage whose song and border the live takes: "stage" + the song's id + "_1".</summary>
        public MasterStage masterStage { get; set; } = null!;

        /// <summary>A guest made from the player's own first card.</summary>
        public FriendModel friendModel { get; set; } = null!;

        public UnitModel unitModel { get; set; } = null!;

        public ScreenName previousScreen { get; set; }

        /// <summary>The chart; a downloaded one carries its server id in <see cref="EditModeLocalData.fileNo"/>.</summary>
        public EditModeLocalData editData { get; set; } = new();

        public EditModeSearchModel downloadData { get; set; } = new();

        public bool yutoriMode { get; set; }

        public void Default()
        {
            masterStage = QuorinMasterData.Tables.stage.First(stage => stage.stage_label == "stage56_1");
            friendModel = LiveUnitSelectionController.Data.SampleFriend();
            unitModel = new UnitModel { id = 99 };
            previousScreen = ScreenName.EditModeSearch;
        }
    }
}
