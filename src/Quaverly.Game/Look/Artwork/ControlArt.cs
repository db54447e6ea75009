/*
 * Draws the small parts from which switches, check boxes, radio buttons, sliders and gauges are
 * put together. Parts with fixed colours are static fields, and those that depend on a tone or
 * thickness come from methods that go through Art.Shared. That cache tells sprites apart by method
 * and key alone, so a parameter that affects the painting has to be part of the key.
 */
using Quaverly.Engine.Drawing;
using Quaverly.Engine.Painting;

namespace Quaverly.Game.Look;

/// <summary>The pieces of switches, check boxes, sliders and gauges.</summary>
public static class ControlArt
{
    /// <summary>
    /// The knob sits 14.5 from the right end, as it does from the left in SwitchOff: 54 - 14.5 =
    /// 39.5. With a radius of 11.5 it leaves a rim of 3. Both states have the same size, so
    /// swapping them shifts nothing.
    /// </summary>
    public static readonly Sprite SwitchOn = Art.Picture(54, 29, painter =>
    {
        painter.Fill(Motifs.Pill(0, 0, 54, 29), Brush.Horizontal(Palette.Aqua, Color.Hex(0x5AE0D0)));
        PaintKnob(painter, 39.5f);
        Icons.Check.Paint(painter, 39.5f, 14.5f, 0.48f, Palette.Aqua);
    });

    public static readonly Sprite SwitchOff = Art.Picture(54, 29, painter =>
    {
        painter.Fill(Motifs.Pill(0, 0, 54, 29), Palette.Disabled);
        PaintKnob(painter, 14.5f);
    });

    public static readonly Sprite CheckOff = Art.Centred(28, painter =>
        painter.Draw(Motifs.Leaf(-12, -12, 24, 24, 8, 4), Color.White, Color.Hex(0xC4B6E8)));

    /// <summary>
    /// Uses the same outline as CheckOff, so only the filling and the mark change.
    /// </summary>
    public static readonly Sprite CheckOn = Art.Centred(28, painter =>
    {
        painter.Draw(Motifs.Leaf(-12, -12, 24, 24, 8, 4), Lit(Palette.Violet), Palette.Violet);
        Icons.Check.Paint(painter, 0, 0, 0.62f, Color.White);
    });

    public static readonly Sprite RadioOff =
        Art.Centred(28, painter => painter.Draw(Shape.Circle(0, 0, 12), Color.White, Color.Hex(0xC4B6E8)));

    public static readonly Sprite RadioOn = Art.Centred(28, painter =>
    {
        painter.Draw(Shape.Circle(0, 0, 12), Color.White, Palette.Violet);
        painter.Fill(Shape.Circle(0, 0, 7.5f), Lit(Palette.Violet));
    });

    public static readonly Sprite SliderKnob = Art.Centred(32, painter =>
    {
        // The shadow goes first and lies lower, so the knob leaves just its rim in sight.
        painter.Fill(Shape.Circle(0, 1.8f, 13), Palette.Ink, 0.2f);
        painter.Draw(Shape.Circle(0, 0, 11.6f), Color.White, Palette.Violet, 2.7f);
    });

    /// <summary>The red dot that marks something new.</summary>
    public static readonly Sprite Dot =
        Art.Centred(16, painter => painter.Draw(Shape.Circle(0, 0, 6.5f), Palette.Red, Color.White, 1.8f));

    /// <summary>A pill that is lighter at its top: the chosen tab, a round button.</summary>
    public static Sprite LitPill(Color tone) => Art.Shared(tone, () =>
        Art.Fitted(0, (painter, width, height) => painter.Fill(Motifs.Pill(0, 0, width, height), Lit(tone))));

    /// <summary>A white line with round ends, lying or standing, whose length may change freely.</summary>
    public static Sprite Bar(float thickness) => Art.Shared(thickness, () => Art.Sliced(
        thickness + 2, thickness + 2, thickness / 2, 0,
        painter => painter.Fill(Shape.Box(0, 0, thickness + 2, thickness + 2, thickness / 2), Color.White)));

    /// <summary>The glossy bar of a gauge, whose length may change freely.</summary>
    public static Sprite GaugeFill(float thickness, Color from, Color to) => Art.Shared((thickness, from, to), () =>
    {
        // Only a natural length: the middle stretches, while the borders keep the round ends in
        // shape.
        const float Length = 160;
        var end = thickness / 2;
        return Art.Sliced(Length, thickness, new Insets(end, 0), 0, painter =>
        {
            // The colours start to blend where the borders end, so the whole gradient lies in the
            // part that stretches. For a thickness of 16 the stops are 8 / 160 = 0.05 and 0.95.
            var shades = Brush.Horizontal((end / Length, from), (1 - end / Length, to));
            painter.Fill(Motifs.Pill(0, 0, Length, thickness), shades);
            // Inset by the same amount at both ends, since 1.32 is twice 0.66; at a thickness of
            // 16 the gloss starts 5.28 in and is 4.48 high.
            var gloss = Motifs.Pill(end * 0.66f, end * 0.28f, Length - end * 1.32f, end * 0.56f);
            painter.Fill(gloss, Color.White, 0.42f);
        });
    });

    private static Brush Lit(Color tone) => Brush.Vertical(tone.Lighten(0.2f), tone);

    /// <summary>
    /// Expects a track 29 high: the knob is centred at 14.5, and its shadow is painted before it,
    /// 1.3 lower.
    /// </summary>
    private static void PaintKnob(Painter painter, float x)
    {
        painter.Fill(Shape.Circle(x, 15.8f, 11.5f), Palette.Ink, 0.2f);
        painter.Fill(Shape.Circle(x, 14.5f, 11.5f), Color.White);
    }
}
