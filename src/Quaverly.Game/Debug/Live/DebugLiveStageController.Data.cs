using Quaverly.Game.Live;
using Quaverly.Game.Home.Friends;

namespace Quaverly.Game.Debug.Live;

public sealed partial class DebugLiveStageController
{
    /// <summary>The live to play. A launcher overwrites only what it sets; the rest stays from the last start.</summary>
    public sealed class Data : IScreenData
    {
        public MasterStage masterStage { get; set; } = null!;
        public FriendModel friendModel { get; set; } = null!;
        public UnitModel unitModel { get; set; } = null!;

        /// <summary>Not read by the debug stage.</summary>
        public int effectAp { get; set; }

        /// <summary>Not read by the debug stage.</summary>
        public int useEventTicket { get; set; }

        /// <summary>None for the plain stage.</summary>
        public MasterStageMovie? masterStageMovie { get; set; }

        /// <summary>Set by the movie test, to which the stage then returns.</summary>
        public bool isTestPlayMovie { get; set; }

        /// <summary>Whether no launcher has filled the record yet.</summary>
        public bool IsUnfilled => masterStage is null;

        public void Default()
        {
            masterStage = QuorinMasterData.Tables.stage.First(stage => stage.stage_label == "stage14_2");
            friendModel = DebugFriend.Create();
            // An empty unit cannot play, so the player's first unit plays when there is one.
            unitModel = Player.Model.units.FirstOrDefault() ?? new UnitModel { id = 99 };
            effectAp = 1;
            useEventTicket = 0;
            masterStageMovie = null;
            isTestPlayMovie = false;
        }
    }
}
