/*
 * Links an event to a medley by their ids, as init-only data without logic.
 */
namespace Quaverly.Game.Core.Master;

/// <summary>The medley of an event.</summary>
public sealed class MasterEventMedley
{
    public int id { get; init; }
    public int event_id { get; init; }
    public int medley_id { get; init; }
    public int coefficient_id { get; init; }
}
