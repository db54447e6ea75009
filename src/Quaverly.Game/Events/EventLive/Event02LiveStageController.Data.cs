namespace Quaverly.Game.Events;

public sealed partial class Event02LiveStageController
{
    public sealed class Data : IScreenData
    {
        public int eventId { get; set; }

        /// <summary>The best event score so far, handed on to the result.</summary>
        public int highScore { get; set; }

        public MasterStage? masterStage { get; set; }

        /// <summary>None plays the song's own sound.</summary>
        public MasterStageMovie? masterStageMovie { get; set; }

        /// <summary>Seven <see cref="MasterEventUnitCharacter"/> ids in place order.</summary>
        public int[] eventUnit { get; set; } = [];

        /// <summary>An index into <see cref="eventUnit"/>.</summary>
        public int eventLeaderPosition { get; set; } = -1;

        public void Default() { }
    }
}
