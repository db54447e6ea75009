namespace Quaverly.Game.Cards;

/// <summary>
/// Every card held and every friendship, read again after an action whose reply brought new cards or friendships in a
/// form that the game could not read: the server gave them all the same, and without this they would be missing or
/// wrong until the next login.
/// </summary>
public sealed class ResponseHeldCards : BaseResponse
{
    /// <summary>The cards that the reply added to those held, in its order; empty when it listed no cards.</summary>
    public List<PlayerCardModel> Joined { get; } = [];

    /// <summary>
    /// Adds the new cards of an action's reply to those held. False when a row did not join them, or joined with a
    /// figure below the least that a card has: then they are to be read again. Only a card that the master data lacks
    /// is not held, read again or not, and is no reason to read them. A card that the reply lists twice joins once, so
    /// they are read again then too: the reply may have named one card for two that the server gave.
    /// </summary>
    public static bool GiveWhole(JsonArray rows)
    {
        var held = Player.playerCards.Select(card => card.id).ToHashSet();
        Player.playerCards.ApiManager.SetJson(rows);
        var joined = Player.playerCards.Where(card => !held.Contains(card.id)).ToList();
        var sent = rows.Count(row => (row as JsonObject)?["card_id"].ReadInt() is not { } cardId
            || QuorinMasterData.FindCardById(cardId) is not null);
        return joined.Count >= sent
            && joined.TrueForAll(card =>
                card.lv.Value >= 1 && card.exp.Value >= 0 && card.break_limit_count.Value >= 0);
    }

    public override void ProcessData(JsonNode data, AbstractApiManager apiManager)
    {
        if (data["player_cards"] is not JsonArray cards)
        {
            Log.Warning("The cards read again came in a form that cannot be read; those held stay as they are.");
            return;
        }

        var held = Player.playerCards.Select(card => card.id).ToHashSet();
        Player.playerCards.ApiManager.Refresh(cards);
        Joined.AddRange(Player.playerCards.Where(card => !held.Contains(card.id)));
        if (data["characters"] is JsonArray friendships)
            Player.Model.characters.ApiManager.SetJson(friendships, isUpdate: true);
    }
}
