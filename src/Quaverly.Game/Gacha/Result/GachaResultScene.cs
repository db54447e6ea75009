/*
 * Builds the modal window that shows the outcome of a pull and hands its pieces to the
 * GachaResultController. Build creates each node, stores it in a field of the controller and then
 * stacks the nodes in one column, so a field has to be set before the column reads it. CardRow and
 * ItemRow are passed as templates and describe a single card and a single gift. The grid and the
 * gift row start out empty here.
 */
using Quaverly.Game.Cards;
using Quaverly.Game.Screens.Items;

namespace Quaverly.Game.Gacha.Result;

/// <summary>
/// The pulled cards in rows of five, and beneath them the gifts. The pop-up is as wide as the cards that a pull brought,
/// so that one card does not sit alone in a panel made for ten. The panel whose height the screen sets holds the close
/// button at its foot, so that with gifts the window stays within a 16:9 screen with room about it.
/// </summary>
public sealed class GachaResultScene : ScreenScene<GachaResultController>
{
    public const float CardSide = 92;
    private const float BoxSide = CardSide + 12;
    /// <summary>
    /// Five boxes of 92 + 12 = 104 with four gaps of 10, so 560. The 5 and the 10 repeat the grid's
    /// column count and spacing in Build; change them together.
    /// </summary>
    private const float BodyWidth = 5 * BoxSide + 4 * 10;
    private const float ItemSide = 56;

    public override ScreenRole Role => ScreenRole.Modal;

    protected override SceneObject Build(GachaResultController screen)
    {
        screen._cardRowTemplate = new(CardRow);
        screen._itemRowTemplate = new(ItemRow);
        screen._gridLayoutContainer = Kit.Grid(5, new Vector2(BoxSide), []).Named("Cards");
        screen._gridLayoutContainer.Spacing = new Vector2(10);
        screen._layoutItemContainer = Kit.Row().Named("Items").Spaced(Page.Gap).Node;
        var bonusHeader = Kit.SectionTitle("おまけ");
        screen._bonusHeader = bonusHeader.Node;
        // Takes the full five-card width and the height of one ItemRow, 56 + 20 = 76, so it does
        // not depend on how many gifts there are.
        screen._bonusLists = Kit.Box("Bonus List", screen._layoutItemContainer)
            .Sized(BodyWidth, ItemSide + 20).Node;
        screen._buttonClose = Kit.PrimaryButton("Button Close", "閉じる");

        var heading = Kit.Text("GET!", TypeScale.Fanfare.Sized(34).Colored(Palette.Pink)).Named("Heading");
        var body = Kit.Column(
                heading,
                screen._gridLayoutContainer,
                screen._bonusHeader,
                screen._bonusLists,
                Kit.Spacer(),
                screen._buttonClose)
            .Named("Result Body").Spaced(10).Sized(0, GachaResultController.HeightWithoutGifts);
        screen._contentsBackground = body.Node;
        // The heading alone is listed here; the canvas group below covers the whole pop-up.
        screen._fadeInGraphics = [heading];

        var popup = Kit.Popup("ガチャ結果", body);
        return Kit.Box("Gacha Result", popup.Having(screen._canvasGroupForAnimation = new CanvasGroup()));
    }

    private static GachaPlayerCardList CardRow()
    {
        var (view, flash) = FlashingCardView.Create(CardView.Small(CardSide));
        var row = new GachaPlayerCardList
        {
            _cardView = view,
            _spriteFlash = flash,
            _canvasGroup = new CanvasGroup(),
            _canvasGroupCardView = new CanvasGroup(),
            _spriteCardBg = PanelArt.RimmedPill(Palette.Lilac),
            _spriteCardBgRare4 = PanelArt.RimmedPill(Palette.Gold),
            _spriteCardBgRare5 = PanelArt.Ribbon(Palette.Pink, Palette.Gold, Palette.Aqua),
            _imageCardBg = new Image(PanelArt.RimmedPill(Palette.Lilac)).Named("Card Bg").Fill(),
        };
        // Made before the tag, because the tag takes it as a child next to its text.
        row._imageEventEffectChild = Kit.Icon(Icons.Right, 14, Color.White).Named("Arrow").At(Anchor.Left, 4, 0).Node;
        row._imageEventEffect = Kit.Surface(ControlArt.LitPill(Palette.Pink), 56, 20).Named("Event Effect")
            .At(Anchor.TopLeft, 0, 0).With(Kit.Text("特効", TypeScale.Tag.Colored(Color.White)), row._imageEventEffectChild);
        // The tag starts hidden, so a card shows it only once something switches it on.
        row._imageEventEffect.SetActive(false);
        row._button = Kit.TouchArea("Button Card");
        view.Having(row._canvasGroupCardView);
        // Two canvas groups keep two scopes apart: this one covers the background, card, tag and
        // button together, while the one given to the view covers the card alone.
        return row.Named("Gacha Card").Sized(BoxSide, BoxSide).Having(row._canvasGroup)
            .With(row._imageCardBg, view, row._imageEventEffect, row._button);
    }

    private static GachaPlayerItemList ItemRow()
    {
        var item = new GachaPlayerItemList
        {
            _rewardView = RewardView.Create(ItemSide),
            _itemNumImages = ItemNumImages.Create(18),
        };
        // The extra 20 in height leaves a strip under the 56-unit picture for the count, which is
        // anchored to the bottom.
        return item.Named("Gacha Item").Sized(ItemSide, ItemSide + 20).With(
            item._rewardView.At(Anchor.Top),
            item._itemNumImages.At(Anchor.Bottom));
    }
}
