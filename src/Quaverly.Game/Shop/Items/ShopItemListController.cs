using Quaverly.Game.Screens.Lists;

namespace Quaverly.Game.Shop.Items;

/// <summary>
/// Item packs for jewels, and the player's purchase history page by page. Bought items go to the present box.
/// </summary>
public sealed class ShopItemListController
    : PopupScreenController, ScrollContentObserver.IScrollContentObserver, ShopItemList.IShopItemList
{
    private readonly List<ShopItemList> _rows = [];
    private ShopCollection _shopCollection = new();
    private bool _isSearching;
    private int _nextPage = 1;

    public enum Type
    {
        Buy = 0,
        BuyHistory = 1,
    }

    public Toggle ToggleBuy { get; set; } = null!;

    public Toggle ToggleHistory { get; set; } = null!;

    public ScrollView ScrollBuy { get; set; } = null!;

    public ScrollView ScrollHistory { get; set; } = null!;

    public ScrollContentObserver HistoryObserver { get; set; } = null!;

    public Node EmptyHistory { get; set; } = null!;

    /// <summary>The rows of packs on offer.</summary>
    public IReadOnlyList<ShopItemList> Rows => _rows;

    public bool IsBuying { get; set; }

    public static bool Hide() => HideIfOpen<ShopItemListController>();

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEvent("Button Close", Close);
        ScrollBuy.Content.DestroyChildren();
        ScrollHistory.Content.DestroyChildren();
        _rows.Clear();
        (_nextPage, _shopCollection, IsBuying) = (1, new(), false);
        ToggleBuy.Changed.Where(isOn => isOn).Subscribe(this, _ => ToggleContent(Type.Buy));
        ToggleHistory.Changed.Where(isOn => isOn).Subscribe(this, _ => ToggleContent(Type.BuyHistory));
        HistoryObserver.controller = this;
        HistoryObserver.OnReachedObservable().Subscribe(this, _ => FindDataAndRender());
        ToggleContent(Type.Buy);
        return ReportWhenLoggedIn(callback, Render);
    }

    public bool IsOk() => _nextPage != 0 && !_isSearching;

    public void ToggleContent(Type type)
    {
        ScrollBuy.Node.SetActive(type == Type.Buy);
        ScrollHistory.Node.SetActive(type == Type.BuyHistory);
        EmptyHistory.SetActive(type == Type.BuyHistory && _shopCollection.Count == 0 && _nextPage == 0);
        if (type == Type.BuyHistory)
            FindDataAndRender();
    }

    /// <summary>The packs on offer, in their order, leaving out those whose limit the player has used up.</summary>
    public void Render()
    {
        var packs = new ShopCollection();
        packs.ApiManager.ShopItemList().Subscribe(this, _ =>
        {
            foreach (var model in packs.OrderBy(model => model.masterShopItemPack?.order ?? int.MaxValue))
            {
                if (!model.IsAvailable)
                    continue;

                var row = ShopItemList.Build();
                ScrollBuy.Content.With(row);
                row.Render(model, this);
                _rows.Add(row);
            }
        });
    }

    /// <summary>The next page of the history. A fetch under way, or the end of the history, asks nothing.</summary>
    public void FindDataAndRender()
    {
        if (_nextPage == 0 || _isSearching)
            return;

        _isSearching = true;
        var before = _shopCollection.Count;
        var call = _shopCollection.ApiManager;
        call.ShopLog(_nextPage).Subscribe(
            this,
            _ =>
            {
                _isSearching = false;
                if (!call.IsOk)
                {
                    _nextPage = 0;
                    return;
                }

                Log.Info($"履歴件数 {_shopCollection.Count}");
                _nextPage = call.NextPage;
                foreach (var model in _shopCollection.Skip(before))
                {
                    var row = ShopItemList.Build();
                    ScrollHistory.Content.With(row);
                    row.RenderHistory(model);
                }

                EmptyHistory.SetActive(ScrollHistory.Node.IsActive && _shopCollection.Count == 0 && _nextPage == 0);
            },
            error =>
            {
                _isSearching = false;
                Failures.Note(error);
            });
    }

    /// <summary>
    /// True once the server has sold the pack. A failed call of an unstocked pack is passed on; of a stocked pack it
    /// counts as not sold.
    /// </summary>
    public IObservable<bool> OnClick(MasterShopItemPack pack)
    {
        Log.Info(pack.name);
        var call = new ShopModel().ApiManager;
        return call.ShopBuy(pack.id)
            .Select(_ =>
            {
                if (!call.IsOk)
                    return false;

                Toast.Show("購入しました。");
                Analytics.Current.TrackEvent(AppSettings.Current.EventTokens.ItemPackPurchase);
                _rows.ForEach(row => row.UpdateInfo());
                return true;
            })
            .Catch<bool, Exception>(error =>
                pack.all_limit_count > 0 ? Observable.Return(false) : Observable.Throw<bool>(error));
    }
}
