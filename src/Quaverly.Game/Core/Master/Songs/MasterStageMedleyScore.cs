namespace Quaverly.Game.Core.Master;

/// <summary>The score that a medley's ranks are measured against at one difficulty.</summary>
public sealed class MasterStageMedleyScore
{
    public int difficulty { get; init; }
    public int score { get; init; }
}
