namespace Quaverly.Game.Core.Master;

/// <summary>One level of a level table. Each level occurs once, in rising order.</summary>
public abstract class AbstractLvTable
{
    public int lv { get; init; }

    /// <summary>The total experience at which the level is reached.</summary>
    public int exp { get; init; }
}
