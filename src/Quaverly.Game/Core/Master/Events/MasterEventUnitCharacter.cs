/*
 * Describes one unit member by card, level and limit-break count, with its accessories in five id
 * columns that EventEquipments gathers.
 */
namespace Quaverly.Game.Core.Master;

/// <summary>A member of an event unit, with five <see cref="MasterEventUnitEquipment"/> ids.</summary>
public sealed class MasterEventUnitCharacter
{
    public int id { get; init; }
    public int card_id { get; init; }
    public int lv { get; init; }
    public int break_limit_count { get; init; }
    public int equipment_id_1 { get; init; }
    public int equipment_id_2 { get; init; }
    public int equipment_id_3 { get; init; }
    public int equipment_id_4 { get; init; }
    public int equipment_id_5 { get; init; }

    /// <summary>
    /// Builds a new list on each call and filters nothing: ids 7, 0, 0, 0, 0 still give five
    /// entries.
    /// </summary>
    public List<int> EventEquipments() =>
        [equipment_id_1, equipment_id_2, equipment_id_3, equipment_id_4, equipment_id_5];
}
