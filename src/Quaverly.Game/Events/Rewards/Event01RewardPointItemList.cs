/*
 * Shows one point reward as a pressable row with picture, threshold, name and a badge for having
 * reached it. Build assembles the row with its texts empty. The reward browser then calls Init,
 * which attaches the tap and goes on to Render, while the pop-up for earned rewards calls Render
 * directly with plain values.
 */
using Quaverly.Game.LiveFlow.Goals;

namespace Quaverly.Game.Events.Rewards;

/// <summary>
/// One reward for reaching points: its picture, its name and its threshold, marked once reached. The rewards-earned
/// pop-up draws its rows the same way.
/// </summary>
public sealed class Event01RewardPointItemList : UIController
{
    public RewardView View { get; } = RewardView.Create(84);
    public Label TextName { get; } = Kit.Line("", 420, TypeScale.Strong.Sized(18)).Verbatim();
    public Label TextCondition { get; } = Kit.Text("", TypeScale.Strong.Sized(15).Colored(Palette.Violet));
    public Image ImageHeader { get; } = new Image(PanelArt.Leaf).Named("Header").Tinted(Palette.Lilac).Hidden();
    public Node ImageAchieved { get; private set; } = null!;
    public Button Button { get; private set; } = null!;

    /// <summary>
    /// Set by Init alone, so it is null in a row that was only rendered.
    /// </summary>
    public MasterEventPointReward? Master { get; private set; }

    public static Event01RewardPointItemList Build()
    {
        var row = new Event01RewardPointItemList();
        row.ImageAchieved = Kit.Badge("達成", Palette.Pink).Named("Achieved").Hidden().Node;
        var texts = Kit.Column(row.TextCondition, row.TextName).Aligned(Anchor.Left).Spaced(6);
        var content = Kit.Row(row.View, texts, Kit.Spacer(), row.ImageAchieved).Spaced(16).Padded(16, 8).Fill();
        // The inset of 6 lies inside the row, so panels look apart while each row still takes the
        // full OFFSET_DETAIL that the scroll offset counts on.
        var panel = new Image(PanelArt.Row).Named("Row").Fill(0, 6, 0, 6).With(row.ImageHeader.Fill(), content);
        row.Button = Kit.Pressable("Button Point Reward", panel).Fill();
        return row.Named("Point Reward")
            .Sized(Event01RewardController.BodyWidth, Event01RewardController.OFFSET_DETAIL).With(row.Button);
    }

    /// <summary>A row of the browser, whose tap shows the reward's detail.</summary>
    public void Init(MasterEventPointReward reward, bool isAchieved, Action<RewardModel> onClick)
    {
        Master = reward;
        ClickEvent(Button, () => onClick(new(reward.item_kind, reward.item_id, reward.item_num)));
        Render(reward.point, reward.item_kind, reward.item_id, reward.item_num, isAchieved);
    }

    public void Render(int point, int itemKind, int itemId, int itemNum, bool isAchieved)
    {
        ImageAchieved.SetActive(isAchieved);
        // Built hidden, the header appears with the first render, whether or not the reward is
        // reached.
        ImageHeader.SetActive(true);
        TextCondition.Text = $"{point:#,0}pt 達成報酬";
        View.Render((ItemKind)itemKind, itemId);
        // The name carries its count for cards and items, not for titles or songs, and reads "？？？"
        // when the master data has no match.
        TextName.Text = EventRewardPlace.RewardName(itemKind, itemId, itemNum);
    }
}
