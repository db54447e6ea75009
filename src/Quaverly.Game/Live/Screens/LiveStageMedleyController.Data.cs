using Quaverly.Game.Home.Friends;
using Quaverly.Game.Live.Medley;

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

        /// <summary>The difficulty of every section.</summary>
        public StageDifficulty stageDifficulty { get; set; }

        /// <summary>The guest.</summary>
        public FriendModel? friendModel { get; set; }

        public UnitModel? unitModel { get; set; }

        /// <summary>Relaxed mode: the medley goes on when life runs out.</summary>
        public bool yutoriMode { get; set; }

        /// <summary>Plays the first song from its beginning rather than from the start of its section.</summary>
        public bool startFromBeginning { get; set; }

        /// <summary>Shuffles the medley's sections before they are taken.</summary>
        public bool random { get; set; }

        /// <summary>How many sections to play.</summary>
        public int musicLength { get; set; } = 3;

        /// <summary>
        /// The sections that the download was confirmed for, in playing order; empty until drawn. The live plays
        /// these, so that a shuffled medley is not drawn a second time.
        /// </summary>
        public int[] stageMedleyDetailIds { get; set; } = [];

        /// <summary>Draws the sections to play from the chosen medley, length and order.</summary>
        public int[] DrawSections() => stageMedleyDetailIds =
            masterStageMedley is null ? [] : LiveStageGameMedley.GetMedleyDetailId(masterStageMedley, musicLength, random);

        public void Default() { }
    }
}
