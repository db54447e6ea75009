/*
 * Fills the stage goal pop-up from Data, which holds the stage and the player's record of it. Each
 * show runs Render, which asks each row's kind for the best and the thresholds, then passes every
 * threshold to its entry. A click on an entry arrives in OnClick, which opens the reward's
 * details. Render only walks Rows, so the scene must have added them first.
 */
using Quaverly.Game.LiveFlow.Model;
using Quaverly.Game.Screens.Shared;

namespace Quaverly.Game.LiveFlow.Goals;

/// <summary>Shows a stage's goals against the player's record.</summary>
public sealed class LiveStageGoalController : ClosablePopupController, StageRankGoal.IStageRankGoal
{
    public Label TextTitle { get; set; } = null!;

    public Image ImageDifficulty { get; set; } = null!;

    public Label TextDifficulty { get; set; } = null!;

    public List<GoalRow> Rows { get; } = [];

    public static bool Hide() => HideIfOpen<LiveStageGoalController>(inScene: true);

    public void Render()
    {
        var data = ScreenManager.Data<Data>();
        // Without a stage, the texts and rows keep what they showed before.
        if (data.masterStage is not { } stage)
            return;

        var master = QuorinMasterData.Tables;
        TextTitle.Text = master.music.Find(row => row.id == stage.music_id)?.name ?? "";
        ImageDifficulty.Sprite = StageArt.DifficultyPlate(stage.difficulty_kind);
        TextDifficulty.Text = stage.difficulty_value.ToString();

        var goal = master.stageGoal.Find(row => row.stage_id == stage.id);
        foreach (var row in Rows)
        {
            var best = row.Kind.ValueIn(data.liveStageModel);
            var thresholds = goal is null ? [] : row.Kind.ThresholdsIn(goal);
            row.TextBest.Text = best.ToString("#,0");
            // The last threshold is that of S: a best of 500 against 100, 200, 300 and 500 shows
            // the ribbon. A stage without a goal has an empty list, which fails the pattern and
            // hides it.
            row.AllReached.SetActive(thresholds is [.., var highest] && best >= highest);
            // Needed apart from the loop below, which pairs nothing when there are no thresholds
            // and so could not hide the entries of an earlier stage.
            foreach (var entry in row.Entries)
                entry.SetActive(goal is not null);
            // Pairs by position, so the entries must stand in the order C, B, A, S that
            // ThresholdsIn uses.
            foreach (var (entry, threshold) in row.Entries.Zip(thresholds))
                entry.Render(threshold, stage, data.liveStageModel);
        }
    }

    void StageRankGoal.IStageRankGoal.OnClick(MasterStageGoalReward reward)
    {
        var detail = ScreenManager.Data<RewardDetailController.Data>();
        // Filled before the screen is shown, since RewardDetailController copies the model in its
        // OnShowStart.
        detail.model = new RewardModel(reward.item_kind, reward.item_id, reward.num);
        detail.headerName = "クリア報酬";
        ShowByScreenName(ScreenName.RewardDetail);
    }

    protected override void OnShowStart(TransitionInfo info) => Render();

    /// <param name="Entries">The goals of the ranks C, B, A and S.</param>
    public sealed record GoalRow(
        LiveScoreRankKind Kind, Label TextBest, Node AllReached, IReadOnlyList<StageRankGoal> Entries);

    public sealed class Data : IScreenData
    {
        /// <summary>Null when the player has no record of the stage.</summary>
        public LiveStageModel? liveStageModel { get; set; }

        public MasterStage? masterStage { get; set; }

        public void Default() => masterStage = QuorinMasterData.Tables.stage[0];
    }
}
