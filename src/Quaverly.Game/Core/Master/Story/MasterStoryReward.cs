namespace Quaverly.Game.Core.Master;

/// <summary>A reward for reading an episode for the first time.</summary>
public sealed class MasterStoryReward
{
    public int id { get; init; }
    public int story_id { get; init; }
    public int item_kind { get => MasterReads.Read(this, field); init; }
    public int item_id { get => MasterReads.Read(this, field); init; }
    public int num { get; init; }
}
