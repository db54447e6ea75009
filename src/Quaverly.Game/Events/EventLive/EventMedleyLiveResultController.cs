using Quaverly.Game.Live;
using Quaverly.Game.Live.Medley;

namespace Quaverly.Game.Events.EventLive;

/// <summary>
/// The result of a medley event's live. Its score is ranked at the difficulty that it shows: the medley's average
/// over all its sections at the chosen difficulty, even when the live played fewer of them.
/// </summary>
public sealed partial class EventMedleyLiveResultController : EventLiveResultController
{
    private static Data Shown => ScreenManager.Data<Data>();

    protected override LiveStageResultData Result => Shown.liveStageResultData;
    protected override int HighScore => Shown.highScore;
    protected override int LeaderCardId => Shown.leaderCardId;
    protected override ScreenName TopScreen => ScreenName.EventMedleyTop;

    protected override LiveStageScoreRank ScoreRank =>
        (LiveStageScoreRank)LiveStageGameMedley.GetScoreRank(AverageDifficulty, Result.totalScore);

    protected override LiveStageScoreRank ComboRank =>
        (LiveStageScoreRank)LiveStageGameMedley.GetComboRank(Result.fullCombo, Result.maxCombo);

    private static int AverageDifficulty => LiveStageGameMedley.GetAverageDifficulty(
        Shown.masterStageMedley.StageMedleyDetailIds, (StageDifficulty)Shown.stageDifficulty);

    protected override void RenderMusic()
    {
        var medley = Shown.masterStageMedley;
        ImageManager.Set(medley.id, ImageManager.Type.Medley, Sheet.Jacket);
        Sheet.TextTitle.Text = medley.name;
        Sheet.RenderDifficulty(Shown.stageDifficulty, AverageDifficulty);
    }
}
