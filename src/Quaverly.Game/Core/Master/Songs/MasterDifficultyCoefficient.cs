namespace Quaverly.Game.Core.Master;

/// <summary>Names one set of strength factors by difficulty.</summary>
public sealed class MasterDifficultyCoefficient
{
    public int id { get; init; }
    public string description { get; init; } = "";
}
