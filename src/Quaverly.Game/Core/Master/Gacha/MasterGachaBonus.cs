namespace Quaverly.Game.Core.Master;

/// <summary>
/// An item that comes with each pull of one kind while a campaign runs, from its start to its end. The server sends
/// it to the present box.
/// </summary>
public sealed class MasterGachaBonus : ScheduledRow
{
    public int id { get; init; }
    public int gacha_detail_id { get; init; }
    public int item_kind { get => MasterReads.Read(this, field); init; }
    public int item_id { get; init; }
    public int num { get; init; }
}
