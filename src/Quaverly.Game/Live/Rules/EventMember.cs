namespace Quaverly.Game.Live.Rules;

/// <summary>A member of the unit that an event gives to every player.</summary>
/// <param name="Leads">True for the leader and for the seventh member, who plays the guest's part.</param>
public sealed record EventMember(MasterEventUnitCharacter Row, bool Leads)
{
    public bool IsEquipped => Row.equipment_id_1 != 0;

    public MasterSkill? LeaderSkill =>
        Leads ? QuorinMasterData.FindLeaderSkillByCardId(Row.card_id, Row.break_limit_count) : null;

    /// <param name="eventUnit">Seven ids of <see cref="MasterEventUnitCharacter"/>.</param>
    public static List<EventMember> TeamOf(IReadOnlyList<int> eventUnit, int leaderPosition)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(leaderPosition);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(leaderPosition, eventUnit.Count);
        return
        [
            .. eventUnit.Select((id, place) => new EventMember(
                QuorinMasterData.Tables.eventUnitCharacter.Single(row => row.id == id),
                Leads: place == leaderPosition || place == UnitModel.GuestIndex)),
        ];
    }

    /// <summary>Friendship does not raise a preset card, and only its first accessory gives a skill.</summary>
    public LiveMember ToLiveMember()
    {
        var card = CardOf(Row.card_id);
        var accessories = IsEquipped ? Row.EventEquipments().ConvertAll(AccessoryOf) : [];
        var powers = accessories.Aggregate(
            CardStatus.BasePowers(card, Row.lv, Row.break_limit_count, friendship: 1),
            (sum, worn) => sum + EquipmentPowers(CardOf(worn.card_id), worn));
        MasterSkill?[] skills =
        [
            LeaderSkill,
            .. QuorinMasterData.FindCharacterSkillsByCardId(card.id, Row.break_limit_count) ?? [],
            IsEquipped ? SkillOf(accessories[0]) : null,
        ];
        return new LiveMember(card, powers, CardStatus.LifeOriginal(card, Row.lv), [.. skills.OfType<MasterSkill>()]);
    }

    public static Powers EquipmentPowers(MasterCard masterCard, MasterEventUnitEquipment equipment) =>
        CardStatus.BasePowers(masterCard, equipment.lv, equipment.break_limit_count, friendship: 1);

    private static MasterCard CardOf(int id) => QuorinMasterData.Tables.card.Single(row => row.id == id);

    private static MasterEventUnitEquipment AccessoryOf(int id) =>
        QuorinMasterData.Tables.eventUnitEquipment.Single(row => row.id == id);

    private static MasterSkill SkillOf(MasterEventUnitEquipment accessory) =>
        QuorinMasterData.FindEquipmentSkillByCardId(accessory.card_id, accessory.break_limit_count)
        ?? throw new InvalidOperationException("Equipment1 Skill: なし");
}
