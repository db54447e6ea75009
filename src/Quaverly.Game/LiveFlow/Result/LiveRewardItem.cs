using Quaverly.Game.LiveFlow.Model;
using Quaverly.Game.Rewards;
using Quaverly.Game.Screens.Items;

namespace Quaverly.Game.LiveFlow.Result;

/// <summary>One reward slot: a card or an item, with its count.</summary>
public sealed class LiveRewardItem : Component
{
    public RewardView View { get; private set; } = null!;

    public ItemNumImages ItemNumImages { get; private set; } = null!;

    public static LiveRewardItem Build(float side)
    {
        var slot = new LiveRewardItem
        {
            View = RewardView.Create(side),
            // Above the foot of the picture, which holds its stars.
            ItemNumImages = ItemNumImages.Create(MathF.Round(side / 4))
                .At(Anchor.BottomRight, -3, MathF.Round(side * 0.23f)),
        };
        var empty = new Image(PanelArt.Well).Named("Empty").Fill();
        return slot.Named("Reward").Sized(side).With(empty, slot.View, slot.ItemNumImages);
    }

    public void Render(ResponseLivestageFinishgame.Item reward)
    {
        SetActive(true);
        View.Render((ItemKind)reward.item_kind, reward.item_id);
        ItemNumImages.Render(reward.num);
    }

    /// <summary>A slot beyond the rewards shows nothing and leaves the row.</summary>
    public void RenderEmpty()
    {
        View.CardView.SetActive(false);
        View.ItemView.SetActive(false);
        ItemNumImages.ClearChild();
        SetActive(false);
    }
}
