namespace Quaverly.Game.Cards;

/// <summary>The orders that a card list can put the cards in.</summary>
public static class CardOrder
{
    /// <summary>Compares the given cards as they are now: each is measured once.</summary>
    /// <param name="list">The list that is sorted, which decides what sorting by accessories means.</param>
    public static Comparison<PlayerCardModel> Of(
        IEnumerable<PlayerCardModel> cards, CardListCondition condition, bool isAsc, CardType list)
    {
        var places = cards.ToDictionary(
            card => card, card => new Place(KeyOf(card, condition, list), TieBreak(card.MasterCard, card.lv.Value)));
        return (a, b) =>
        {
            var (first, second) = (places[a], places[b]);
            return first.Key.CompareTo(second.Key) switch
            {
                0 => first.TieBreak.CompareTo(second.TieBreak),
                var order => isAsc ? order : -order,
            };
        };
    }

    /// <summary>Breaks a tie, the same way in both directions.</summary>
    public static int CheckSubSort(MasterCard card1, int level1, MasterCard card2, int level2) =>
        TieBreak(card1, level1).CompareTo(TieBreak(card2, level2));

    private static (int, int, int, int, int) TieBreak(MasterCard card, int level) =>
        (card.kind, card.character_id > 0 ? card.character_id : int.MaxValue, -card.rarity, card.id, -level);

    private static double KeyOf(PlayerCardModel card, CardListCondition condition, CardType list) => condition switch
    {
        CardListCondition.Rarity => card.MasterCard.rarity,
        CardListCondition.CreatedAt => (double)card.id,
        CardListCondition.Level => card.lv.Value,
        CardListCondition.Lock => card.favorite.Value ? 1 : 0,
        CardListCondition.Equipment when list == CardType.Character => card.CountEquipments,
        CardListCondition.Equipment => card.isEquipped.Value ? 0 : 1,
        CardListCondition.Total => card.TotalPowerOriginal + card.GetTotalAccePower(),
        CardListCondition.Power1 => card.Power1Original + card.GetAccePower1(),
        CardListCondition.Power2 => card.Power2Original + card.GetAccePower2(),
        CardListCondition.Power3 => card.Power3Original + card.GetAccePower3(),
        CardListCondition.Life => card.Life,
        CardListCondition.Event => card.Type == CardType.Equipment ? card.EventEffect : card.GetEventEffectTotal(),
        CardListCondition.BreakLimit => card.break_limit_count.Value,
        _ => throw new ArgumentOutOfRangeException(nameof(condition)),
    };

    /// <summary>A card's key for the condition, and what decides between equal keys.</summary>
    private readonly record struct Place(double Key, (int, int, int, int, int) TieBreak);
}
