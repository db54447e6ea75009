/*
 * Supplies the score-attack values that the base result screen asks for through overrides. They
 * are read from the screen's Data on each access, so Data must hold the finished live before the
 * result is drawn. Score and combo are both ranked against the goal row of the stage played.
 */
using Quaverly.Game.Live;

namespace Quaverly.Game.Events.EventLive;

/// <summary>The result of a score-attack live, ranked against its stage's goals.</summary>
public sealed partial class Event02LiveResultController : EventLiveResultController
{
    private static Data Shown => ScreenManager.Data<Data>();

    protected override LiveStageResultData Result => Shown.liveStageResultData;
    protected override int HighScore => Shown.highScore;
    protected override int LeaderCardId => Shown.leaderCardId;
    protected override ScreenName TopScreen => ScreenName.Event02Top;

    protected override LiveStageScoreRank ScoreRank => Common.GetRankByScore(Result.totalScore, Goal);
    protected override LiveStageScoreRank ComboRank => Common.GetRankByCombo(Result.maxCombo, Goal);

    private MasterStageGoal Goal => QuorinMasterData.Tables.GoalOf(Result.masterStage.id);

    /// <summary>
    /// A chosen music video changes only the picture; the title still comes from the song. First
    /// throws if no song has the stage's music_id.
    /// </summary>
    protected override void RenderMusic()
    {
        var stage = Result.masterStage;
        var music = QuorinMasterData.Tables.music.First(row => row.id == stage.music_id);
        if (Shown.masterStageMovie is { } movie)
            ImageManager.Set(movie.img_file_name, ImageManager.Type.Music, Sheet.Jacket);
        else
            ImageManager.Set(music.id, ImageManager.Type.Music, Sheet.Jacket);
        Sheet.TextTitle.Text = music.name;
        Sheet.RenderDifficulty(stage.difficulty_kind, stage.difficulty_value);
    }
}
