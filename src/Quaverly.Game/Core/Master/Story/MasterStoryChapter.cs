/*
 * Holds a chapter's init-only id, name and order on top of ScheduledRow.
 */
namespace Quaverly.Game.Core.Master;

/// <summary>A run of episodes.</summary>
public sealed class MasterStoryChapter : ScheduledRow
{
    public int id { get; init; }
    public string name { get; init; } = "";
    public int order { get; init; }
}
