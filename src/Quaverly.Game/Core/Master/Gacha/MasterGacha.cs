/*
 * Describes one gacha, with its period taken from ScheduledRow; MasterGachaDetail rows refer to it
 * through gacha_id.
 */
namespace Quaverly.Game.Core.Master;

/// <summary>A gacha.</summary>
public sealed class MasterGacha : ScheduledRow
{
    public int id { get; init; }
    public string name { get; init; } = "";
    public string sub_name { get; init; } = "";
    public string desc { get; init; } = "";
    public int bg_file_name { get; init; }
    public int group_id { get; init; }
    public int gacha_kind { get => MasterReads.Read(this, field); init; }
    public int order { get; init; }
    public int quantity_limit_count { get; init; }
    public int show_limit_days { get; init; }
    public bool is_hide { get; init; }
    public int day_free_count { get; init; }

    /// <summary>
    /// Compares without trimming, so a sub-name made of a single space still counts as present.
    /// </summary>
    public bool existsGachaSubName() => sub_name != "";
}
