namespace Quaverly.Game.Events.EventUnit;

/// <summary>The preset cards of an event's fixed unit, which no friendship raises.</summary>
public static class EventUnitCards
{
    public const int CHARACTER_NUM = 7;
    public const int EQUIPMENT_NUM = 5;

    /// <summary>What shows in place of a skill that the card lacks.</summary>
    public const string NoSkill = "スキルなし";

    public static PlayerCardModel Card(int cardId, int lv, int breakLimitCount)
    {
        var card = new PlayerCardModel(isNoCoefficient: true) { card_id = cardId };
        card.lv.Value = lv;
        card.break_limit_count.Value = breakLimitCount;
        return card;
    }

    public static PlayerCardModel Card(MasterEventUnitCharacter row) => Card(row.card_id, row.lv, row.break_limit_count);

    public static PlayerCardModel Card(MasterEventUnitEquipment row) => Card(row.card_id, row.lv, row.break_limit_count);

    public static MasterEventUnitCharacter? Member(int id) =>
        QuorinMasterData.Tables.eventUnitCharacter.Find(row => row.id == id);

    /// <summary>Her five accessories in order; an id without a row, as 0, is an empty one with card 0.</summary>
    public static List<MasterEventUnitEquipment> Accessories(MasterEventUnitCharacter member) =>
        member.EventEquipments().ConvertAll(id =>
            QuorinMasterData.Tables.eventUnitEquipment.Find(row => row.id == id && id != 0) ?? new());

    /// <summary>The texts of a card's first two character skills; one that the card lacks reads <see cref="NoSkill"/>.</summary>
    public static (string Name, string Description)[] CharacterSkillTexts(IReadOnlyList<MasterSkill>? skills) =>
        [Texts(skills?.ElementAtOrDefault(0)), Texts(skills?.ElementAtOrDefault(1))];

    /// <summary>A skill's name and description, or <see cref="NoSkill"/> and nothing.</summary>
    public static (string Name, string Description) Texts(MasterSkill? skill) =>
        skill is null ? (NoSkill, "") : (skill.name, skill.description);
}
