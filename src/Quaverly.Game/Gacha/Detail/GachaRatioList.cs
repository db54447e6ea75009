/*
 * Fills one row of the rate table from a card's two rates and its place in the list. Both go
 * through GachaRates.Rate, so a card without a change lot reads "0%" in the second column.
 */
namespace Quaverly.Game.Gacha.Detail;

/// <summary>One card's row of the rate table, striped.</summary>
public sealed class GachaRatioList : UIController
{
    public Label textName { get; set; } = null!;
    public Label textRatioNormal { get; set; } = null!;
    public Label textRatioSp { get; set; } = null!;
    public Image imageBg { get; set; } = null!;
    public Sprite spriteBgOdd { get; set; } = null!;
    public Sprite spriteBgEven { get; set; } = null!;

    public void Render(CardRatio cardRatio, int index)
    {
        textName.Text = cardRatio.masterCard.name;
        textRatioNormal.Text = GachaRates.Rate(cardRatio.ratio);
        textRatioSp.Text = GachaRates.Rate(cardRatio.ratioSp);
        // Places count from 0, so the first row, place 0, gets spriteBgOdd and the second
        // spriteBgEven.
        imageBg.Sprite = index % 2 == 0 ? spriteBgOdd : spriteBgEven;
    }
}
