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

        public void Default() { }
    }
}
