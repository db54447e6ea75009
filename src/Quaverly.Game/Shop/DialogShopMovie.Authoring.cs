/*
 * Lays out the dialog that offers a music video: the picture beside the offer, with the two
 * buttons beneath. The controls are created with the instance, so Build only arranges them and
 * adds the component to the outer node. They start without content; Init must supply the master
 * rows and hook up the buttons before Render fills them in.
 */
using Quaverly.Game.Screens.Items;

namespace Quaverly.Game.Shop;

public sealed partial class DialogShopMovie
{
    /// <summary>
    /// Shared by the texts, the divider and the price row to keep the column even; with the picture
    /// of 320 and the gap of 20 the upper row spans 670.
    /// </summary>
    private const float TextWidth = 330;

    public Image ImageMusic { get; } = Kit.Picture(null, 320, 180).Named("Image Music");

    public Label TextMusicName { get; } = Kit.Line("", TextWidth, TypeScale.Heading).Named("Text Name");

    public Label TextDescription { get; } = Kit.Line("", TextWidth, TypeScale.Caption.Sized(14));

    public Label TextMessage { get; } = Kit.TextBox("", TypeScale.Body, Anchor.Left).Sized(TextWidth, 58);

    public ItemView CurrencyView { get; } = ItemView.Create(46);

    public Label TextPossessionNum { get; } = Kit.Text("", TypeScale.Number).Named("Text Stock");

    public Label TextPossessionNumAfter { get; } = Kit.Text("", TypeScale.Number).Named("Text Stock After");

    public Label TextExchangeNum { get; } = Kit.Text("", TypeScale.Strong.Sized(15).Colored(Palette.Pink));

    /// <summary>
    /// RenderOffer replaces this caption with the verb of the offer, to buy or to unlock.
    /// </summary>
    public Button ButtonBuy { get; } = Kit.PrimaryButton("Button Buy", "購入する");

    public Button ButtonCancel { get; } = Kit.Button("Button Cancel", "キャンセル");

    public static DialogShopMovie Build()
    {
        var body = new DialogShopMovie();
        var price = Kit.Row(
            body.CurrencyView,
            Kit.Caption("所持数"),
            Kit.Spacer(),
            body.TextPossessionNum,
            Kit.Icon(Icons.ArrowRight, 18),
            body.TextPossessionNumAfter,
            body.TextExchangeNum);
        var offer = Kit.Column(
            body.TextMusicName,
            body.TextDescription,
            Kit.Divider(TextWidth),
            body.TextMessage,
            price.Spaced(6).On(PanelArt.Well).Padded(10, 0).Sized(TextWidth, 60));
        return Kit.Column(
                Kit.Row(body.ImageMusic, offer.Spaced(3)).Spaced(20),
                Kit.Row(body.ButtonCancel, body.ButtonBuy).Spaced(16))
            .Named(nameof(DialogShopMovie)).Spaced(18).Node.Add(body);
    }
}
