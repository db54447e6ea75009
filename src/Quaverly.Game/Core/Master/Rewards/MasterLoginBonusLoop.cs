namespace Quaverly.Game.Core.Master;

/// <summary>An everyday login bonus sheet, and the one that follows it.</summary>
public sealed class MasterLoginBonusLoop
{
    public int id { get; init; }
    public int next_id { get; init; }
    public int bg_file_name { get; init; }
}
