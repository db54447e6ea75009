namespace Quaverly.Game.Cards;

// Worked out on every read. "Original" powers include limit breaks and friendship, but no accessories.
public sealed partial class PlayerCardModel
{
    public int LifeOriginal => CardStatus.LifeOriginal(MasterCard, lv.Value);
    public int addEquipmentLife => Accessories.SumWide(accessory => accessory.Life);
    public int Life => WideSums.Saturated((long)CardStatus.Life(MasterCard, lv.Value, Friendship) + addEquipmentLife);

    public int AddBreakLimiBonus => CardStatus.BreakLimitBonus(MasterCard, break_limit_count.Value);

    public Powers PowersOriginal => CardStatus.BasePowers(MasterCard, lv.Value, break_limit_count.Value, Friendship);
    public float Power1Original => PowersOriginal.Power1;
    public float Power2Original => PowersOriginal.Power2;
    public float Power3Original => PowersOriginal.Power3;
    public float TotalPowerOriginal => PowersOriginal.Total;

    public Powers EquipmentPowers => SumOf(Accessories);
    public float addEquipmentPower1 => EquipmentPowers.Power1;
    public float addEquipmentPower2 => EquipmentPowers.Power2;
    public float addEquipmentPower3 => EquipmentPowers.Power3;

    public Powers Powers => PowersOriginal + EquipmentPowers;
    public float Power1 => Powers.Power1;
    public float Power2 => Powers.Power2;
    public float Power3 => Powers.Power3;
    public float TotalPower => Powers.Total;

    /// <summary>
    /// The level that <see cref="exp"/> reaches, for a copy that previews an enhancement. Of a rarity that has no level
    /// table it is the level that the server last gave: level 1 would offer materials to a card that has grown in full.
    /// </summary>
    public int SimulateLv => MasterCard.IsKnownRarity
        ? CardStatus.LevelAt(QuorinMasterData.Tables, MasterCard, exp.Value)
        : lv.Value;

    private float Friendship => CoefficientFriendship(MasterCard.itemKind, MasterCard.character_id, isNoCoefficient);

    public static float CoefficientFriendship(ItemKind kind, int characterId, bool isNoCoefficient) =>
        kind != ItemKind.CardCharacter || isNoCoefficient
            ? 1
            : Player.Model.characters.Find(characterId)?.CoefficientFriendship() ?? 1;

    public static int AddBreakLimitBonusCharacter(CardRarity rarity, int breakLimitCount) =>
        CardStatus.BreakLimitBonusCharacter(rarity, breakLimitCount);

    public static int AddBreakLimitBonusEquipment(CardRarity rarity, int breakLimitCount) =>
        CardStatus.BreakLimitBonusEquipment(rarity, breakLimitCount);

    /// <summary>What the accessories and the selected accessory skill add to the card's own powers.</summary>
    public Powers GetAccePowers() => Powers.GainOver(PowersOriginal, UnitModel.GetCoefficientAcceSkillPowers(this));

    public float GetAccePower1() => GetAccePowers().Power1;

    public float GetAccePower2() => GetAccePowers().Power2;

    public float GetAccePower3() => GetAccePowers().Power3;

    public float GetTotalAccePower() => GetAccePowers().Total;

    /// <summary>The same for a set being edited. An empty slot is null, or a card without a master id.</summary>
    public Powers GetAccePowers(IReadOnlyList<PlayerCardModel?> slots, int selectedIndex)
    {
        var skill = slots[selectedIndex] is { } selected
            ? UnitModel.GetCoefficientAcceSkillPowers(true, selected.card_id, selected.break_limit_count.Value)
            : default;
        var fitted = slots.OfType<PlayerCardModel>().Where(card => card.card_id != 0);
        return (SumOf(fitted) + PowersOriginal).GainOver(PowersOriginal, skill);
    }

    public float GetAccePower1(IReadOnlyList<PlayerCardModel?> slots, int selectedIndex) =>
        GetAccePowers(slots, selectedIndex).Power1;

    public float GetAccePower2(IReadOnlyList<PlayerCardModel?> slots, int selectedIndex) =>
        GetAccePowers(slots, selectedIndex).Power2;

    public float GetAccePower3(IReadOnlyList<PlayerCardModel?> slots, int selectedIndex) =>
        GetAccePowers(slots, selectedIndex).Power3;

    private static Powers SumOf(IEnumerable<PlayerCardModel> cards) =>
        cards.Aggregate(default(Powers), (sum, card) => sum + card.Powers);
}
