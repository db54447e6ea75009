namespace Quaverly.Game.Shop.Purchase;

/// <summary>
/// The jewel packs that the server still offers this player and whose price fits under the month's limit, each
/// with the store's price. The store carries out the purchase; this screen lists afresh after each one.
/// </summary>
public sealed partial class ShopPurchaseController : PopupScreenController, ShopPurchaseItemList.IShopPurchaseItemList
{
    private readonly List<ShopPurchaseItemList> rows = [];
    private readonly List<int> _masterIds = [];
    private readonly List<MasterIap> _masterIaps = [];
    private List<StoreProduct> _products = [];
    private bool apiLock;
    private int limitedPrice = Data.NoLimit;

    public Node Container { get; set; } = null!;

    /// <summary>Shown when a list has arrived and none of its packs is on sale.</summary>
    public Node EmptyNote { get; set; } = null!;

    public Button ButtonRaw01 { get; set; } = null!;

    public Button ButtonRaw02 { get; set; } = null!;

    /// <summary>The rows drawn, each a pack and its product.</summary>
    public IReadOnlyList<ShopPurchaseItemList> Rows => rows;

    private static InAppStore Store => InAppStore.Current;

    private static UserModel User => Player.Model;

    public static bool Hide() => HideIfOpen<ShopPurchaseController>();

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEvent(ButtonRaw01, ShowRaw01);
        ClickEvent(ButtonRaw02, ShowRaw02);
        ClickEvent("Button Close", Close);
        DestroyRows();

        var start = GameData.InitializeData()
            .SelectMany(_ => Observable.Defer(() =>
            {
                var ready = Store.WhenReady();
                Store.Initialize();
                return ready;
            }))
            .ToOutcome();
        yield return start;
        if (start.Failed)
        {
            var closed = Dialog.Show("アプリ内課金", "アイテム情報取得に失敗しました。", "OK", null).ToOutcome();
            yield return closed;
            callback(false);
            yield break;
        }

        Log.Info($"User : {User.name}");
        Store.PurchaseSucceeded.Subscribe(this, _ => UpdateIapList());
        Store.PurchaseFailed.Subscribe(this, _ => rows.ForEach(row => row.LockPurchaseButton(true)));
        UpdateIapList();
        User.purchase_price_month.Subscribe(this, Render);
        callback(true);
    }

    public void UpdateIapList()
    {
        if (apiLock)
            return;

        apiLock = true;
        limitedPrice = ScreenManager.Data<Data>().limitedPrice;
        var call = new ShopModel().ApiManager;
        _masterIds.Clear();
        _masterIaps.Clear();
        rows.ForEach(row => row.LockPurchaseButton(true));
        call.ShopPurchaseList().Subscribe(this, reply =>
        {
            apiLock = false;

            // A refusal lists nothing, rather than what an earlier reply left.
            var offered = call.IsOk ? reply.iap_items : [];
            _masterIds.AddRange(offered.Where(item => item.IsAvailable).Select(item => item.master_id));
            _masterIaps.AddRange(_masterIds
                .Select(id => QuorinMasterData.Tables.iap.Find(row => row.id == id))
                .OfType<MasterIap>());
            _products = [.. Store.Products.Where(product => product.CanPurchase && FitsLimit(product))];
            _masterIaps.Sort((a, b) => a.order.CompareTo(b.order));
            Render(User.purchase_price_month.Value);
        }, _ => apiLock = false);
    }

    /// <summary>Draws the packs that the last list selected. The spending is read when that list arrived.</summary>
    public void Render(int purchasePriceMonth)
    {
        DestroyRows();
        Log.Info($"上限額: {limitedPrice}");
        foreach (var pack in _masterIaps.Where(row => row.IsAvailable))
        {
            foreach (var product in _products.Where(product => IsProductOf(pack, product)))
            {
                var row = ShopPurchaseItemList.Build();
                Container.With(row);
                row.Render(new(pack, product), this);
                rows.Add(row);
            }
        }
        EmptyNote.SetActive(rows.Count == 0);
    }

    public void OnClick(ShopPurchaseItemList.Info pack)
    {
        if (!pack.master.IsAvailable)
        {
            Dialog.Show("ジュエル購入", "販売期間外のため購入できません。", "O K", null).Forget();
            UpdateIapList();
            return;
        }

        rows.ForEach(row => row.LockPurchaseButton(false));
        Store.Purchase(pack.product, BaseResponse.token, limitedPrice == Data.NoLimit ? null : limitedPrice);
    }

    public void ShowRaw01() => ShowByScreenName(ScreenName.Raw01);

    public void ShowRaw02() => ShowByScreenName(ScreenName.Raw02);

    private static bool IsProductOf(MasterIap pack, StoreProduct product) =>
        product.Identifier == pack.product_id || product.Identifier == $"{GameSettings.PREFIX_IAP}.{pack.product_id}";

    private bool FitsLimit(StoreProduct product)
    {
        if (limitedPrice == Data.NoLimit)
            return true;

        // Summed in decimal: a month's spending near the top of its type, as a login reply may give it, would wrap
        // round to a negative sum in 32 bits and list every pack, and a store price past that type would throw.
        Log.Info($"価格: {product.Price}");
        return User.purchase_price_month.Value + decimal.Truncate(product.Price) <= limitedPrice;
    }

    private void DestroyRows()
    {
        Container.DestroyChildren();
        rows.Clear();
    }
}
