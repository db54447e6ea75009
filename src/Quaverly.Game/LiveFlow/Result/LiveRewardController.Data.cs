using Quaverly.Game.Home.Friends;
using Quaverly.Game.LiveFlow.Model;

namespace Quaverly.Game.LiveFlow.Result;

public sealed partial class LiveRewardController
{
    /// <summary>What the live that has just ended has earned.</summary>
    public sealed class Data : IScreenData
    {
        /// <summary>Null if the server refused the finish.</summary>
        public ResponseLivestageFinishgame? responseData { get; set; }

        /// <summary>The guest.</summary>
        public FriendModel? friendModel { get; set; }

        public int unitId { get; set; }
        public bool hasExperienceLifeZero { get; set; }

        public void Default() { }
    }
}
