using Quaverly.Game.Live;
using Quaverly.Game.Home.Friends;

namespace Quaverly.Game.Debug.Live;

public sealed partial class DebugLiveStageMedleyController
{
    public sealed class Data : IScreenData
    {
        public MasterStageMedley masterStageMedley { get; set; } = null!;
        public StageDifficulty stageDifficulty { get; set; }
        public FriendModel friendModel { get; set; } = null!;
        public UnitModel unitModel { get; set; } = null!;
        public bool yutoriMode { get; set; }
        public bool startFromBeginning { get; set; }
        public bool random { get; set; }

        /// <summary>Whether no launcher has filled the record yet.</summary>
        public bool IsUnfilled => masterStageMedley is null;

        /// <summary>The first medley at Hard, played from its first song, with the dummy guest and the player's first unit.</summary>
        public void Default()
        {
            masterStageMedley = QuorinMasterData.Tables.stageMedley.First();
            stageDifficulty = StageDifficulty.Hard;
            friendModel = DebugFriend.Create();
            // An empty unit cannot play, so the player's first unit plays when there is one.
            unitModel = Player.Model.units.FirstOrDefault() ?? new UnitModel { id = 99 };
            yutoriMode = false;
            startFromBeginning = true;
            random = false;
        }
    }
}
