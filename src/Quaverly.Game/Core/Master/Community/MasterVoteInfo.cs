/*
 * Holds the row of one vote, whose running period comes from ScheduledRow.
 */
namespace Quaverly.Game.Core.Master;

/// <summary>A vote.</summary>
public sealed class MasterVoteInfo : ScheduledRow
{
    public int id { get; init; }
    public string name { get; init; } = "";
    public int required_count { get; init; }
}
