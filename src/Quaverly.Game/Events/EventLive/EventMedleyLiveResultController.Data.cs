using Quaverly.Game.Live;

namespace Quaverly.Game.Events.EventLive;

public sealed partial class EventMedleyLiveResultController
{
    /// <summary>The medley event's live that has just been cleared and finished.</summary>
    public sealed class Data : IScreenData
    {
        /// <inheritdoc cref="Event02LiveResultController.Data.highScore"/>
        public int highScore { get; set; }

        /// <inheritdoc cref="Event02LiveResultController.Data.leaderCardId"/>
        public int leaderCardId { get; set; }

        public LiveStageResultData liveStageResultData { get; set; } = new();

        /// <summary>A <see cref="StageDifficulty"/>.</summary>
        public int stageDifficulty { get; set; }

        public MasterStageMedley masterStageMedley { get; set; } = null!;

        /// <summary>A cleared live of the first medley at Normal, by the first card.</summary>
        public void Default()
        {
            var master = QuorinMasterData.Tables;
            leaderCardId = master.card[0].id;
            masterStageMedley = master.stageMedley[0];
            stageDifficulty = (int)StageDifficulty.Normal;
            liveStageResultData = new()
            {
                totalScore = 700_000,
                fullCombo = 600,
                maxCombo = 420,
                hitRanksCounts = [250, 200, 100, 30, 10, 10],
                isClear = true,
                coefficientCalculater = new() { average = 31, ratioLife = 0.6f },
            };
        }
    }
}
