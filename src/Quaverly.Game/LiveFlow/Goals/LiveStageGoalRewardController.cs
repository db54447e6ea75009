using Quaverly.Game.Screens.Shared;

namespace Quaverly.Game.LiveFlow.Goals;

/// <summary>Shows the reward of one goal.</summary>
public sealed class LiveStageGoalRewardController : ClosablePopupController
{
    public RewardSheet Sheet { get; } = new();

    public static bool Hide() => HideIfOpen<LiveStageGoalRewardController>();

    public void Render()
    {
        if (ScreenManager.Data<Data>().masterStageGoalReward is not { } reward)
        {
            Sheet.TextDescription.Text = "楽曲目標報酬データが存在しません";
            return;
        }

        var card = ItemModel.IsCard(reward.item_kind) ? QuorinMasterData.FindCardById(reward.item_id) : null;
        var item = ItemModel.GetMasterItem(reward.item_id);
        Sheet.View.Render((ItemKind)reward.item_kind, reward.item_id);
        Sheet.TextName.Text = $"{card?.name ?? item?.name}   x {ItemModel.GetNumMessage(reward.num, reward.item_kind)}";
        Sheet.TextDescription.Text = card?.description ?? item?.description ?? "";
    }

    protected override void OnShowStart(TransitionInfo info) => Render();

    public sealed class Data : IScreenData
    {
        public MasterStageGoalReward? masterStageGoalReward { get; set; }

        public void Default() => masterStageGoalReward = QuorinMasterData.Tables.stageGoalReward[0];
    }
}
