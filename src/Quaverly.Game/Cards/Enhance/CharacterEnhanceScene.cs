/*
 * Builds the node tree of the enhancement screen and hands the controller the nodes it works with.
 * Build stores the list placeholder and the status view on the controller, then stacks the status
 * view on the panel from Coins, which stores the two price texts and the button in the same way.
 * The column and an empty space for the shared card list form one centred row.
 */
namespace Quaverly.Game.Cards;

/// <summary>The chosen card and what it would gain on the left, the box on the right.</summary>
public sealed class CharacterEnhanceScene : ScreenScene<CharacterEnhanceController>
{
    private const float CoinsHeight = 96;
    private const float ValuesWidth = 178;

    protected override SceneObject Build(CharacterEnhanceController screen)
    {
        // Only an empty box, 578 by 461 for this layout: it keeps the list's room in the row.
        screen.CardListPosition = CardList.Placeholder(CardListLayout.Medium);
        screen.CardStatusView = CardStatusView.Create(CardListOperation.Enhance);
        var side = Kit.Column(screen.CardStatusView, Coins(screen)).Named("Side");
        return Page.Centred(
            Kit.Row(side, screen.CardListPosition).Named("Enhance").Spaced(Page.Gap).At(Anchor.Top));
    }

    private static Image Coins(CharacterEnhanceController screen)
    {
        var style = TypeScale.Number.Sized(18);
        screen.TextTotalPrice = Kit.Text("0", style.Colored(Palette.Pink)).Named("Text Total Price");
        screen.TextMoney = Kit.Text("0", style).Named("Text Money");
        screen.ButtonEnhance = Kit.PrimaryButton("Button Enhance", "強化する").Sized(108, 52);
        var values = Kit.Column(
                Kit.ValueRow("必要コイン", Kit.Amount(CurrencyArt.Coin, screen.TextTotalPrice), ValuesWidth),
                Kit.Divider(ValuesWidth),
                Kit.ValueRow("所持コイン", Kit.Amount(CurrencyArt.Coin, screen.TextMoney), ValuesWidth))
            .Spaced(6);
        return Kit.Panel(
                values.At(Anchor.Left, Page.Gap, 0),
                screen.ButtonEnhance.At(Anchor.Right, -Page.Gap, 0))
            .Named("Coins").Sized(CardStatusView.PanelWidth, CoinsHeight);
    }
}
