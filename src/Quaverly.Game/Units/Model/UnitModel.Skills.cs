namespace Quaverly.Game.Units;

// Which skills count for whom. SkillBonus adds them up.
public sealed partial class UnitModel
{
    /// <summary>The guest's place in a list of coefficients, after the six slots.</summary>
    public const int GuestIndex = SlotCount;

    /// <summary>What a card's selected accessory skill gives it.</summary>
    public static CoefficientSkillPower GetCoefficientAcceSkillPowers(PlayerCardModel card) =>
        SkillBonus.Coefficient(card.SelectedEquipmentMasterCardSkill);

    /// <summary>What the accessory with that master id gives its wearer.</summary>
    public static CoefficientSkillPower GetCoefficientAcceSkillPowers(
        bool isSelectedSkill, int cardId, int breakLimitCount) =>
        SkillBonus.Coefficient(
            isSelectedSkill ? QuorinMasterData.FindEquipmentSkillByCardId(cardId, breakLimitCount) : null);

    public static CoefficientSkillPower GetCoefficientAcceSkillPowers(IGuestSkills? friendModel) =>
        SkillBonus.Coefficient(friendModel is null ? null : AccessorySkillOf(friendModel));

    /// <summary>The coefficients of an event's fixed unit. Its seventh member is the guest.</summary>
    public static List<CoefficientSkillPower> GetCoefficientSkillPowersEvent02(
        int leaderPos, IReadOnlyList<MasterEventUnitCharacter> unitMaster, bool rand) =>
        SkillBonus.Coefficients(
            [.. unitMaster.Select((member, place) => SkillsOf(member, place == leaderPos || place == GuestIndex))],
            rand);

    /// <summary>The coefficients of the six slots, and then the guest's.</summary>
    public List<CoefficientSkillPower> GetCoefficientSkillPowers(IGuestSkills? friendModel, bool rand) =>
        SkillBonus.Coefficients(
            [.. Members.Select((card, slot) => SkillsOf(card, slot == leader.Value)), SkillsOf(friendModel)], rand);

    /// <summary>The leader skill, the character skills and the accessory's, with null for one that is lacking.</summary>
    public static MasterSkill?[] SkillsOf(PlayerCardModel? card, bool leads) => card is null
        ? []
        : [leads ? card.LeaderSkill : null, .. card.CharacterSkills ?? [], card.SelectedEquipmentMasterCardSkill];

    /// <inheritdoc cref="SkillsOf(PlayerCardModel?, bool)"/>
    public static MasterSkill?[] SkillsOf(IGuestSkills? guest)
    {
        if (guest is null)
            return [];

        var ids = guest.character_skill_ids ?? [];
        var characterSkills = QuorinMasterData.Tables.skill.Where(skill => ids.Contains(skill.id));
        return [QuorinMasterData.FindSkillById(guest.skill_id), .. characterSkills, AccessorySkillOf(guest)];
    }

    /// <summary>Of an event member's five accessories, only the first gives its skill.</summary>
    private static MasterSkill?[] SkillsOf(MasterEventUnitCharacter member, bool leads)
    {
        var master = QuorinMasterData.Tables;
        if (member.id == 0 || member.card_id == 0 || master.FindCardById(member.card_id) is null)
            return [];

        var worn = master.eventUnitEquipment.Find(row => row.id > 0 && row.id == member.equipment_id_1);
        return
        [
            leads ? QuorinMasterData.FindLeaderSkillByCardId(member.card_id, member.break_limit_count) : null,
            .. master.FindCharacterSkillsByCardId(member.card_id, member.break_limit_count) ?? [],
            worn is null ? null : master.FindEquipmentSkillByCardId(worn.card_id, worn.break_limit_count),
        ];
    }

    private static MasterSkill? AccessorySkillOf(IGuestSkills guest) =>
        guest.equipment_skill_id == 0 ? null : QuorinMasterData.FindSkillById(guest.equipment_skill_id);
}
