namespace Quaverly.Game.Core.Master;

/// <summary>Something a player can own that is not a card, a song or a title.</summary>
public sealed class MasterItem
{
    public const int PointFreeId = 901;
    public const int PointPurchasedId = 902;

    public int id { get; init; }
    public string name { get; init; } = "";
    public int kind_id { get => MasterReads.Read(this, field); init; }
    public string description { get; init; } = "";

    /// <summary>The picture's number; 0 stands for the row's id.</summary>
    public int file_name { get; init; }

    public bool IsPointFree => id == PointFreeId;
    public bool IsPointPurchased => id == PointPurchasedId;
    public int ImageName => file_name == 0 ? id : file_name;
}
