namespace Quaverly.Game.Core.Master;

/// <summary>A card that a gacha features.</summary>
public sealed class MasterGachaCard
{
    public int id { get; init; }
    public int gacha_id { get; init; }
    public int card_id { get; init; }
}
