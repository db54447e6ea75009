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
    /// <returns>
    /// Her card's id. Where a content update newer than the game gives her a card that the master data lacks, the id
    /// that she names, which is the card by which the server knows her; where it lacks her own row, 0. Either way she
    /// is an empty place in the live, and the server judges the play, where the start threw on her.
    /// </returns>
    public static int GetCharacterCardId(int unitCardId) => MemberOf(unitCardId)?.card_id ?? 0;

    public static int[] GetCharacterCardIds(IReadOnlyList<int> unitCardIds) =>
        [.. unitCardIds.Select(GetCharacterCardId)];

    /// <returns>For each member, the card ids of its five accessory slots; 0 for an empty slot.</returns>
    public static int[][] GetEquipmentIds(IReadOnlyList<int> unitCardIds) =>
        [.. unitCardIds.Select(id => (MemberOf(id) ?? new()).EventEquipments().Select(AccessoryCardId).ToArray())];

    public static int GetBonusScoreTechnique(int baseScore, Common.CoefficientCalculater coefficientCalculater) =>
        (int)MathF.Floor(coefficientCalculater.GetCoefficientTechnique() * baseScore);

    public static int GetBonusScoreLife(int baseScore, Common.CoefficientCalculater coefficientCalculater) =>
        (int)MathF.Floor(coefficientCalculater.GetCoefficientLife() * baseScore);

    /// <summary>
    /// The base score and both bonuses, each bonus taken from the base score alone. A unit of master figures near the
    /// int range plays a base score near its top, and the bonuses carried the sum past it: it is taken in 64 bits and
    /// held at the top, where it wrapped to a negative score that the result showed and the finish sent.
    /// </summary>
    public static int Score(int baseScore, Common.CoefficientCalculater coefficientCalculater) =>
        WideSums.Saturated((long)baseScore + GetBonusScoreTechnique(baseScore, coefficientCalculater)
            + GetBonusScoreLife(baseScore, coefficientCalculater));

    /// <summary>The id of the event's unit, which is what the server knows the event by.</summary>
    public static int UnitIdOf(int eventId) =>
        QuorinMasterData.Tables.eventUnit.Find(row => row.event_id == eventId)?.id
        ?? throw new InvalidDataException($"The event {eventId} has no unit.");

    private static MasterEventUnitCharacter? MemberOf(int unitCardId)
    {
        var member = QuorinMasterData.Tables.eventUnitCharacter.Find(row => row.id == unitCardId);
        if (member is null)
            Log.Warning($"イベントメンバーがない >> {unitCardId}");
        return member;
    }

    /// <summary>An accessory whose row the master data lacks is an empty slot, as the editor and the live count it.</summary>
    private static int AccessoryCardId(int equipmentId) => equipmentId == 0
        ? 0
        : QuorinMasterData.Tables.eventUnitEquipment.Find(row => row.id == equipmentId)?.card_id ?? 0;
}
