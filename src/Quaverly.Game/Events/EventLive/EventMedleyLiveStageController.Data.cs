namespace Quaverly.Game.Events.EventLive;

public sealed partial class EventMedleyLiveStageController
{
    /// <summary>The medley event's live that the unit editor starts.</summary>
    public sealed class Data : IScreenData
    {
        public int eventId { get; set; }

        /// <inheritdoc cref="Event02LiveStageController.Data.highScore"/>
        public int highScore { get; set; }

        /// <inheritdoc cref="Event02LiveStageController.Data.eventUnit"/>
        public int[] eventUnit { get; set; } = [];

        /// <inheritdoc cref="Event02LiveStageController.Data.eventLeaderPosition"/>
        public int eventLeaderPosition { get; set; } = -1;

        public MasterStageMedley masterStageMedley { get; set; } = null!;

        /// <summary>The difficulty of every section, a <see cref="Live.StageDifficulty"/>.</summary>
        public int stageDifficulty { get; set; }

        /// <summary>Plays the first song from its beginning.</summary>
        public bool startFromBeginning { get; set; }

        /// <summary>Shuffles the medley's sections before they are taken.</summary>
        public bool random { get; set; }

        public void Default() { }
    }
}
