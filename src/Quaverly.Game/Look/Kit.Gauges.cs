/*
 * Builds gauges that show a change with two bars, and a level display around one of them. TwoBars
 * does the shared work and keeps the concrete slider type for its callers. LevelGauge hands its
 * labels and slider to an LvExpManager and places those same objects in a column, so what the
 * manager writes is what the screen shows.
 */
using Quaverly.Game.Screens.Gauges;

namespace Quaverly.Game.Look;

public static partial class Kit
{
    /// <summary>A <see cref="Gauge"/> with a paler second bar that shows a change.</summary>
    public static AnimationSlider AnimatedGauge(
        string name, float width = 230, float thickness = 12, GaugeColors? colors = null, bool onDark = false) =>
        TwoBars(new AnimationSlider(), name, width, thickness, colors, onDark);

    /// <summary>An <see cref="AnimatedGauge"/> that can run in laps.</summary>
    public static QuorinAnimationSlider LapGauge(
        string name, float width = 230, float thickness = 12, GaugeColors? colors = null, bool onDark = false) =>
        TwoBars(new QuorinAnimationSlider(), name, width, thickness, colors, onDark);

    /// <summary>
    /// The level and the experience above a bar, and what is still needed below it. For another arrangement, give a
    /// <see cref="LvExpManager"/> a <see cref="LapGauge"/> and labels of your own.
    /// </summary>
    public static LvExpManager LevelGauge(
        string name, float width = 260, GaugeColors? colors = null, bool onDark = false, bool showsMaxLevel = false)
    {
        var small = onDark ? TypeScale.Caption.OnDark() : TypeScale.Caption;
        var gauge = new LvExpManager
        {
            AnimationSlider = LapGauge("Slider", width, 12, colors, onDark),
            TextLevel = Text("0", onDark ? TypeScale.Number.OnDark() : TypeScale.Number).Named("Text Level"),
            TextMaxLv = showsMaxLevel ? Text("0", small).Named("Text Max Level") : null,
            TextCrnt = Text("0", small).Named("Text Current"),
            TextNext = Text("0", small).Named("Text Next"),
            TextDifferenceExp = Line("", width, small, Anchor.Right).Named("Text Difference"),
        };
        // Without a maximum level, both the slash and TextMaxLv are null and drop out of the row,
        // leaving only the level before the spacer.
        var figures = Row(
            Text("Lv", TypeScale.Tag.Colored(onDark ? Palette.Gold : Palette.Pink)),
            gauge.TextLevel,
            showsMaxLevel ? Text("/", small) : null,
            gauge.TextMaxLv,
            Spacer(),
            gauge.TextCrnt,
            Text("/", small),
            gauge.TextNext);
        // The manager goes on the column's own node, so it lives and moves with the parts it
        // drives.
        return Column(figures.Spaced(4).Sized(width, 28), gauge.AnimationSlider, gauge.TextDifferenceExp)
            .Named(name).Spaced(2).Node.Add(gauge);
    }

    private static T TwoBars<T>(T gauge, string name, float width, float thickness, GaugeColors? colors, bool onDark)
        where T : AnimationSlider
    {
        colors ??= GaugeColors.Experience;
        // One pale colour at both ends keeps the change bar plain, and it follows the main bar's
        // starting colour.
        var pale = colors.From.Lighten(0.6f);
        gauge.SliderInner = Gauge("Slider Inner", width, thickness, new GaugeColors(pale, pale), onDark).Fill();
        gauge.Slider = Gauge("Slider Main", width, thickness, colors).Fill();
        // The main bar lies over the inner one, so its own background is turned off; otherwise it
        // would hide the pale bar. This relies on Gauge putting an Image on the slider's node.
        gauge.Slider.Node.Get<Image>()!.Enabled = false;
        return gauge.Named(name).Sized(width, thickness).With(gauge.SliderInner, gauge.Slider);
    }
}
