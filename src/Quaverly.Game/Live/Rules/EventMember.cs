namespace Quaverly.Game.Live.Rules;

/// <summary>A member of the unit that an event gives to every player.</summary>
/// <param name="Leads">True for the leader and for the seventh member, who plays the guest's part.</param>
/// <param name="Master">The tables to read; none for the game's own, which also logs a missing leader skill.</param>
public sealed record EventMember(MasterEventUnitCharacter Row, bool Leads, MasterDataSet? Master = null)
{
    public bool IsEquipped => Row.equipment_id_1 != 0;

    public MasterSkill? LeaderSkill => !Leads || Card is null ? null
        : Master is null ? QuorinMasterData.FindLeaderSkillByCardId(Row.card_id, Row.break_limit_count)
        : Master.FindLeaderSkillByCardId(Row.card_id, Row.break_limit_count);

    private MasterDataSet Tables => Master ?? QuorinMasterData.Tables;

    /// <param name="eventUnit">Seven ids of <see cref="MasterEventUnitCharacter"/>.</param>
    public static List<EventMember> TeamOf(IReadOnlyList<int> eventUnit, int leaderPosition) =>
        TeamOf(eventUnit, leaderPosition, master: null);

    /// <inheritdoc cref="TeamOf(IReadOnlyList{int}, int)"/>
    /// <param name="master">The tables to read; none for the game's own.</param>
    /// <remarks>
    /// An id that names no member, as a content update newer than the game may give, is a member without a card: she
    /// is an empty place, as the editor shows her, where the live's start threw on her.
    /// </remarks>
    public static List<EventMember> TeamOf(IReadOnlyList<int> eventUnit, int leaderPosition, MasterDataSet? master)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(leaderPosition);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(leaderPosition, eventUnit.Count);
        return
        [
            .. eventUnit.Select((id, place) => new EventMember(
                (master ?? QuorinMasterData.Tables).eventUnitCharacter.Find(row => row.id == id) ?? new(),
                Leads: place == leaderPosition || place == UnitModel.GuestIndex,
                master)),
        ];
    }

    /// <summary>Friendship does not raise a preset card, and only its first accessory gives a skill.</summary>
    /// <returns>
    /// None for a member whose card the master data lacks: she brings nothing to the live, as a unit's place without
    /// its card does, where the live's start threw on her.
    /// </returns>
    public LiveMember? ToLiveMember()
    {
        if (Card is not { } card)
            return null;

        var accessories = IsEquipped ? Row.EventEquipments().ConvertAll(WornOf) : [];
        var powers = accessories.OfType<Worn>().Aggregate(
            CardStatus.BasePowers(card, Row.lv, Row.break_limit_count, friendship: 1),
            (sum, worn) => sum + EquipmentPowers(worn.Card, worn.Row));
        MasterSkill?[] skills =
        [
            LeaderSkill,
            .. Tables.FindCharacterSkillsByCardId(card.id, Row.break_limit_count) ?? [],
            accessories is [{ } first, ..] ? SkillOf(first.Row) : null,
        ];
        return new LiveMember(card, powers, CardStatus.LifeOriginal(card, Row.lv), [.. skills.OfType<MasterSkill>()]);
    }

    public static Powers EquipmentPowers(MasterCard masterCard, MasterEventUnitEquipment equipment) =>
        CardStatus.BasePowers(masterCard, equipment.lv, equipment.break_limit_count, friendship: 1);

    /// <summary>Her card; none where the master data lacks it.</summary>
    public MasterCard? Card => Row.card_id == 0 ? null : Tables.FindCardById(Row.card_id);

    /// <summary>
    /// The accessory of a slot. An id that names no accessory row, or a row whose card the master data lacks, as a
    /// content update may give, is an empty slot, as the editor shows it: it adds no powers and no skill, where it
    /// failed the live's start.
    /// </summary>
    private Worn? WornOf(int id) =>
        id != 0 && Tables.eventUnitEquipment.Find(row => row.id == id) is { } row
        && Tables.FindCardById(row.card_id) is { } card
            ? new Worn(row, card)
            : null;

    private MasterSkill SkillOf(MasterEventUnitEquipment accessory) =>
        Tables.FindEquipmentSkillByCardId(accessory.card_id, accessory.break_limit_count)
        ?? throw new InvalidOperationException("Equipment1 Skill: なし");

    private sealed record Worn(MasterEventUnitEquipment Row, MasterCard Card);
}
