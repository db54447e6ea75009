namespace Quaverly.Game.Units;

/// <summary>The accessories of the highest IPP that a character card may wear.</summary>
public static class EquipmentRecommendation
{
    /// <summary>
    /// Free accessories that fit the card's character, and those it wears now, highest <c>TotalPower</c> first:
    /// at most five player card ids. Cards of equal IPP come in no fixed order.
    /// </summary>
    public static List<int> Choose(PlayerCardModel card, IEnumerable<PlayerCardModel> owned)
    {
        var characterId = card.MasterCard.character_id;
        var candidates = owned
            .Where(accessory => accessory.IsEquipmentCard && !accessory.isEquipped.Value)
            .Where(accessory => accessory.MasterCard.character_id is 0 || accessory.MasterCard.character_id == characterId)
            .ToList();
        if (Player.Model.cardEquipments.Find(card.id) is { } record)
            candidates.AddRange(record.EquipmentCardModels);

        candidates.Sort((a, b) => (int)MathF.Ceiling(b.TotalPower - a.TotalPower));
        return [.. candidates.Take(CardEquipmentModel.SlotCount).Select(accessory => accessory.id)];
    }
}
