using Quaverly.Game.Home.Friends;

namespace Quaverly.Game.Live.Screens;

public sealed partial class LiveStageMedleyController
{
    /// <summary>The medley to play. The medley top fills it before it hands over.</summary>
    public sealed class Data : IScreenData
    {
        public MasterStageMedley? masterStageMedley { get; set; }

        /// <summary>The difficulty of every section.</summary>
        public StageDifficulty stageDifficulty { get; set; }

        /// <summary>The guest.</summary>
        public FriendModel? friendModel { get; set; }

        public UnitModel? unitModel { get; set; }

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

        /// <summary>The medley's sections in its order, or shuffled; cut to a length, unless it is negative.</summary>
        public static int[] GetMedleyDetailId(MasterStageMedley medley, int length, bool isRandom)
        {
            int[] ids = [.. medley.StageMedleyDetailIds];
            if (isRandom)
                Dice.Source.Shuffle(ids);
            return length < 0 ? ids : ids[..Math.Min(length, ids.Length)];
        }

        /// <summary>Draws the sections to play from the chosen medley, length and order.</summary>
        public int[] DrawSections() => stageMedleyDetailIds =
            masterStageMedley is null ? [] : GetMedleyDetailId(masterStageMedley, musicLength, random);

        public void Default() { }
    }
}
