using System.Globalization;
using Quaverly.Game.Screens.Items;

namespace Quaverly.Game.Shop.Items;

/// <summary>One item pack on offer, or one line of the purchase history.</summary>
public sealed class ShopItemList : UIController
{
    public const float Width = 640;

    private static readonly Color ButtonGrey = Color.FromBytes(187, 187, 187);
    private static readonly Color ImageGrey = Color.Gray(0.5f);

    private readonly ItemView picture = ItemView.Create(64);
    private readonly Label name = Kit.Line("", 290, TypeScale.Heading).Named("Text Name");
    private readonly Label description = Kit.Line("", 290, TypeScale.Caption).Named("Text Description");
    private readonly Label stock = Kit.Text("", TypeScale.Strong.Sized(14).Colored(Palette.Pink)).Named("Text Stock");
    private readonly Label date = Kit.Text("", TypeScale.Caption).Named("Text Date");
    private readonly Label price = Kit.Text("", TypeScale.Number).Named("Text Price");
    private readonly Node soldOut = Kit.Pill("SOLD OUT", Palette.Mute).Named("Sold Out").Node;
    private readonly Button button = Kit.SmallButton("Button Buy", "購入", tone: Palette.Pink);
    private Node priceGroup = null!;
    private IShopItemList screen = null!;

    public interface IShopItemList
    {
        /// <summary>True once the pack has been sold.</summary>
        IObservable<bool> OnClick(MasterShopItemPack pack);

        /// <summary>
        /// Whether a purchase is under way, from its question to its answer. The list takes one at a time: a second
        /// question would join the open dialog, and its one yes would buy both packs.
        /// </summary>
        bool IsBuying { get; set; }
    }

    public ShopModel? _shopModel { get; private set; }

    public Button ButtonBuy => button;

    public static ShopItemList Build()
    {
        var row = new ShopItemList();
        row.priceGroup = Kit.Row(Kit.Picture(CurrencyArt.Jewel, 26), row.price).Spaced(4).Named("Price").Node;
        var words = Kit.Column(row.name, row.description, Kit.Row(row.stock, row.date)).Spaced(3).Aligned(Anchor.Left);
        return Kit.ListRow(
                Kit.Box("Picture", row.picture, row.soldOut.At(Anchor.Center)).Sized(64, 64),
                words,
                Kit.Spacer(),
                row.priceGroup,
                row.button.Sized(110, 44))
            .Spaced(14).Padded(14, 6).Sized(Width, 86).Node.Add(row);
    }

    private MasterShopItemPack? Pack => _shopModel?.masterShopItemPack;

    public void Render(ShopModel model, IShopItemList parent)
    {
        (_shopModel, screen) = (model, parent);
        date.Node.SetActive(false);
        stock.Node.SetActive(false);
        ClickEventWithLockUnlockByStream(button, Buy);
        if (Pack is not { } pack)
            return;

        picture.RenderShopItem(pack);
        name.Text = pack.name;
        description.Text = pack.description;
        price.Text = $"{pack.price}個";
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        if (_shopModel is not { } model || Pack is not { } pack)
            return;

        if (model.IsSale)
        {
            stock.Node.SetActive(pack.all_limit_count != 0);
            stock.Text = $"残り: {model.all_limit_count}個";
            SetSoldOut(false);
            TintButton(model.CanBuy ? Color.White : ButtonGrey);
        }
        else
        {
            stock.Node.SetActive(true);
            stock.Text = "残り: 0個";
            SetSoldOut(true);
            TintButton(ButtonGrey);
        }
    }

    public void RenderHistory(ShopModel model)
    {
        _shopModel = model;
        priceGroup.SetActive(false);
        stock.Node.SetActive(false);
        button.Node.SetActive(false);
        soldOut.SetActive(false);
        if (Pack is { } pack)
        {
            picture.RenderShopItem(pack);
            name.Text = pack.name;
            description.Text = pack.description;
        }

        date.Node.SetActive(true);
        date.Text = $"日付：{DateOf(model)}";
    }

    /// <summary>
    /// A purchase's date in the log; one that the reply leaves out or garbles is marked, so that the rest of the log is
    /// still listed.
    /// </summary>
    private static string DateOf(ShopModel model) =>
        DateTime.TryParse(model.created_at, CultureInfo.InvariantCulture, out _)
            ? DateTimeUtility.Formatter.Mdhm(model.created_at)
            : "？？？";

    /// <summary>Completes when the purchase flow is over, whatever its end.</summary>
    public IObservable<Unit> Buy()
    {
        if (_shopModel is not { } model || Pack is not { } pack || screen.IsBuying)
            return Frames.Done;

        if (!model.IsSale)
        {
            Toast.Show("残念ですが売り切れてしまいました…");
            return Frames.Done;
        }

        if (!model.CanBuy)
        {
            Toast.Show(pack.IsPaid ? "有償ジュエルが不足しています" : "ジュエルが不足しています");
            return Frames.Done;
        }

        var message = pack.name + "\n購入しますか？"
            + (pack.all_limit_count > 0 ? $"\n残り: {model.all_limit_count}個" : "");
        return Observable.Defer(() =>
        {
            screen.IsBuying = true;
            return Dialog.Show("アイテム購入", message, "はい", "キャンセル")
                .SelectMany(isYes => isYes ? screen.OnClick(pack).SelectMany(Apply) : Frames.Done);
        }).Finally(() => screen.IsBuying = false);
    }

    private IObservable<Unit> Apply(bool isBought)
    {
        if (_shopModel is not { } model || Pack is not { } pack)
            return Frames.Done;

        if (isBought)
        {
            model.limit_count--;
            if (!model.IsAvailable)
                Node.SetActive(false);
            if (pack.all_limit_count > 0)
            {
                model.all_limit_count--;
                UpdateInfo();
            }

            return Frames.Done;
        }

        if (pack.all_limit_count <= 0)
            return Frames.Done;

        // A refused piece of a stocked pack is taken for one that another player has bought.
        model.all_limit_count--;
        if (model.IsSale)
        {
            UpdateInfo();
            return Frames.Done;
        }

        return Dialog.Show("アイテム購入", "売り切れのため購入できませんでした", "はい", null)
            .Do(_ => UpdateInfo()).AsUnit();
    }

    /// <summary>Only signals: the button stays pressable, and refuses with a toast.</summary>
    private void TintButton(Color color)
    {
        if (button.Node.Get<ButtonSkin>() is { } skin)
            skin.Tint = color;
    }

    private void SetSoldOut(bool isSoldOut)
    {
        picture.SetImageColor(isSoldOut ? ImageGrey : Color.White);
        soldOut.SetActive(isSoldOut);
    }
}
