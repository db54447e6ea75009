namespace Quaverly.Game.Core.Master;

/// <summary>A player level, with the most AP and the box sizes at that level.</summary>
public sealed class MasterLevelTable : AbstractLvTable
{
    public int ap { get; init; }
    public int rame_chara { get; init; }
    public int frame_acce { get; init; }
}
