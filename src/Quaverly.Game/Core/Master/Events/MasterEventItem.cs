namespace Quaverly.Game.Core.Master;

/// <summary>An item that belongs to an event, and expires with it.</summary>
public sealed class MasterEventItem
{
    public int id { get; init; }
    public int event_id { get; init; }
    public int item_id { get; init; }
}
