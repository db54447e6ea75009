/*
 * Paint turns a beat into a step and a hop, then draws a cached picture of that step over a
 * shadow. CutOut makes the picture the first time a step is wanted at a scale, and later calls
 * share it, even from other threads. Dispose frees the pictures, so it must wait for the last
 * Paint.
 */
using System.Collections.Concurrent;
using Quaverly.Engine.Painting;
using Quaverly.SampleContent.Cast;
using SkiaSharp;

namespace Quaverly.SampleContent.Videos;

/// <summary>An idol's dance, one step a beat. Each step is rasterised once for each size that it is shown at.</summary>
internal sealed class Dancer(Idol idol, Outfit outfit, float pixelsPerUnit) : IDisposable
{
    private const float HopHeight = 24;

    private static readonly (Pose Pose, Expression Expression)[] Steps =
    [
        (new(Arm.Microphone, Arm.Wide, 5, Legs.Apart), Expression.Cheer),
        (new(Arm.Microphone, Arm.Peace, -5, Legs.Kick), Expression.Smile),
        (new(Arm.Microphone, Arm.Point, 4, Legs.Apart), Expression.Wink),
        (new(Arm.Up, Arm.Up, -3, Legs.Leap), Expression.Joy),
    ];

    /// <summary>
    /// GetOrAdd may run its factory twice when threads race, but only the stored Lazy is used, so
    /// each picture is rasterised once.
    /// </summary>
    private readonly ConcurrentDictionary<(int Step, float Scale), Lazy<SKImage>> cutOuts = [];

    public Idol Idol => idol;

    /// <summary>She lands on every beat. The point is that of her soles.</summary>
    public void Paint(Painter painter, float beat, float x, float y, float scale)
    {
        var hop = float.SinPi(beat % 1);
        // Beat 5.5 gives step 1 at the top of its hop. A negative beat would index outside the
        // steps.
        var step = (int)beat % Steps.Length;
        painter.Fill(Shape.Ellipse(x, y, (90 - 20 * hop) * scale, 12 * scale), Palette.Night, 0.3f);
        using var place = painter.At(x, y - hop * HopHeight * scale, scale, 3 * float.SinPi(beat));
        painter.Canvas.Scale(1.02f - 0.03f * hop, 0.97f + 0.04f * hop);
        var cutOut = cutOuts.GetOrAdd((step, scale), _ => new(() => CutOut(step, scale))).Value;
        // Moving the bounds up by the soles' height puts her soles on the origin set above.
        painter.Picture(cutOut, Figure.Bounds with { Y = Figure.Bounds.Y - Figure.Soles });
    }

    public void Dispose()
    {
        foreach (var cutOut in cutOuts.Values)
            cutOut.Value.Dispose();
    }

    private SKImage CutOut(int step, float scale)
    {
        var (bounds, density) = (Figure.Bounds, scale * pixelsPerUnit);
        var figure = new Figure(idol, outfit, Steps[step].Pose, Steps[step].Expression);
        using var bitmap = Painter.Rasterize((int)(bounds.Width * density), (int)(bounds.Height * density), density,
            painter => figure.Paint(painter, -bounds.X, -bounds.Y, 1));
        return SKImage.FromBitmap(bitmap);
    }
}
