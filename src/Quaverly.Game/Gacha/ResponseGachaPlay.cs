namespace Quaverly.Game.Gacha;

/// <summary>The reply to a pull, with the player's counters after it.</summary>
public sealed class ResponseGachaPlay : BaseResponse
{
    public int gacha_id { get; set; }
    public int day_free_count { get; set; }
    public int quantity_limit_count { get; set; }

    /// <summary>Reads the payload, and gives the player the cards drawn.</summary>
    /// <exception cref="InvalidDataException">
    /// The gacha's id or one of its counters is missing, or a card drawn is not in the master data: a fault of the
    /// reply, not of the game. Nothing is given then.
    /// </exception>
    public GachaResultInfo Process(JsonNode data)
    {
        // A failed pull changes no model, so the required counters are read before any card is given.
        gacha_id = Required(nameof(gacha_id));
        day_free_count = Required(nameof(day_free_count));
        quantity_limit_count = Required(nameof(quantity_limit_count));

        // A card that the master data lacks could be neither shown nor held, so the reply is refused before any is given.
        var presentBoxCardIds = data["presentbox"].ToRows<int>();
        var drawn = (data["player_card"] as JsonArray)?.Select(card => card!["card_id"].ToInt()) ?? [];
        if (drawn.Concat(presentBoxCardIds).Where(id => QuorinMasterData.FindCardById(id) is null).ToList() is [var unknown, ..])
            throw new InvalidDataException($"The pull gave the card {unknown}, which the master data lacks.");

        List<int> cardIds = [];
        if (data["player_card"] is JsonArray cards)
        {
            cardIds.AddRange(cards.Select(card => card!["card_id"].ToInt()));
            Player.playerCards.ApiManager.SetJson(cards);
        }

        if (data["story"] is JsonArray stories)
        {
            Player.Model.ApiManager.AddCardStoryData(stories);
            Player.Model.CheckUnreadStory();
        }

        var result = new GachaResultInfo(
            [.. cardIds, .. presentBoxCardIds],
            data["gift"].ToRows<GachaGift>(),
            data["bonus"].ToRows<GachaGift>(),
            presentBoxCardIds);
        return result;

        int Required(string key) => data[key]?.ToInt() ?? throw new InvalidDataException($"The pull has no {key}.");
    }

    public void DataToGachaModel(GachaPlayerModel gachaPlayerModel)
    {
        gachaPlayerModel.day_free_count.Value = day_free_count;
        gachaPlayerModel.quantity_limit_count.Value = quantity_limit_count;
    }
}
