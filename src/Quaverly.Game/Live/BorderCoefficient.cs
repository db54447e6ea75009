namespace Quaverly.Game.Live;

/// <summary>One row of a grading table. It holds from its border up to the border of the row before it.</summary>
public readonly record struct BorderCoefficient(float border, float coefficient, LiveStageScoreRank rank);
