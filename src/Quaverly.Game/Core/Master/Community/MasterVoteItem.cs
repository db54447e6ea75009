/*
 * Holds one candidate's row, tied to its vote by vote_id; order is only stored here, not applied.
 */
namespace Quaverly.Game.Core.Master;

/// <summary>A candidate in a vote.</summary>
public sealed class MasterVoteItem
{
    public int id { get; init; }
    public int vote_id { get; init; }
    public string name { get; init; } = "";
    public string description { get; init; } = "";
    public int img_name { get; init; }
    public int order { get; init; }
}
