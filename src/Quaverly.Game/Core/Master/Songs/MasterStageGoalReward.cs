namespace Quaverly.Game.Core.Master;

/// <summary>A reward for reaching a goal of a stage.</summary>
public sealed class MasterStageGoalReward
{
    public int id { get; init; }
    public int item_kind { get => MasterReads.Read(this, field); init; }
    public int item_id { get; init; }
    public int num { get; init; }
}
