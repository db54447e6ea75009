namespace Quaverly.Game.Cards;

/// <summary>The orders that a card list can put the cards in.</summary>
public static class CardOrder
{
    /// <summary>Compares the given cards as they are now: each is measured once.</summary>
    /// <param name="list">The list that is sorted, which decides what sorting by accessories means.</param>
    public static Comparison<PlayerCardModel> Of(
        IEnumerable<PlayerCardModel> cards, CardListCondition condition, bool isAsc, CardType list)
    {
        var keys = cards.ToDictionary(card => card, card => KeyOf(card, condition, list));
        return (a, b) => keys[a].CompareTo(keys[b]) switch
        {
            0 => CheckSubSort(a.MasterCard, a.lv.Value, b.MasterCard, b.lv.Value),
            var order => isAsc ? order : -order,
        };
    }

    /// <summary>Breaks a tie, the same way in both directions.</summary>
    public static int CheckSubSort(MasterCard card1, int level1, MasterCard card2, int level2)
    {
        return Rank(card1, level1).CompareTo(Rank(card2, level2));

        static (int, int, int, int, int) Rank(MasterCard card, int level) =>
            (card.kind, card.character_id > 0 ? card.character_id : int.MaxValue, -card.rarity, card.id, -level);
    }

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
}
