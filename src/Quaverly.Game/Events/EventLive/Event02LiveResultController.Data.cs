using Quaverly.Game.Live;

namespace Quaverly.Game.Events.EventLive;

public sealed partial class Event02LiveResultController
{
    /// <summary>The score-attack live that has just been cleared and finished.</summary>
    public sealed class Data : IScreenData
    {
        /// <summary>The player's best score in the event before this live.</summary>
        public int highScore { get; set; }

        /// <summary>The <see cref="MasterCard"/> id of the unit's leader.</summary>
        public int leaderCardId { get; set; }

        public LiveStageResultData liveStageResultData { get; set; } = new();

        /// <summary>Null for the song alone.</summary>
        public MasterStageMovie? masterStageMovie { get; set; }

        /// <summary>A cleared live of the first stage, by the first card.</summary>
        public void Default()
        {
            var master = QuorinMasterData.Tables;
            leaderCardId = master.card[0].id;
            liveStageResultData = new()
            {
                masterStage = master.stage[0],
                totalScore = 500_000,
                fullCombo = 300,
                maxCombo = 250,
                hitRanksCounts = [120, 100, 50, 20, 5, 5],
                isClear = true,
                coefficientCalculater = new() { average = 23, ratioLife = 0.8f },
            };
        }
    }
}
