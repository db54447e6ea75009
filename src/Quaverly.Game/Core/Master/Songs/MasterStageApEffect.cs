namespace Quaverly.Game.Core.Master;

/// <summary>The period of an AP effect, which only the server applies.</summary>
public sealed class MasterStageApEffect : ScheduledRow
{
    public int id { get; init; }
    public int effect { get => MasterReads.Read(this, field); init; }
}
