using Quaverly.Game.Home.Friends;
using Quaverly.Game.LiveFlow.Start;

namespace Quaverly.Game.Editor.Stage;

public sealed partial class LiveStageEditModeController
{
    /// <summary>The chart to edit: a save slot and the stage of its song.</summary>
    public sealed class Data : IScreenData
    {
        /// <summary>The slot of the user chart record.</summary>
        public int dataId { get; set; }

        /// <summary>Whether the slot already holds a saved chart, whose notes the canvas then lays out.</summary>
        public bool isSaved { get; set; }

        /// <summary>Its song's tempo rows and cue sheet, and the stage that the live behind the editor loads.</summary>
        public MasterStage masterStage { get; set; } = null!;

        /// <summary>The guest, on the seventh button.</summary>
        public FriendModel friendModel { get; set; } = null!;

        /// <summary>The caller's first unit. The editor takes its unit from the player.</summary>
        public UnitModel unitModel { get; set; } = null!;

        /// <summary>Not read by the editor.</summary>
        public int effectAp { get; set; } = 1;

        /// <summary>Not read by the editor.</summary>
        public int useEventTicket { get; set; }

        /// <summary>
        /// The colour of each of the seven buttons, by button number. The set-up takes the chart's own.
        /// </summary>
        public int[] colorSetting { get; set; } = new int[7];

        public void Default()
        {
            dataId = 0;
            isSaved = false;
            var stages = QuorinMasterData.Tables.stage;
            masterStage = stages.Find(stage => stage.stage_label == "stage14_0") ?? stages[0];
            friendModel = LiveUnitSelectionController.Data.SampleFriend();
            friendModel.profile = "あいうえおかきくけこ\nさしすせそたちつてと\nなにぬねのはひふへほ";
            unitModel = new UnitModel { id = 99 };
            effectAp = 1;
            useEventTicket = 0;
            colorSetting = new int[7];
        }
    }
}
