namespace Quaverly.Game.Cards;

/// <summary>One card of the album: its picture, or an empty place for a card the player has never had.</summary>
public sealed class CardCollectionList : UIController
{
    public const float Size = 96;

    /// <summary>The album, which opens a tapped card.</summary>
    public interface ICardCollectionList
    {
        void OnClick(MasterCard masterCard);
    }

    public CardView CardView { get; private set; } = null!;
    public Button Button { get; private set; } = null!;
    public MasterCard? masterCard { get; private set; }

    public static CardCollectionList Create()
    {
        var tile = new CardCollectionList { CardView = CardView.Small(Size) };
        tile.Button = Kit.Pressable("Button Card", tile.CardView);
        return tile.Named("Card").Sized(Size).With(tile.Button);
    }

    /// <param name="isCheckHasCard">Whether a card that the player does not own is left empty.</param>
    public void Render(MasterCard masterCard, bool isCheckHasCard)
    {
        this.masterCard = masterCard;
        if (isCheckHasCard && !Player.playerCards.Any(card => card.card_id == masterCard.id))
            CardView.RenderEmpty();
        else
            CardView.Render(masterCard);
    }

    protected override void OnStart() => ClickEvent(Button, OnClick);

    private void OnClick()
    {
        if (masterCard is { } card)
            Node.Root.Get<ICardCollectionList>()?.OnClick(card);
    }
}
