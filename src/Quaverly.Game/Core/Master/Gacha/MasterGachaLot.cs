namespace Quaverly.Game.Core.Master;

/// <summary>The weight of one block of cards in an ordinary draw.</summary>
public sealed class MasterGachaLot
{
    public int id { get; init; }
    public int gacha_detail_id { get; init; }
    public int ratio { get; init; }
    public int gacha_block_id { get; init; }
}
