using Quaverly.Game.Home.Friends;

namespace Quaverly.Game.Live.Screens;

public sealed partial class LiveStageMedleyController
{
    /// <summary>
    /// The medley to play. The medley top sets the length and the two switches; what it leaves empty, the screen
    /// fills in with the first medley, the unit chosen last, and a stand-in guest.
    /// </summary>
    public sealed class Data : IScreenData
    {
        public MasterStageMedley? masterStageMedley { get; set; }

        public StageDifficulty stageDifficulty { get; set; }

        /// <summary>The guest.</summary>
        public FriendModel? friendModel { get; set; }

        public UnitModel? unitModel { get; set; }

        /// <summary>Relaxed mode: the medley goes on when life runs out.</summary>
        public bool yutoriMode { get; set; }

        /// <summary>Play the first song from its beginning, and not from its section's start.</summary>
        public bool startFromBeginning { get; set; }

        /// <summary>Shuffle the sections before they are taken.</summary>
        public bool random { get; set; }

        /// <summary>The number of sections to play.</summary>
        public int musicLength { get; set; } = 3;

        public void Default() { }
    }
}
