namespace Quaverly.Game.Units;

/// <summary>The six best character cards by one measure, with one character group first if asked.</summary>
public static class UnitRecommendation
{
    /// <summary>Groups are numbered from 1; any other number means every character.</summary>
    public static bool IsGroup(int unitGroup) => unitGroup is >= 1 and <= 5;

    /// <summary>Six player card ids in slot order, 0 where there are too few cards.</summary>
    /// <param name="cards">The player's cards in the collection's order.</param>
    public static List<int> Choose(IEnumerable<PlayerCardModel> cards, CardListCondition condition, int unitGroup)
    {
        var candidates = Sorted([.. cards.Where(card => card.IsCharacterCard)], condition);
        var chosen = IsGroup(unitGroup)
            ? [.. candidates.Where(card => card.MasterCharacter?.unit_id == unitGroup)]
            : candidates;
        if (unitGroup >= 1 && chosen.Count < UnitModel.SlotCount)
            chosen = [.. chosen, .. candidates.Where(card => !chosen.Any(taken => taken.id == card.id))];

        return [.. Enumerable.Range(0, UnitModel.SlotCount).Select(slot => chosen.ElementAtOrDefault(slot)?.id ?? 0)];
    }

    /// <summary>Highest first. Conditions that the recommendation does not measure keep the given order.</summary>
    public static List<PlayerCardModel> Sorted(List<PlayerCardModel> cards, CardListCondition condition)
    {
        Func<PlayerCardModel, float>? measure = condition switch
        {
            CardListCondition.Rarity => card => card.MasterCard.rarity,
            CardListCondition.Total => card => card.TotalPower,
            CardListCondition.Power1 => card => card.Power1,
            CardListCondition.Power2 => card => card.Power2,
            CardListCondition.Power3 => card => card.Power3,
            CardListCondition.Life => card => card.Life,
            CardListCondition.Event => card => card.GetEventEffectTotal(),
            _ => null,
        };
        if (measure is null)
            return cards;

        // Power differences are rounded up, so cards within one point of each other count as equal.
        cards.Sort((first, second) => (int)MathF.Ceiling(measure(second) - measure(first)));
        return cards;
    }
}
