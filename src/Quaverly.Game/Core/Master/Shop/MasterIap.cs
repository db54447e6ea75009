namespace Quaverly.Game.Core.Master;

/// <summary>A jewel pack that is sold for money. Unless it has both dates it is always on sale.</summary>
public sealed class MasterIap : ScheduledRow
{
    public int id { get; init; }
    public string product_id { get; init; } = "";
    public string name { get; init; } = "";
    public int num { get; init; }
    public int num_free { get; init; }
    public string description { get; init; } = "";
    public int order { get; init; }
    public int bonus_limit_count { get; init; }
    public string thumb_file_name { get; init; } = "";

    public override bool IsAvailableAt(DateTime now) =>
        string.IsNullOrEmpty(start_date) || string.IsNullOrEmpty(end_date) || base.IsAvailableAt(now);
}
