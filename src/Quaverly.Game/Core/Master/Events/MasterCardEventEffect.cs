namespace Quaverly.Game.Core.Master;

/// <summary>A card's bonus in an event, by limit-break count.</summary>
public sealed class MasterCardEventEffect
{
    public int id { get; init; }
    public int event_id { get; init; }
    public int card_id { get; init; }
    public int limit_break_0 { get; init; }
    public int limit_break_1 { get; init; }
    public int limit_break_2 { get; init; }
    public int limit_break_3 { get; init; }
    public int limit_break_4 { get; init; }

    /// <summary>
    /// The bonus at the card's limit-break count. The count comes from the server: one that has no column here, as a
    /// newer server's further breaks, earns no bonus rather than fail the screen that shows the card.
    /// </summary>
    public int GetEffect(int limit_break)
    {
        ReadOnlySpan<int> effects = [limit_break_0, limit_break_1, limit_break_2, limit_break_3, limit_break_4];
        return limit_break >= 0 && limit_break < effects.Length ? effects[limit_break] : 0;
    }
}
