/*
 * Carries the chosen counter to the exchange list: the top screen fills both properties before it
 * changes screen, and the list reads them.
 */
namespace Quaverly.Game.Shop.Exchange;

public sealed partial class ShopExchangeItemListController
{
    public sealed class Data : IScreenData
    {
        public MasterCampaignExchangeInfo master { get; set; } = new();

        public ResponseShopExchangeList.Campain response { get; set; } = new();

        public void Default()
        {
            master = QuorinMasterData.Tables.campaignExchangeInfo.FirstOrDefault() ?? new();
            response = new() { campaign_id = master.id };
        }
    }
}
