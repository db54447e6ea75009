namespace Quaverly.Game.Core.Master;

/// <summary>The login bonus sheet of a new player.</summary>
public sealed class MasterLoginBonusRookie
{
    public int id { get; init; }
    public int days { get; init; }
    public int bg_file_name { get; init; }
}
