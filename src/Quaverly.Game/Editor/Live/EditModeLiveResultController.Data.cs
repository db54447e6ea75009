using Quaverly.Game.Editor.Search;
using Quaverly.Game.Home.Friends;
using Quaverly.Game.Live;

namespace Quaverly.Game.Editor.Live;

public sealed partial class EditModeLiveResultController
{
    /// <summary>A live on a player's chart that has just ended.</summary>
    public sealed class Data : IScreenData
    {
        public int unitId { get; set; }

        /// <summary>The substitute guest.</summary>
        public FriendModel? friendModel { get; set; }

        public LiveStageResultData liveStageResultData { get; set; } = new();

        /// <summary>The chart that was played: its author and id.</summary>
        public EditModeSearchModel downloadData { get; set; } = new();

        /// <summary>The chart's note count: the combo of a full combo.</summary>
        public int maxCombo { get; set; }

        /// <summary>The continues of this live: 0 when its notes are laid out, and one more after each.</summary>
        public int continueCnt { get; set; }

        public void Default()
        {
            liveStageResultData = new() { totalScore = 7000, maxCombo = 100 };
            maxCombo = 100;
            downloadData = new() { player_name = "作成者", maker_id = 10001 };
        }
    }
}
