using Quaverly.Game.LiveFlow.Model;
using Quaverly.Game.LiveFlow.Start;

namespace Quaverly.Game.LiveFlow.Result;

// What the live changes in the player's records as the result is shown.
public sealed partial class LiveResultController
{
    /// <summary>Fills the screen and starts its count-ups.</summary>
    public void Render()
    {
        var stage = Live.masterStage;
        var master = QuorinMasterData.Tables;
        var goal = master.GoalOf(stage.id);
        var record = Player.Model.liveStage.FindByStageId(stage.id);
        var oldScore = record?.score ?? 0;
        score = Math.Max(oldScore, Live.totalScore);

        // Only a finish that the server has accepted counts: otherwise the records stay as the server keeps them, and
        // a stage that the player has never cleared gets no record.
        if (!Live.hasExperienceLifeZero && Reward.responseData is not null)
        {
            Record(record ?? NewRecord(stage.id), goal);
            if (ScreenManager.Data<LiveUnitSelectionController.Data>() is { flagChallengeUnlock: true } selection)
                selection.flagSuccessUnlock = true;
            UnlockStories();
        }

        Sheet.Render(Shown, master.music.First(row => row.id == stage.music_id), goal);
        StartCounting(goal, oldScore);
    }

    private static LiveStageModel NewRecord(int stageId)
    {
        var made = new LiveStageModel { stage_id = stageId };
        Player.Model.liveStage.Add(made);
        return made;
    }

    private void Record(LiveStageModel record, MasterStageGoal goal)
    {
        var (newScore, newCombo, newClear) = (score, Math.Max(record.combo, Live.maxCombo), record.clear + 1);
        var byScore = LiveStageModel.GoalCountScore(newScore, record.score, goal);
        var byCombo = LiveStageModel.GoalCountCombo(newCombo, record.combo, goal);
        var byClear = LiveStageModel.GoalCountClear(newClear, record.clear, goal);
        Log.Info($"目標 スコア [old] {record.score} [new]{newScore} [達成数]{byScore}");
        Log.Info($"目標 コンボ [old] {record.combo} [new]{newCombo} [達成数]{byCombo}");
        Log.Info($"目標 クリア [old] {record.clear} [new]{newClear} [達成数]{byClear}");

        Player.Model.countPresentBox.Value += byScore + byCombo + byClear;
        (record.score, record.combo, record.clear) = (newScore, newCombo, newClear);
    }

    /// <summary>Stories that wait for a cleared stage open at once.</summary>
    private static void UnlockStories()
    {
        foreach (var stories in Player.Model.storyMain.Values)
            stories.InitUnlockMain();
        foreach (var stories in Player.Model.storyOrigin.Values)
            stories.InitUnlockOrigin();
        Player.Model.CheckUnreadStory();
    }
}
