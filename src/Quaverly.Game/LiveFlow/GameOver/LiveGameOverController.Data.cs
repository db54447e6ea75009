using Quaverly.Game.Live.Play;

namespace Quaverly.Game.LiveFlow.GameOver;

public sealed partial class LiveGameOverController
{
    /// <summary>The live that was lost. Its screen empties the record again when it hides.</summary>
    public sealed class Data : IScreenData
    {
        public LiveStageGame? liveStageGame { get; set; }

        /// <summary>
        /// Where the live was started. The chart search marks a player's chart, which continues free.
        /// </summary>
        public ScreenName previousScreen { get; set; }

        public void Default() { }
    }
}
