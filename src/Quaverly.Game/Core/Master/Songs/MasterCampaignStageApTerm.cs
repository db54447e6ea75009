namespace Quaverly.Game.Core.Master;

/// <summary>The period of an AP campaign.</summary>
public sealed class MasterCampaignStageApTerm : ScheduledRow
{
    public int id { get; init; }
    public string name { get; init; } = "";
}
