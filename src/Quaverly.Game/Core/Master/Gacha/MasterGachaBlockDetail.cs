namespace Quaverly.Game.Core.Master;

/// <summary>One card of a block. A block's cards are equally likely.</summary>
public sealed class MasterGachaBlockDetail
{
    public int id { get; init; }
    public int gacha_block_id { get; init; }
    public int card_id { get => MasterReads.Read(this, field); init; }
}
