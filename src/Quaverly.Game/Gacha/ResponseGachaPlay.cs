namespace Quaverly.Game.Gacha;

/// <summary>The reply to a pull, with the player's counters after it.</summary>
public sealed class ResponseGachaPlay : BaseResponse
{
    public int gacha_id { get; set; }
    public int day_free_count { get; set; }
    public int quantity_limit_count { get; set; }

    /// <summary>
    /// The server gave owned cards that the reply did not bring in a form that can be read: "player_card" is no list,
    /// or a card that the master data knows did not join the cards held whole, or the data is no object at all. They are read again before the
    /// result opens (<see cref="TakeCardsReadAgain"/>).
    /// </summary>
    public bool AreOwnedCardsUnread { get; private set; }

    private bool isDayFreeCountRead;
    private bool isQuantityLimitCountRead;

    /// <summary>The result's card ids lack the owned cards: a "player_card" that is no list leaves them out.</summary>
    private bool areOwnedCardsUnlisted;

    /// <summary>Reads the payload, and gives the player the cards drawn that the master data knows.</summary>
    /// <exception cref="InvalidDataException">
    /// The gacha's id or one of its counters is missing, or null: a fault of the reply, not of the game. Nothing is
    /// given then.
    /// </exception>
    /// <param name="isDataUnread">The payload was no object nor list, and has been read as an object with no members.</param>
    public GachaResultInfo Process(JsonNode data, bool isDataUnread = false)
    {
        // The code has said that the pull was made, so a payload that is no object at all is no reason to refuse it
        // either: the cards given are read again, and the counters stay as they were.
        if (isDataUnread || data is not JsonObject)
        {
            Log.Warning("The pull's reply is no object; its cards are read again.");
            AreOwnedCardsUnread = areOwnedCardsUnlisted = true;
            return new GachaResultInfo([], [], [], []);
        }

        // A failed pull changes no model, so the required counters are read before any card is given. One that is
        // there but cannot be read, or is below none, costs only itself: the pull has been paid for, and the player's
        // counter stays as it was (DataToGachaModel) until the gacha is listed again.
        gacha_id = Required(nameof(gacha_id)).ReadInt() ?? 0;
        (day_free_count, isDayFreeCountRead) = Count(nameof(day_free_count));
        (quantity_limit_count, isQuantityLimitCountRead) = Count(nameof(quantity_limit_count));

        // By the time the reply comes the server has taken the price and given the cards, so a card of a content update
        // that this device has not had yet is no reason to refuse the pull: that would tell the player of a failed call
        // and restart at the title, without what they paid for. Such a card keeps its place among the cards drawn,
        // where the result shows it as a blank tile, and only the known ones join the cards held, as at the login. So
        // does a card whose id is no number: card 0 is none that the master data has.
        var presentBoxCardIds = data["presentbox"].ToRows<int>();
        List<int> cardIds = [];
        if (data["player_card"] is JsonArray cards)
        {
            // A card that the reply lists twice is one card drawn, as it is one card held.
            HashSet<int> ownedIds = [];
            cardIds.AddRange(cards.OfType<JsonObject>()
                .Where(card => card["id"].ReadInt() is not { } id || ownedIds.Add(id))
                .Select(card => card["card_id"].ToIntOrNull() ?? 0));
            AreOwnedCardsUnread = !ResponseHeldCards.GiveWhole(cards);
        }
        else if (data["player_card"] is not null)
        {
            Log.Warning("The pull's owned cards are no list; they are read again.");
            AreOwnedCardsUnread = areOwnedCardsUnlisted = true;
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

        JsonNode Required(string key) => data[key] ?? throw new InvalidDataException($"The pull has no {key}.");

        (int, bool) Count(string key)
        {
            if (Required(key).ReadCount() is { } count)
                return (count, true);
            Log.Warning($"The pull's {key} cannot be read; the one held stays.");
            return (0, false);
        }
    }

    /// <summary>
    /// Takes the cards read again after the pull. Where the reply listed no owned cards, those that joined the cards
    /// held are what it gave, and come before the present box's among the cards drawn, where the reply puts them.
    /// </summary>
    public void TakeCardsReadAgain(ResponseHeldCards again, GachaPlayerModel record)
    {
        if (areOwnedCardsUnlisted)
            record.ResultCardIds.InsertRange(0, again.Joined.Select(card => card.card_id));
    }

    public void DataToGachaModel(GachaPlayerModel gachaPlayerModel)
    {
        if (isDayFreeCountRead)
            gachaPlayerModel.day_free_count.Value = day_free_count;
        if (isQuantityLimitCountRead)
            gachaPlayerModel.quantity_limit_count.Value = quantity_limit_count;
    }
}
