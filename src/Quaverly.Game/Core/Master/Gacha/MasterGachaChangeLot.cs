namespace Quaverly.Game.Core.Master;

/// <summary>The weight of one block of cards in a guaranteed draw.</summary>
public sealed class MasterGachaChangeLot
{
    public int id { get; init; }
    public int gacha_detail_id { get; init; }
    public int ratio { get; init; }
    public int gacha_block_id { get; init; }
}
