namespace Quaverly.Game.Core.Master;

/// <summary>A counter at which items are exchanged.</summary>
public sealed class MasterCampaignExchangeInfo : ScheduledRow
{
    public int id { get; init; }
    public string title { get; init; } = "";
    public int order { get; init; }

    /// <summary>The picture's number; 0 stands for the row's id.</summary>
    public int banner_file_name { get; init; }

    public int ImageName => banner_file_name == 0 ? id : banner_file_name;
}
