namespace Quaverly.Game.Look;

public static partial class Kit
{
    private const float SliderThickness = 9;

    /// <summary>
    /// A slider from 0 to 1, or over the whole numbers from <paramref name="min"/> to a given maximum.
    /// </summary>
    public static Slider Slider(string name, float width = 260, int min = 0, int? max = null)
    {
        var bar = new Image(ControlArt.GaugeFill(SliderThickness, Palette.Violet, Palette.Violet.Lighten(0.3f)))
            .Named("Fill").Fill();
        var knob = new Image(ControlArt.SliderKnob).Named("Handle");
        var track = new Image(ControlArt.Bar(SliderThickness)).Named("Track").Tinted(Palette.Lilac)
            .Spanning(new(0, 0.5f), new(1, 0.5f), new Insets(12, -SliderThickness / 2))
            .With(bar, knob);

        var slider = new Slider { Max = max ?? 1, Min = min, WholeNumbers = max is not null };
        (slider.Bar, slider.Handle) = (bar.Node, knob.Node);
        return FadingWhenDisabled(slider.Named(name).Sized(width, 36).With(track));
    }

    /// <summary>
    /// A bar that shows its <c>Value</c>, from 0 to 1 unless <c>Max</c> is set, and that touches pass through.
    /// </summary>
    public static Slider Gauge(
        string name, float width = 230, float thickness = 12, GaugeColors? colors = null, bool onDark = false)
    {
        var (from, to) = colors ?? GaugeColors.Experience;
        var bar = new Image(ControlArt.GaugeFill(thickness, from, to)).Named("Fill").Fill();
        return new Slider { Bar = bar.Node }.Named(name).Sized(width, thickness).With(bar).Having(
            new Image(ControlArt.Bar(thickness)) { Color = onDark ? Palette.DarkTrack : Palette.Lilac },
            new CanvasGroup { BlocksTouches = false });
    }
}
