using Quaverly.Game.Home.Friends;
using Quaverly.Game.Live;

namespace Quaverly.Game.LiveFlow.Result;

public sealed partial class LiveResultController
{
    /// <summary>The live that has just ended.</summary>
    public sealed class Data : IScreenData
    {
        public int unitId { get; set; }

        /// <summary>The guest.</summary>
        public FriendModel? friendModel { get; set; }

        public LiveStageResultData liveStageResultData { get; set; } = new();
        public bool yutoriMode { get; set; }

        /// <summary>Null for a live without a music video.</summary>
        public MasterStageMovie? masterStageMovie { get; set; }

        public void Default() { }
    }
}
