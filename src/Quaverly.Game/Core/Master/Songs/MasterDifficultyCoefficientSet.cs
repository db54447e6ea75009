namespace Quaverly.Game.Core.Master;

/// <summary>The factor on team strength at one difficulty.</summary>
public sealed class MasterDifficultyCoefficientSet
{
    public int difficulty_coefficient_id { get; init; }
    public int difficulty { get; init; }
    public float coefficient { get; init; }
}
