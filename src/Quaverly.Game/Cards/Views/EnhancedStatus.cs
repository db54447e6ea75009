/*
 * Shows the outcome of an enhancement on one panel: Create builds the gauge, limit-break and table
 * views, and Render fills all three from the card it is given.
 */
using Quaverly.Game.Screens.Gauges;

namespace Quaverly.Game.Cards;

/// <summary>A card's level, limit breaks and powers after an enhancement.</summary>
public sealed class EnhancedStatus : Component
{
    public LvExpManager Gauge { get; set; } = null!;
    public BreakLimitView BreakLimit { get; set; } = null!;
    public CardStatusTable Table { get; set; } = null!;

    /// <summary>A paper panel that fits a column of that width.</summary>
    public static EnhancedStatus Create(float width = 300)
    {
        var status = new EnhancedStatus
        {
            Gauge = Kit.LevelGauge("Level", width, showsMaxLevel: true),
            BreakLimit = BreakLimitView.Create(26),
            Table = CardStatusTable.Create(width, 28),
        };
        // The status joins the finished panel's own node, so what the caller gets back stands for
        // the whole panel.
        return Kit.Column(status.Gauge, Kit.ValueRow("限界突破", status.BreakLimit, width), status.Table)
            .Named("Enhanced Status").Spaced(8).OnPanel().Node.Add(status);
    }

    public void Render(PlayerCardModel playerCardModel)
    {
        // The same gauge serves every call, so it is cleared before the next card goes in.
        Gauge.Reset();
        Gauge.ShowCard(playerCardModel);
        BreakLimit.Render(playerCardModel.break_limit_count.Value, 0);
        Table.Render(playerCardModel.LifeOriginal, playerCardModel.PowersOriginal);
    }
}
