namespace Quaverly.Game.Core.Master;

/// <summary>A login bonus sheet of several days that runs during a period.</summary>
public sealed class MasterLoginBonusLimitedDays : ScheduledRow
{
    public int id { get; init; }
    public int bg_file_name { get; init; }
}
