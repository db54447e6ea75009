using Quaverly.Game.Live;
using Quaverly.Game.Live.Medley;

namespace Quaverly.Game.Events.EventLive;

/// <summary>
/// The result of a medley event's live. The difficulty shown is the medley's over all its songs; the score is ranked
/// by the songs that were played, as the live itself ranked it.
/// </summary>
public sealed partial class EventMedleyLiveResultController : EventLiveResultController
{
    private static Data Shown => ScreenManager.Data<Data>();

    protected override LiveStageResultData Result => Shown.liveStageResultData;
    protected override int HighScore => Shown.highScore;
    protected override int LeaderCardId => Shown.leaderCardId;
    protected override ScreenName TopScreen => ScreenName.EventMedleyTop;

    protected override LiveStageScoreRank ScoreRank => (LiveStageScoreRank)LiveStageGameMedley.GetScoreRank(
        LiveStageGameMedley.GetAverageDifficulty(PlayedSections, Difficulty), Result.totalScore);

    protected override LiveStageScoreRank ComboRank =>
        (LiveStageScoreRank)LiveStageGameMedley.GetComboRank(Result.fullCombo, Result.maxCombo);

    private static StageDifficulty Difficulty => (StageDifficulty)Shown.stageDifficulty;

    /// <summary>A record that does not say what was played stands for the whole medley.</summary>
    private static IReadOnlyList<int> PlayedSections => Shown.stageMedleyDetailIds is { Length: > 0 } played
        ? played
        : Shown.masterStageMedley.StageMedleyDetailIds;

    protected override void RenderMusic()
    {
        var medley = Shown.masterStageMedley;
        ImageManager.Set(medley.id, ImageManager.Type.Medley, Sheet.Jacket);
        Sheet.TextTitle.Text = medley.name;
        Sheet.RenderDifficulty(
            Shown.stageDifficulty, LiveStageGameMedley.GetAverageDifficulty(medley.StageMedleyDetailIds, Difficulty));
    }
}
