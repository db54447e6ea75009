namespace Quaverly.Game.Cards;

/// <summary>
/// A card's life and powers before accessories. The server works out the same figures, so the order of the
/// single-precision steps is part of the rules.
/// </summary>
public static class CardStatus
{
    public const int MaxLv = 99;
    public const int MaxBreakLimitCount = 4;

    private const float FriendshipPerLevel = 0.001f;
    private const int CharacterBonusPerEquipmentBonus = 10;

    /// <summary>What the levels above the first have added to a value.</summary>
    public static int CalcAddValue(int minValue, int maxValue, int lv) =>
        (int)MathF.Floor(((float)maxValue - minValue) / (MaxLv - 1) * (lv - 1));

    /// <summary>The factor that a friendship level gives to the character's cards.</summary>
    public static float Friendship(int friendshipLv) => 1 + friendshipLv * FriendshipPerLevel;

    // The master data's life and powers are bounded by nothing but their type: the level's part is added in 64 bits
    // or in floats, where a great figure stays great instead of wrapping round to a negative one.
    public static int LifeOriginal(MasterCard card, int lv) =>
        WideSums.Saturated((long)card.life_min + CalcAddValue(card.life_min, card.life_max, lv));

    /// <param name="friendship">Counts for character cards only.</param>
    public static int Life(MasterCard card, int lv, float friendship) =>
        card.itemKind == ItemKind.CardCharacter ? (int)(friendship * LifeOriginal(card, lv)) : LifeOriginal(card, lv);

    /// <param name="friendship">Counts for character cards only.</param>
    public static Powers BasePowers(MasterCard card, int lv, int breakLimitCount, float friendship)
    {
        var bonus = BreakLimitBonus(card, breakLimitCount);
        var factor = card.itemKind == ItemKind.CardCharacter ? friendship : 1;
        return new Powers(
            Power(card.power1_min, card.power1_max),
            Power(card.power2_min, card.power2_max),
            Power(card.power3_min, card.power3_max));

        float Power(int min, int max) => MathF.Floor(factor * ((long)min + CalcAddValue(min, max, lv) + bonus));
    }

    /// <summary>What limit breaks add to each of the three powers.</summary>
    public static int BreakLimitBonus(MasterCard card, int breakLimitCount) => card.itemKind == ItemKind.CardCharacter
        ? BreakLimitBonusCharacter(card.cardRarity, breakLimitCount)
        : BreakLimitBonusEquipment(card.cardRarity, breakLimitCount);

    public static int BreakLimitBonusCharacter(CardRarity rarity, int breakLimitCount) =>
        WideSums.Saturated((long)BreakLimitBonusEquipment(rarity, breakLimitCount) * CharacterBonusPerEquipmentBonus);

    /// <summary>The count is the server's: a great one gives a great bonus, and never wraps round to a negative one.</summary>
    public static int BreakLimitBonusEquipment(CardRarity rarity, int breakLimitCount) =>
        WideSums.Saturated((long)breakLimitCount * rarity switch
        {
            CardRarity.Star2 => 10,
            CardRarity.Star3 => 15,
            CardRarity.Star4 => 25,
            CardRarity.Star5 => 40,
            _ => 5,
        });

    /// <summary>A copy of the card, or a limit-break material of its rarity that suits it, breaks its limit.</summary>
    public static bool BreaksLimit(MasterCard material, MasterCard card) =>
        material.id == card.id
        || (material.itemKind is ItemKind.BreakLimitMaterialCharacter or ItemKind.BreakLimitMaterialEquipment
            && material.rarity == card.rarity
            && (material.character_id == 0 || material.character_id == card.character_id));

    /// <summary>The level that a card reaches with that total experience.</summary>
    public static int LevelAt(MasterDataSet master, MasterCard card, int exp) =>
        Enum.IsDefined(card.cardRarity) ? master.CardLevelTable(card.cardRarity).LevelAt(exp) : 1;
}
