namespace Quaverly.Game.Shop.Top;

/// <summary>The body of the dialog that shows the jewels held: paid, free and their total.</summary>
public sealed class DialogConfirmCoin : DialogContent
{
    private readonly Label textPurchased = Amount();
    private readonly Label textFree = Amount();
    private readonly Label textTotal = Amount(Palette.Pink);

    public int pointPurchased { get; set; }

    public int pointFree { get; set; }

    public static DialogConfirmCoin Build()
    {
        var body = new DialogConfirmCoin();
        return Kit.Column(
                Line("有償ジュエル", body.textPurchased),
                Line("無償ジュエル", body.textFree),
                Kit.Divider(340),
                Line("合計", body.textTotal))
            .Named(nameof(DialogConfirmCoin)).Spaced(10).Node.Add(body);
    }

    public override void Render()
    {
        textPurchased.Text = pointPurchased.ToString("#,0");
        textFree.Text = pointFree.ToString("#,0");
        textTotal.Text = (pointPurchased + pointFree).ToString("#,0");
    }

    private static Label Amount(Color? color = null) =>
        Kit.Line("", 120, color is { } tone ? TypeScale.Number.Colored(tone) : TypeScale.Number, Anchor.Right);

    /// <summary>The jewel, the caption and the amount fill the well's width between its paddings.</summary>
    private static StackLayout Line(string caption, Label amount) => Kit.Row(
            Kit.Picture(CurrencyArt.Jewel, 30), Kit.Line(caption, 128, TypeScale.Strong), Kit.Spacer(), amount)
        .Spaced(10).On(PanelArt.Well).Padded(16, 8).Sized(340, 50);
}
