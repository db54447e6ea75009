/*
 * Describes one video row with init-only values, and derives from its item columns whether it is
 * free.
 */
namespace Quaverly.Game.Core.Master;

/// <summary>A music video, and the items that unlock it.</summary>
public sealed class MasterStageMovie : ScheduledRow
{
    public int id { get; init; }
    public int music_id { get; init; }
    public string mv_label { get; init; } = "";
    public string img_file_name { get; init; } = "";
    public int item_kind { get => MasterReads.Read(this, field); init; }
    public int item_id { get; init; }
    public int num { get; init; }
    public string description { get; init; } = "";

    /// <summary>
    /// Both must be 0: kind 0 with item 5 is not free, whatever num says.
    /// </summary>
    public bool IsFree => item_kind == 0 && item_id == 0;
}
