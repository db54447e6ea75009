namespace Quaverly.Game.Core.Master;

/// <summary>A login bonus that is given during a period.</summary>
public sealed class MasterLoginBonusLimited : ScheduledRow
{
    public int id { get; init; }
    public int bg_file_name { get; init; }
}
