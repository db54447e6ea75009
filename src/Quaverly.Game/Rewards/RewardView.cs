using Quaverly.Game.Screens.Items;

namespace Quaverly.Game.Rewards;

/// <summary>The icon of any reward: a card, a song, a title or an item.</summary>
public sealed class RewardView(CardView cardView, ItemView itemView) : Component
{
    public CardView CardView => cardView;

    public ItemView ItemView => itemView;

    public static RewardView Create(float side)
    {
        var view = new RewardView(CardView.Small(side), ItemView.Create(side)).Sized(side);
        return view.With(view.CardView.Fill().Hidden(), view.ItemView.Fill().Hidden());
    }

    /// <param name="kind">A kind that is newer than the game shows as an empty tile, whatever its id names.</param>
    /// <param name="id">
    /// A card's, a song's, a title's or an item's, as the kind says. One that the master data lacks asks for no picture
    /// and shows as an empty tile.
    /// </param>
    public void Render(ItemKind kind, int id)
    {
        var isCard = ItemModel.IsCard((int)kind);
        cardView.SetActive(isCard);
        itemView.SetActive(!isCard);
        if (isCard)
            cardView.Render(QuorinMasterData.FindCardById(id));
        else if (!Enum.IsDefined(kind))
            itemView.RenderUnknown();
        else if (kind == ItemKind.Music)
            itemView.RenderMusic(id);
        else if (kind == ItemKind.Title)
            itemView.RenderTitle(id);
        else if (ItemModel.GetMasterItem(id) is { } item)
            itemView.Render(item);
        else
            itemView.RenderUnknown();
    }

    public void SetImageColor(Color color)
    {
        cardView.SetImageColor(color);
        itemView.SetImageColor(color);
    }
}
