/*
 * Shows one goal of a stage as reached or unreached, and finds its reward when tapped. Render
 * keeps the stage for the later tap, compares the record's value with the goal and picks images
 * and colours from the result. OnClick builds a column name from the goal's kind and rank, reads
 * the reward's id from the stage's row and passes the reward to the nearest parent that takes it.
 */
using Quaverly.Game.Live;
using Quaverly.Game.LiveFlow.Model;

namespace Quaverly.Game.LiveFlow.Goals;

/// <summary>One of a stage's twelve goals. A tap shows its reward, whether or not it has been reached.</summary>
public sealed class StageRankGoal(LiveScoreRankKind kind, LiveStageScoreRank rank) : UIController
{
    private MasterStage? masterStage;

    public interface IStageRankGoal
    {
        void OnClick(MasterStageGoalReward reward);
    }

    public Image ImageReached { get; set; } = null!;

    public Image ImageUnreached { get; set; } = null!;

    public Label TextMessage { get; set; } = null!;

    public Button Button { get; set; } = null!;

    public Color ReachedValueColor { get; set; }

    public Color ReachedMessageColor { get; set; }

    public Color UnreachedColor { get; set; }

    /// <summary>
    /// Places 0 to 2 take the red, green and blue of the number's colour as hex pairs, and place 3
    /// the goal itself.
    /// </summary>
    private string Template => kind switch
    {
        LiveScoreRankKind.Score => "<color=#{0}{1}{2}>{3}</color>以上\n達成",
        LiveScoreRankKind.Combo => "<color=#{0}{1}{2}>{3}</color>コンボ\n達成",
        _ => "<color=#{0}{1}{2}>{3}</color>回以上\nクリア",
    };

    public void Render(int goalValue, MasterStage stage, LiveStageModel? record)
    {
        masterStage = stage;
        // Meeting the goal exactly counts as reached.
        var isReached = kind.ValueIn(record) >= goalValue;
        ImageReached.SetActive(isReached);
        ImageUnreached.SetActive(!isReached);

        var color = isReached ? ReachedValueColor : UnreachedColor;
        TextMessage.Style = TextMessage.Style.Colored(isReached ? ReachedMessageColor : UnreachedColor);
        TextMessage.Text = string.Format(Template, Hex(color.R), Hex(color.G), Hex(color.B), goalValue.ToString("#,0"));
    }

    public void OnClick()
    {
        var master = QuorinMasterData.Tables;
        if (master.stageGoalStageGoalReward.Find(row => row.stage_id == masterStage?.id) is not { } rewardIds)
            return;

        // The enum names are part of the column name: the Score kind gives "score_", then the
        // rank, then "_reward_id", all in lower case. Renaming a member of either enum changes the
        // column that is read.
        var column = $"{kind}_{rank}_reward_id".ToLowerInvariant();
        var rewardId = RefrectionUtility.GetFieldValue<MasterStageGoalStageGoalReward, int>(rewardIds, column);
        Log.Info($"報酬: {column} = {rewardId}");
        if (master.stageGoalReward.Find(row => row.id == rewardId) is { } reward)
            Node.GetInParents<IStageRankGoal>()?.OnClick(reward);
    }

    protected override void OnStart() => ClickEvent(Button, OnClick);

    /// <summary>
    /// Expects a channel from 0 to 1 and gives two digits: 1 becomes 255 and "ff", 0.5 becomes 128
    /// and "80".
    /// </summary>
    private static string Hex(float channel) => ((byte)MathF.Round(channel * byte.MaxValue)).ToString("x2");
}
