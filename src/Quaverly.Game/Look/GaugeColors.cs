namespace Quaverly.Game.Look;

/// <summary>The colours at the two ends of a gauge's bar.</summary>
public sealed record GaugeColors(Color From, Color To)
{
    public static readonly GaugeColors Experience = new(Palette.Pink, Palette.Gold);
    public static readonly GaugeColors Ap = new(Palette.Aqua, Palette.Mint);
    public static readonly GaugeColors Life = new(Color.Hex(0x66BB00), Color.Hex(0xC8F56A));
    public static readonly GaugeColors Danger = new(Color.Hex(0xEE2544), Color.Hex(0xFF7A7A));
    public static readonly GaugeColors Progress = Of(Palette.Violet);

    /// <summary>From a colour to a lighter shade of it.</summary>
    public static GaugeColors Of(Color color) => new(color, color.Lighten(0.35f));
}
