using Quaverly.Game.Live;

namespace Quaverly.Game.LiveFlow.Top;

public sealed partial class LiveTopController
{
    /// <summary>What the screen shows when it is next built. Another screen may write it to link to a song.</summary>
    public sealed class Data : IScreenData
    {
        public const int NoRequest = -1;

        /// <summary>One that names no available unit is replaced by the first.</summary>
        public int selectedUnitId { get; set; }

        /// <summary>By unit id, the id of the song that was centred last.</summary>
        public Dictionary<int, int> selectedMusic { get; set; } = [];

        /// <summary>A <see cref="StageDifficulty"/> to choose for the next song shown, once.</summary>
        public int selectedStageDifficulty { get; set; }

        public void Default()
        {
            selectedUnitId = 5;
            selectedMusic = new() { [selectedUnitId] = 20 };
            selectedStageDifficulty = (int)StageDifficulty.Expert;
        }
    }
}
