/*
 * Shows one exchange offer and works out whether, and how many times, the player can take it.
 * Build makes the row, InitList binds it to a response and a parent screen, and Render looks up
 * the master row and fills in everything. After an exchange UpdateInfo adjusts the counts and
 * weighs the materials again without rebuilding the row. Both paths end in RenderStatus, which
 * sets the state that OnClickExchange checks before it hands over to the screen.
 */
using Quaverly.Game.Screens.Items;

namespace Quaverly.Game.Shop.Exchange;

/// <summary>One offer of a counter: the reward, its count against the limit, the materials and an exchange button.</summary>
public sealed class ShopExchangeItemList : UIController
{
    public const float Width = 700;

    private const string UnknownName = "？？？";

    private static readonly Color ButtonGrey = Color.FromBytes(187, 187, 187);
    private static readonly Color ImageGrey = Color.Gray(0.5f);

    private readonly CardView cardView = CardView.Small(76);
    private readonly ItemView itemView = ItemView.Create(76);
    private readonly Label name = Kit.Line("", 300, TypeScale.Heading).Named("Text Name");
    private readonly Label limit = Kit.Text("", TypeScale.Number.Sized(16)).Named("Text Limit");
    private readonly Label status = Kit.Text("", TypeScale.Caption).Named("Text Status");
    private readonly Node got = Kit.Pill("交換済", Palette.Mute).Named("Got").Node;
    private readonly Button exchange = Kit.SmallButton("Button Exchange", "交換", tone: Palette.Pink);
    private readonly Button thumbnail = Kit.TouchArea("Button Thumbnail");
    private readonly Button container = Kit.TouchArea("Button Container");
    /// <summary>
    /// One entry per material of the offer, in the order of ExchangeMaterials.Of; Render rebuilds
    /// it together with the nodes.
    /// </summary>
    private readonly List<ShopExchangeMaterialList> materials = [];
    private Node materialContainer = null!;
    private IShopExchangeItemList screen = null!;
    /// <summary>
    /// Null until Render finds the offer in the master data; UpdateInfo does nothing while it is
    /// null.
    /// </summary>
    private MasterCampaignExchangeItem? master;
    private bool isBound;

    public interface IShopExchangeItemList
    {
        void OnClick(ResponseShopExchangeList.Item response);

        void OnClickThumbView(ResponseShopExchangeList.Item response);

        /// <summary>
        /// The maximum is already the lesser of the exchanges left and the sets that the materials
        /// cover.
        /// </summary>
        void OnClickExchange(ResponseShopExchangeList.Item response, string itemName, int exchangeMaxNum);
    }

    public ResponseShopExchangeList.Item _reponse { get; private set; } = new();

    public string _itemName { get; private set; } = "";

    /// <summary>
    /// Exchanges made so far, taken from the response and then counted on by UpdateInfo.
    /// </summary>
    public int _currentNum { get; private set; }

    /// <summary>
    /// Exchanges still left, not the limit itself: a limit of 5 with 2 made gives 3.
    /// </summary>
    public int _limitNum { get; private set; }

    /// <summary>
    /// True when every material covers at least one set.
    /// </summary>
    public bool _materialStatus { get; private set; }

    /// <summary>
    /// Sets that the materials alone allow; the exchange limit is applied only in OnClickExchange.
    /// </summary>
    public int _exchangeNumMax { get; private set; }

    public Button ButtonExchange => exchange;

    public Label TextStatus => status;

    public Label TextLimit => limit;

    public Label TextName => name;

    public bool IsGot => got.IsActive;

    public IReadOnlyList<ShopExchangeMaterialList> Materials => materials;

    public static ShopExchangeItemList Build()
    {
        var row = new ShopExchangeItemList();
        row.materialContainer = Kit.Row().Named("Materials").Spaced(8).Node;
        var reward = Kit.Box("Reward", row.cardView, row.itemView, row.got.At(Anchor.Center), row.thumbnail)
            .Sized(76, 76);
        var words = Kit.Column(Kit.Row(row.name, row.limit).Spaced(10), row.status, row.materialContainer)
            .Spaced(4).Aligned(Anchor.Left);
        return Kit.ListRow(row.container, reward, words, Kit.Spacer(), row.exchange.Sized(110, 44))
            .Spaced(14).Padded(14, 8).Sized(Width, 120).Node.Add(row);
    }

    public void InitList(ResponseShopExchangeList.Item response, IReadOnlyList<ItemModel> items, IShopExchangeItemList parent)
    {
        (_reponse, screen) = (response, parent);
        // Bound once, or each later InitList would add another handler. The handlers read the
        // screen and the response when pressed, so a row that is used again acts for its latest
        // offer.
        if (!isBound)
        {
            ClickEvent(container, () => screen.OnClick(_reponse));
            ClickEvent(exchange, OnClickExchange);
            ClickEvent(thumbnail, () => screen.OnClickThumbView(_reponse));
            isBound = true;
        }

        Render(items);
    }

    public void Render(IReadOnlyList<ItemModel> items)
    {
        // Nodes and list are emptied together, so that UpdateInfo never reaches a destroyed
        // material.
        materialContainer.DestroyChildren();
        materials.Clear();
        master = QuorinMasterData.Tables.campaignExchangeItem.Find(row => row.id == _reponse.exchange_id);
        if (master is null)
            return;

        _currentNum = _reponse.num;
        _limitNum = master.limit_count - _reponse.num;
        // The reward comes first because it sets the item name that RenderTexts prints.
        RenderReward(master);
        RenderTexts(master);
        foreach (var group in ExchangeMaterials.Of(master))
        {
            var material = ShopExchangeMaterialList.Build();
            materialContainer.With(material);
            materials.Add(material);
        }

        // Both sequences come from the same query in the same order, so each view meets its own
        // group. ToList runs InitList just once per material, although RenderStatus goes through
        // the results more than once.
        var covered = materials.Zip(ExchangeMaterials.Of(master))
            .Select(pair => pair.First.InitList(pair.Second, 1, items, isShowPossessionNum: true))
            .ToList();
        RenderStatus(covered);
    }

    /// <summary>An offer at its limit turns grey and moves to the end.</summary>
    public void UpdateSortLimit()
    {
        if (_limitNum > 0)
            return;

        TintReward(ImageGrey);
        Node.BringToFront();
    }

    /// <summary>After an exchange: the exchanged offer counts it, and every offer weighs its materials anew.</summary>
    public void UpdateInfo(MasterCampaignExchangeItem exchanged, int quantity, IReadOnlyList<ItemModel> items)
    {
        if (master is null)
            return;

        // Only the exchanged offer changes its counts: with 3 of 5 left, a quantity of 3 leaves 0,
        // shows 5/5 and moves the row to the end.
        if (master.id == exchanged.id)
        {
            _limitNum -= quantity;
            _currentNum += quantity;
            RenderTexts(master);
            if (_limitNum <= 0)
                Node.BringToFront();
        }

        // Other offers may need the same materials, so this runs for them too. It follows the new
        // counts because RenderStatus reads the exchanges left.
        RenderStatus([.. materials.Select(material => material.UpdateInfo(1, items))]);
    }

    private void RenderReward(MasterCampaignExchangeItem item)
    {
        // Both views are switched each time, since the row may have shown the other sort of reward
        // before. Titles and music have tables of their own and are therefore tried ahead of the
        // general item lookup.
        var isCard = ItemModel.IsCard(item.item_kind);
        cardView.Node.SetActive(isCard);
        itemView.Node.SetActive(!isCard);
        if (isCard)
        {
            var card = QuorinMasterData.FindCardById(item.item_id);
            cardView.Render(card);
            _itemName = card?.name ?? UnknownName;
        }
        else if ((ItemKind)item.item_kind == ItemKind.Title)
        {
            itemView.RenderTitle(item.item_id);
            _itemName = QuorinMasterData.Tables.title.Find(row => row.id == item.item_id)?.name ?? UnknownName;
        }
        else if ((ItemKind)item.item_kind == ItemKind.Music)
        {
            itemView.RenderMusic(item.item_id);
            _itemName = QuorinMasterData.Tables.music.Find(row => row.id == item.item_id)?.name ?? UnknownName;
        }
        else if (ItemModel.GetMasterItem(item.item_id) is { } masterItem)
        {
            itemView.Render(masterItem);
            _itemName = masterItem.name;
        }
        else
        {
            // An item that the master data lacks is named "？？？" beside its empty tile, as in every other reward row,
            // rather than with nothing, here and in the quantity dialog.
            _itemName = UnknownName;
        }
    }

    private void RenderTexts(MasterCampaignExchangeItem item)
    {
        // The figure after the x is what one exchange gives, not a stock.
        name.Text = $"{_itemName} x{item.item_num}";
        limit.Text = $"{_currentNum}/{item.limit_count}";
    }

    private void RenderStatus(List<int> covered)
    {
        _materialStatus = covered.All(sets => sets > 0);
        // The scarcest material decides: cover for 3 and 7 sets allows 3. Min throws on an empty
        // list, so an offer without materials gets 0.
        _exchangeNumMax = covered.Count == 0 ? 0 : covered.Min();
        status.Text = _materialStatus
            ? "<color=#5588bb>交換に必要なアイテム</color>"
            : "<color=#ee2288>交換に必要なアイテムが不足しています</color>";
        got.SetActive(_limitNum <= 0);
        // Grey is only a tint. The button still takes presses, so that OnClickExchange can tell
        // the player the reason.
        if (exchange.Node.Get<ButtonSkin>() is { } skin)
            skin.Tint = _materialStatus && _limitNum > 0 ? Color.White : ButtonGrey;
        if (_limitNum <= 0)
            TintReward(ImageGrey);
    }

    private void TintReward(Color color)
    {
        cardView.SetImageColor(color);
        itemView.SetImageColor(color);
    }

    private void OnClickExchange()
    {
        // The limit is checked first, so an offer that is used up says so even when materials are
        // short as well. With 2 exchanges left and cover for 5 sets, the screen receives 2.
        if (_limitNum <= 0)
            Toast.Show("交換制限回数を超えています");
        else if (!_materialStatus)
            Toast.Show("アイテムが不足しています");
        else
            screen.OnClickExchange(_reponse, _itemName, Math.Min(_limitNum, _exchangeNumMax));
    }
}
