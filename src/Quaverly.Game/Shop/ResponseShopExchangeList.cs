using System.Text.Json.Serialization;

namespace Quaverly.Game.Shop;

/// <summary>The exchange counters that are open, with their offers.</summary>
public sealed class ResponseShopExchangeList : BaseResponse
{
    public List<Campain> campaign_list { get; set; } = [];

    public sealed class Campain
    {
        public int campaign_id { get; set; }

        [JsonIgnore]
        public List<Item> exchange_item { get; set; } = [];

        /// <summary>
        /// The offers as the reply holds them, read as the campaigns are: an element that is no offer is left out, and
        /// no longer fails its campaign and with it the whole list.
        /// </summary>
        [JsonPropertyName(nameof(exchange_item))]
        public JsonNode? exchange_item_rows
        {
            get => null;
            set => exchange_item = value.ToRows<Item>().FirstOfEachId(offer => offer.exchange_id);
        }

        [JsonIgnore]
        public MasterCampaignExchangeInfo? masterInfo { get; private set; }

        public void SetMasterInfo(int campaignId) =>
            masterInfo = QuorinMasterData.Tables.campaignExchangeInfo.Find(row => row.id == campaignId);
    }

    public sealed class Item
    {
        /// <summary>The id of a <see cref="MasterCampaignExchangeItem"/>.</summary>
        public int exchange_id { get; set; }

        /// <summary>How many times the player has taken the offer.</summary>
        [Count]
        public int num { get; set; }
    }
}

public sealed class ResponseShopExchange : BaseResponse;
