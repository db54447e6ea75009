namespace Quaverly.Game.Account;

public sealed partial class Player
{
    public static PlayerCardCollection playerCards => Model.playerCards;

    /// <summary>The leader of the first unit.</summary>
    public static PlayerCardModel? LeaderPlayerCardModel => Model.units.FirstOrDefault()?.GetLeaderPlayerCardModel();

    /// <summary>The card on the home screen.</summary>
    public static PlayerCardModel? FavoritePlayerCardModel =>
        FindPlayerCardModelById(CardType.Character, Model.favorite_card_id.Value);

    /// <summary>The card that other players see, and take as their guest.</summary>
    public static PlayerCardModel? PublishPlayerCardModel =>
        FindPlayerCardModelById(CardType.Character, Model.publish_card_id.Value);

    public static PlayerCardModel? FindPlayerCardModelById(CardType cardType, int playerCardId) =>
        playerCards.Find(playerCardId) is { } card && card.Type == cardType ? card : null;

    /// <summary>The owned copies of a master card that may be used up, by the rule that the server takes them by.</summary>
    public static List<PlayerCardModel> FindPlayerCardModelForMaterial(CardType cardType, int cardId) =>
        [.. playerCards.Where(card => card.card_id == cardId && card.Type == cardType && IsSpare(card))];

    /// <summary>The copies to use up first: the least developed, and of equals the oldest.</summary>
    public static List<PlayerCardModel> FindPlayerCardModelUsedMaterial(CardType cardType, int cardId, int quantity) =>
    [
        .. FindPlayerCardModelForMaterial(cardType, cardId)
            .OrderBy(card => (card.break_limit_count.Value, card.lv.Value, card.exp.Value, card.id))
            .Take(quantity),
    ];

    /// <summary>Makes the cards look up their master rows again, which a restart may replace.</summary>
    public static void ClearCachePlayerCards()
    {
        if (playerCards.Count > 0)
            Log.Info("<color=yellow>PlayerCardsのMasterデータキャッシュをクリア</color>");
        foreach (var card in playerCards)
            card.ClearCache();
    }

    private static bool IsSpare(PlayerCardModel card) => SpareCards.IsSpare(
        card.MasterCard,
        isLocked: card.favorite.Value,
        isInUnit: card.IsUnitJoined,
        isFitted: card.IsEquipped || card.IsWithEquipments,
        card.id,
        homeCardId: Model.favorite_card_id.Value,
        publicCardId: Model.publish_card_id.Value);
}
