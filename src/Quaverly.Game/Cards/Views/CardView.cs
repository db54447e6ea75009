using PictureSize = Quaverly.Game.Assets.CardImageManager.Type;

namespace Quaverly.Game.Cards;

/// <summary>A card's picture in its frame. Of several renders the last one's picture is shown.</summary>
public sealed partial class CardView : UIController
{
    private const float TabletScale = 1.15f;

    private Subject<Unit>? renderObserver;

    public PictureSize CardImageType { get; set; }
    public Image CharacterImage { get; set; } = null!;
    public Image ImageBG { get; set; } = null!;
    public Image? ImageFrame { get; set; }
    public Image? ImageName { get; set; }

    /// <summary>Its parent is shown once the picture has arrived.</summary>
    public StarRow? Stars { get; set; }

    public MasterCard? masterCard { get; private set; }

    public static IObservable<Sprite?> LoadPackImage(MasterCard masterCard) => SmallPictures.Get(masterCard.id);

    /// <summary>Emits whenever a large picture is ready. Only the latest caller is served.</summary>
    public IObservable<Unit> OnRenderObservable() => renderObserver = new();

    public void Render(MasterCard? masterCard)
    {
        if (masterCard is null)
        {
            ShowBlank(CardImageManager.BlankImageS);
            CharacterImage.Sprite = ImageBG.Sprite = null;
        }
        else if (masterCard.id == this.masterCard?.id)
        {
            // A picture that is still on its way signals when it arrives.
            SignalIfLarge();
        }
        else
        {
            this.masterCard = masterCard;
            Render(masterCard.cardRarity, masterCard.itemKind, masterCard.id);
        }
    }

    public void Render(MasterCard? masterCard, bool isIPad)
    {
        Render(masterCard);
        if (isIPad)
            ImageBG.Node.Scale = CharacterImage.Node.Scale = new Vector2(TabletScale);
    }

    public void Render(CardRarity rarity, ItemKind kind, int cardId)
    {
        if (masterCard?.id != cardId)
            masterCard = null;
        var isCard = kind is >= ItemKind.CardCharacter and <= ItemKind.BreakLimitMaterialEquipment;
        if (!isCard || (masterCard ?? QuorinMasterData.FindCardById(cardId)) is not { } card)
            return;

        CancelLoads();
        ImageBG.SetActive(true);
        CharacterImage.SetActive(true);
        if (CardImageType != PictureSize.L)
            Cover(CardImageType == PictureSize.S ? CardImageManager.BlankImageS : CardImageManager.BlankImageM);
        var picture = CardImageType == PictureSize.S
            ? SmallPictures.Get(cardId)
            : CardImageManager.LoadCharacterImage(cardId, CardImageType);
        CharacterImage.Load(picture, () => OnPictureShown(card, rarity));
    }

    /// <summary>
    /// Shows the place of a card that is not there: the medium blank in place of a character card shown at a size
    /// above the small one, and the small blank in every other case.
    /// </summary>
    public void RenderEmpty() =>
        ShowBlank(masterCard is { cardType: CardType.Character } && CardImageType != PictureSize.S
            ? CardImageManager.BlankImageM
            : CardImageManager.BlankImageS);

    /// <summary>Shows nothing at all, and lets go of the pictures.</summary>
    public void Reset()
    {
        ShowBlank(null);
        CharacterImage.Sprite = ImageBG.Sprite = null;
    }

    public void SetImageColor(Color color)
    {
        CharacterImage.Color = ImageBG.Color = color;
        ImageFrame?.Color = color;
        Stars?.Color = color;
    }

    private void OnPictureShown(MasterCard card, CardRarity rarity)
    {
        var isLarge = CardImageType == PictureSize.L;
        ImageFrame?.SetActive(!isLarge);
        ImageFrame?.Sprite = CardImageManager.GetFrame(card, CardImageType);
        // Stars that the game cannot count are left out, as the rest of such a card is shown.
        var isKnown = Enum.IsDefined(rarity);
        Stars?.Count = isKnown ? (int)rarity : 0;
        Stars?.Node.Parent!.SetActive(isKnown);
        if (isLarge)
            CharacterImage.SetNativeSize();

        // Four and five stars are whole illustrations. Of a rarity that the game does not know the large picture is
        // the cut-out figure, and the smaller ones may be either: the plain ground stands behind them.
        var hasBackground = card.cardType == CardType.Equipment || !(isKnown && rarity > CardRarity.Star3);
        ImageBG.SetActive(hasBackground);
        if (hasBackground)
            ImageBG.Sprite = CardImageManager.GetBG(card, CardImageType);

        if (CardImageType == PictureSize.M && card.itemKind == ItemKind.CardCharacter)
            ImageName?.Load(CardImageManager.LoadCharacterName(card), () => ImageName.SetActive(true));
        SignalIfLarge();
    }

    private void SignalIfLarge()
    {
        if (CardImageType == PictureSize.L && CharacterImage.Sprite is not null)
            renderObserver?.OnNext(Unit.Default);
    }

    private void ShowBlank(Sprite? blank)
    {
        masterCard = null;
        CancelLoads();
        Cover(blank);
        ImageBG.SetActive(false);
        CharacterImage.SetActive(false);
    }

    /// <summary>A blank is opaque, so in the frame's place it hides whatever was shown before.</summary>
    private void Cover(Sprite? blank)
    {
        ImageFrame?.Sprite = blank;
        ImageFrame?.SetActive(blank is not null);
        ImageName?.SetActive(false);
        Stars?.Node.Parent!.SetActive(false);
    }

    private void CancelLoads()
    {
        CharacterImage.CancelLoad();
        ImageName?.CancelLoad();
    }
}
