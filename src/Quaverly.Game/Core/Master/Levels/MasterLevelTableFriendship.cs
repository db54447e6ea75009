namespace Quaverly.Game.Core.Master;

/// <summary>A level of friendship with a character.</summary>
public sealed class MasterLevelTableFriendship : AbstractLvTable
{
    /// <summary>The home voice that this level unlocks; 0 for none.</summary>
    public int voice { get; init; }
}
