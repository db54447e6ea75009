using Quaverly.Game.Live;

namespace Quaverly.Game.Events.EventLive;

/// <summary>
/// The event unit of a score-attack or medley event as the server knows it, and the event score of a live. Make one
/// for each call and keep it, with its manager, until the reply has been handled.
/// </summary>
public sealed class Event02Model
{
    public Event02ModelApiManager ApiManager => field ??= new(this);

    /// <param name="unitCardId">The id of a <see cref="MasterEventUnitCharacter"/>.</param>
    public static int GetCharacterCardId(int unitCardId)
    {
        var member = MemberOf(unitCardId);
        return (QuorinMasterData.FindCardById(member.card_id)
            ?? throw new InvalidDataException($"The event member {unitCardId} names no card {member.card_id}.")).id;
    }

    public static int[] GetCharacterCardIds(IReadOnlyList<int> unitCardIds) =>
        [.. unitCardIds.Select(GetCharacterCardId)];

    /// <returns>For each member, the card ids of its five accessory slots; 0 for an empty slot.</returns>
    public static int[][] GetEquipmentIds(IReadOnlyList<int> unitCardIds) =>
        [.. unitCardIds.Select(id => MemberOf(id).EventEquipments().Select(AccessoryCardId).ToArray())];

    public static int GetBonusScoreTechnique(int baseScore, Common.CoefficientCalculater coefficientCalculater) =>
        (int)MathF.Floor(coefficientCalculater.GetCoefficientTechnique() * baseScore);

    public static int GetBonusScoreLife(int baseScore, Common.CoefficientCalculater coefficientCalculater) =>
        (int)MathF.Floor(coefficientCalculater.GetCoefficientLife() * baseScore);

    /// <summary>The base score and both bonuses, each bonus taken from the base score alone.</summary>
    public static int Score(int baseScore, Common.CoefficientCalculater coefficientCalculater) =>
        baseScore + GetBonusScoreTechnique(baseScore, coefficientCalculater)
        + GetBonusScoreLife(baseScore, coefficientCalculater);

    /// <summary>The id of the event's unit, which is what the server knows the event by.</summary>
    public static int UnitIdOf(int eventId) =>
        QuorinMasterData.Tables.eventUnit.Find(row => row.event_id == eventId)?.id
        ?? throw new InvalidDataException($"The event {eventId} has no unit.");

    private static MasterEventUnitCharacter MemberOf(int unitCardId) =>
        QuorinMasterData.Tables.eventUnitCharacter.Find(row => row.id == unitCardId)
        ?? throw new InvalidDataException($"There is no event member {unitCardId}.");

    private static int AccessoryCardId(int equipmentId) => equipmentId == 0
        ? 0
        : QuorinMasterData.Tables.eventUnitEquipment.Find(row => row.id == equipmentId)?.card_id
            ?? throw new InvalidDataException($"There is no event accessory {equipmentId}.");
}
