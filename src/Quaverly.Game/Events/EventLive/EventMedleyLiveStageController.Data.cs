namespace Quaverly.Game.Events;

public sealed partial class EventMedleyLiveStageController
{
    public sealed class Data : IScreenData
    {
        public int eventId { get; set; }

        /// <summary>The best event score so far, handed on to the result.</summary>
        public int highScore { get; set; }

        /// <summary>Seven <see cref="MasterEventUnitCharacter"/> ids in place order.</summary>
        public int[] eventUnit { get; set; } = [];

        /// <summary>An index into <see cref="eventUnit"/>.</summary>
        public int eventLeaderPosition { get; set; } = -1;

        public MasterStageMedley? masterStageMedley { get; set; }

        /// <summary>A <see cref="Live.StageDifficulty"/> value.</summary>
        public int stageDifficulty { get; set; }

        public bool startFromBeginning { get; set; }

        /// <summary>Shuffles the medley's songs before they are taken.</summary>
        public bool random { get; set; }

        public void Default() { }
    }
}
