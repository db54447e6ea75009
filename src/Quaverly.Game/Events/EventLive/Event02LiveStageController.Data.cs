namespace Quaverly.Game.Events.EventLive;

public sealed partial class Event02LiveStageController
{
    /// <summary>The score-attack live that the unit editor starts.</summary>
    public sealed class Data : IScreenData
    {
        public int eventId { get; set; }

        /// <summary>The player's best event score before this live, for the result.</summary>
        public int highScore { get; set; }

        public MasterStage masterStage { get; set; } = null!;

        /// <summary>Null for the song alone.</summary>
        public MasterStageMovie? masterStageMovie { get; set; }

        /// <summary>Seven ids of <see cref="MasterEventUnitCharacter"/>, in position order.</summary>
        public int[] eventUnit { get; set; } = [];

        /// <summary>The leader's index into <see cref="eventUnit"/>; -1 until the editor chooses.</summary>
        public int eventLeaderPosition { get; set; } = -1;

        /// <summary>The running score attack's first song at Easy, with its unit as the master data lists it.</summary>
        public void Default()
        {
            eventId = EventModel.GetActiveEventId(EVENT_KIND.LIVE_SCORE);
            var master = QuorinMasterData.Tables;
            var song = master.eventMusic.Find(row => row.event_id == eventId);
            masterStage = master.stage.Find(row => row.music_id == song?.music_id) ?? master.stage[0];
            eventUnit = [.. master.eventUnit.Find(row => row.event_id == eventId)?.EventUnit() ?? []];
            eventLeaderPosition = 0;
        }
    }
}
