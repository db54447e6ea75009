/*
 * Builds the ready-made units as three linked tables: a unit points at seven member rows, and a
 * member at five accessory rows. AddUnit makes them from the inside out, since each row needs the
 * ids of those below it. The accessories are drawn from set.card, so the card table must be filled
 * first.
 */
using Quaverly.Game.Rewards;

namespace Quaverly.SampleContent.Master;

/// <summary>The fixed units of the score attack and the medley event.</summary>
internal static class EventUnitRows
{
    private const int Level = 50;

    public static void AddTo(MasterDataSet set)
    {
        AddUnit(set, EventRows.ScoreAttack, [7, 8, 9, 10, 11, 12, 1]);
        AddUnit(set, EventRows.Medley, [1, 7, 13, 2, 8, 14, 6]);
    }

    internal static void AddUnit(MasterDataSet set, int eventId, int[] characterIds)
    {
        // The unit's character_id fields hold these member row ids, not the character ids passed
        // in. Fewer than seven characters would run past the end of the array.
        var members = Array.ConvertAll(characterIds, characterId => AddMember(set, characterId));
        set.eventUnit.Add(new()
        {
            id = set.eventUnit.NextId(),
            event_id = eventId,
            character_id_1 = members[0],
            character_id_2 = members[1],
            character_id_3 = members[2],
            character_id_4 = members[3],
            character_id_5 = members[4],
            character_id_6 = members[5],
            character_id_7 = members[6],
        });
    }

    private static int AddMember(MasterDataSet set, int characterId)
    {
        var id = set.eventUnitCharacter.NextId();
        set.eventUnitCharacter.Add(new()
        {
            id = id,
            card_id = CardIds.Of(characterId, rarity: 3),
            lv = Level,
            break_limit_count = 2,
            equipment_id_1 = AddAccessory(set),
            equipment_id_2 = AddAccessory(set),
            equipment_id_3 = AddAccessory(set),
            equipment_id_4 = AddAccessory(set),
            equipment_id_5 = AddAccessory(set),
        });
        return id;
    }

    private static int AddAccessory(MasterDataSet set)
    {
        var id = set.eventUnitEquipment.NextId();
        // The row's own id picks the accessory and wraps round: with 20 accessories, id 23 takes
        // index 3. With none in set.card the remainder would divide by zero.
        var accessories = set.card.FindAll(card => card.itemKind == ItemKind.CardEquipment);
        set.eventUnitEquipment.Add(new() { id = id, card_id = accessories[id % accessories.Count].id, lv = Level });
        return id;
    }
}
