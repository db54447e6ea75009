/*
 * Shows the month's spending and the limit as two lines of text. The caller builds the body, sets
 * both properties and then has Render copy them to the labels, which are empty until then.
 */
namespace Quaverly.Game.Shop.Purchase;

/// <summary>The body that shows the month's spending beside the limit that the age sets.</summary>
public sealed class DialogPurchaseLimit : DialogContent
{
    private readonly Label textCrntPrice = Kit.Line("", 140, TypeScale.Number, Anchor.Right).Named("Text Current");
    private readonly Label textLimitPrice =
        Kit.Line("", 140, TypeScale.Number.Colored(Palette.Pink), Anchor.Right).Named("Text Limit");

    /// <summary>
    /// Held as finished text: the caller does the number formatting, and setting it alone does not
    /// change the label.
    /// </summary>
    public string crntPrice { get; set; } = "";

    public string limitPrice { get; set; } = "";

    public static DialogPurchaseLimit Build()
    {
        var body = new DialogPurchaseLimit();
        return Kit.Column(
                Kit.Text("今月のご購入金額と上限額です。", TypeScale.Body.Sized(18)),
                Kit.ValueRow("今月の購入金額", body.textCrntPrice, 340),
                Kit.ValueRow("購入上限額", body.textLimitPrice, 340),
                Kit.Text("上限額を超える商品は購入できません。", TypeScale.Caption))
            .Named(nameof(DialogPurchaseLimit)).Spaced(12).Node.Add(body);
    }

    public override void Render() => (textCrntPrice.Text, textLimitPrice.Text) = (crntPrice, limitPrice);
}
