using Quaverly.Game.LiveFlow.Goals;

namespace Quaverly.Game.Shop.Exchange;

/// <summary>
/// The offers of one exchange counter, each with its reward, its limit and its materials against the player's stock.
/// Offers at their limit come last.
/// </summary>
public sealed partial class ShopExchangeItemListController : SlidingScreenController, IScreenInfo,
    ShopExchangeItemList.IShopExchangeItemList, ShopExchangeMaterialList.IShopExchangeMaterialList
{
    private readonly List<ShopExchangeItemList> rows = [];
    private List<ItemModel> _itemList = [];

    public ScreenGroup Group => ScreenGroup.Shop;

    public string Title => Campaign.master.title;

    public ScrollView Scroll { get; set; } = null!;

    public IReadOnlyList<ShopExchangeItemList> Rows => rows;

    /// <summary>The player's items, which the quantity screen shares and an exchange lowers.</summary>
    public IReadOnlyList<ItemModel> ItemList => _itemList;

    private static Data Campaign => ScreenManager.Data<Data>();

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        Scroll.Content.DestroyChildren();
        var items = new ItemCollection();
        var call = items.ApiManager;
        return ReportWhenDone(
            GameData.InitializeData()
                .SelectMany(_ => call.ItemList())
                .Do(_ =>
                {
                    if (call.IsOk)
                        _itemList = [.. items];
                    Log.Info($"User : {Player.Model.name}");
                }),
            callback);
    }

    public void OnClick(ResponseShopExchangeList.Item response) { }

    public void OnClickThumbView(ResponseShopExchangeList.Item response)
    {
        if (QuorinMasterData.Tables.campaignExchangeItem.Find(row => row.id == response.exchange_id) is not { } item)
            return;

        if ((ItemKind)item.item_kind is ItemKind.CardCharacter or ItemKind.CardEquipment)
        {
            CharacterCardDetailController.OpenPreview(item.item_id);
            return;
        }

        ShowRewardDetail(item.item_kind, item.item_id, item.item_num);
    }

    public void OnClickMaterial(MasterCampaignExchangeItemGroup group) =>
        ShowRewardDetail(group.item_kind, group.item_id, group.item_num);

    public void OnClickExchange(ResponseShopExchangeList.Item response, string itemName, int exchangeMaxNum)
    {
        var quantity = ScreenManager.Data<ShopExchangeQuantitySettingController.Data>();
        quantity.master = QuorinMasterData.Tables.campaignExchangeItem.Find(row => row.id == response.exchange_id)!;
        (quantity.itemName, quantity.response, quantity.exchangeMaxNum, quantity.itemList) =
            (itemName, response, exchangeMaxNum, _itemList);
        ShowByScreenName(ScreenName.ShopExchangeQuantitySetting);
    }

    /// <summary>Mirrors an exchange that the server has made: the toast, the materials spent, and every row.</summary>
    public void UpdateExchangeListInfo(MasterCampaignExchangeItem item, int quantity)
    {
        Toast.Show("アイテムをプレゼントボックスへ送信しました");
        foreach (var group in ExchangeMaterials.Of(item))
            ExchangeMaterials.Spend(group, WideSums.Saturated(ExchangeMaterials.Amount(group, quantity)), _itemList);
        rows.ForEach(row => row.UpdateInfo(item, quantity, _itemList));
    }

    /// <summary>One row a frame, in the reply's order; then those at their limit move to the end.</summary>
    protected override void OnShowStart(TransitionInfo info)
    {
        DestroyRows();
        var offers = Campaign.response.exchange_item.Where(IsKnown).ToList();
        offers.ToObservable().Zip(Frames.EveryFrame(), (offer, _) => offer).Subscribe(
            this,
            offer =>
            {
                var row = ShopExchangeItemList.Build();
                Scroll.Content.With(row);
                row.InitList(offer, _itemList, this);
                rows.Add(row);
            },
            onCompleted: () => rows.ForEach(row => row.UpdateSortLimit()));
    }

    /// <summary>An offer that the master data lacks could show neither its reward nor its materials, and is left out.</summary>
    private static bool IsKnown(ResponseShopExchangeList.Item offer)
    {
        if (QuorinMasterData.Tables.campaignExchangeItem.Exists(row => row.id == offer.exchange_id))
            return true;
        Log.Warning($"マスターに無い交換アイテム {offer.exchange_id} を読み飛ばしました");
        return false;
    }

    private void ShowRewardDetail(int kind, int id, int num)
    {
        var detail = ScreenManager.Data<RewardDetailController.Data>();
        (detail.headerName, detail.model) = ("アイテム詳細", new RewardModel(kind, id, num));
        ShowByScreenName(ScreenName.RewardDetail);
    }

    private void DestroyRows()
    {
        Scroll.Content.DestroyChildren();
        rows.Clear();
    }
}
