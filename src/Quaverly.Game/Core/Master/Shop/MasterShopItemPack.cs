namespace Quaverly.Game.Core.Master;

/// <summary>A pack of items that is sold for jewels. With no dates it is always on sale.</summary>
public sealed class MasterShopItemPack : ScheduledRow
{
    public int id { get; init; }
    public string name { get; init; } = "";
    public int price { get; init; }
    public int order { get; init; }
    public int limit_count { get; init; }
    public string description { get; init; } = "";

    /// <summary>The picture's number; 0 stands for the row's id.</summary>
    public int file_name { get; init; }

    public int is_paid { get; init; }
    public int all_limit_count { get; init; }

    public int ImageName => file_name == 0 ? id : file_name;

    /// <summary>Whether only purchased jewels pay for it.</summary>
    public bool IsPaid => is_paid > 0;

    public override bool IsAvailableAt(DateTime now) =>
        (string.IsNullOrEmpty(start_date) && string.IsNullOrEmpty(end_date)) || base.IsAvailableAt(now);
}
