using Quaverly.Game.Screens.Items;

namespace Quaverly.Game.Story;

/// <summary>One reward of a first read: a card by its picture and name, anything else by its icon and count.</summary>
public sealed class StoryRewardItem : Component
{
    public CardView CardView { get; set; } = null!;
    public ItemView ItemView { get; set; } = null!;
    public Label TextNameWithNum { get; set; } = null!;
    public Label TextDescription { get; set; } = null!;

    public static string SetTextNameNum(string name, string count) => $"{name}   x {count}";

    public void Render(ResponseStoryRead.Reward reward)
    {
        var master = QuorinMasterData.Tables;
        var kind = master.itemKind.Find(row => row.id == reward.item_kind);
        var isCard = ItemModel.IsCard(reward.item_kind);
        CardView.SetActive(isCard);
        ItemView.SetActive(!isCard);
        if (isCard)
        {
            var card = master.FindCardById(reward.item_id);
            CardView.Render(card);
            (TextNameWithNum.Text, TextDescription.Text) = (card?.name ?? "", card?.description ?? "");
            return;
        }

        var item = master.item.Find(row => row.id == reward.item_id);
        if (item is not null)
            ItemView.Render(item);
        TextNameWithNum.Text = SetTextNameNum(item?.name ?? "", ItemModel.GetNumMessage(reward.num, kind));
        TextDescription.Text = item?.description ?? "";
    }
}
