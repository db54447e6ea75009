using Quaverly.Game.Cards;

namespace Quaverly.Game.Core.Master;

/// <summary>A character group.</summary>
public sealed class MasterUnit : ScheduledRow
{
    public int id { get; init; }
    public string name { get; init; } = "";

    /// <summary>Whether the group is a guest from a collaboration.</summary>
    public bool collabo { get; init; }

    public UnitGroup unit => (UnitGroup)id;
    public int unitFrag => EnumNumAttribute.GetValue(unit);
}
