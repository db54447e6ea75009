using Quaverly.Game.Screens.Shared;

namespace Quaverly.Game.LiveFlow.Goals;

/// <summary>Shows the reward of one goal.</summary>
public sealed class LiveStageGoalRewardController : ClosablePopupController
{
    private const string UnknownName = "？？？";

    public RewardSheet Sheet { get; } = new();

    public static bool Hide() => HideIfOpen<LiveStageGoalRewardController>();

    public void Render()
    {
        if (ScreenManager.Data<Data>().masterStageGoalReward is not { } reward)
        {
            Sheet.TextDescription.Text = "楽曲目標報酬データが存在しません";
            return;
        }

        // A reward that the master data lacks is named "？？？", as in every other reward row, not with nothing, and a
        // card that it lacks, or a kind that the game does not know, does not borrow the name of the item of its id.
        var (isCard, isKnown) = (ItemModel.IsCard(reward.item_kind), Enum.IsDefined((ItemKind)reward.item_kind));
        var card = isCard ? QuorinMasterData.FindCardById(reward.item_id) : null;
        var item = isCard || !isKnown ? null : ItemModel.GetMasterItem(reward.item_id);
        var (name, description) = (card?.name ?? item?.name, card?.description ?? item?.description);
        Sheet.View.Render((ItemKind)reward.item_kind, reward.item_id);
        Sheet.TextName.Text = $"{name ?? UnknownName}   x {ItemModel.GetNumMessage(reward.num, reward.item_kind)}";
        Sheet.TextDescription.Text = description ?? "";
    }

    protected override void OnShowStart(TransitionInfo info) => Render();

    public sealed class Data : IScreenData
    {
        public MasterStageGoalReward? masterStageGoalReward { get; set; }

        public void Default() => masterStageGoalReward = QuorinMasterData.Tables.stageGoalReward[0];
    }
}
