/*
 * Stores an event's unit as seven separate id columns, which EventUnit gathers into one list.
 */
namespace Quaverly.Game.Core.Master;

/// <summary>The unit that everyone plays an event with: seven <see cref="MasterEventUnitCharacter"/> ids.</summary>
public sealed class MasterEventUnit
{
    public int id { get; init; }
    public int event_id { get; init; }
    public int character_id_1 { get; init; }
    public int character_id_2 { get; init; }
    public int character_id_3 { get; init; }
    public int character_id_4 { get; init; }
    public int character_id_5 { get; init; }
    public int character_id_6 { get; init; }
    public int character_id_7 { get; init; }

    /// <summary>
    /// Builds a new list on each call, in column order, so changing it leaves the row alone. A
    /// column of 0 stays in as an entry.
    /// </summary>
    public List<int> EventUnit() =>
    [
        character_id_1, character_id_2, character_id_3, character_id_4, character_id_5, character_id_6, character_id_7,
    ];
}
