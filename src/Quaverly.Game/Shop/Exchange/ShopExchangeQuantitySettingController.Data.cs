namespace Quaverly.Game.Shop.Exchange;

public sealed partial class ShopExchangeQuantitySettingController
{
    public sealed class Data : IScreenData
    {
        public MasterCampaignExchangeItem master { get; set; } = new();

        /// <summary>The exchange list's own items, which an exchange lowers.</summary>
        public List<ItemModel> itemList { get; set; } = [];

        public string itemName { get; set; } = "";

        /// <summary>The fewer of the sets left and the sets that the materials cover.</summary>
        public int exchangeMaxNum { get; set; } = 1;

        public ResponseShopExchangeList.Item response { get; set; } = new();

        public void Default()
        {
            master = QuorinMasterData.Tables.campaignExchangeItem.FirstOrDefault() ?? new();
            (itemList, itemName, exchangeMaxNum) = ([], "", 1);
            response = new() { exchange_id = master.id };
        }
    }
}
