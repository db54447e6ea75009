namespace Quaverly.Game.Core.Master;

/// <summary>What a stage costs during a campaign.</summary>
public sealed class MasterCampaignStageAp
{
    public int id { get; init; }
    public int campaign_id { get; init; }
    public int stage_id { get; init; }
    public int ap { get; init; }
}
