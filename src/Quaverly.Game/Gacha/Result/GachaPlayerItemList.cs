using Quaverly.Game.Screens.Items;

namespace Quaverly.Game.Gacha.Result;

/// <summary>One gift or bonus item of a pull, with its amount in figures.</summary>
public sealed class GachaPlayerItemList : UIController
{
    public RewardView _rewardView { get; set; } = null!;
    public ItemNumImages _itemNumImages { get; set; } = null!;

    public GachaResultItemModel Model { get; private set; } = null!;

    public void SetModel(GachaResultItemModel model) => Model = model;

    public void Render()
    {
        _rewardView.Render(Model.itemKind, Model.item_id);
        _itemNumImages.Render(Model.item_num);
    }

    public void Remove() => Node.Destroy();
}
