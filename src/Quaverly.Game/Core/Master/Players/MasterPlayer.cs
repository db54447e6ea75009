namespace Quaverly.Game.Core.Master;

/// <summary>A named constant of the game; <see cref="id"/> is its key.</summary>
public sealed class MasterPlayer
{
    public string id { get; init; } = "";
    public int value { get; init; }
    public string name { get; init; } = "";
}
