/*
 * Draws a reward by switching between two stacked pictures of the same size, one for cards and one
 * for everything else. Both start hidden, so the square stays empty until Render turns exactly one
 * of them on, and Clear empties it again.
 */
using Quaverly.Game.Screens.Items;

namespace Quaverly.Game.LiveFlow.Goals;

/// <summary>The square picture of a reward of any kind: a card, a song, a title or an item.</summary>
public sealed class RewardView(float side) : Component
{
    public CardView CardView { get; } = CardView.Small(side).Named("Card View").Hidden();

    public ItemView ItemView { get; } = ItemView.Create(side).Named("Item View").Hidden();

    public static RewardView Create(float side)
    {
        var view = new RewardView(side).Named("Reward").Sized(side);
        return view.With(view.CardView, view.ItemView);
    }

    public void Render(int kind, int id)
    {
        var isCard = ItemModel.IsCard(kind);
        CardView.SetActive(isCard);
        ItemView.SetActive(!isCard);

        // Songs and titles are drawn by their own id. Other kinds use the master item's ImageName,
        // and the id itself where no master item is found.
        if (isCard)
            CardView.Render(QuorinMasterData.FindCardById(id));
        else if (kind == (int)ItemKind.Music)
            ItemView.RenderMusic(id);
        else if (kind == (int)ItemKind.Title)
            ItemView.RenderTitle(id);
        else
            ItemView.Render(ItemModel.GetMasterItem(id)?.ImageName ?? id);
    }

    public void Clear()
    {
        CardView.SetActive(false);
        ItemView.SetActive(false);
    }
}
