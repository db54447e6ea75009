/*
 * Draws one material of an offer and tells the caller how many sets the player's stock covers.
 * Build makes the row, InitList ties a group to it and goes on to Render, which picks the picture
 * and leaves the numbers to UpdateInfo. UpdateQuantity is the light path, for a slider that moves.
 * They share _masterGroup: while it is null, the render and update methods change nothing. A tap
 * is passed to a parent node that implements the nested interface.
 */
using Quaverly.Game.Screens.Items;

namespace Quaverly.Game.Shop.Exchange;

/// <summary>One material of an offer: its picture, the amount that a quantity takes and the player's stock.</summary>
public sealed class ShopExchangeMaterialList : UIController
{
    public const float Width = 150;

    private static readonly Color Grey = Color.Gray(0.5f);

    private readonly CardView cardView = CardView.Small(46);
    private readonly ItemView itemView = ItemView.Create(46);
    private readonly Label amount = Kit.Text("", TypeScale.Number.Sized(17)).Named("Text Amount");
    private readonly Label possession = Kit.Text("", TypeScale.Caption).Named("Text Possession");
    private readonly Button button = Kit.TouchArea("Button Material");
    private bool _isShowPossessionNum;
    private bool isBound;

    public interface IShopExchangeMaterialList
    {
        void OnClickMaterial(MasterCampaignExchangeItemGroup group);
    }

    /// <summary>Set in the layout.</summary>
    public Color ShortageColor { get; set; } = Palette.Pink;

    /// <summary>Set in the layout.</summary>
    public Color SufficiencyColor { get; set; } = Palette.Mute;

    public MasterCampaignExchangeItemGroup? _masterGroup { get; private set; }

    public Label TextAmount => amount;

    public Label TextPossession => possession;

    public static ShopExchangeMaterialList Build()
    {
        var row = new ShopExchangeMaterialList();
        return Kit.Row(
                Kit.Box("Picture", row.cardView, row.itemView).Sized(46, 46),
                Kit.Column(row.amount, row.possession).Spaced(0).Aligned(Anchor.Left),
                row.button)
            .Spaced(6).Aligned(Anchor.Left).Sized(Width, 50).Node.Add(row);
    }

    /// <returns>The sets that the player's stock covers.</returns>
    public int InitList(
        MasterCampaignExchangeItemGroup group, int quantity, IReadOnlyList<ItemModel> items, bool isShowPossessionNum)
    {
        (_masterGroup, _isShowPossessionNum) = (group, isShowPossessionNum);
        // InitList can run again on the same row, so the flag keeps the click bound once. The
        // handler reads _masterGroup at the tap and so reports the latest group, not the first.
        if (!isBound)
        {
            ClickEvent(button, () => FindScreen()?.OnClickMaterial(_masterGroup!));
            isBound = true;
        }

        return Render(quantity, items);
    }

    /// <returns>The sets covered.</returns>
    public int Render(int quantity, IReadOnlyList<ItemModel> items)
    {
        if (_masterGroup is not { } group)
            return 0;

        // Both views share one box, so exactly one is active. An item whose id has no master row
        // leaves the item view's picture as it was.
        var isCard = ItemModel.IsCard(group.item_kind);
        cardView.Node.SetActive(isCard);
        itemView.Node.SetActive(!isCard);
        if (isCard)
            cardView.Render(QuorinMasterData.FindCardById(group.item_id));
        else if ((ItemKind)group.item_kind == ItemKind.Music)
            itemView.RenderMusic(group.item_id);
        else if ((ItemKind)group.item_kind == ItemKind.Title)
            itemView.RenderTitle(group.item_id);
        else if (ItemModel.GetMasterItem(group.item_id) is { } master)
            itemView.Render(master);
        return UpdateInfo(quantity, items);
    }

    /// <summary>As <see cref="Render"/>, leaving the picture as it is.</summary>
    public int UpdateInfo(int quantity, IReadOnlyList<ItemModel> items)
    {
        if (_masterGroup is not { } group)
            return 0;

        // The covered sets do not depend on the quantity, but the needed amount does. If Cover
        // gives 2 sets from a stock of 25 and the quantity needs 30, the stock turns to
        // ShortageColor, while the amount keeps its dark tag and the picture stays untinted.
        var (covered, stock) = ExchangeMaterials.Cover(group, items);
        var needed = ExchangeMaterials.Amount(group, quantity);
        // A null stock hides the label even when the caller asked for it, and its old text is then
        // left alone.
        possession.Node.SetActive(_isShowPossessionNum && stock is not null);
        if (stock is { } held)
        {
            possession.Text = $"所持: {held}";
            possession.Style = possession.Style.Colored(held < needed ? ShortageColor : SufficiencyColor);
        }

        amount.Text = covered <= 0 ? $"<color=#ee2288>x{needed}</color>" : $"<color=#555555>x{needed}</color>";
        var tint = covered <= 0 ? Grey : Color.White;
        cardView.SetImageColor(tint);
        itemView.SetImageColor(tint);
        return covered;
    }

    /// <summary>The amount alone, for a quantity chosen on the quantity screen.</summary>
    public void UpdateQuantity(int quantity)
    {
        // This text has no colour tag, so it falls back to the label's own style.
        if (_masterGroup is { } group)
            amount.Text = $"x{ExchangeMaterials.Amount(group, quantity)}";
    }

    /// <summary>
    /// The quantity popup calls this as it closes; a later slider change then finds no group and
    /// leaves the amount alone.
    /// </summary>
    public void Reset() => _masterGroup = null;

    private IShopExchangeMaterialList? FindScreen() => Node.GetInParents<IShopExchangeMaterialList>();
}
