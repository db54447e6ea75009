namespace Quaverly.Game.Cards;

/// <summary>Which materials can still do something for a card.</summary>
public static class EnhanceRules
{
    public static bool IsFullyGrown(int level, PlayerCardModel card) =>
        level == PlayerCardModel.MaxLv && card.break_limit_count.Value == PlayerCardModel.MaxBreakLimitCount;

    /// <param name="preview">The card being enhanced, with the materials chosen so far.</param>
    public static bool Adds(MasterCard material, PlayerCardModel preview)
    {
        var (card, level) = (preview.MasterCard, preview.SimulateLv);
        return !IsFullyGrown(level, preview) && (card.itemKind, material.itemKind) switch
        {
            (ItemKind.CardCharacter, ItemKind.EnhanceMaterialCharacter)
                or (ItemKind.CardEquipment, ItemKind.EnhanceMaterialEquipment) => level < PlayerCardModel.MaxLv,
            (ItemKind.CardCharacter, ItemKind.BreakLimitMaterialCharacter)
                or (ItemKind.CardEquipment, ItemKind.BreakLimitMaterialEquipment) => BreaksLimit(material, preview),

            // A copy of the card itself gives a limit break.
            _ => level != PlayerCardModel.MaxLv || material.id == card.id,
        };
    }

    private static bool BreaksLimit(MasterCard material, PlayerCardModel preview) =>
        preview.break_limit_count.Value < PlayerCardModel.MaxBreakLimitCount
        && material.rarity == preview.MasterCard.rarity
        && (material.character_id == 0 || material.character_id == preview.MasterCard.character_id);
}
