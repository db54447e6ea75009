/*
 * Builds the node tree of the rate popup and hands the controller the parts that it fills. Build
 * makes the tabs, the row templates and one block for each rarity, then sets the rates and the
 * cards as two scroll pages in one box, of which the controller shows one at a time. Rarity makes
 * the labels and container of a block, and Header lays its labels out as a row above that
 * container.
 */
using Quaverly.Game.Cards;

namespace Quaverly.Game.Gacha.Detail;

/// <summary>Two tabs: the rate table by rarity, and the featured cards.</summary>
public sealed class GachaDetailScene : ScreenScene<GachaDetailController>
{
    private const float BodyWidth = 760;
    private const float BodyHeight = 380;
    /// <summary>
    /// The name and the two rates take 440 + 120 + 120 = 680 of a row's 740, which is BodyWidth
    /// less 20. The headings, totals and card rows all use these widths, so that their columns line
    /// up.
    /// </summary>
    private const float NameWidth = 440;
    private const float RateWidth = 120;
    private const float RowHeight = 30;

    public override ScreenRole Role => ScreenRole.Modal;

    protected override SceneObject Build(GachaDetailController screen)
    {
        screen.toggleRates = Kit.Tab("Tab Rates", "提供割合");
        screen.toggleCards = Kit.Tab("Tab Cards", "ピックアップ");
        screen.prefabGachaRatioList = new(RatioRow);
        screen.prefabGachaDetailCardList = new(FeaturedCard);
        screen.textMessage = Kit.Caption("※10回目は特別な提供割合で抽選されます。右の列がその割合です。").Named("Text Message");
        screen.buttonClose = Kit.CloseButton();
        // Rarity 1 stands at index 0, as the controller pairs each block with the list at the same
        // index. Only the display order below is reversed.
        screen.rarities = [.. Enumerable.Range(1, GachaRates.Rarities).Select(Rarity)];

        var heading = Kit.Row(
                Kit.Text("カード", TypeScale.Caption).Sized(NameWidth, 0),
                Kit.Text("通常", TypeScale.Caption).Sized(RateWidth, 0),
                Kit.Text("10回目", TypeScale.Caption).Sized(RateWidth, 0))
            .Named("Columns");
        // Reversing puts rarity 5 at the top. Each block gives two neighbours, its heading row and
        // its container, so the controller can empty the container without losing the heading.
        var rates = Kit.Column(
            [
                screen.textMessage,
                heading,
                .. screen.rarities.Reverse().SelectMany(block => new SceneObject[] { Header(block), block.container }),
            ]).Named("Rates").Spaced(6).Aligned(Anchor.Left);
        screen.containerCard = Kit.Column().Named("Cards").Spaced(Page.Gap).Node;
        // Each page is 380 - 50 = 330 high, like the box that holds both, which leaves room for
        // the tabs above.
        var ratesPage = Kit.Scroll("Rates Scroll", rates).Sized(BodyWidth, BodyHeight - 50);
        var cardsPage = Kit.Scroll("Cards Scroll", screen.containerCard).Sized(BodyWidth, BodyHeight - 50);
        // OnValueChanged picks a page by its index here, so the rates must come first and the
        // cards second.
        screen.contents = [ratesPage.Node, cardsPage.Node];

        var body = Kit.Column(
                Kit.Tabs(screen.toggleRates, screen.toggleCards),
                Kit.Box("Pages", ratesPage, cardsPage).Sized(BodyWidth, BodyHeight - 50))
            .Named("Detail Body").Spaced(8).Sized(BodyWidth, BodyHeight);
        return Kit.Box("Gacha Detail", Kit.Popup("ガチャ詳細", body, close: screen.buttonClose));
    }

    /// <summary>
    /// Takes the heading back as a layout from its node, so block.header must belong to a
    /// StackLayout, as Rarity makes it. The totals get the same width as the rates in the card
    /// rows.
    /// </summary>
    private static StackLayout Header(RarityBlock block) =>
        Kit.Row(
                block.header.Get<StackLayout>()!,
                Kit.Spacer(),
                block.textTotalNormal.Sized(RateWidth, 0),
                block.textTotalSp.Sized(RateWidth, 0))
            .Named("Rarity Row").Sized(BodyWidth - 20, RowHeight);

    /// <summary>
    /// The count label sits inside the header and is also passed on its own, so that the controller
    /// can set its text. The totals start as "-", the same text that GachaRates.Total gives for a
    /// rarity without cards.
    /// </summary>
    private static RarityBlock Rarity(int rarity)
    {
        var number = TypeScale.Number.Sized(18);
        var count = Kit.Text("", TypeScale.Caption).Named($"Text R{rarity} Num");
        var header = Kit.Row(Kit.Stars(rarity, 18), count).Named($"Header R{rarity}").Spaced(6);
        return new RarityBlock(
            header.Node,
            count,
            Kit.Text("-", number).Named($"Text R{rarity} Total Normal"),
            Kit.Text("-", number.Colored(Palette.Pink)).Named($"Text R{rarity} Total Sp"),
            Kit.Column().Named($"Container R{rarity}").Spaced(0).Node);
    }

    private static GachaRatioList RatioRow()
    {
        // The name gets 424 of its column's 440, which keeps a long one clear of the first rate.
        var row = new GachaRatioList
        {
            textName = Kit.Line("", NameWidth - 16, TypeScale.Body.Sized(15)).Named("Text Name"),
            textRatioNormal = Kit.Text("", TypeScale.Strong).Named("Text Ratio Normal"),
            textRatioSp = Kit.Text("", TypeScale.Strong.Colored(Palette.Pink)).Named("Text Ratio Sp"),
            imageBg = new Image(PanelArt.Leaf).Named("Bg").Fill(),
            spriteBgOdd = PanelArt.Leaf,
            spriteBgEven = PanelArt.Well,
        };
        return row.Named("Ratio Row").Sized(BodyWidth - 20, RowHeight).With(
            row.imageBg,
            Kit.Row(row.textName.Sized(NameWidth, 0), row.textRatioNormal.Sized(RateWidth, 0), row.textRatioSp.Sized(RateWidth, 0))
                .Fill(8, 0, 0, 0));
    }

    private static GachaDetailCardList FeaturedCard()
    {
        var card = new GachaDetailCardList
        {
            cardView = CardView.Small(84),
            textName = Kit.Text("", TypeScale.Heading).Named("Text Name"),
            textDescription = Kit.TextBox("", TypeScale.Body).Named("Text Description").Sized(BodyWidth - 160, 50),
        };
        var row = Kit.ListRow(card.cardView, Kit.Column(card.textName, card.textDescription).Spaced(4).Aligned(Anchor.Left))
            .Sized(BodyWidth - 30, 100);
        // The button wraps the whole row, so the picture and the texts all take the tap. It is set
        // after the initializer because the row is built from the card's own view and labels.
        card.button = Kit.Pressable("Button Featured Card", row);
        return card.Named("Featured Card").Sized(BodyWidth - 30, 100).With(card.button);
    }
}
