namespace Quaverly.Game.Core.Master;

/// <summary>An accessory of an event unit's member.</summary>
public sealed class MasterEventUnitEquipment
{
    public int id { get; init; }
    public int card_id { get; init; }
    public int lv { get; init; }
    public int break_limit_count { get; init; }
}
