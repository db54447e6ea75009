using Quaverly.Game.Screens.Items;

namespace Quaverly.Game.Story;

/// <summary>One reward of a first read: a card by its picture and name, anything else by its icon and count.</summary>
public sealed class StoryRewardItem : Component
{
    private const string UnknownName = "？？？";

    public CardView CardView { get; set; } = null!;
    public ItemView ItemView { get; set; } = null!;
    public Label TextNameWithNum { get; set; } = null!;
    public Label TextDescription { get; set; } = null!;

    public static string SetTextNameNum(string name, string count) => $"{name}   x {count}";

    /// <remarks>
    /// A title is looked up in its own table and drawn by its own picture, not as the item of the same id, which would
    /// show another thing's name and picture or none at all; a song never comes here, the screen shows it in its own
    /// panel. A reward that the master data lacks is named "？？？" on an empty tile, and asks for no picture.
    /// </remarks>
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
            (TextNameWithNum.Text, TextDescription.Text) = (card?.name ?? UnknownName, card?.description ?? "");
            return;
        }

        var (name, description) = RenderIcon((ItemKind)reward.item_kind, reward.item_id);
        TextNameWithNum.Text = SetTextNameNum(name ?? UnknownName, ItemModel.GetNumMessage(reward.num, kind));
        TextDescription.Text = description ?? "";
    }

    private (string? Name, string? Description) RenderIcon(ItemKind kind, int id)
    {
        var master = QuorinMasterData.Tables;
        if (kind == ItemKind.Title)
        {
            ItemView.RenderTitle(id);
            var title = master.title.Find(row => row.id == id);
            return (title?.name, title?.description);
        }

        var item = master.item.Find(row => row.id == id);
        if (item is not null)
            ItemView.Render(item);
        else
            ItemView.RenderUnknown();
        return (item?.name, item?.description);
    }
}
