/*
 * Draws one jewel pack as a row and passes a press of its buy button to the screen that lists it.
 * Build makes the row, and Render must follow, since it supplies the pack and the parent and binds
 * the button. OnUpdate only locks the button; ShopPurchaseController unlocks it when a purchase
 * fails or the list is requested again.
 */
using Quaverly.Game.Screens.Items;

namespace Quaverly.Game.Shop.Purchase;

/// <summary>One jewel pack: its picture, title, description, the store's price and a buy button.</summary>
public sealed class ShopPurchaseItemList : UIController
{
    public const float Width = 640;

    private const string BuyCaption = "購入する";
    private const string BusyCaption = "処理中...";

    private readonly ItemView picture = ItemView.Create(64);
    private readonly Label title = Kit.Line("", 270, TypeScale.Heading).Named("Text Title");
    private readonly Label description = Kit.Line("", 270, TypeScale.Caption).Named("Text Description");
    private readonly Label price = Kit.Line("", 100, TypeScale.Number, Anchor.Right).Named("Text Price");
    private readonly Button button = Kit.SmallButton("Button Buy", BuyCaption, tone: Palette.Pink);
    private IShopPurchaseItemList parent = null!;
    private bool isBound;

    public interface IShopPurchaseItemList
    {
        void OnClick(Info pack);
    }

    public Info _info { get; private set; } = null!;

    public Button ButtonBuy => button;

    public static ShopPurchaseItemList Build()
    {
        var row = new ShopPurchaseItemList();
        return Kit.ListRow(
                row.picture,
                Kit.Column(row.title, row.description).Spaced(4).Aligned(Anchor.Left),
                Kit.Spacer(),
                row.price,
                row.button.Sized(124, 44))
            .Spaced(14).Padded(14, 6).Sized(Width, 82).Node.Add(row);
    }

    public void Render(Info info, IShopPurchaseItemList screen)
    {
        (_info, parent) = (info, screen);
        // Bound once, however often the row is rendered. The handler reads parent and _info at the
        // press, so a row rendered again buys the pack it now shows.
        if (!isBound)
        {
            ClickEvent(button, () => parent.OnClick(_info));
            isBound = true;
        }

        picture.RenderJewel(info.master, info.product.Identifier);
        // The store's wording stands in only where the master data's text is an empty string; the
        // price below is the store's in either case.
        title.Text = info.master.name is "" ? info.product.Title : info.master.name;
        description.Text = info.master.description is "" ? info.product.Description : info.master.description;
        price.Text = info.product.PriceText;
    }

    /// <summary>
    /// The flag means usable, not locked: true enables the button with the buy caption, false
    /// disables it with the busy one.
    /// </summary>
    public void LockPurchaseButton(bool active)
    {
        button.Interactable = active;
        button.Caption = active ? BuyCaption : BusyCaption;
    }

    /// <summary>While the store is busy with a purchase, no row can start another.</summary>
    protected override void OnUpdate()
    {
        // Testing Interactable limits this to the first frame of a purchase, rather than setting
        // the caption again on each one.
        if (InAppStore.Current.IsPurchasing && button.Interactable)
            LockPurchaseButton(false);
    }

    /// <summary>A pack of the master data with the store's product for it.</summary>
    public sealed record Info(MasterIap master, StoreProduct product);
}
