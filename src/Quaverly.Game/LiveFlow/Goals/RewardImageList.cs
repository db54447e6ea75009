/*
 * Draws one event reward as a pressable square tile and passes a tap on to the screen above it. A
 * tile serves either a ranking reward or a score reward: the matching Init method stores the row,
 * binds the button to the matching handler and draws picture and count through the shared Render.
 * The handler then gives the stored row to the nearest parent that implements the interface, so an
 * Init call has to come before the first tap.
 */
using Quaverly.Game.Screens.Items;

namespace Quaverly.Game.LiveFlow.Goals;

/// <summary>One reward of a row, with its count. A tap goes to the screen that it lies in.</summary>
public sealed class RewardImageList : UIController
{
    private MasterEventRankingReward rankingReward = null!;
    private MasterEventScoreReward scoreReward = null!;

    public interface IRewardImageList
    {
        void OnClick(MasterEventRankingReward reward);

        void OnClickScore(MasterEventScoreReward reward);
    }

    public RewardView View { get; set; } = null!;

    public ItemNumImages ItemNumImages { get; set; } = null!;

    public Button Button { get; set; } = null!;

    public Node AchievedMark { get; set; } = null!;

    /// <summary>
    /// Looked up anew at each tap, so a tile can be built before it has a parent; where no parent
    /// implements the interface, the tap does nothing.
    /// </summary>
    private IRewardImageList? Host => Node.GetInParents<IRewardImageList>();

    public static RewardImageList Build(float side = 80)
    {
        var tile = new RewardImageList
        {
            View = RewardView.Create(side),
            ItemNumImages = ItemNumImages.Create(MathF.Round(side / 4)).At(Anchor.BottomRight, -3, 2),
            AchievedMark = new Image(PanelArt.Leaf).Named("Achieved").Tinted(Palette.Night.WithAlpha(0.45f)).Fill()
                .With(Kit.Badge("獲得済", Palette.Pink).Rotated(12)).Hidden().Node,
        };
        var container = Kit.Box("Container", tile.View, tile.ItemNumImages, tile.AchievedMark).Sized(side);
        tile.Button = Kit.Pressable("Reward Image", container);
        return tile.Button.Node.Add(tile);
    }

    public void InitRankingRewards(MasterEventRankingReward reward)
    {
        rankingReward = reward;
        ClickEvent(Button, OnClick);
        Render(reward.item_kind, reward.item_id, reward.item_num);
        // Ranking rewards come with no achieved flag, so the mark is put out here, also on a tile
        // that showed it before.
        AchievedMark.SetActive(false);
    }

    public void InitScoreRewards(MasterEventScoreReward reward, bool isAchieved)
    {
        scoreReward = reward;
        ClickEvent(Button, OnClickScore);
        Render(reward.item_kind, reward.item_id, reward.item_num);
        AchievedMark.SetActive(isAchieved);
    }

    public void Render(int kind, int id, int count)
    {
        ItemNumImages.Render(count);
        View.Render((ItemKind)kind, id);
    }

    public void OnClick() => Host?.OnClick(rankingReward);

    public void OnClickScore() => Host?.OnClickScore(scoreReward);
}
