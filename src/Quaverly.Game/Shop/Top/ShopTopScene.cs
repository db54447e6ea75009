/*
 * Builds the shop tab's nodes and hands the controller the parts that it drives. Some buttons
 * reach the controller through properties, the others by node name, so both the assignments and
 * the names are part of the contract with ShopTopController.OnInitialize. The dialog bodies are
 * built here once, and the controller lends them to a dialog when one is shown.
 */
using Quaverly.Game.LiveFlow.Stamina;
using Quaverly.Game.Shop.Purchase;

namespace Quaverly.Game.Shop.Top;

/// <summary>Tall entries down the right half, the jewels held above them; the idol stands at the left.</summary>
public sealed class ShopTopScene : ScreenScene<ShopTopController>
{
    private const float RowWidth = 500;
    private const float RowHeight = 78;

    protected override SceneObject Build(ShopTopController screen)
    {
        var held = screen.TextPoint = Kit.Text("0", TypeScale.Number.OnDark()).Named("Text Jewels");
        // The controller binds this click by the name "Button ConfirmPoint"; renaming the node
        // here alone would cut the link.
        var balance = Kit.Pressable(
            "Button ConfirmPoint",
            Kit.GlassPill(Kit.Picture(CurrencyArt.Jewel, 30), Kit.Text("所持ジュエル", TypeScale.Strong.OnDark()), held,
                    Kit.Icon(Icons.Info, 20, Color.White))
                .Spaced(10).Padded(16, 6).Sized(RowWidth, 48));
        // Each assignment inside the argument list both places the button in the column and gives
        // it to the controller. The item entry has none because its click is bound by name. The AP
        // text takes its price from ApRecoverPrice, the same constant that the controller checks
        // the player's jewels against.
        var menu = Kit.Column(
                balance,
                screen._buttonPoint = Entry(
                    "Button Point", CurrencyArt.Jewel, Palette.Pink, "ジュエル購入", "ジュエルを購入します"),
                Entry("Button ItemList", CurrencyArt.Ticket, Palette.Violet, "アイテム購入", "ジュエルでお得なアイテムセットを購入"),
                screen._buttonExchange = Entry(
                    "Button Exchange", CurrencyArt.Medal, Palette.Gold, "アイテム交換", "集めたアイテムを交換しよう"),
                screen.ButtonApRecover = Entry(
                    "Button ApRecover", CurrencyArt.Ap, Palette.Aqua, "AP回復", $"ジュエル{ShopTopController.ApRecoverPrice}個でAPを回復"))
            .Named("Menu").Spaced(10);
        return Kit.Box(
            "Shop Top",
            menu.At(Anchor.Right, -Page.Margin - 10, 6),
            screen.DialogApRecover = DialogApRecover.Build(),
            screen.DialogConfirmCoin = DialogConfirmCoin.Build(),
            screen.DialogAgeVerification = DialogAgeVerification.Build(),
            screen.DialogPurchaseLimit = DialogPurchaseLimit.Build());
    }

    private static Button Entry(string name, Sprite picture, Color tone, string title, string detail)
    {
        var disc = Kit.Surface(ControlArt.LitPill(tone), 56, 56).With(Kit.Picture(picture, 36));
        var words = Kit.Column(Kit.Heading(title), Kit.Text(detail, TypeScale.Caption.Sized(14)))
            .Spaced(2).Aligned(Anchor.Left);
        // The spacer takes up the width left over, which keeps the arrow at the right edge however
        // long the words are.
        var row = Kit.ListRow(disc, words, Kit.Spacer(), Kit.Icon(Icons.Right, 22, Palette.Mute))
            .Spaced(16).Padded(18, 6).Sized(RowWidth, RowHeight);
        return Kit.Pressable(name, row);
    }
}
