/*
 * Links one song to an event by their ids, as init-only data without logic.
 */
namespace Quaverly.Game.Core.Master;

/// <summary>A song of an event.</summary>
public sealed class MasterEventMusic
{
    public int id { get; init; }
    public int event_id { get; init; }
    public int music_id { get; init; }
    public int coefficient_id { get; init; }
}
