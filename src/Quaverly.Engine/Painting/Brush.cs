using Quaverly.Engine.Drawing;
using SkiaSharp;

namespace Quaverly.Engine.Painting;

/// <summary>One colour of a gradient. Without an offset, stops are spread evenly.</summary>
public readonly record struct Stop(float? Offset, Color Color)
{
    public static implicit operator Stop(Color color) => new(null, color);

    public static implicit operator Stop((float Offset, Color Color) stop) => new(stop.Offset, stop.Color);
}

/// <summary>What a shape is painted with. A gradient spans the shape's own bounds unless it names two points.</summary>
public sealed class Brush
{
    private readonly Color color;
    private readonly Func<SKRect, SKShader>? shader;

    private Brush(Color color, Func<SKRect, SKShader>? shader) => (this.color, this.shader) = (color, shader);

    public static implicit operator Brush(Color color) => new(color, null);

    /// <summary>From the top of the shape to its bottom.</summary>
    public static Brush Vertical(params Stop[] stops) => Across(Vector2.Zero, Vector2.UnitY, stops);

    public static Brush Horizontal(params Stop[] stops) => Across(Vector2.Zero, Vector2.UnitX, stops);

    public static Brush Diagonal(params Stop[] stops) => Across(Vector2.Zero, Vector2.One, stops);

    /// <summary>Between two points given as fractions of the shape's bounds.</summary>
    public static Brush Across(Vector2 from, Vector2 to, params Stop[] stops) => new(Color.White, bounds =>
        SKShader.CreateLinearGradient(from, to, Colors(stops), Offsets(stops), SKShaderTileMode.Clamp, Fit(bounds)));

    /// <summary>Between two points of the drawing, so that several shapes can share one gradient.</summary>
    public static Brush Between(Vector2 from, Vector2 to, params Stop[] stops) => new(Color.White, _ =>
        SKShader.CreateLinearGradient(from, to, Colors(stops), Offsets(stops), SKShaderTileMode.Clamp));

    /// <summary>From the centre of the shape to its rim.</summary>
    public static Brush Radial(params Stop[] stops) => new(Color.White, bounds => SKShader.CreateRadialGradient(
        new SKPoint(0.5f, 0.5f), 0.5f, Colors(stops), Offsets(stops), SKShaderTileMode.Clamp, Fit(bounds)));

    /// <summary>Clockwise around the centre of the shape, from three o'clock.</summary>
    public static Brush Sweep(params Stop[] stops) => new(Color.White, bounds =>
        SKShader.CreateSweepGradient(new SKPoint(bounds.MidX, bounds.MidY), Colors(stops), Offsets(stops)));

    internal SKPaint ToPaint(SKRect bounds, float opacity)
    {
        using var gradient = shader?.Invoke(bounds);
        return new SKPaint { IsAntialias = true, ColorF = ToSkia(color.WithAlpha(color.A * opacity)), Shader = gradient };
    }

    private static SKColorF ToSkia(Color color) => new(color.R, color.G, color.B, Math.Clamp(color.A, 0, 1));

    private static SKColor[] Colors(Stop[] stops) => [.. stops.Select(stop => (SKColor)ToSkia(stop.Color))];

    private static float[] Offsets(Stop[] stops) => [.. stops.Select((stop, i) => stop.Offset ?? i / (stops.Length - 1f))];

    private static SKMatrix Fit(SKRect bounds) => SKMatrix.CreateScaleTranslation(
        Math.Max(bounds.Width, 0.001f), Math.Max(bounds.Height, 0.001f), bounds.Left, bounds.Top);
}
