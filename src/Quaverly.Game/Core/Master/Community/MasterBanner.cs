namespace Quaverly.Game.Core.Master;

/// <summary>A banner on the home screen. Its kind and values say where it leads.</summary>
public sealed class MasterBanner : ScheduledRow
{
    public int id { get; init; }
    public int kind { get => MasterReads.Read(this, field); init; }
    public int value { get; init; }
    public string value_char { get; init; } = "";
    public string name { get; init; } = "";

    /// <summary>The picture's number; 0 stands for the row's id.</summary>
    public int img_name { get; init; }

    public int order { get; init; }

    public int ImageName => img_name == 0 ? id : img_name;
}
